/*
 * Supplies the screen tests with their cases and brings a game to each one. All pairs every name
 * with every language; Open seeds a save through Largest, taps and waits its way to the named
 * state, and returns the running GameWorld. The names are matched as literal strings in Open, and
 * the wheel states share its default branch, so a name added without its own case would open the
 * wheel scene.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Level;

namespace Forkful.Tests.Content;

/// <summary>
/// Every state a screen of the game can be seen in, reached through the real scenes by a player's steps, with
/// the largest counts a save can hold, in the language asked for.
/// </summary>
internal static class ScreenStates
{
    public static readonly string[] Languages = ["English", "Russian"];

    public static readonly string[] Names =
    [
        "first screen", "first screen: page not opened", "first screen after a win", "level 1", "level", "boss level",
        "results: time up", "results: bad food", "results: rival", "results after a win",
        "shop: hands", "shop: forks", "shop: more", "shop: collection", "shop: not enough gems",
        "wheel", "wheel spinning", "wheel stopped", "wheel prize",
    ];

    // The highest level leaves one to win; the one before a boss level shows the crown.
    private const int HighLevel = int.MaxValue - 3;

    /// <summary>
    /// 19 names in 2 languages make 38 cases, each run by every theory that uses this data.
    /// </summary>
    public static TheoryData<string, string> All()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in Names)
        {
            foreach (var language in Languages)
            {
                data.Add(name, language);
            }
        }

        return data;
    }

    public static GameWorld Open(string state, string language)
    {
        // The level decides which screen appears, so it is chosen before the game is made. States
        // not listed, the shop and wheel among them, use HighLevel, 2147483644, a ten-digit
        // number.
        var level = state switch
        {
            "level 1" or "results: time up" or "results: bad food" or "first screen after a win" or "results after a win" => 1,
            "boss level" or "results: rival" => 5,
            _ => HighLevel,
        };
        var game = new GameWorld(p => Largest(p, level), language: language);
        switch (state)
        {
            case "first screen":
                break;
            case "first screen: page not opened":
                TapOn(game, ObjectNames.Info);
                game.Seconds(0.8f);
                break;
            case "first screen after a win" or "results after a win":
                game.TapTable();
                // Clearing three stages wins the level.
                for (var i = 0; i < 3; i++)
                {
                    game.ClearStage();
                }

                // Past the level-complete effect; the reward badge stays on the first screen.
                game.Seconds(4f);
                // Shares the win above, then starts another round and loses it, so the results
                // appear with a win behind them.
                if (state == "results after a win")
                {
                    game.TapTable();
                    game.PlateAtRest();
                    game.Controller.Defeat();
                }

                break;
            case "level 1" or "level" or "boss level":
                game.TapTable();
                game.PlateAtRest();
                break;
            case "results: time up":
                game.TapTable();
                game.PlateAtRest();
                // Nothing is tapped for 11 seconds, so the round runs out by itself.
                game.Seconds(11f);
                break;
            case "results: bad food":
                game.TapTable();
                game.PlateAtRest();
                game.Controller.Defeat();
                break;
            case "results: rival":
                game.TapTable();
                game.PlateAtRest();
                // The rival's result is brought on by sending its message, not by playing the
                // round to its end.
                game.World.MainCamera!.GameObject.BroadcastMessage(Messages.BossEatScore, new Vector2(0f, 11f));
                break;
            case "shop: hands" or "shop: forks" or "shop: more" or "shop: collection":
                game.World.LoadScene(SceneNames.Shop);
                game.Frames(2);
                // "shop: more" and "shop: collection" open the same tab; the collection is reached
                // from there by a second tap on "stats", so the tab has to be opened first.
                var tab = state switch
                {
                    "shop: hands" => MenuNames.TabHands,
                    "shop: forks" => MenuNames.TabForks,
                    _ => MenuNames.TabOther,
                };
                TapOn(game, tab);
                game.Seconds(0.5f);
                if (state == "shop: collection")
                {
                    TapOn(game, "stats");
                    game.Seconds(0.5f);
                }

                break;
            case "shop: not enough gems":
                game.World.LoadScene(SceneNames.Shop);
                game.Frames(2);
                // Replaces the int.MaxValue gems that Largest seeded, and must come before the tap
                // so that the item is asked for with none.
                game.World.Prefs.SetInt(PrefKeys.Gem, 0);
                TapOn(game, "6");
                // Past the gem's pulse; the note stays two seconds.
                game.Seconds(0.8f);
                break;
            default:
                game.World.LoadScene(SceneNames.Wheel);
                game.Frames(2);
                game.Seconds(1f);
                // The wheel states build on one another: the first tap starts the spin, the second
                // stops it. "wheel prize" waits 1 s, taps, waits 0.5 s, taps again and waits 3.5
                // s; "wheel stopped" looks only 0.3 s after the second tap.
                if (state != "wheel")
                {
                    game.Tap(0f, 0f);
                    game.Seconds(0.5f);
                }

                if (state is "wheel stopped" or "wheel prize")
                {
                    game.Tap(0f, 0f);
                    game.Seconds(state == "wheel prize" ? 3.5f : 0.3f);
                }

                break;
        }

        if (state.StartsWith("results", StringComparison.Ordinal))
        {
            // Gives the results time to arrive, then requires x to be exactly 0. A state that
            // never reached its results, or is still sliding in, fails here instead of being
            // measured as some other screen.
            game.Seconds(1.5f);
            Assert.Equal(0f, game.Position(ObjectNames.PreLevelInfo).X);
        }

        return game;
    }

    /// <summary>
    /// int.MaxValue has ten digits, as many as an int can show, so the counters are tested at their
    /// longest. The level is passed in because it also selects the screen.
    /// </summary>
    private static void Largest(Prefs prefs, int level)
    {
        prefs.SetInt(PrefKeys.Level, level);
        prefs.SetInt(PrefKeys.Gem, int.MaxValue);
        prefs.SetInt(PrefKeys.Tablets, int.MaxValue);
        prefs.SetInt(PrefKeys.BestScore, int.MaxValue);
        prefs.SetInt(PrefKeys.CurScore, int.MaxValue);
    }

    /// <summary>
    /// Taps the point where the object is at this moment, so callers let a scene or tab settle
    /// before tapping something in it.
    /// </summary>
    private static void TapOn(GameWorld game, string name)
    {
        var at = game.Position(name);
        game.Tap(at.X, at.Y);
    }
}
