/*
 * Drives the ad side of the game through its mailbox object, whose position is the message: Y = 1
 * is a waiting interstitial request, Y = 2 a waiting video request, and Z = 1 the mark that a
 * video was shown. Tests broadcast a request with BridgeWorld.Send, run frames so the game can act
 * on it, then read the position, the timer and the calls recorded by FakeAdService. The timer
 * starts at −12 and must pass 10 before an interstitial is granted. A reward raised by the service
 * is paid in the next frame.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Tests.Ads;

namespace Forkful.Tests.Bridges;

public class AdBridgeTests
{
    /// <summary>
    /// The mailbox position after a rewarded video was shown; it stays so after the reward is paid.
    /// </summary>
    private static readonly Vector3 VideoShown = new(0f, 0f, 1f);

    [Fact]
    public void The_first_scene_leaves_for_game_before_its_first_frame_and_the_mailboxes_outlive_every_load()
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads);
        var mailbox = game.Mailbox;
        var metrika = game.World.Find(ObjectNames.Metrika)!;
        Assert.Equal(GameContent.FirstScene, game.World.SceneName);
        Assert.NotNull(mailbox.GetComponent<DontDestroy>());
        Assert.NotNull(mailbox.GetComponent<ads_go>());
        Assert.NotNull(metrika.GetComponent<MetricaGameObject>());

        game.Frames(1);
        Assert.Equal(SceneNames.Game, game.World.SceneName);
        // One frame has already counted when the game scene is reached, so the timer stands one
        // step above −12.
        Assert.Equal(-12f + BridgeWorld.Dt, game.Timer, 4);
        // The whole list is compared, so the order counts too: the banner comes before the init
        // call, and the interstitial and the video are loaded ahead of any request.
        Assert.Equal(
            [
                "banner create " + BridgeWorld.Ids.AdBannerUnitId, "banner load", "banner show",
                "init " + BridgeWorld.Ids.AdAppId,
                "interstitial create " + BridgeWorld.Ids.AdInterstitialUnitId, "interstitial load",
                "rewarded load " + BridgeWorld.Ids.AdRewardedUnitId,
            ],
            ads.Calls);

        // Loading the scene again would make second mailboxes or a second banner if the first ones
        // did not survive; the same instances and a single "banner show" rule that out.
        game.World.LoadScene(SceneNames.Game);
        game.Frames(2);
        Assert.Same(mailbox, game.World.Find(ObjectNames.NotDestruct));
        Assert.Same(metrika, game.World.Find(ObjectNames.Metrika));
        Assert.Equal(Vector3.Zero, game.Box);
        Assert.Equal(Vector3.Zero, metrika.Transform.Position);
        Assert.Equal(1, ads.Count("banner show"));
    }

    [Fact]
    public void With_ads_switched_off_at_start_nothing_is_shown_and_requests_stay_pending()
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads, p => p.SetInt(PrefKeys.NoAds, 1));
        // Well past the 22 seconds, so it is the saved switch and not the timer that refuses the
        // interstitial.
        game.RunUntil(30f);

        game.Send(Messages.ShowADS);
        game.Frames(1);
        Assert.Equal(Vector3.Zero, game.Box);

        game.Send(Messages.ShowADSReward, "Gem");
        game.Frames(30);
        // Y = 2 is the video request still waiting after 30 frames, since nothing on the ad side
        // takes it up.
        Assert.Equal(new Vector3(0f, 2f, 0f), game.Box);
        Assert.Empty(ads.Calls);
    }

    // 1 switches the ad side off at start; any value but 0 stops interstitial requests.
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(-1, true, false)]
    public void The_saved_no_ads_decides_the_banner_and_the_interstitial_requests(int noAds, bool banner, bool interstitials)
    {
        // With no interstitial ready, a granted request stays at Y = 1, where the test can read
        // it.
        var ads = new FakeAdService { InterstitialReady = false };
        var game = new BridgeWorld(ads, p => p.SetInt(PrefKeys.NoAds, noAds));
        game.RunUntil(23f);

        game.Send(Messages.ShowADS);

        Assert.Equal(banner, ads.Count("banner show") == 1);
        Assert.Equal(interstitials ? 1f : 0f, game.Box.Y);
    }

    [Fact]
    public void Ads_bought_off_during_a_run_stop_interstitials_at_once_but_keep_the_banner_and_videos()
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads);
        game.RunUntil(23f);
        // Set after the ad side has started, so the banner is already up. The interstitial request
        // reads the value when it is made, and the video request goes through regardless.
        game.World.Prefs.SetInt(PrefKeys.NoAds, 1);

        game.Send(Messages.ShowADS);
        Assert.Equal(Vector3.Zero, game.Box);

        game.Send(Messages.ShowADSReward, "Gem");
        game.Frames(1);
        Assert.Equal(VideoShown, game.Box);
        Assert.Equal(1, ads.Count("rewarded show"));
    }

    [Theory]
    [InlineData(21f, false)]
    [InlineData(23f, true)]
    public void The_first_interstitial_can_be_asked_for_22_seconds_after_the_start(float seconds, bool granted)
    {
        var game = new BridgeWorld(new FakeAdService { InterstitialReady = false });
        game.RunUntil(seconds);
        // A refused request must leave the timer as it was, while a granted one sets it back to 0.
        var before = game.Timer;

        game.Send(Messages.ShowADS);

        Assert.Equal(granted ? 1f : 0f, game.Box.Y);
        Assert.Equal(granted ? 0f : before, game.Timer);
    }

    [Fact]
    public void A_request_exactly_22_seconds_after_the_start_is_still_too_early()
    {
        // Frames of 0.25 s bring the timer from −12 exactly to 10.
        var game = new BridgeWorld(new FakeAdService { InterstitialReady = false });
        for (var i = 0; i < 88; i++)
        {
            game.World.Frame(0.25f);
        }

        // 88 frames of 0.25 s make 22 s, and −12 + 22 = 10. Binary floats hold 0.25 exactly, so no
        // rounding blurs the limit: at 10 the request is refused, and one frame later, at 10.25,
        // it is granted.
        Assert.Equal(10f, game.Timer);
        game.Send(Messages.ShowADS);
        Assert.Equal(0f, game.Box.Y);

        game.World.Frame(0.25f);
        game.Send(Messages.ShowADS);
        Assert.Equal(1f, game.Box.Y);
    }

    [Fact]
    public void A_level_start_after_22_seconds_shows_an_interstitial_and_the_next_comes_10_seconds_later()
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads);
        game.RunUntil(23f);

        // The tap runs one frame, in which the level starts and posts its request; the show
        // follows in the next frame. The second load is the replacement for the one just shown.
        game.TapTable();
        Assert.Equal(1f, game.Box.Y);
        game.Frames(1);
        Assert.Equal(Vector3.Zero, game.Box);
        Assert.Equal(1, ads.Count("interstitial show"));
        Assert.Equal(2, ads.Count("interstitial load"));

        // The granted request at about 23 s set the timer to 0, so it is near 5 here and the
        // request is refused. At 33.2 s it is just above 10 and the request is granted.
        game.RunUntil(28f);
        game.Send(Messages.ShowADS);
        game.Frames(1);
        Assert.Equal(1, ads.Count("interstitial show"));

        game.RunUntil(33.2f);
        game.Send(Messages.ShowADS);
        game.Frames(1);
        Assert.Equal(2, ads.Count("interstitial show"));
    }

    [Fact]
    public void An_interstitial_request_waits_until_one_has_loaded()
    {
        var ads = new FakeAdService { InterstitialReady = false };
        var game = new BridgeWorld(ads);
        game.RunUntil(23f);
        game.Send(Messages.ShowADS);

        game.Frames(120);
        Assert.Equal(1f, game.Box.Y);
        Assert.Equal(0, ads.Count("interstitial show"));

        ads.InterstitialReady = true;
        game.Frames(1);
        Assert.Equal(Vector3.Zero, game.Box);
        Assert.Equal(1, ads.Count("interstitial show"));
        // One was created at the start and another once the first had been shown.
        Assert.Equal(2, ads.Count("interstitial create " + BridgeWorld.Ids.AdInterstitialUnitId));
    }

    [Theory]
    [InlineData("Gem", 17, 3, "17")]
    [InlineData("Tablets", 10, 4, "10")]
    [InlineData("NexLevel", 10, 3, "10")]
    [InlineData("", 10, 3, "10")]
    public void An_earned_reward_pays_its_target_clears_the_flag_keeps_the_mark_and_halves_the_timer(string target, int gems, int tablets, string gemLabel)
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads, p =>
        {
            p.SetInt(PrefKeys.Gem, 10);
            p.SetInt(PrefKeys.Tablets, 3);
        });
        game.RunUntil(30f);
        var timer = game.Timer;

        game.Send(Messages.ShowADSReward, target);
        // At 30 s the timer is about −12 + 30 = 18, and the request alone cuts it to 18 / 2.5 =
        // 7.2, before any video is shown.
        Assert.Equal(timer / 2.5f, game.Timer, 4);
        Assert.Contains(ADS_Billing.RewardedLogLine, game.Log.TakeLines());
        game.Frames(1);
        Assert.Equal(VideoShown, game.Box);
        Assert.Equal(2, ads.Count("rewarded load " + BridgeWorld.Ids.AdRewardedUnitId));

        ads.RaiseReward();
        // Raising the reward pays nothing by itself. The next frame adds its own time to the timer
        // and then halves the sum, hence the step inside the brackets below. Gems grow by 7 and
        // tablets by 1, while a "NexLevel" reward changes neither.
        var beforePay = game.Timer;
        game.Frames(1);

        Assert.Equal(gems, game.Prefs(PrefKeys.Gem));
        Assert.Equal(tablets, game.Prefs(PrefKeys.Tablets));
        Assert.Equal(gemLabel, game.Text(ObjectNames.GemLabel));
        Assert.Equal(VideoShown, game.Box);
        Assert.Equal((beforePay + BridgeWorld.Dt) * 0.5f, game.Timer, 4);
        Assert.Equal("", game.Target);
    }

    [Fact]
    public void A_video_without_its_reward_pays_nothing_and_keeps_its_target_until_the_next_request()
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads, p => p.SetInt(PrefKeys.Gem, 10));
        // Two frames are enough to be in the game scene. The 22-second wait does not hold for
        // videos, so the request is served at once.
        game.Frames(2);
        game.Send(Messages.ShowADSReward, "Gem");
        game.Frames(60);

        Assert.Equal(1, ads.Count("rewarded show"));
        Assert.Equal(10, game.Prefs(PrefKeys.Gem));
        Assert.Equal("Gem", game.Target);

        game.Send(Messages.ShowADSReward, "Tablets");
        Assert.Equal("Tablets", game.Target);
    }

    [Fact]
    public void The_reward_notification_from_another_thread_is_paid_on_the_main_thread_once_per_reward()
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads, p => p.SetInt(PrefKeys.Gem, 10));
        game.Frames(2);

        for (var video = 1; video <= 3; video++)
        {
            game.Send(Messages.ShowADSReward, "Gem");
            game.Frames(1);
            var service = new Thread(ads.RaiseReward);
            service.Start();
            // The join makes sure the reward has been raised before the checks, so an unpaid
            // balance means it is waiting for a frame. The balance goes 10, 17, 24, 31.
            service.Join();

            // Nothing touched the scene off the main thread: the flag is set, and paid, in the next frame.
            Assert.Equal(VideoShown, game.Box);
            Assert.Equal(10 + (7 * (video - 1)), game.Prefs(PrefKeys.Gem));
            game.Frames(1);
            Assert.Equal(10 + (7 * video), game.Prefs(PrefKeys.Gem));
        }

        // The world listens to the service once and hands each reward over once; the game's handler is
        // registered at every request yet held once, so videos do not pile handlers up.
        Assert.Equal(1, ads.RewardHandlers);
        Assert.Equal(1, ((MainThreadRewardedVideo)game.World.Ads.RewardedVideo).HandlerCount);
    }

    [Fact]
    public void RewardedCheck_shows_its_object_only_while_the_video_mark_is_set()
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads);
        game.Frames(2);
        var offer = game.World.CreateObject("offer");
        // An X other than 0 shows that the object returns to its own place and not to the origin.
        // Hiding moves X to 1000 and leaves Y and Z alone.
        offer.Transform.LocalPosition = new Vector3(0.7f, 2f, -1f);
        offer.AddComponent<RewardedCheck>();

        game.Frames(1);
        Assert.Equal(new Vector3(1000f, 2f, -1f), offer.Transform.LocalPosition);

        // The mark is set by hand: RewardedCheck goes by the mailbox position, so no video is
        // needed.
        game.Mailbox.Transform.Position = VideoShown;
        game.Frames(1);
        Assert.Equal(new Vector3(0.7f, 2f, -1f), offer.Transform.LocalPosition);

        // An interstitial clears the mark.
        game.RunUntil(23f);
        game.Send(Messages.ShowADS);
        game.Frames(1);
        Assert.Equal(1000f, offer.Transform.LocalPosition.X);
    }
}
