/*
 * Checks the buttons that offer a rewarded video by tapping them in a built scene and reading what
 * they leave behind. One test follows the tap on a video offer to its analytics code and ad
 * target. The other taps the skip button through a fake ad service and follows the level, the
 * scene reload and the later reward.
 */
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Level;
using Forkful.Tests.Ads;
using Forkful.Tests.Bridges;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public class VideoButtonTests
{
    [Theory]
    [InlineData(ObjectNames.TabletVideo, AnalyticsCodes.TabletVideoAsked, "Tablets")]
    [InlineData(ObjectNames.GemVideo, AnalyticsCodes.GemVideoAsked, "Gem")]
    public void A_video_offer_posts_its_code_and_asks_the_ad_bridge_for_its_reward(string button, int code, string target)
    {
        // The gift was taken today, so the slot shows its video offer.
        var game = new GameWorld(p => p.SetString(PrefKeys.Gift, "07"));
        game.Log.TakeLines();

        game.TapOn(button);

        Assert.Equal(code, game.Position(ObjectNames.Metrika).Y);
        var mailbox = game.World.Find(ObjectNames.NotDestruct)!;
        Assert.Equal(target, mailbox.GetComponent<ADS_Billing>()!.Target);
        Assert.Equal(2f, mailbox.Transform.Position.Y);
        Assert.Contains(ADS_Billing.RewardedLogLine, game.Log.TakeLines());
        Assert.Equal(SceneNames.Game, game.World.SceneName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_raises_the_level_by_one_and_reloads_whether_or_not_a_video_plays(bool videoReady)
    {
        var ads = new FakeAdService { VideoReady = videoReady };
        var bridge = new BridgeWorld(ads, p =>
        {
            p.SetInt(PrefKeys.Level, 4);
            p.SetInt(PrefKeys.Gem, 10);
            p.SetInt(PrefKeys.Tablets, 1);
        });
        bridge.Frames(3);
        // Counted after the opening frames, so the first load of the scene is left out and the tap
        // must account for exactly one more.
        var loads = bridge.World.SceneLoads;

        bridge.World.TapOn(ObjectNames.SkipLevel);

        Assert.Equal(5, bridge.Prefs(PrefKeys.Level));
        Assert.Equal(AnalyticsCodes.LevelSkipUsed, bridge.World.Find(ObjectNames.Metrika)!.Transform.Position.Y);
        Assert.Equal(loads + 1, bridge.World.SceneLoads);
        Assert.Contains(ADS_Billing.RewardedLogLine, bridge.Log.TakeLines());
        bridge.Frames(2);
        Assert.Equal("5", bridge.Text(ObjectNames.CurLevels));
        // The only expected difference between the two cases: one show when a video is ready, none
        // otherwise, while the level still goes from 4 to 5.
        Assert.Equal(videoReady ? 1 : 0, ads.Count("rewarded show"));

        // The skip's video, watched to its end, pays nothing more.
        ads.RaiseReward();
        // Frames run after the reward so that a payment made late would also show in the gems and
        // tablets preset above.
        bridge.Frames(2);
        Assert.Equal(5, bridge.Prefs(PrefKeys.Level));
        Assert.Equal(10, bridge.Prefs(PrefKeys.Gem));
        Assert.Equal(1, bridge.Prefs(PrefKeys.Tablets));
    }
}
