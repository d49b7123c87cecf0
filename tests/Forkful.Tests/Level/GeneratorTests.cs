/*
 * Checks the level generator by sampling: Draws makes hundreds of stages for one level, and the
 * tests compare their smallest, largest and counted values with the rules of that level's tier.
 * The pure formulas, Turning and LevelTime, are checked on fixed rows instead. Seeds are fixed, so
 * a run repeats exactly, but the exact minimum and maximum asserts need enough draws to hit both
 * ends of a range.
 */
using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Tests.Level;

public class GeneratorTests
{
    /// <summary>
    /// The seed depends only on the level, and the iterator is lazy: each enumeration builds a new
    /// random source and yields the same sequence from its start. Passing begins as true makes
    /// every draw choose its own stage count.
    /// </summary>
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

    // Bad pieces by tier: 0.6 × (d − good + 6) below 40, 0.8 × (d − good + 9) below 70, 0.85 × (18 − good) after, rounded down.
    [Theory]
    [InlineData(15, 3, 2)]
    [InlineData(15, 4, 1)]
    [InlineData(15, 5, 1)]
    [InlineData(55, 6, 6)]
    [InlineData(55, 7, 5)]
    [InlineData(55, 8, 4)]
    [InlineData(55, 9, 4)]
    [InlineData(90, 5, 11)]
    [InlineData(90, 6, 10)]
    [InlineData(90, 7, 9)]
    [InlineData(90, 8, 8)]
    [InlineData(90, 10, 6)]
    public void Bad_pieces_follow_the_good_ones(int level, int good, int bad)
    {
        // Level 15 has d = 1, so 3 good pieces give 0.6 × (1 − 3 + 6) = 2.4, hence 2 bad. Level 90
        // with 5 good gives 0.85 × 13 = 11.05, hence 11.
        var withThatGood = Draws(level).Where(d => d.Good == good).ToList();
        // Assert.All passes on an empty list, so a good count that was never drawn has to fail
        // here.
        Assert.NotEmpty(withThatGood);
        Assert.All(withThatGood, d => Assert.Equal(bad, d.Bad));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(55)]
    [InlineData(90)]
    public void No_plate_holds_more_than_sixteen_pieces(int level) =>
        Assert.All(Draws(level), d => Assert.InRange(d.Good + d.Bad, 1, 16));

    // The turning gate b: an integer from −10 below d + 3, d + 7 and d + 15 in the three tiers (d = level / 10).
    [Theory]
    [InlineData(15, -10, 3)]
    [InlineData(55, -10, 11)]
    [InlineData(90, -10, 23)]
    public void Each_tier_draws_its_turning_gate_from_minus_ten_up_to_its_own_bound(int level, int lowest, int highest)
    {
        // The bound itself is excluded: level 55 has d = 5, so the gate stays below 12 and peaks
        // at 11.
        var draws = Draws(level).ToList();
        Assert.Equal(lowest, draws.Min(d => d.TurnGate));
        Assert.Equal(highest, draws.Max(d => d.TurnGate));
    }

    // Gate b, gate a, rate r -> the plate's turning: none unless b is above 0, r + 10 (back and forth) when a is above 0 too.
    [Theory]
    [InlineData(-3, 5, 0.1f, 0f)]
    [InlineData(0, 5, 0.1f, 0f)]
    [InlineData(1, 0, 0.1f, 0.1f)]
    [InlineData(4, -2, 0.25f, 0.25f)]
    [InlineData(1, 1, 0.1f, 10.1f)]
    public void A_plate_turns_only_past_its_gate_and_swings_only_past_both(int turnGate, int swingGate, float rate, float turning) =>
        Assert.Equal(turning, new GeneratedStage(3, 4, 2, turnGate, rate, swingGate, 10f, false).Turning, 5);

    [Fact]
    public void Below_level_twenty_no_plate_swings_back_and_forth_and_from_twenty_on_some_do()
    {
        // A swinging plate carries its rate plus 10, so a value above 10 means back and forth, and
        // one between 0 and 10 means turning without the swing.
        Assert.All(Draws(10).Concat(Draws(19)), d => Assert.True(d.Turning <= 10f));
        Assert.Contains(Draws(25), d => d.Turning > 10f);
        Assert.Contains(Draws(25), d => d.Turning > 0f && d.Turning < 10f);
        Assert.Contains(Draws(25), d => d.Turning == 0f);
    }

    /// <summary>
    /// Time is (1 + turning) × good × stages × level factor. At level 10 the factor is about 0.75,
    /// so 1.2 × 5 × 3 × 0.75 = 13.5. Levels 86 and 400 give the same 2.25, because the factor stops
    /// falling near 0.375.
    /// </summary>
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
        // At level 30 the level factor is 0.8 − 2.5 × 30 / 500.1.
        const float factor = 0.65003f;
        var draws = Draws(30, 2000).ToList();
        var shortened = draws.Count(d => d.Shortened) / (double)draws.Count;
        Assert.InRange(shortened, 0.35, 0.45);
        foreach (var d in draws)
        {
            // Rebuilds the unshortened time; the turn rate counts only when the gate lets the
            // plate turn.
            var full = (1f + (d.TurnGate > 0 ? d.TurnRate : 0f)) * d.Good * d.Stages * factor;
            if (d.Shortened)
            {
                // The cut leaves 0.6 to 0.75 of the full time, with about 0.01 of slack on either
                // side.
                Assert.InRange(d.Time / full, 0.589f, 0.761f);
            }
            else
            {
                Assert.Equal(full, d.Time, 3);
            }
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(50)]
    [InlineData(80)]
    public void A_later_stage_keeps_the_stage_count_drawn_when_the_level_began(int level)
    {
        // A beginning level draws 2 to 4 stages in the tiers tested above, so a 7 can only be the
        // value passed in.
        var random = new GameRandom(3);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(7, LevelGenerator.Draw(random, level, begins: false, stages: 7).Stages));
    }
}
