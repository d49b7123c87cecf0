namespace Forkful.Engine.Audio;

/// <summary>
/// One sound event of a <see cref="SoundClip"/>: a waveform that starts at a moment, lasts a while,
/// glides from one frequency to another and is shaped by an attack, an optional exponential
/// decay and a release. Times are in seconds, frequencies in hertz.
/// </summary>
public sealed record Voice
{
    /// <summary>The waveform.</summary>
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>When the voice starts, from the start of the clip.</summary>
    public float Start { get; init; }

    /// <summary>How long the voice lasts, release included.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>Pitch at the start; for noise the centre of its band, 0 for unfiltered noise.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Pitch at the end, reached by an even glide in pitch; null keeps <see cref="Frequency"/>.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>Peak level, 0 to 1; voices that overlap add up and the mix is limited afterwards.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Time to rise from silence to the peak.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Time after the attack to fall to a tenth of the peak; 0 holds the peak.</summary>
    public float Decay { get; init; }

    /// <summary>Time to fade to silence at the end of the voice.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>Vibrato speed in wobbles per second; 0 for none.</summary>
    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones either way.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Seed of a noise voice, so the same recipe always sounds the same.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>When the voice ends, from the start of the clip.</summary>
    public float End => Start + Duration;
}
