using Forkful.Engine;

namespace Forkful.Game.Level;

/// <summary>
/// The boss-level opponent's pacing: at intervals around <see cref="timer_eat"/> it names the first good
/// piece of the plate in play to its own object as <c>BotDo</c>, where its tap handler throws at it.
/// </summary>
public sealed class Bot : Component
{
    private const float BaseInterval = 0.8f;
    private const int LevelsPerSpeedUp = 250;
    private const float EarliestOffset = -0.41f;
    private const float LatestOffset = 0.31f;
    private const float ShortestInterval = 0.15f;

    /// <summary>The names the opponent may bear; one is drawn for each boss level.</summary>
    public string[] BotName = [];

    // Seconds until the next pick.
    private float timer;

    // The base time between two picks.
    private float timer_eat;

    /// <summary>Sets the base time between two picks.</summary>
    public void SetBotSpeed(float t) => timer_eat = t;

    protected override void Start()
    {
        // From level 250 on the base goes below zero, and the floor of every later pick governs.
        timer_eat = BaseInterval - (World.Prefs.GetInt(PrefKeys.Level) / LevelsPerSpeedUp);
        timer = timer_eat * 0.5f;
        if (BotName.Length > 0)
        {
            World.SetLabel(ObjectNames.BotName, BotName[World.Random.Range(0, BotName.Length)]);
        }
    }

    protected override void Update()
    {
        timer -= World.Time.DeltaTime;
        if (!(timer < 0f))
        {
            return;
        }

        timer = MathF.Max(timer_eat + World.Random.Range(EarliestOffset, LatestOffset), ShortestInterval);

        // Between plates, or once the plate is bare, the pick comes to nothing and waits for the next interval.
        var holder = World.Find(ObjectNames.HolderInPlay)?.Transform;
        if (holder is not null && holder.ChildCount > 0)
        {
            GameObject.BroadcastMessage(Messages.BotDo, holder.GetChild(0).GameObject);
        }
    }
}
