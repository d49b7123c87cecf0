namespace Forkful.Engine.Audio;

/// <summary>
/// A state-variable band-pass (trapezoidal form): stable for any centre below the Nyquist
/// frequency, so a noise band can sweep freely for a whoosh.
/// </summary>
internal struct BandPass
{
    private const float Damping = 1f / 1.2f; // 1 / Q: a fairly wide band keeps noise airy rather than whistling

    private float _ic1;
    private float _ic2;

    /// <summary>Filters one sample around a centre frequency, with unit gain at the centre.</summary>
    public float Process(float input, float center, int sampleRate)
    {
        var g = MathF.Tan(MathF.PI * center / sampleRate);
        var a1 = 1f / (1f + (g * (g + Damping)));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - _ic2;
        var v1 = (a1 * _ic1) + (a2 * v3);
        var v2 = _ic2 + (a2 * _ic1) + (a3 * v3);
        _ic1 = (2f * v1) - _ic1;
        _ic2 = (2f * v2) - _ic2;
        return v1 * Damping;
    }

    /// <summary>Gain that gives band-passed noise about the loudness of the unfiltered noise.</summary>
    public static float LoudnessCompensation(float center, int sampleRate)
    {
        // The share of the spectrum the band lets through (its noise bandwidth is π/2 · centre / Q).
        var share = MathF.PI * 0.5f * center * Damping / (sampleRate * 0.5f);
        return MathF.Min(6f, 1f / MathF.Sqrt(MathF.Max(share, 1e-4f)));
    }
}
