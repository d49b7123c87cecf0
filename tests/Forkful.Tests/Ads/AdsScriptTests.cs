/*
 * Drives the simulated ads through script commands and checks the JSON answers. The session is
 * wrapped around the same world and simulator that the BridgeWorld holds, so a message sent with
 * game.Send and a command run by ScriptWorld.Run act on one game, and its state carries over from
 * one run to the next. None of these scripts has a blank or comment line, so lines[n] is the
 * answer to the command at index n.
 */
using Forkful.Ads;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Hosting;
using Forkful.Script;
using Forkful.Settings;
using Forkful.Tests.Bridges;
using Forkful.Tests.Cli;

namespace Forkful.Tests.Ads;

public class AdsScriptTests
{
    /// <summary>
    /// Compared as whole text, so the order of the keys and the lack of blanks count; error
    /// answers, by contrast, have a blank after the colon.
    /// </summary>
    private const string StartState =
        """{"adsReady":true,"initialised":true,"banner":"shown","interstitial":"loaded","rewarded":"loaded","inView":null,"interstitialsShown":0,"videosShown":0,"rewardsEarned":0}""";

    private static (BridgeWorld Game, GameSession Session) Scripted(Action<Prefs>? presets = null)
    {
        var ads = new AdSimulator(new GameLog(), scripted: true, seed: 1);
        var game = new BridgeWorld(ads, presets, SettingsFile.Defaults);
        return (game, GameSession.Around(game.World, ads));
    }

    [Fact]
    public void Ads_state_answers_what_is_shown_and_loaded_and_finish_or_close_need_an_ad_in_view()
    {
        var (game, session) = Scripted();

        var (code, lines) = ScriptWorld.Run(session, "frames 1\nads state\nads finish\nads close\nads loaded maybe\nads");

        Assert.Equal("\"ok\"", lines[0]);
        Assert.Equal(StartState, lines[1]);
        Assert.Equal("""{"error": "no full-screen ad is in view"}""", lines[2]);
        Assert.Equal("""{"error": "no full-screen ad is in view"}""", lines[3]);
        Assert.StartsWith("""{"error": "usage: ads loaded on|off""", lines[4]);
        Assert.StartsWith("""{"error": "usage: ads loaded on|off, ads finish""", lines[5]);
        // One failed command is enough for exit code 1, yet the run goes on: all six commands were
        // answered.
        Assert.Equal(1, code);
    }

    [Theory]
    [InlineData("ads finish", 17)]
    [InlineData("ads close", 10)]
    public void A_video_in_view_holds_the_game_and_its_taps_until_the_script_finishes_or_closes_it(string end, int gems)
    {
        var (game, session) = Scripted(p => p.SetInt(PrefKeys.Gem, 10));
        ScriptWorld.Run(session, "frames 2");
        game.Send(Messages.ShowADSReward, "Gem");

        // Taken after the message is sent but before it is handled. The script then asks for 1 +
        // 120 + 1 frames, and the count may rise by 2 only: the frame that shows the video and the
        // one after it ends.
        var frame = game.World.Time.FrameCount;
        var (code, lines) = ScriptWorld.Run(session, "frames 1\nads state\nframes 120\ntap 0 -4.6\n" + end + "\nframes 1\nkey Gem\nads state");

        Assert.Equal(0, code);
        Assert.Contains("\"inView\":\"rewarded\"", lines[1]);

        // One frame ran (the one that showed the video); the 120 frames and the tap waited, and the tap was the ad's.
        Assert.Equal(frame + 2, game.World.Time.FrameCount);
        Assert.Equal(0f, game.World.Find(ObjectNames.FirstScreen)!.Transform.Position.Y);
        // The answer to "key Gem" is a bare number, 17 or 10, read one frame after the ad ended so
        // that a reward has been delivered.
        Assert.Equal(gems.ToString(System.Globalization.CultureInfo.InvariantCulture), lines[6]);
        Assert.Contains("\"inView\":null", lines[7]);
        // The expected count follows from the gems: 17 is above 10 and gives 1, while 10 gives 0.
        Assert.Contains($"\"rewardsEarned\":{(gems > 10 ? 1 : 0)}", lines[7]);
    }

    [Fact]
    public void Ads_loaded_off_keeps_a_level_start_s_interstitial_waiting_until_ads_loaded_on()
    {
        var (game, session) = Scripted();

        var (code, lines) = ScriptWorld.Run(session, "ads loaded off\nframes 1380\ntap 0 -4.6\nframes 30\npos NotDestruct\nads loaded on\nframes 1\npos NotDestruct\nads state\nads finish");

        Assert.Equal(0, code);
        Assert.Equal("[0,1,0]", lines[4]);
        Assert.Equal("[0,0,0]", lines[7]);
        Assert.Contains("\"inView\":\"interstitial\"", lines[8]);
        // An "ok" here also proves that the interstitial was in view, since "ads finish" answers
        // with an error otherwise.
        Assert.Equal("\"ok\"", lines[9]);
    }
}
