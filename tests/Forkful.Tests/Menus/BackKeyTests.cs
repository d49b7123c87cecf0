/*
 * Checks what the back key means at each point of the game: BackKey.Where names the screen now
 * showing, and the result of BackKey.GoBack tells whether it acted. The tests reach each screen by
 * taps and waits. Leaving a scene takes effect only as frames run, so two are run after GoBack
 * before the scene's name is read.
 */
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public sealed class BackKeyTests
{
    [Fact]
    public void The_game_scene_is_the_first_screen_until_a_level_starts_and_again_after_it_is_lost()
    {
        var game = new GameWorld();
        Assert.Equal(BackScreen.FirstScreen, BackKey.Where(game.World));
        Assert.False(BackKey.GoBack(game.World));

        game.TapTable();
        Assert.Equal(BackScreen.Level, BackKey.Where(game.World));

        // Forty seconds without a tap let the level's time run out, and the loss brings the first
        // screen back.
        game.Seconds(40f);
        Assert.Equal(BackScreen.FirstScreen, BackKey.Where(game.World));
    }

    [Fact]
    public void Back_in_the_shop_goes_home_to_the_game()
    {
        var game = MenuSteps.Open(SceneNames.Shop);
        Assert.Equal(BackScreen.Shop, BackKey.Where(game.World));

        Assert.True(BackKey.GoBack(game.World));
        game.Frames(2);

        Assert.Equal(SceneNames.Game, game.World.SceneName);
    }

    [Theory]
    [InlineData(7, SceneNames.Game)]
    [InlineData(11, SceneNames.Shop)]
    public void On_the_wheel_back_means_nothing_until_the_prize_is_in_view_then_leaves_as_the_last_tap_would(int savedLevel, string leavesTo)
    {
        // Saved level 11 is wheel level 10, which always awards a fork skin and leaves to the shop.
        var game = MenuSteps.Open(SceneNames.Wheel, p => p.SetInt(PrefKeys.Level, savedLevel));
        game.Seconds(1f);
        game.TapTable();
        game.Seconds(1f);
        // The first tap set the wheel spinning, and there is nothing to go back to until it has
        // stopped.
        Assert.Equal(BackScreen.None, BackKey.Where(game.World));
        Assert.False(BackKey.GoBack(game.World));

        game.TapTable();

        // Scrolling down to the prize, but not there yet.
        game.Seconds(2.3f);
        Assert.InRange(game.World.MainCamera!.Transform.Position.Y, -7f, -1f);
        Assert.Equal(BackScreen.None, BackKey.Where(game.World));

        // Three seconds after the stopping tap the prize has arrived; the scene is still the
        // wheel, so waiting alone does not leave it.
        game.Seconds(0.7f);
        Assert.Equal(SceneNames.Wheel, game.World.SceneName);
        Assert.Equal(BackScreen.WheelPrize, BackKey.Where(game.World));

        Assert.True(BackKey.GoBack(game.World));
        game.Frames(2);
        Assert.Equal(leavesTo, game.World.SceneName);
    }
}
