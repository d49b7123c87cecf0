namespace Forkful.Engine;

/// <summary>The world's seeded random numbers (xoshiro128**), so a run can be replayed.</summary>
public sealed class GameRandom
{
    private uint _s0, _s1, _s2, _s3;

    /// <summary>Makes a generator from a seed.</summary>
    public GameRandom(int seed) => Reseed(seed);

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Reseed(int seed)
    {
        // SplitMix64 spreads any seed, 0 included, over the whole state.
        var x = (ulong)(uint)seed;
        _s0 = Mix(ref x);
        _s1 = Mix(ref x);
        _s2 = Mix(ref x);
        _s3 = Mix(ref x);
    }

    /// <summary>An integer from min (inclusive) to max (exclusive); an empty range gives min.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
        {
            return min;
        }

        var span = (ulong)((long)maxExclusive - min);
        var scaled = (ulong)NextUInt() * span;
        return (int)(min + (long)(scaled >> 32));
    }

    /// <summary>A real from min to max, both inclusive.</summary>
    public float Range(float min, float maxInclusive)
    {
        var u = NextUInt() / (double)uint.MaxValue;
        return (float)(min + ((maxInclusive - (double)min) * u));
    }

    /// <summary>A real from 0 (inclusive) to 1 (exclusive).</summary>
    public double NextDouble() => NextUInt() / 4294967296.0;

    /// <summary>The next 32 random bits.</summary>
    public uint NextUInt()
    {
        var result = RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 11);
        return result;
    }

    private static uint RotateLeft(uint v, int k) => (v << k) | (v >> (32 - k));

    private static uint Mix(ref ulong x)
    {
        x += 0x9E3779B97F4A7C15UL;
        var z = x;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return (uint)(z ^ (z >> 31));
    }
}
