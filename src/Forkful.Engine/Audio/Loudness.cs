namespace Forkful.Engine.Audio;

/// <summary>
/// How loud a sound is heard: the loudest 100 ms of it, weighted as the ear hears (a gentle cut of the
/// deep bass and a lift above 1.5 kHz), in LUFS. With a cut below 500 Hz it models a phone's small speaker,
/// which plays nothing of a thud.
/// </summary>
public static class Loudness
{
    /// <summary>Where the phone model's speaker stops playing.</summary>
    public const float PhoneCutoff = 500f;

    /// <summary>The figure given to silence.</summary>
    public const float Silence = -120f;

    private const float Window = 0.1f;
    private const float Hop = 0.01f;

    /// <summary>The loudest 100 ms of a mono sound in LUFS, everything below <paramref name="cutBelow"/> hertz removed first (0 keeps it all).</summary>
    public static float Momentary(ReadOnlySpan<float> samples, int sampleRate, float cutBelow = 0f)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, SoundSynth.MinSampleRate);
        var weighted = Weigh(samples, sampleRate, cutBelow);
        var window = Math.Max(1, SoundSynth.SampleCount(Window, sampleRate));
        var hop = Math.Max(1, SoundSynth.SampleCount(Hop, sampleRate));

        // A sound shorter than the window is measured as if followed by silence.
        var loudest = 0.0;
        for (var start = 0; start == 0 || start + window <= weighted.Length; start += hop)
        {
            var sum = 0.0;
            var end = Math.Min(weighted.Length, start + window);
            for (var i = start; i < end; i++)
            {
                sum += weighted[i] * (double)weighted[i];
            }

            loudest = Math.Max(loudest, sum / window);
        }

        return loudest > 0 ? (float)Math.Max(Silence, -0.691 + (10 * Math.Log10(loudest))) : Silence;
    }

    /// <summary>The highest absolute sample.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    private static float[] Weigh(ReadOnlySpan<float> samples, int sampleRate, float cutBelow)
    {
        var shelf = Biquad.HighShelf(1681.97, 4.0, 0.7071, sampleRate);
        var bass = Biquad.HighPass(38.14, 0.5, sampleRate);

        // A fourth-order Butterworth: two sections with the quality factors of its poles.
        var phoneA = Biquad.HighPass(Math.Max(cutBelow, 1f), 0.5412, sampleRate);
        var phoneB = Biquad.HighPass(Math.Max(cutBelow, 1f), 1.3066, sampleRate);
        var cut = cutBelow > 0f;
        var weighted = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var x = bass.Process(shelf.Process(samples[i]));
            weighted[i] = cut ? phoneB.Process(phoneA.Process(x)) : x;
        }

        return weighted;
    }
}
