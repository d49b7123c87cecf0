using System.Numerics;
using Forkful.Game.Level;
using Forkful.Tests.Level;

namespace Forkful.Tests.Bridges;

public class MilestoneTests
{
    // Where the mailbox stands before the level ends: y = −1 marks "nothing posted", x and z must survive a post.
    private static readonly Vector3 Before = new(0.25f, -1f, -3f);

    // The codes are what the analytics side reads; they never change meaning.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(10, 6)]
    [InlineData(15, 7)]
    [InlineData(20, 8)]
    [InlineData(30, 9)]
    [InlineData(40, 10)]
    [InlineData(50, 11)]
    [InlineData(1, -1)]
    [InlineData(25, -1)]
    [InlineData(45, -1)]
    [InlineData(51, -1)]
    public void Winning_a_milestone_level_posts_its_code_on_the_analytics_mailbox(int level, int code)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level));
        var mailbox = game.World.Find(ObjectNames.Metrika)!.Transform;
        mailbox.Position = Before;
        game.TapTable();

        game.Controller.FinishLevel();

        Assert.Contains("WIN :1", game.Log.TakeLines());
        Assert.Equal(Before with { Y = code }, mailbox.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_level_20_posts_nothing(bool byTheOpponent)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 20));
        var mailbox = game.World.Find(ObjectNames.Metrika)!.Transform;
        mailbox.Position = Before;
        game.TapTable();

        if (byTheOpponent)
        {
            // The opponent holds more than half of the gauge when the last plate is cleared.
            game.Controller.BossGauge = 0.6f;
        }
        else
        {
            game.Controller.Defeat();
        }

        game.Controller.FinishLevel();
        game.Frames(3);

        Assert.Equal(Before, mailbox.Position);
        Assert.Equal(20, game.World.Prefs.GetInt(PrefKeys.Level));
    }
}
