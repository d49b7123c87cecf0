using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Bridges;

/// <summary>
/// The game side of the ad mailbox ("ADS-Billing"), on the object it sits on: writes interstitial requests
/// (y = 1, at most one per 10 s, the first 22 s after start) and rewarded-video requests (y = 2), pays the
/// reward target when the ad side sets the payout flag (x = 1), and leaves the first scene for "game".
/// </summary>
public sealed class ADS_Billing : Component
{
    /// <summary>The line written at every rewarded-video request.</summary>
    public const string RewardedLogLine = "ADS IS SHOW REWARDED!";

    /// <summary>The gems a watched "Gem" video pays.</summary>
    public const int GemReward = 7;

    /// <summary>The tablets a watched "Tablets" video pays.</summary>
    public const int TabletReward = 1;

    // Seconds since the last interstitial request, pushed about by rewarded videos; −12 at start.
    private float timer;

    // The least interval between interstitial requests.
    private float timing;

    // The reward of the pending or running rewarded video; "" when none.
    private string target = "";

    /// <summary>Seconds since the last interstitial request, for tests.</summary>
    internal float Timer => timer;

    /// <summary>The reward target of the pending or running rewarded video ("Gem", "Tablets", "NexLevel"), or "".</summary>
    public string Target => target;

    protected override void Start()
    {
        timer = -12f;
        timing = 10f;
        World.LoadScene(SceneNames.Game);
    }

    /// <summary>A level starts: asks for an interstitial unless ads are off or the last request was too recent.</summary>
    public void ShowADS()
    {
        if (World.Prefs.GetInt(PrefKeys.NoAds) != 0)
        {
            return;
        }

        if (timer > timing)
        {
            Transform.SetWorldY(1f);
            timer = 0f;
        }
    }

    /// <summary>A button asks for a rewarded video paying <paramref name="obj"/>; asked whatever the interval timer says.</summary>
    public void ShowADSReward(string obj)
    {
        target = obj;
        Transform.SetWorldY(2f);
        timer /= 2.5f;
        World.Device.Log.Write(RewardedLogLine);
    }

    protected override void Update()
    {
        timer += World.Time.DeltaTime;
        if (Transform.Position.X == 1f)
        {
            Pay();
            Transform.SetWorldX(0f);
            timer *= 0.5f;
            target = "";
        }
    }

    private void Pay()
    {
        var prefs = World.Prefs;
        switch (target)
        {
            case "Gem":
                var gems = GameMath.AddCount(prefs.SavedCount(PrefKeys.Gem), GemReward);
                prefs.SetInt(PrefKeys.Gem, gems);
                World.SetLabel(ObjectNames.GemLabel, gems);
                break;
            case "Tablets":
                prefs.SetInt(PrefKeys.Tablets, GameMath.AddCount(prefs.SavedCount(PrefKeys.Tablets), TabletReward));
                break;
        }
    }
}
