/*
 * Checks the simulated ad service through a running game, along two clocks: game.Frames and
 * game.RunUntil run the game, while ads.Advance moves the service's own time by hand. A show is a
 * message sent with game.Send and then at least one frame, after which the tests read ads.Screen
 * or ads.State. With scripted: true, ads load at once and a video waits for Finish or Close; with
 * scripted: false, they load after a delay and an interstitial runs out by itself. Every test
 * builds its own simulator and game, so no ad state or prefs pass between them here.
 */
using Forkful.Ads;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Settings;
using Forkful.Tests.Bridges;

namespace Forkful.Tests.Ads;

public class AdSimulatorTests
{
    /// <summary>
    /// Builds the simulator first, because the game takes it as its ad service. The log stays
    /// local, so a test that reads warnings has to build its own pair, as the malformed id test
    /// does.
    /// </summary>
    private static (BridgeWorld Game, AdSimulator Ads) Scripted(Action<Prefs>? presets = null, AppSettings? settings = null)
    {
        var log = new GameLog();
        var ads = new AdSimulator(log, scripted: true, seed: 1);
        var game = new BridgeWorld(ads, presets, settings ?? SettingsFile.Defaults);
        return (game, ads);
    }

    /// <summary>
    /// Values come back as object, so the tests compare them with boxed bools, ints and strings,
    /// and cast them where a typed tuple is compared.
    /// </summary>
    private static object? State(AdSimulator ads, string name) => ads.State[name];

    [Fact]
    public void In_a_script_every_ad_is_loaded_at_once_and_the_banner_shows_from_the_first_frame()
    {
        var (game, ads) = Scripted();
        // Before any frame the game has asked for nothing, so the "shown" below is the work of the
        // single frame between the two checks.
        Assert.Equal("none", State(ads, "banner"));

        game.Frames(1);

        Assert.Equal(true, State(ads, "initialised"));
        Assert.Equal("shown", State(ads, "banner"));
        Assert.Equal("loaded", State(ads, "interstitial"));
        Assert.Equal("loaded", State(ads, "rewarded"));
        Assert.True(ads.Screen.Banner);
        Assert.Equal(FullScreenAd.None, ads.Screen.InView);
    }

    [Fact]
    public void With_ads_switched_off_the_simulated_service_is_never_started()
    {
        // The switch goes in as a preset, so it is handed over when the game is built and not
        // after its first frame.
        var (game, ads) = Scripted(p => p.SetInt(PrefKeys.NoAds, 1));
        game.Frames(2);

        Assert.Equal(false, State(ads, "initialised"));
        Assert.Equal("none", State(ads, "banner"));
        Assert.False(ads.Screen.Banner);
    }

    /// <summary>
    /// Both rows start from 10 gems: watching to the end adds 7 and counts one reward, closing
    /// early leaves 10 and counts none.
    /// </summary>
    [Theory]
    [InlineData(true, 17, 1)]
    [InlineData(false, 10, 0)]
    public void A_rewarded_video_holds_until_watched_to_its_end_and_only_then_pays(bool watched, int gems, int rewards)
    {
        var (game, ads) = Scripted(p => p.SetInt(PrefKeys.Gem, 10));
        game.Frames(2);
        game.Send(Messages.ShowADSReward, "Gem");
        game.Frames(1);
        Assert.True(ads.HoldsGame);
        Assert.Equal("rewarded", State(ads, "inView"));

        // Scripts give the service time while the game is held; a scripted video never ends by itself.
        ads.Advance(60f);
        Assert.True(ads.HoldsGame);
        // The countdown rests at 1 after 60 seconds of service time and does not reach 0, which
        // fits a video that is still in view.
        Assert.Equal(1, ads.Screen.SecondsLeft);

        // Finish and Close return true only while there is an ad to end, so the two calls after
        // this one, with nothing in view, must both return false.
        Assert.True(watched ? ads.Finish() : ads.Close());
        Assert.False(ads.HoldsGame);
        Assert.False(ads.Finish());
        Assert.False(ads.Close());
        // A reward reaches the game at the start of a following frame, not inside Finish, so the
        // gems are read only after this frame.
        game.Frames(1);

        Assert.Equal(gems, game.Prefs(PrefKeys.Gem));
        Assert.Equal(rewards, State(ads, "rewardsEarned"));
        // The video counts as shown in both rows, even when closed early; only rewardsEarned tells
        // them apart.
        Assert.Equal(1, State(ads, "videosShown"));
        Assert.Equal("loaded", State(ads, "rewarded"));
    }

    [Fact]
    public void With_no_ads_ready_a_level_start_leaves_its_request_pending_until_one_loads()
    {
        var (game, ads) = Scripted();
        // Must come before the first frame: a scripted simulator otherwise loads each ad as soon
        // as it is asked for.
        ads.SetLoaded(false);
        game.RunUntil(23f);
        Assert.Equal("loading", State(ads, "interstitial"));
        Assert.False(ads.Screen.Banner);

        game.TapTable();
        game.Frames(10);
        // The box stays at 1 while the interstitial is awaited, and the game is not held: ten
        // frames run and the request simply stays open.
        Assert.Equal(1f, game.Box.Y);
        Assert.False(ads.HoldsGame);

        ads.SetLoaded(true);
        game.Frames(1);
        // One frame after loading is allowed, the pending request is served without a second tap:
        // the box drops to 0 and the ad is in view.
        Assert.Equal(0f, game.Box.Y);
        Assert.Equal("interstitial", State(ads, "inView"));
        // A scripted interstitial has no countdown, so SecondsLeft is null, unlike the scripted
        // video that shows 1.
        Assert.Null(ads.Screen.SecondsLeft);
        Assert.True(ads.Finish());
        Assert.Equal(0, State(ads, "rewardsEarned"));
        Assert.Equal(1, State(ads, "interstitialsShown"));
    }

    [Fact]
    public void In_the_window_ads_load_after_a_short_delay_and_an_interstitial_ends_by_itself()
    {
        using var ads = new AdSimulator(new GameLog(), scripted: false, seed: 7);
        var game = new BridgeWorld(ads, settings: SettingsFile.Defaults);
        game.RunUntil(23f);
        Assert.Equal("loading", State(ads, "interstitial"));

        // The longest possible delay is used, so the test does not depend on the delay that seed 7
        // leads to.
        ads.Advance((float)AdSimulator.MaxLoadSeconds);
        Assert.True(ads.Screen.Banner);
        game.Send(Messages.ShowADS);
        game.Frames(1);
        Assert.Equal(AdScreen(FullScreenAd.Interstitial, (int)AdSimulator.InterstitialSeconds), (ads.Screen.InView, ads.Screen.SecondsLeft));

        // The two steps bracket the end: half a second short of the full length the ad still holds
        // the game, and the last 0.5 releases it without Finish or Close.
        ads.Advance((float)AdSimulator.InterstitialSeconds - 0.5f);
        Assert.True(ads.HoldsGame);
        ads.Advance(0.5f);
        Assert.False(ads.HoldsGame);
        Assert.Equal(0, State(ads, "rewardsEarned"));
    }

    [Theory]
    [InlineData("", 0, true, true)]                         // asked for: the strip is kept while it loads
    [InlineData("", 1, false, false)]                       // ads switched off: no banner, no strip
    [InlineData("ads.bannerUnit", 0, false, false)]         // a malformed unit never loads: no strip
    public void The_banner_keeps_its_strip_from_the_first_frame_while_it_can_come(string badSetting, int noAds, bool stripWhileLoading, bool stripLoaded)
    {
        using var ads = new AdSimulator(new GameLog(), scripted: false, seed: 3);
        // An empty badSetting means the defaults unchanged; otherwise that one setting becomes
        // "bad" in a copy, so SettingsFile.Defaults stays intact for other tests.
        var settings = badSetting == "" ? SettingsFile.Defaults : SettingKey.Named(badSetting)!.With(SettingsFile.Defaults, "bad");
        var game = new BridgeWorld(ads, p => p.SetInt(PrefKeys.NoAds, noAds), settings);
        Assert.False(ads.Screen.BannerStrip);

        game.Frames(1);
        // The strip and the banner are separate: while the banner loads, the strip may already be
        // reserved, but the banner itself is never up yet.
        Assert.Equal((stripWhileLoading, false), (ads.Screen.BannerStrip, ads.Screen.Banner));

        ads.Advance((float)AdSimulator.MaxLoadSeconds);
        Assert.Equal((stripLoaded, stripLoaded), (ads.Screen.BannerStrip, ads.Screen.Banner));
    }

    [Fact]
    public void In_the_window_a_still_interstitial_closes_at_once_and_every_second_one_is_a_video_that_closes_after_two_seconds()
    {
        using var ads = new AdSimulator(new GameLog(), scripted: false, seed: 7);
        var game = new BridgeWorld(ads, settings: SettingsFile.Defaults);
        game.RunUntil(23f);
        ads.Advance((float)AdSimulator.MaxLoadSeconds);

        game.Send(Messages.ShowADS);
        game.Frames(1);
        // The first interstitial is a still one: CloseIn is 0 from the start, so Close succeeds
        // with no service time passed.
        Assert.Equal((false, 0f), (ads.Screen.IsVideo, ads.Screen.CloseIn));
        Assert.True(ads.Close());

        game.RunUntil(40f);
        // The first show used up the loaded ad, so the next one needs its own loading time before
        // it can be shown.
        ads.Advance((float)AdSimulator.MaxLoadSeconds);
        game.Send(Messages.ShowADS);
        game.Frames(1);
        Assert.True(ads.Screen.IsVideo);
        Assert.Equal((float)AdSimulator.VideoCloseDelaySeconds, ads.Screen.CloseIn);
        // A refused Close changes nothing: 1.9 seconds fall short of the delay, so the ad stays in
        // view and still holds the game.
        ads.Advance(1.9f);
        Assert.False(ads.Close());
        Assert.True(ads.HoldsGame);

        // The total is now 2.1 seconds, past the delay; CloseIn stops at 0 and does not go
        // negative.
        ads.Advance(0.2f);
        Assert.Equal(0f, ads.Screen.CloseIn);
        Assert.True(ads.Close());
        Assert.False(ads.HoldsGame);
        Assert.Equal(2, State(ads, "interstitialsShown"));
    }

    /// <summary>
    /// A bad application id fails all three kinds, a bad unit id only its own. The near misses
    /// include "/" where "~" belongs, 11 last digits instead of 10, digits outside ASCII and a
    /// trailing line break; a .NET pattern relying on \d and $ would accept the last two.
    /// </summary>
    [Theory]
    [InlineData("ads.appId", "ca-something~1", "failed", "failed", "failed", "application id")]
    [InlineData("ads.appId", "forkful-sim-1234567890123456/0000000001", "failed", "failed", "failed", "application id")]
    [InlineData("ads.bannerUnit", "forkful-sim-123/0000000001", "failed", "loaded", "loaded", "banner ad unit id")]
    [InlineData("ads.interstitialUnit", "", "shown", "failed", "loaded", "interstitial ad unit id")]
    [InlineData("ads.rewardedUnit", "forkful-sim-1234567890123456/00000000013", "shown", "loaded", "failed", "rewarded ad unit id")]
    [InlineData("ads.rewardedUnit", "forkful-sim-١٢٣٤٥٦٧٨٩٠١٢٣٤٥٦/0000000013", "shown", "loaded", "failed", "rewarded ad unit id")]
    [InlineData("ads.appId", "forkful-sim-1234567890123456~0000000001\n", "failed", "failed", "failed", "application id")]
    [InlineData("ads.bannerUnit", "forkful-sim-1234567890123456/0000000011\n", "failed", "loaded", "loaded", "banner ad unit id")]
    public void A_malformed_id_is_logged_once_and_its_ads_never_load(string setting, string id, string banner, string interstitial, string rewarded, string named)
    {
        var log = new GameLog();
        var ads = new AdSimulator(log, scripted: true, seed: 1);
        var game = new BridgeWorld(ads, settings: SettingKey.Named(setting)!.With(SettingsFile.Defaults, id));
        game.Frames(1);

        // Requests keep coming (a video is reloaded after every show); the line comes once.
        game.Send(Messages.ShowADSReward, "Gem");
        game.Frames(5);
        // The result is ignored on purpose: where the video failed to load there is nothing to
        // finish, and elsewhere this clears the view for the second request.
        ads.Finish();
        game.Send(Messages.ShowADSReward, "Gem");
        game.Frames(5);

        Assert.Equal((banner, interstitial, rewarded), ((string?)State(ads, "banner"), (string?)State(ads, "interstitial"), (string?)State(ads, "rewarded")));
        // Exactly one entry is allowed, so a bad application id must not add a warning for each
        // unit it blocks.
        var warning = Assert.Single(log.TakeLines());
        Assert.Contains(named, warning);
        // The id is quoted as given, so in the rows ending in a line break the break is part of
        // that single entry.
        Assert.Contains($"'{id}'", warning);
    }

    /// <summary>
    /// Gives the expected pair the type (FullScreenAd, int?), matching the nullable SecondsLeft it
    /// is compared with.
    /// </summary>
    private static (FullScreenAd, int?) AdScreen(FullScreenAd kind, int? left) => (kind, left);
}
