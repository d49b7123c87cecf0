/*
 * Plays the game without a window through script commands and checks how far autoplay gets. Each
 * test starts a GameSession with seed 1 and a simulated clock, and hands the same GameHooks to the
 * ScriptRunner, so the autoplay switched on by a script can be read back from the hooks. Run feeds
 * commands in and returns their answers by position.
 */
using System.Globalization;
using Forkful.Game.Plate;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Tests.Cli;

public sealed class AutoplayTests
{
    [Fact]
    public void Autoplay_from_a_fresh_start_wins_levels_1_to_4_within_a_minute_of_play()
    {
        using var session = GameSession.Start(new SessionOptions { Seed = 1, SimulatedClock = true });
        var hooks = GameHooks.For(session);
        var runner = new ScriptRunner(session, null, hooks);
        Assert.Equal(["\"ok\""], Run(runner, "autoplay on"));

        var level = 0;
        for (var second = 0; second < 60 && level < 5; second++)
        {
            // One pass is 60 frames, a second of play. The answers come in command order, so index
            // 1 is the one to "key Level".
            level = int.Parse(Run(runner, "frames 60\nkey Level")[1], CultureInfo.InvariantCulture);
        }

        // "Level" moves on only for a won level, and every level that ended was won.
        Assert.Equal(5, level);
        // Four levels ended and the level number rose by four, from 1 to 5, so none was lost on
        // the way.
        Assert.Equal(4, hooks.Autoplay!.LevelsPlayed);
    }

    [Fact]
    public void A_level_left_to_run_out_once_autoplay_is_off_counts_as_played_and_is_not_won()
    {
        using var session = GameSession.Start(new SessionOptions { Seed = 1, SimulatedClock = true });
        var hooks = GameHooks.For(session);
        var runner = new ScriptRunner(session, null, hooks);

        // On long enough to start level 1 and eat a little; the level's 10 seconds then run out.
        Run(runner, "autoplay on");
        // Single frames catch the start of the level closely, and the limit of 300 keeps a level
        // that won't start from hanging the test.
        for (var i = 0; i < 300 && !LevelInPlay(session); i++)
        {
            Run(runner, "frames 1");
        }

        Assert.True(LevelInPlay(session));
        // 720 frames are 12 seconds, longer than the level's 10, so it must have ended by then.
        // The level number stays 1 because it was not won.
        var answers = Run(runner, "frames 30\nautoplay off\nframes 720\nkey Level");

        Assert.False(LevelInPlay(session));
        Assert.Equal("1", answers[^1]);
        Assert.Equal(1, hooks.Autoplay!.LevelsPlayed);
    }

    [Fact]
    public void Autoplay_goes_on_through_the_wheel_and_the_shop_a_skin_prize_leads_to()
    {
        using var session = GameSession.Start(new SessionOptions { Seed = 1, SimulatedClock = true });
        var hooks = GameHooks.For(session);
        var runner = new ScriptRunner(session, null, hooks);

        // The wheel after level 10 always gives a fork skin, and a skin prize opens the shop.
        Run(runner, "set Level 10\nautoplay on");
        var scenes = new HashSet<string>();
        var level = 10;
        // Passing level 10 is not enough to stop: the run must also be back in the game scene,
        // with the wheel and the shop behind it. Scenes are sampled once a second, so a shorter
        // visit could go unseen.
        for (var second = 0; second < 600 && !(level > 10 && session.World.SceneName == "game"); second++)
        {
            var answers = Run(runner, "frames 60\nkey Level\nscene");
            level = int.Parse(answers[1], CultureInfo.InvariantCulture);
            scenes.Add(answers[2].Trim('"'));
        }

        Assert.Equal(11, level);
        Assert.Contains("ruletka", scenes);
        Assert.Contains("Shop", scenes);
        Assert.Equal("game", session.World.SceneName);
    }

    /// <summary>
    /// A level counts as in play while the main camera has an enabled TapFinger; a missing camera
    /// or component gives false.
    /// </summary>
    private static bool LevelInPlay(GameSession session) =>
        session.World.MainCamera?.GameObject.GetComponent<TapFinger>() is { Enabled: true };

    private static string[] Run(ScriptRunner runner, string script)
    {
        // A fixed "\n" keeps the split below the same on every platform. An exit code other than 0
        // fails the calling test here.
        var output = new StringWriter { NewLine = "\n" };
        Assert.Equal(0, runner.Run(new StringReader(script), output));
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
