namespace Forkful.Engine.Audio;

/// <summary>A small seeded white-noise generator (xorshift32), so noise is the same on every run.</summary>
internal struct NoiseSource
{
    private uint _state;

    public NoiseSource(int seed, int stream)
    {
        // Mix seed and stream so neighbouring seeds and voices give unrelated sequences; never zero.
        var x = ((uint)seed * 0x9E3779B9u) ^ ((uint)stream * 0x85EBCA6Bu) ^ 0x27D4EB2Fu;
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        _state = x == 0 ? 0x1234567u : x;
    }

    /// <summary>The next sample, uniform in −1..1.</summary>
    public float Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x * (2f / uint.MaxValue)) - 1f;
    }
}
