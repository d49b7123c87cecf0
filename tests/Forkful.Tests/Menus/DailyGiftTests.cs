/*
 * Follows the daily gift from taking it to a later visit, with a clock the test can set. Taking it
 * saves only the day of the month, so the test moves the clock, reloads the game scene and looks
 * at which offer is in view.
 */
using Forkful.Game.Bridges;
using Forkful.Game.Level;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public class DailyGiftTests
{
    [Theory]
    [InlineData(7, 3, 0f)]
    [InlineData(7, 4, 0f)]
    [InlineData(8, 3, -100f)]
    [InlineData(6, 3, -100f)]
    public void The_gift_taken_today_is_offered_again_only_when_the_day_of_the_month_changes(int returnDay, int returnMonth, float slotX)
    {
        var game = new GameWorld(now: new DateTime(2026, 3, 7, 23, 50, 0, DateTimeKind.Local));
        Assert.Equal(-100f, game.LocalPosition(ObjectNames.DailyGiftOrVideo).X);

        // The gift face is the one in view; the video offer is parked.
        Assert.Equal(2.3f, game.Position(ObjectNames.DailyGift).X, 3);
        Assert.True(Math.Abs(game.Position(ObjectNames.GemVideo).X) > 50f);

        game.TapOn(ObjectNames.DailyGift);

        Assert.Equal("07", game.World.Prefs.GetString(PrefKeys.Gift));
        // The analytics code is read from the Y position of this object.
        Assert.Equal(AnalyticsCodes.DailyGiftTaken, game.Position(ObjectNames.Metrika).Y);
        Assert.Equal(SceneNames.Wheel, game.World.SceneName);

        // Taken on 7 March, the gift is saved as "07": 7 April matches it and shows the video,
        // while 6 or 8 March differs and offers the gift.
        game.Clock.Set(new DateTime(2026, returnMonth, returnDay, 9, 0, 0, DateTimeKind.Local));
        game.World.LoadScene(SceneNames.Game);
        game.Frames(2);

        Assert.Equal(SceneNames.Game, game.World.SceneName);
        Assert.Equal(slotX, game.LocalPosition(ObjectNames.DailyGiftOrVideo).X);
        var inView = slotX == 0f ? ObjectNames.GemVideo : ObjectNames.DailyGift;
        Assert.Equal(2.3f, game.Position(inView).X, 3);
    }
}
