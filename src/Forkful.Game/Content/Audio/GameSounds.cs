using Forkful.Engine.Audio;

namespace Forkful.Game.Content.Audio;

/// <summary>
/// The game's sound recipes: short, soft-edged and well below full scale, so they sit
/// pleasantly over one another when a streak, a win and a click all land together.
/// </summary>
public static class GameSounds
{
    /// <summary>A soft, rounded button tap.</summary>
    public static SoundClip Click { get; } = new("click", s => s
        .Tone(Waveform.Sine, 1250, 0.1f, slideTo: 700, volume: 0.32f, attack: 0.002f, decay: 0.04f, release: 0.04f)
        .Tone(Waveform.Triangle, 2500, 0.025f, volume: 0.1f, attack: 0.001f, release: 0.015f)
        .Noise(0.012f, band: 4000, volume: 0.08f, release: 0.008f, seed: 3));

    /// <summary>A sad falling "wah-wah-wah-waah" for a lost level.</summary>
    public static SoundClip Bue { get; } = new("bue", s =>
    {
        float[] notes = [Pitch.Of("G3"), Pitch.Of("F#3"), Pitch.Of("F3"), Pitch.Of("E3")];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            var start = i * 0.22f;
            var length = last ? 0.5f : 0.2f;
            var end = last ? notes[i] * 0.94f : notes[i] * 0.97f;
            s.Tone(Waveform.Triangle, notes[i], length, start, end, volume: 0.32f, attack: 0.03f, release: last ? 0.25f : 0.06f, vibratoRate: last ? 5.5f : 0, vibratoDepth: last ? 0.35f : 0);
            s.Tone(Waveform.Saw, notes[i], length, start, end, volume: 0.06f, attack: 0.04f, release: last ? 0.25f : 0.06f, vibratoRate: last ? 5.5f : 0, vibratoDepth: last ? 0.35f : 0);
            s.Tone(Waveform.Sine, notes[i] / 2, length, start, end / 2, volume: 0.18f, attack: 0.03f, release: last ? 0.25f : 0.06f);
        }
    });

    /// <summary>A bright rising win jingle that ends on a shimmering chord.</summary>
    public static SoundClip Complete { get; } = new("complete", s =>
    {
        float[] run = [Pitch.Of("C5"), Pitch.Of("E5"), Pitch.Of("G5")];
        s.Arpeggio(Waveform.Triangle, run, 0.1f, 0.16f, volume: 0.26f, decay: 0.25f, release: 0.05f);
        s.Arpeggio(Waveform.Sine, [Pitch.Of("C6"), Pitch.Of("E6"), Pitch.Of("G6")], 0.1f, 0.12f, volume: 0.08f, decay: 0.15f);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
        {
            s.Tone(Waveform.Triangle, Pitch.Of(note), 0.75f, 0.32f, volume: 0.16f, attack: 0.01f, decay: 0.7f, release: 0.2f, vibratoRate: 6, vibratoDepth: 0.08f);
        }

        s.Tone(Waveform.Sine, Pitch.Of("C7"), 0.4f, 0.36f, volume: 0.07f, decay: 0.25f, release: 0.1f);
        s.Tone(Waveform.Sine, Pitch.Of("G7"), 0.3f, 0.44f, volume: 0.05f, decay: 0.2f, release: 0.1f);
        s.Tone(Waveform.Sine, Pitch.Of("C8"), 0.25f, 0.52f, volume: 0.04f, decay: 0.15f, release: 0.1f);
    });

    /// <summary>A soft bite: the first piece of a streak.</summary>
    public static SoundClip Food1 { get; } = new("food1", s => s
        .Noise(0.08f, band: 1400, bandTo: 700, volume: 0.24f, decay: 0.05f, release: 0.03f, seed: 11)
        .Tone(Waveform.Sine, 220, 0.12f, slideTo: 110, volume: 0.26f, attack: 0.003f, decay: 0.07f, release: 0.04f));

    /// <summary>A crunchier bite of two quick chomps, for the second piece of a streak.</summary>
    public static SoundClip Food2 { get; } = new("food2", s => s
        .Noise(0.06f, band: 2600, bandTo: 1300, volume: 0.3f, decay: 0.04f, release: 0.015f, seed: 21)
        .Tone(Waveform.Sine, 240, 0.07f, slideTo: 120, volume: 0.26f, decay: 0.05f, release: 0.02f)
        .Noise(0.07f, 0.09f, band: 3200, bandTo: 1500, volume: 0.32f, decay: 0.045f, release: 0.02f, seed: 22)
        .Tone(Waveform.Sine, 260, 0.08f, 0.09f, slideTo: 125, volume: 0.26f, decay: 0.05f, release: 0.02f)
        .Noise(0.035f, 0.16f, band: 4200, volume: 0.12f, decay: 0.025f, release: 0.01f, seed: 23));

    /// <summary>A juicy gulp with a sparkle on top, for a streak of three or more.</summary>
    public static SoundClip Food3 { get; } = new("food3", s =>
    {
        s.Noise(0.06f, band: 1800, bandTo: 900, volume: 0.26f, decay: 0.05f, release: 0.02f, seed: 31);
        s.Tone(Waveform.Sine, 180, 0.12f, 0.04f, 520, volume: 0.3f, attack: 0.01f, release: 0.05f);
        s.Tone(Waveform.Sine, 420, 0.1f, 0.15f, 240, volume: 0.2f, attack: 0.01f, release: 0.05f);
        s.Arpeggio(Waveform.Sine, [Pitch.Of("E6"), Pitch.Of("G6"), Pitch.Of("C7")], 0.06f, 0.22f, 0.2f, volume: 0.12f, decay: 0.15f, release: 0.08f);
        s.Arpeggio(Waveform.Triangle, [Pitch.Of("E5"), Pitch.Of("G5"), Pitch.Of("C6")], 0.06f, 0.2f, 0.2f, volume: 0.08f, decay: 0.15f, release: 0.08f);
    });

    /// <summary>A pill bottle shaken: a short rattle of small hard clicks.</summary>
    public static SoundClip Tablets { get; } = new("tablets", s =>
    {
        float[] hits = [0f, 0.035f, 0.06f, 0.1f, 0.125f, 0.17f, 0.2f, 0.225f, 0.27f, 0.3f];
        for (var i = 0; i < hits.Length; i++)
        {
            var strength = 1f - (i / (float)hits.Length * 0.5f);
            s.Noise(0.03f, hits[i], band: 3000 + (i % 3 * 900), volume: 0.3f * strength, attack: 0.001f, decay: 0.012f, release: 0.01f, seed: 40 + i);
            s.Tone(Waveform.Sine, 2900 + (i % 4 * 370), 0.03f, hits[i], volume: 0.07f * strength, attack: 0.001f, decay: 0.015f, release: 0.01f);
        }

        s.Noise(0.34f, band: 900, volume: 0.04f, attack: 0.02f, release: 0.1f, seed: 50);
    });

    /// <summary>A fork's whoosh through the air ending in a light clink, for a throw at nothing.</summary>
    public static SoundClip Vilka { get; } = new("vilka", s => s
        .Noise(0.2f, band: 500, bandTo: 2600, volume: 0.2f, attack: 0.06f, release: 0.08f, seed: 61)
        .Tone(Waveform.Sine, 2350, 0.25f, 0.17f, volume: 0.12f, attack: 0.001f, decay: 0.12f, release: 0.06f)
        .Tone(Waveform.Sine, 3710, 0.18f, 0.17f, volume: 0.06f, attack: 0.001f, decay: 0.08f, release: 0.05f)
        .Tone(Waveform.Sine, 5480, 0.1f, 0.17f, volume: 0.03f, attack: 0.001f, decay: 0.05f, release: 0.04f));

    /// <summary>A plate sliding over the table and settling with a soft ceramic clink.</summary>
    public static SoundClip PlateSlide { get; } = new("plate-slide", s => s
        .Noise(0.32f, band: 700, bandTo: 420, volume: 0.16f, attack: 0.08f, release: 0.12f, seed: 71)
        .Noise(0.3f, band: 2200, bandTo: 1400, volume: 0.05f, attack: 0.08f, release: 0.12f, seed: 72)
        .Tone(Waveform.Sine, 1480, 0.35f, 0.28f, volume: 0.11f, attack: 0.002f, decay: 0.18f, release: 0.1f)
        .Tone(Waveform.Sine, 2210, 0.25f, 0.28f, volume: 0.06f, attack: 0.002f, decay: 0.12f, release: 0.08f)
        .Tone(Waveform.Sine, 3620, 0.15f, 0.28f, volume: 0.03f, attack: 0.002f, decay: 0.06f, release: 0.05f)
        .Tone(Waveform.Sine, 160, 0.12f, 0.28f, slideTo: 120, volume: 0.12f, decay: 0.07f, release: 0.03f));
}
