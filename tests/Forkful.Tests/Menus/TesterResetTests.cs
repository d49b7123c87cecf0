/*
 * Checks the tester's shortcut on the first screen, where one control picks a level and sixteen
 * taps on another jump to it. The picked level is kept under LevelS and starts at 1 with each load
 * of the scene, as does the count of reset taps. The jump writes the level and the gems, then
 * loads the scene again.
 */
using Forkful.Game.Level;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public class TesterResetTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(6, 7)]
    public void The_sixteenth_tap_on_reset_jumps_to_the_picked_level_with_five_thousand_gems(int levelTaps, int jumpsTo)
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Level, 12);
            p.SetInt(PrefKeys.Gem, 30);
        });
        // The pick starts at 1 and grows by one a tap, so six taps give 7.
        game.TapOn(ObjectNames.LevelPick, levelTaps);
        Assert.Equal(jumpsTo, game.World.Prefs.GetInt(PrefKeys.LevelS));
        var loads = game.World.SceneLoads;
        // Drops what was logged so far, so the level number found later must come from the jump.
        game.Log.TakeLines();

        game.TapOn(ObjectNames.Reset, 15);

        Assert.Equal(12, game.World.Prefs.GetInt(PrefKeys.Level));
        Assert.Equal(30, game.World.Prefs.GetInt(PrefKeys.Gem));
        Assert.Equal(loads, game.World.SceneLoads);
        Assert.Equal(0f, game.Position(ObjectNames.FirstScreen).Y);

        game.TapOn(ObjectNames.Reset);

        Assert.Equal(loads + 1, game.World.SceneLoads);
        Assert.Equal(jumpsTo, game.World.Prefs.GetInt(PrefKeys.Level));
        Assert.Equal(5000, game.World.Prefs.GetInt(PrefKeys.Gem));
        Assert.Contains(jumpsTo.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Log.TakeLines());
        // The load is counted at once, but the labels are read only after a frame in the new
        // scene.
        game.Frames(1);
        Assert.Equal(SceneNames.Game, game.World.SceneName);
        Assert.Equal(jumpsTo.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text(ObjectNames.CurLevels));
        Assert.Equal("5000", game.Text(ObjectNames.GemLabel));
    }

    [Fact]
    public void The_picked_level_and_the_tap_count_start_again_with_every_load_of_the_scene()
    {
        // The 9 is seeded to show that loading the scene overwrites an old pick.
        var game = new GameWorld(p => p.SetInt(PrefKeys.LevelS, 9));
        Assert.Equal(1, game.World.Prefs.GetInt(PrefKeys.LevelS));
        game.TapOn(ObjectNames.LevelPick, 2);
        game.TapOn(ObjectNames.Reset, 10);
        Assert.Equal(3, game.World.Prefs.GetInt(PrefKeys.LevelS));

        game.World.LoadScene(SceneNames.Game);
        game.Frames(2);

        Assert.Equal(1, game.World.Prefs.GetInt(PrefKeys.LevelS));

        // Ten taps before the load count for nothing now: fifteen more still change nothing.
        game.TapOn(ObjectNames.Reset, 15);
        Assert.Equal(1, game.World.Prefs.GetInt(PrefKeys.Level));
        game.TapOn(ObjectNames.Reset);
        Assert.Equal(5000, game.World.Prefs.GetInt(PrefKeys.Gem));
    }
}
