namespace Forkful.Engine.Audio;

/// <summary>Collects the voices of a <see cref="SoundClip"/>; each method adds voices and returns the recipe for chaining.</summary>
public sealed class SoundRecipe
{
    private readonly List<Voice> _voices = [];

    /// <summary>The voices added so far, in order.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    /// <summary>Adds a voice as it is.</summary>
    public SoundRecipe Add(Voice voice)
    {
        ArgumentNullException.ThrowIfNull(voice);
        _voices.Add(voice);
        return this;
    }

    /// <summary>Adds a pitched voice, optionally gliding to <paramref name="slideTo"/> and wobbling with vibrato.</summary>
    public SoundRecipe Tone(
        Waveform wave,
        float frequency,
        float duration,
        float start = 0f,
        float? slideTo = null,
        float volume = 0.5f,
        float attack = 0.005f,
        float decay = 0f,
        float release = 0.03f,
        float vibratoRate = 0f,
        float vibratoDepth = 0f) => Add(new Voice
        {
            Wave = wave,
            Frequency = frequency,
            Duration = duration,
            Start = start,
            EndFrequency = slideTo,
            Volume = volume,
            Attack = attack,
            Decay = decay,
            Release = release,
            VibratoRate = vibratoRate,
            VibratoDepth = vibratoDepth,
        });

    /// <summary>Adds a noise voice, band-passed around <paramref name="band"/> hertz (0 leaves it white), optionally sweeping to <paramref name="bandTo"/>.</summary>
    public SoundRecipe Noise(
        float duration,
        float start = 0f,
        float band = 0f,
        float? bandTo = null,
        float volume = 0.3f,
        float attack = 0.002f,
        float decay = 0f,
        float release = 0.03f,
        int seed = 1) => Add(new Voice
        {
            Wave = Waveform.Noise,
            Duration = duration,
            Start = start,
            Frequency = band,
            EndFrequency = bandTo,
            Volume = volume,
            Attack = attack,
            Decay = decay,
            Release = release,
            Seed = seed,
        });

    /// <summary>Adds one note per frequency, each <paramref name="step"/> seconds after the last: a jingle rising or a sad falling line.</summary>
    public SoundRecipe Arpeggio(
        Waveform wave,
        ReadOnlySpan<float> frequencies,
        float step,
        float noteDuration,
        float start = 0f,
        float volume = 0.4f,
        float decay = 0f,
        float release = 0.04f)
    {
        for (var i = 0; i < frequencies.Length; i++)
        {
            Tone(wave, frequencies[i], noteDuration, start + (i * step), volume: volume, decay: decay, release: release);
        }

        return this;
    }
}
