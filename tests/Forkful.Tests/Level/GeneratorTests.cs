using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Tests.Level;

public class GeneratorTests
{
    private static IEnumerable<GeneratedStage> Draws(int level, int count = 400)
    {
        var random = new GameRandom(level * 7919);
        for (var i = 0; i < count; i++)
        {
            yield return LevelGenerator.Draw(random, level, begins: true, stages: 0);
        }
    }

    [Theory]
    [InlineData(10, 2, 3, 3, 5)]
    [InlineData(19, 2, 3, 3, 5)]
    [InlineData(35, 2, 3, 3, 7)]
    [InlineData(40, 3, 4, 6, 8)]
    [InlineData(69, 3, 4, 6, 10)]
    [InlineData(70, 4, 4, 5, 10)]
    [InlineData(300, 4, 4, 5, 10)]
    public void Each_tier_draws_its_stage_count_and_good_pieces(int level, int minStages, int maxStages, int minGood, int maxGood)
    {
        var draws = Draws(level).ToList();
        Assert.Equal(minStages, draws.Min(d => d.Stages));
        Assert.Equal(maxStages, draws.Max(d => d.Stages));
        Assert.Equal(minGood, draws.Min(d => d.Good));
        Assert.Equal(maxGood, draws.Max(d => d.Good));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(55)]
    [InlineData(90)]
    public void Bad_pieces_follow_the_good_ones_and_no_plate_holds_more_than_sixteen(int level)
    {
        var d = level / 10;
        foreach (var draw in Draws(level))
        {
            var expected = level switch
            {
                < 40 => (int)Math.Floor(0.6 * (d - draw.Good + 6)),
                < 70 => (int)Math.Floor(0.8 * (d - draw.Good + 9)),
                _ => (int)Math.Floor(0.85 * (18 - draw.Good)),
            };
            Assert.Equal(expected, draw.Bad);
            Assert.InRange(draw.Good + draw.Bad, 1, 16);
        }
    }

    [Fact]
    public void Below_level_twenty_no_plate_swings_back_and_forth_and_from_twenty_on_some_do()
    {
        Assert.All(Draws(10).Concat(Draws(19)), d => Assert.True(d.Turning <= 10f));
        Assert.Contains(Draws(25), d => d.Turning > 10f);
        Assert.Contains(Draws(25), d => d.Turning > 0f && d.Turning < 10f);
        Assert.Contains(Draws(25), d => d.Turning == 0f);
    }

    [Theory]
    [InlineData(0f, 3, 2, 10, 4.5f)]
    [InlineData(0f, 3, 2, 86, 2.25f)]
    [InlineData(0f, 3, 2, 400, 2.25f)]
    [InlineData(0.2f, 5, 3, 10, 13.5f)]
    public void The_level_time_grows_with_the_food_and_falls_with_the_level(float turning, int good, int stages, int level, float seconds) =>
        Assert.Equal(seconds, LevelGenerator.LevelTime(turning, good, stages, level), 2);

    [Fact]
    public void Four_draws_in_ten_shorten_the_time_by_a_quarter_to_two_fifths()
    {
        var draws = Draws(30, 2000).ToList();
        var shortened = draws.Count(d => d.Shortened) / (double)draws.Count;
        Assert.InRange(shortened, 0.35, 0.45);
        foreach (var d in draws)
        {
            var full = LevelGenerator.LevelTime(d.TurnGate > 0 ? d.TurnRate : 0f, d.Good, d.Stages, 30);
            if (d.Shortened)
            {
                Assert.InRange(d.Time / full, 0.589f, 0.761f);
            }
            else
            {
                Assert.Equal(full, d.Time, 4);
            }
        }
    }

    [Fact]
    public void A_later_stage_keeps_the_stage_count_drawn_when_the_level_began()
    {
        var random = new GameRandom(3);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(7, LevelGenerator.Draw(random, 20, begins: false, stages: 7).Stages));
    }
}
