namespace Forkful.Engine.Audio;

/// <summary>The raw shape of a voice's sound.</summary>
public enum Waveform
{
    /// <summary>Pure and soft: chimes, bells, whistles.</summary>
    Sine,

    /// <summary>Hollow and buzzy: clicks, retro blips.</summary>
    Square,

    /// <summary>Between sine and square: gentle melodies.</summary>
    Triangle,

    /// <summary>Bright and brassy: the "boo" of a loss.</summary>
    Saw,

    /// <summary>White noise, band-passed around the voice's frequency when that is above 0: whooshes, crunches, rattles.</summary>
    Noise,
}
