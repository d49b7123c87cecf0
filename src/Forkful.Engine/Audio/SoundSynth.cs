namespace Forkful.Engine.Audio;

/// <summary>Synthesises <see cref="SoundClip"/>s into mono samples; deterministic, so a recipe always sounds the same.</summary>
public static class SoundSynth
{
    /// <summary>The lowest sample rate accepted.</summary>
    public const int MinSampleRate = 8000;

    /// <summary>The highest sample rate accepted.</summary>
    public const int MaxSampleRate = 384000;

    // A ramp shorter than a millisecond is heard as a click, whatever the recipe asks.
    private const float ShortestRamp = 0.001f;
    private const float EndFade = 0.005f;

    // Below the knee the mix passes untouched; above it peaks bend smoothly towards 1 and never reach it.
    private const float LimiterKnee = 0.8f;

    /// <summary>Renders a clip into mono samples in −1..1; the count is the clip's duration times the rate, rounded.</summary>
    public static float[] Render(SoundClip clip, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, MinSampleRate);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sampleRate, MaxSampleRate);
        var samples = new float[SampleCount(clip.Duration, sampleRate)];
        var voices = clip.Voices;
        for (var i = 0; i < voices.Count; i++)
        {
            AddVoice(samples, voices[i], i, sampleRate);
        }

        Limit(samples);
        FadeOut(samples, sampleRate);
        return samples;
    }

    /// <summary>The number of samples that a span of seconds takes at a rate, rounded to the nearest.</summary>
    public static int SampleCount(float seconds, int sampleRate) => (int)Math.Round((double)seconds * sampleRate);

    private static void AddVoice(float[] samples, Voice v, int index, int sampleRate)
    {
        var first = SampleCount(v.Start, sampleRate);
        var count = Math.Min(SampleCount(v.Duration, sampleRate), samples.Length - first);
        if (count <= 1)
        {
            return;
        }

        var rate = (float)sampleRate;
        var duration = count / rate;
        var attack = MathF.Max(v.Attack, ShortestRamp);
        var release = MathF.Max(v.Release, ShortestRamp);
        if (attack + release > duration)
        {
            // A voice too short for both ramps keeps their proportion.
            var fit = duration / (attack + release);
            attack *= fit;
            release *= fit;
        }

        var decayRate = v.Decay > 0f ? MathF.Log(10f) / v.Decay : 0f;
        var from = v.Frequency;
        var to = v.EndFrequency ?? from;

        // Glides are even in pitch (exponential in hertz), unless one end is 0 (unfiltered noise).
        var pitchGlide = from > 0f && to > 0f ? MathF.Log(to / from) : float.NaN;
        var nyquist = rate * 0.45f;
        var noise = new NoiseSource(v.Seed, index);
        var filter = default(BandPass);
        var phase = 0.0;
        var last = count - 1;

        for (var k = 0; k < count; k++)
        {
            var t = k / rate;
            var progress = k / (float)last;
            var envelope = v.Volume * MathF.Min(1f, t / attack) * MathF.Min(1f, (last - k) / rate / release);
            if (decayRate > 0f && t > attack)
            {
                envelope *= MathF.Exp(-decayRate * (t - attack));
            }

            var frequency = float.IsNaN(pitchGlide) ? from + ((to - from) * progress) : from * MathF.Exp(pitchGlide * progress);
            if (v.VibratoRate > 0f && v.VibratoDepth != 0f)
            {
                frequency *= MathF.Pow(2f, v.VibratoDepth * MathF.Sin(MathF.Tau * v.VibratoRate * t) / 12f);
            }

            frequency = MathF.Min(frequency, nyquist);
            float sample;
            if (v.Wave == Waveform.Noise)
            {
                sample = noise.Next();
                if (frequency > 0f)
                {
                    var center = MathF.Max(frequency, 20f);
                    sample = filter.Process(sample, center, sampleRate) * BandPass.LoudnessCompensation(center, sampleRate);
                }
            }
            else
            {
                var step = frequency / rate;
                sample = Oscillate(v.Wave, (float)phase, step);
                phase += step;
                phase -= Math.Floor(phase);
            }

            samples[first + k] += sample * envelope;
        }
    }

    /// <summary>One sample of a periodic waveform at a phase of 0..1; square and saw are smoothed at their jumps against aliasing.</summary>
    private static float Oscillate(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + Blep(phase, step) - Blep((phase + 0.5f) % 1f, step),
        Waveform.Saw => (2f * phase) - 1f - Blep(phase, step),
        Waveform.Triangle => 1f - (4f * MathF.Abs(((phase + 0.25f) % 1f) - 0.5f)),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>Polynomial correction of a unit jump at phase 0 (polyBLEP).</summary>
    private static float Blep(float phase, float step)
    {
        if (phase < step)
        {
            var x = phase / step;
            return x + x - (x * x) - 1f;
        }

        if (phase > 1f - step)
        {
            var x = (phase - 1f) / step;
            return (x * x) + x + x + 1f;
        }

        return 0f;
    }

    private static void Limit(float[] samples)
    {
        const float room = 1f - LimiterKnee;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var magnitude = MathF.Abs(x);
            if (magnitude > LimiterKnee)
            {
                samples[i] = MathF.CopySign(LimiterKnee + (room * MathF.Tanh((magnitude - LimiterKnee) / room)), x);
            }
        }
    }

    private static void FadeOut(float[] samples, int sampleRate)
    {
        var n = Math.Min(samples.Length, SampleCount(EndFade, sampleRate));
        for (var j = 0; j < n; j++)
        {
            samples[samples.Length - n + j] *= (n - 1 - j) / (float)n;
        }
    }
}
