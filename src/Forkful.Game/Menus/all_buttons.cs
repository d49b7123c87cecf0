using System.Globalization;
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Level;
using Forkful.Game.Motion;

namespace Forkful.Game.Menus;

/// <summary>
/// The shared menu button: on <c>ActionButton</c> it does what its object's name says (buy tablets or
/// no ads with gems, take the daily gift, ask for a rewarded video, skip a level, open the maker's page,
/// or count towards the hidden tester's reset).
/// </summary>
public sealed class all_buttons : Component
{
    /// <summary>Gems one pack of tablets costs.</summary>
    public const int TabletPrice = 15;

    /// <summary>Tablets in one pack.</summary>
    public const int TabletPack = 2;

    /// <summary>Gems switching advertisements off costs.</summary>
    public const int NoAdsPrice = 2000;

    /// <summary>The gems the hidden reset leaves the tester with.</summary>
    public const int TesterGems = 5000;

    /// <summary>The tap on "reset" that jumps to the chosen level; the ones before it do nothing.</summary>
    public const int ResetTaps = 16;

    // Reward targets of the ad bridge; "NexLevel" names no payout, so the skip's video pays nothing.
    private const string TabletTarget = "Tablets";
    private const string GemTarget = "Gem";
    private const string SkipTarget = "NexLevel";

    // Taps the "reset" object has had since the scene was built.
    private int reset;

    // The level the "b_level" object has counted up to since the scene was built.
    private int level;

    protected override void Start()
    {
        level = 1;
        World.Prefs.SetInt(PrefKeys.LevelS, 1);
    }

    /// <summary>The button was tapped: does the action of its object's name; other names do nothing.</summary>
    public void ActionButton()
    {
        switch (GameObject.Name)
        {
            case ObjectNames.Info:
                OpenMakerPage();
                break;
            case ObjectNames.BuyTablets:
                BuyTablets();
                break;
            case ObjectNames.BuyNoAds:
                BuyNoAds();
                break;
            case ObjectNames.DailyGift:
                Post(AnalyticsCodes.DailyGiftTaken);
                World.Prefs.SetString(PrefKeys.Gift, DayCode.Of(World.Device.Clock.Now));

                // Unseen, as the scene ends with this frame, but the panel is back in its taken place for anything that reads it before then.
                World.SetLocalX(ObjectNames.DailyGiftOrVideo, 0f);
                World.LoadScene(SceneNames.Wheel);
                break;
            case ObjectNames.Reset:
                TesterReset();
                break;
            case ObjectNames.LevelPick:
                level = GameMath.AddCount(level, 1);
                World.Prefs.SetInt(PrefKeys.LevelS, level);
                break;
            case ObjectNames.TabletVideo:
                Post(AnalyticsCodes.TabletVideoAsked);
                World.Send(ObjectNames.NotDestruct, Messages.ShowADSReward, TabletTarget);
                break;
            case ObjectNames.GemVideo:
                Post(AnalyticsCodes.GemVideoAsked);
                World.Send(ObjectNames.NotDestruct, Messages.ShowADSReward, GemTarget);
                break;
            case ObjectNames.SkipLevel:
                Post(AnalyticsCodes.LevelSkipUsed);
                World.Send(ObjectNames.NotDestruct, Messages.ShowADSReward, SkipTarget);

                // The skip is granted at once, whether or not a video can be shown.
                World.Prefs.SetInt(PrefKeys.Level, GameMath.AddCount(Math.Max(1, World.Prefs.GetInt(PrefKeys.Level)), 1));
                World.LoadScene(SceneNames.Game);
                break;
        }
    }

    private void OpenMakerPage()
    {
        var address = World.Settings.MakerPage;
        if (!WebAddress.IsSafe(address, out _))
        {
            World.Device.Log.Warn($"the maker's page '{address}' is not an http or https address: not opened");
        }
        else if (World.Device.Web.Open(address))
        {
            return;
        }

        // Nothing opened: say so rather than leave the tap unanswered.
        Note.PageNotOpened(World);
    }

    private void BuyTablets()
    {
        World.AttachTo<ScaleDownPong>(ObjectNames.BuyTablets);
        if (!Pay(TabletPrice))
        {
            return;
        }

        // The count on screen follows the purchase; a stale label would show tablets the player no longer has.
        var tablets = GameMath.AddCount(World.Prefs.SavedCount(PrefKeys.Tablets), TabletPack);
        World.Prefs.SetInt(PrefKeys.Tablets, tablets);
        World.SetLabel(ObjectNames.TabletsLabel, tablets);
    }

    private void BuyNoAds()
    {
        World.AttachTo<ScaleDownPong>(ObjectNames.BuyNoAds);

        // Advertisements already off: nothing more to buy, so it is refused like a purchase without the gems.
        if (World.Prefs.GetInt(PrefKeys.NoAds) == 1)
        {
            World.AttachTo<ScaleUpPong>(ObjectNames.GemIcon);
            return;
        }

        if (Pay(NoAdsPrice))
        {
            World.Prefs.SetInt(PrefKeys.NoAds, 1);
        }
    }

    // Takes the price from the saved gems and shows the rest, or pulses the gem icon and takes nothing.
    private bool Pay(int price)
    {
        var gems = World.Prefs.SavedCount(PrefKeys.Gem);
        if (gems < price)
        {
            World.AttachTo<ScaleUpPong>(ObjectNames.GemIcon);
            World.PlaySound(ObjectNames.SoundRefusal);
            Note.NotEnoughGems(World);
            return false;
        }

        gems -= price;
        World.Prefs.SetInt(PrefKeys.Gem, gems);
        World.SetLabel(ObjectNames.GemLabel, gems);
        World.PlaySound(ObjectNames.SoundPurchase);
        return true;
    }

    private void TesterReset()
    {
        reset++;
        if (reset < ResetTaps)
        {
            return;
        }

        var prefs = World.Prefs;
        level = prefs.GetInt(PrefKeys.LevelS);
        prefs.SetInt(PrefKeys.Level, level);
        World.Device.Log.Write(level.ToString(CultureInfo.InvariantCulture));
        prefs.SetInt(PrefKeys.Gem, TesterGems);
        World.LoadScene(SceneNames.Game);
    }

    private void Post(int code) => World.SetWorldY(ObjectNames.Metrika, code);
}
