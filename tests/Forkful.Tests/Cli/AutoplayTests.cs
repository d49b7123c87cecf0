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
        var runner = new ScriptRunner(session.World, null, hooks);
        Assert.Equal(["\"ok\""], Run(runner, "autoplay on"));

        var level = 0;
        for (var second = 0; second < 60 && level < 5; second++)
        {
            level = int.Parse(Run(runner, "frames 60\nkey Level")[1], CultureInfo.InvariantCulture);
        }

        // "Level" moves on only for a won level, and every level that ended was won.
        Assert.Equal(5, level);
        Assert.Equal(4, hooks.Autoplay!.LevelsPlayed);
    }

    [Fact]
    public void A_level_left_to_run_out_once_autoplay_is_off_counts_as_played_and_is_not_won()
    {
        using var session = GameSession.Start(new SessionOptions { Seed = 1, SimulatedClock = true });
        var hooks = GameHooks.For(session);
        var runner = new ScriptRunner(session.World, null, hooks);

        // On long enough to start level 1 and eat a little; the level's 10 seconds then run out.
        Run(runner, "autoplay on");
        for (var i = 0; i < 300 && !LevelInPlay(session); i++)
        {
            Run(runner, "frames 1");
        }

        Assert.True(LevelInPlay(session));
        var answers = Run(runner, "frames 30\nautoplay off\nframes 720\nkey Level");

        Assert.False(LevelInPlay(session));
        Assert.Equal("1", answers[^1]);
        Assert.Equal(1, hooks.Autoplay!.LevelsPlayed);
    }

    private static bool LevelInPlay(GameSession session) =>
        session.World.MainCamera?.GameObject.GetComponent<TapFinger>() is { Enabled: true };

    private static string[] Run(ScriptRunner runner, string script)
    {
        var output = new StringWriter { NewLine = "\n" };
        Assert.Equal(0, runner.Run(new StringReader(script), output));
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
