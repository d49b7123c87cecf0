namespace Forkful.Engine.Audio;

/// <summary>
/// A peak limiter for the final mix: when overlapping sounds would pass the ceiling the gain drops at once
/// to just fit, then recovers smoothly, so frantic tapping never clips and quiet play passes untouched.
/// </summary>
public sealed class MixLimiter
{
    /// <summary>The highest level the mix leaves at: about −1 dBFS.</summary>
    public const float Ceiling = 0.89f;

    private const float RecoverySeconds = 0.12f;

    private readonly float _recovery;
    private float _gain = 1f;

    /// <summary>Makes a limiter for a mix running at a sample rate.</summary>
    public MixLimiter(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, SoundSynth.MinSampleRate);
        _recovery = 1f - MathF.Exp(-1f / (RecoverySeconds * sampleRate));
    }

    /// <summary>The gain applied to the last frame, 1 when nothing was limited.</summary>
    public float Gain => _gain;

    /// <summary>Limits interleaved samples in place, all channels of a frame by the same gain so the image does not shift.</summary>
    public void Process(Span<float> interleaved, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        for (var frame = 0; frame + channels <= interleaved.Length; frame += channels)
        {
            var peak = 0f;
            for (var c = 0; c < channels; c++)
            {
                var s = interleaved[frame + c];
                if (!float.IsFinite(s))
                {
                    // A broken sample must not poison the gain; it is heard as silence.
                    interleaved[frame + c] = 0f;
                    continue;
                }

                peak = MathF.Max(peak, MathF.Abs(s));
            }

            var fits = peak * _gain > Ceiling ? Ceiling / peak : 1f;
            _gain = fits < _gain ? fits : _gain + ((fits - _gain) * _recovery);
            for (var c = 0; c < channels; c++)
            {
                interleaved[frame + c] = Math.Clamp(interleaved[frame + c] * _gain, -Ceiling, Ceiling);
            }
        }
    }
}
