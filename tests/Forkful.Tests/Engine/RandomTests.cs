using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class RandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 4)]
    [InlineData(-5, 5)]
    public void An_integer_range_reaches_its_lower_bound_and_never_its_upper(int min, int max)
    {
        var random = new GameRandom(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            seen.Add(random.Range(min, max));
        }

        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 2)]
    public void An_empty_integer_range_gives_its_lower_bound(int min, int max)
    {
        var random = new GameRandom(7);
        Assert.Equal(min, random.Range(min, max));
    }

    [Fact]
    public void A_real_range_stays_within_both_ends_and_covers_them()
    {
        var random = new GameRandom(3);
        var values = Enumerable.Range(0, 5000).Select(_ => random.Range(0.8f, 3.0f)).ToList();
        Assert.All(values, v => Assert.InRange(v, 0.8f, 3.0f));
        Assert.True(values.Min() < 0.81f && values.Max() > 2.99f);
        Assert.Equal(1.5f, new GameRandom(1).Range(1.5f, 1.5f));
    }

    [Fact]
    public void The_same_seed_replays_the_same_draws()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var c = new GameRandom(43);
        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToList();
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
        Assert.NotEqual(first, Enumerable.Range(0, 20).Select(_ => c.Range(0, 1000)));
    }

    // xoshiro128** over a SplitMix64 spread of the seed; the rows come from a separate reference implementation, so a
    // run recorded with a seed replays the same on any build.
    [Theory]
    [InlineData(0, 3413504692u, 1230390642u, 393209181u, 2793473942u)]
    [InlineData(42, 204391854u, 1829846404u, 4021786942u, 3145627450u)]
    [InlineData(-7, 3689676563u, 2977962151u, 3997109879u, 3999331412u)]
    public void A_seed_gives_the_reference_sequence(int seed, uint first, uint second, uint third, uint fourth)
    {
        var random = new GameRandom(seed);
        Assert.Equal([first, second, third, fourth], new[] { random.NextUInt(), random.NextUInt(), random.NextUInt(), random.NextUInt() });

        random.Reseed(seed);
        Assert.Equal(first, random.NextUInt());
    }

    [Fact]
    public void Ranges_and_fractions_are_drawn_from_the_high_bits_of_the_sequence()
    {
        // Seed 42 starts 204391854, 1829846404, …: 204391854 / 2^32 = 0.0475887…, and 1000 of those is 47.
        Assert.Equal(0.047588687, new GameRandom(42).NextDouble(), 9);
        var random = new GameRandom(42);
        Assert.Equal([47, 426, 936, 732, 624, 356], Enumerable.Range(0, 6).Select(_ => random.Range(0, 1000)));
    }
}
