/*
 * Plays the headless game, and calls the adder directly, to pin that saved counts stay at
 * int.MaxValue when more is added. The first test walks a whole win with the level, gem and score
 * counts at or next to the limit, then starts the next level. The others reach the same limit
 * through buttons, video rewards and GameMath.AddCount. Counts have to be preset through the
 * GameWorld or BridgeWorld constructor, before the scene reads them.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Tests.Ads;
using Forkful.Tests.Bridges;
using Forkful.Tests.Menus;

namespace Forkful.Tests.Level;

/// <summary>Counts the game adds to stop at the integer limit: they never wrap round to a negative number.</summary>
public class CountLimitTests
{
    private const int Top = int.MaxValue;

    [Fact]
    public void A_game_at_the_top_level_with_every_count_full_wins_and_plays_on()
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Level, Top);
            p.SetInt(PrefKeys.Gem, Top);
            // One below the limit, so the single point sent further down lands exactly on it.
            p.SetInt(PrefKeys.CurScore, Top - 1);
        });
        Assert.Equal("2147483647", game.Text(ObjectNames.CurLevels));

        game.TapTable();
        Assert.Equal("2147483647", game.Text(ObjectNames.NextLevel));
        game.PlateAtRest();
        var piece = game.World.Find(ObjectNames.HolderInPlay)!.Transform.GetChild(0).GameObject;
        piece.BroadcastMessage(Messages.GetScore, 1);
        Assert.Equal(Top, game.World.Prefs.GetInt(PrefKeys.CurScore));

        // Stops at the WIN line; the cap of 12 stages keeps a level that never wins from looping
        // forever.
        for (var stage = 0; stage < 12 && !game.Log.TakeLines().Contains("WIN :1"); stage++)
        {
            game.ClearStage();
        }

        Assert.Equal(Top, game.Controller.level);
        Assert.Equal(Top, game.World.Prefs.GetInt(PrefKeys.Level));
        game.Seconds(3f);
        Assert.Equal(Top, game.World.Prefs.GetInt(PrefKeys.Gem));
        Assert.Equal("2147483647", game.Text(ObjectNames.GemLabel));

        // The next level at the top is generated like any other.
        game.TapTable();
        var plate = game.PlateAtRest();
        Assert.True(plate.GameObject.Exists());
        Assert.Equal(Top, game.Controller.level);
    }

    [Theory]
    [InlineData(ObjectNames.BuyTablets, PrefKeys.Tablets)]
    [InlineData(ObjectNames.SkipLevel, PrefKeys.Level)]
    public void Buttons_that_add_stop_at_the_limit(string button, string key)
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Gem, 100);
            p.SetInt(key, Top);
        });

        game.TapOn(button);

        Assert.Equal(Top, game.World.Prefs.GetInt(key));
    }

    [Theory]
    [InlineData("Gem", PrefKeys.Gem)]
    [InlineData("Tablets", PrefKeys.Tablets)]
    public void A_video_reward_on_a_full_count_keeps_it_full(string target, string key)
    {
        var ads = new FakeAdService();
        var game = new BridgeWorld(ads, p => p.SetInt(key, Top));
        game.RunUntil(30f);

        game.Send(Messages.ShowADSReward, target);
        game.Frames(1);
        // The request gets a frame before its reward is raised, and the reward gets one before the
        // saved count is read.
        ads.RaiseReward();
        game.Frames(1);

        Assert.Equal(Top, game.Prefs(key));
    }

    /// <summary>
    /// Top - 7 plus 7 reaches the limit without passing it, Top plus Top would wrap to -2, and
    /// int.MinValue plus -1 shows that the lower end holds too. The last two rows are ordinary sums
    /// that must stay exact.
    /// </summary>
    [Theory]
    [InlineData(Top - 7, 7, Top)]
    [InlineData(Top, 1, Top)]
    [InlineData(Top, Top, Top)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(Top, -15, Top - 15)]
    [InlineData(40, 9, 49)]
    public void Adding_to_a_count_saturates_instead_of_wrapping(int count, int amount, int expected) =>
        Assert.Equal(expected, GameMath.AddCount(count, amount));
}
