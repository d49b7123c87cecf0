using Forkful.Engine.Audio;

namespace Forkful.Game.Content.Audio;

/// <summary>
/// The game's sound recipes: short, soft-edged and well below full scale, so they sit pleasantly over one
/// another when a streak, a win and a click all land together. Each has a role that sets its loudness
/// (<see cref="Roles"/>); the energy of everything that must be heard sits above 500 Hz, where a phone's
/// speaker still plays.
/// </summary>
public static class GameSounds
{
    /// <summary>A soft, rounded button tap.</summary>
    public static SoundClip Click { get; } = new("click", s => s
        .Tone(Waveform.Sine, 1250, 0.1f, slideTo: 700, volume: 0.32f, attack: 0.002f, decay: 0.04f, release: 0.04f)
        .Tone(Waveform.Triangle, 2500, 0.025f, volume: 0.1f, attack: 0.001f, release: 0.015f)
        .Noise(0.012f, band: 4000, volume: 0.08f, release: 0.008f, seed: 3));

    /// <summary>A quick, quiet swish of the hand for a throw at food; the bite that follows is the answer.</summary>
    public static SoundClip Throw { get; } = new("throw", s => s
        .Noise(0.11f, band: 1200, bandTo: 3400, volume: 0.1f, attack: 0.03f, release: 0.06f, seed: 81)
        .Noise(0.07f, 0.02f, band: 5000, volume: 0.025f, attack: 0.02f, release: 0.04f, seed: 82));

    /// <summary>
    /// A sad falling "wah-wah-wah-waah" for a lost level, pitched where a phone's speaker plays it. It waits a
    /// beat, so the "yuck" or the alarm that comes with a loss is heard first rather than piled on it.
    /// </summary>
    public static SoundClip Bue { get; } = new("bue", s =>
    {
        const float after = 0.16f;

        // Every note has the vibrato's rate, but only the last, long one its depth: the others stay steady.
        const float wobble = 5.5f;
        float[] notes = [Pitch.Of("G4"), Pitch.Of("F#4"), Pitch.Of("F4"), Pitch.Of("E4")];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            var start = after + (i * 0.2f);
            var length = last ? 0.43f : 0.19f;
            var end = last ? notes[i] * 0.94f : notes[i] * 0.97f;
            var release = last ? 0.25f : 0.06f;
            var depth = last ? 0.35f : 0f;
            s.Tone(Waveform.Triangle, notes[i], length, start, end, volume: 0.308f, attack: 0.03f, release: release, vibratoRate: wobble, vibratoDepth: depth);
            s.Tone(Waveform.Saw, notes[i], length, start, end, volume: 0.224f, attack: 0.04f, release: release, vibratoRate: wobble, vibratoDepth: depth);
            s.Tone(Waveform.Triangle, notes[i] * 2, length, start, end * 2, volume: 0.14f, attack: 0.03f, release: release, vibratoRate: wobble, vibratoDepth: depth);
            s.Tone(Waveform.Sine, notes[i] / 2, length, start, end / 2, volume: 0.168f, attack: 0.03f, release: release);
        }
    });

    /// <summary>An alarm clock's quick ring when the time ran out, in the beat before the loss's "bue".</summary>
    public static SoundClip Timeout { get; } = new("timeout", s =>
    {
        for (var k = 0; k < 5; k++)
        {
            var hit = k * 0.028f;
            s.Tone(Waveform.Triangle, 1320, 0.05f, hit, volume: 0.304f, attack: 0.001f, decay: 0.04f, release: 0.015f);
            s.Tone(Waveform.Sine, 2640, 0.04f, hit, volume: 0.095f, attack: 0.001f, decay: 0.03f, release: 0.01f);
        }
    });

    /// <summary>A bright rising win jingle that ends on a shimmering chord: the loudest moment of the game.</summary>
    public static SoundClip Complete { get; } = new("complete", s =>
    {
        float[] run = [Pitch.Of("C5"), Pitch.Of("E5"), Pitch.Of("G5")];
        s.Arpeggio(Waveform.Triangle, run, 0.09f, 0.16f, volume: 0.462f, decay: 0.25f, release: 0.05f);
        s.Arpeggio(Waveform.Sine, [Pitch.Of("C6"), Pitch.Of("E6"), Pitch.Of("G6")], 0.09f, 0.12f, volume: 0.154f, decay: 0.15f);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
        {
            s.Tone(Waveform.Triangle, Pitch.Of(note), 0.75f, 0.29f, volume: 0.22f, attack: 0.01f, decay: 0.7f, release: 0.2f, vibratoRate: 6, vibratoDepth: 0.08f);
        }

        s.Tone(Waveform.Sine, Pitch.Of("C7"), 0.4f, 0.33f, volume: 0.1f, decay: 0.25f, release: 0.1f);
        s.Tone(Waveform.Sine, Pitch.Of("G7"), 0.3f, 0.41f, volume: 0.07f, decay: 0.2f, release: 0.1f);
        s.Tone(Waveform.Sine, Pitch.Of("C8"), 0.25f, 0.49f, volume: 0.05f, decay: 0.15f, release: 0.1f);
    });

    /// <summary>A soft, crisp bite: the first piece of a streak, and so the most heard sound of all.</summary>
    public static SoundClip Food1 { get; } = new("food1", s => s
        .Noise(0.07f, band: 2600, bandTo: 1300, volume: 0.312f, decay: 0.045f, release: 0.025f, seed: 11)
        .Tone(Waveform.Sine, 620, 0.09f, slideTo: 300, volume: 0.264f, attack: 0.003f, decay: 0.06f, release: 0.03f)
        .Tone(Waveform.Sine, 200, 0.09f, slideTo: 110, volume: 0.144f, attack: 0.003f, decay: 0.06f, release: 0.03f));

    /// <summary>A crunchier bite of two quick chomps, for the second piece of a streak.</summary>
    public static SoundClip Food2 { get; } = new("food2", s => s
        .Noise(0.06f, band: 2600, bandTo: 1300, volume: 0.3f, decay: 0.04f, release: 0.015f, seed: 21)
        .Tone(Waveform.Sine, 240, 0.07f, slideTo: 120, volume: 0.26f, decay: 0.05f, release: 0.02f)
        .Noise(0.07f, 0.09f, band: 3200, bandTo: 1500, volume: 0.32f, decay: 0.045f, release: 0.02f, seed: 22)
        .Tone(Waveform.Sine, 260, 0.08f, 0.09f, slideTo: 125, volume: 0.26f, decay: 0.05f, release: 0.02f)
        .Noise(0.035f, 0.16f, band: 4200, volume: 0.12f, decay: 0.025f, release: 0.01f, seed: 23));

    /// <summary>A juicy gulp with a quick sparkle on top, for a streak of three or more; short enough for three a second.</summary>
    public static SoundClip Food3 { get; } = new("food3", s =>
    {
        s.Noise(0.06f, band: 2200, bandTo: 1100, volume: 0.28f, decay: 0.05f, release: 0.02f, seed: 31);
        s.Tone(Waveform.Sine, 300, 0.09f, 0.01f, 700, volume: 0.26f, attack: 0.008f, release: 0.04f);
        s.Arpeggio(Waveform.Sine, [Pitch.Of("E6"), Pitch.Of("G6"), Pitch.Of("C7")], 0.045f, 0.16f, 0.03f, volume: 0.13f, decay: 0.12f, release: 0.06f);
        s.Arpeggio(Waveform.Triangle, [Pitch.Of("E5"), Pitch.Of("G5"), Pitch.Of("C6")], 0.045f, 0.15f, 0.03f, volume: 0.09f, decay: 0.12f, release: 0.06f);
    });

    /// <summary>The opponent's bite: the player's first bite, softer and duller, so the player's own stand out.</summary>
    public static SoundClip RivalBite { get; } = new("rival-bite", s => s
        .Noise(0.06f, band: 1800, bandTo: 1000, volume: 0.231f, decay: 0.04f, release: 0.025f, seed: 91)
        .Tone(Waveform.Sine, 520, 0.08f, slideTo: 260, volume: 0.165f, attack: 0.004f, decay: 0.05f, release: 0.03f));

    /// <summary>A short nasal "bleh" the moment bad food reaches the mouth.</summary>
    public static SoundClip Yuck { get; } = new("yuck", s => s
        .Tone(Waveform.Square, 400, 0.16f, slideTo: 250, volume: 0.1f, attack: 0.01f, release: 0.05f, vibratoRate: 18, vibratoDepth: 0.6f)
        .Tone(Waveform.Triangle, 800, 0.16f, slideTo: 500, volume: 0.12f, attack: 0.01f, release: 0.05f, vibratoRate: 18, vibratoDepth: 0.6f)
        .Noise(0.05f, band: 1500, volume: 0.08f, release: 0.03f, seed: 95));

    /// <summary>A pill bottle shaken: a short rattle of small hard clicks, after the "yuck" that comes with it.</summary>
    public static SoundClip Tablets { get; } = new("tablets", s =>
    {
        const float after = 0.14f;
        float[] hits = [0f, 0.035f, 0.06f, 0.1f, 0.125f, 0.17f, 0.2f, 0.225f, 0.27f, 0.3f];
        for (var i = 0; i < hits.Length; i++)
        {
            var strength = 1f - (i / (float)hits.Length * 0.5f);
            s.Noise(0.03f, after + hits[i], band: 3000 + (i % 3 * 900), volume: 0.34f * strength, attack: 0.001f, decay: 0.012f, release: 0.01f, seed: 40 + i);
            s.Tone(Waveform.Sine, 2900 + (i % 4 * 370), 0.03f, after + hits[i], volume: 0.08f * strength, attack: 0.001f, decay: 0.015f, release: 0.01f);
        }

        s.Noise(0.34f, after, band: 900, volume: 0.05f, attack: 0.02f, release: 0.1f, seed: 50);
    });

    /// <summary>A fork's whoosh through the air ending in a light clink, for a throw at nothing.</summary>
    public static SoundClip Vilka { get; } = new("vilka", s => s
        .Noise(0.2f, band: 500, bandTo: 2600, volume: 0.2f, attack: 0.06f, release: 0.08f, seed: 61)
        .Tone(Waveform.Sine, 2350, 0.25f, 0.17f, volume: 0.12f, attack: 0.001f, decay: 0.12f, release: 0.06f)
        .Tone(Waveform.Sine, 3710, 0.18f, 0.17f, volume: 0.06f, attack: 0.001f, decay: 0.08f, release: 0.05f)
        .Tone(Waveform.Sine, 5480, 0.1f, 0.17f, volume: 0.03f, attack: 0.001f, decay: 0.05f, release: 0.04f));

    /// <summary>A plate sliding over the table; its clink is a sound of its own, played when it comes to rest.</summary>
    public static SoundClip PlateSlide { get; } = new("plate-slide", s => s
        .Noise(0.3f, band: 900, bandTo: 600, volume: 0.12f, attack: 0.06f, release: 0.12f, seed: 71)
        .Noise(0.28f, band: 2400, bandTo: 1500, volume: 0.05f, attack: 0.06f, release: 0.12f, seed: 72));

    /// <summary>The soft ceramic clink of a plate settling on the table.</summary>
    public static SoundClip PlateClink { get; } = new("plate-clink", s => s
        .Tone(Waveform.Sine, 1480, 0.3f, volume: 0.16f, attack: 0.002f, decay: 0.16f, release: 0.1f)
        .Tone(Waveform.Sine, 2210, 0.22f, volume: 0.09f, attack: 0.002f, decay: 0.11f, release: 0.08f)
        .Tone(Waveform.Sine, 3620, 0.14f, volume: 0.05f, attack: 0.002f, decay: 0.06f, release: 0.05f)
        .Tone(Waveform.Sine, 520, 0.08f, slideTo: 380, volume: 0.1f, decay: 0.05f, release: 0.03f));

    /// <summary>A tiny wooden tick as the wheel's pointer passes a sector edge.</summary>
    public static SoundClip WheelTick { get; } = new("wheel-tick", s => s
        .Noise(0.018f, band: 3200, volume: 0.396f, attack: 0.0005f, decay: 0.008f, release: 0.006f, seed: 101)
        .Tone(Waveform.Sine, 1900, 0.025f, volume: 0.18f, attack: 0.0005f, decay: 0.012f, release: 0.008f));

    /// <summary>The wheel stopping: a short wooden knock.</summary>
    public static SoundClip WheelStop { get; } = new("wheel-stop", s => s
        .Tone(Waveform.Triangle, 620, 0.12f, slideTo: 380, volume: 0.354f, attack: 0.001f, decay: 0.07f, release: 0.04f)
        .Tone(Waveform.Sine, 180, 0.1f, slideTo: 120, volume: 0.218f, attack: 0.001f, decay: 0.06f, release: 0.03f)
        .Noise(0.03f, band: 1400, volume: 0.218f, attack: 0.0005f, decay: 0.015f, release: 0.01f, seed: 102));

    /// <summary>A bright fanfare sting for the prize the wheel stopped on.</summary>
    public static SoundClip PrizeSting { get; } = new("prize-sting", s =>
    {
        s.Arpeggio(Waveform.Triangle, [Pitch.Of("G5"), Pitch.Of("C6"), Pitch.Of("E6")], 0.07f, 0.12f, 0.1f, volume: 0.416f, decay: 0.15f);
        s.Tone(Waveform.Triangle, Pitch.Of("G6"), 0.45f, 0.31f, volume: 0.256f, decay: 0.4f, release: 0.15f, vibratoRate: 6, vibratoDepth: 0.1f);
        s.Tone(Waveform.Sine, Pitch.Of("C7"), 0.4f, 0.31f, volume: 0.128f, decay: 0.35f, release: 0.15f);
    });

    /// <summary>A coin "ka-ching" for a purchase.</summary>
    public static SoundClip Purchase { get; } = new("purchase", s => s
        .Tone(Waveform.Sine, Pitch.Of("B5"), 0.08f, volume: 0.304f, attack: 0.001f, decay: 0.06f, release: 0.02f)
        .Tone(Waveform.Sine, Pitch.Of("E6"), 0.3f, 0.07f, volume: 0.304f, attack: 0.001f, decay: 0.25f, release: 0.08f)
        .Tone(Waveform.Sine, Pitch.Of("E7"), 0.2f, 0.07f, volume: 0.07f, attack: 0.001f, decay: 0.15f, release: 0.05f)
        .Noise(0.12f, 0.07f, band: 6000, volume: 0.058f, decay: 0.08f, release: 0.04f, seed: 111));

    /// <summary>A soft low "uh-uh" when the gems fall short: a refusal that does not scold.</summary>
    public static SoundClip Refusal { get; } = new("refusal", s => s
        .Tone(Waveform.Triangle, Pitch.Of("E5"), 0.09f, volume: 0.16f, attack: 0.006f, release: 0.04f)
        .Tone(Waveform.Triangle, Pitch.Of("C5"), 0.13f, 0.11f, volume: 0.16f, attack: 0.006f, release: 0.07f));

    /// <summary>A two-note sparkle as gems land on the counter.</summary>
    public static SoundClip GemReward { get; } = new("gem-reward", s => s
        .Tone(Waveform.Sine, Pitch.Of("A6"), 0.12f, volume: 0.253f, attack: 0.001f, decay: 0.1f, release: 0.04f)
        .Tone(Waveform.Sine, Pitch.Of("E7"), 0.22f, 0.06f, volume: 0.23f, attack: 0.001f, decay: 0.18f, release: 0.06f)
        .Tone(Waveform.Triangle, Pitch.Of("A5"), 0.18f, 0.06f, volume: 0.138f, attack: 0.002f, decay: 0.15f, release: 0.05f));

    /// <summary>A short rising fanfare for a new best score.</summary>
    public static SoundClip NewRecord { get; } = new("new-record", s =>
    {
        s.Arpeggio(Waveform.Triangle, [Pitch.Of("C5"), Pitch.Of("G5"), Pitch.Of("C6")], 0.08f, 0.1f, volume: 0.372f, decay: 0.12f);
        s.Tone(Waveform.Triangle, Pitch.Of("E6"), 0.42f, 0.24f, volume: 0.31f, decay: 0.4f, release: 0.12f, vibratoRate: 6, vibratoDepth: 0.1f);
        s.Tone(Waveform.Sine, Pitch.Of("C6"), 0.42f, 0.24f, volume: 0.155f, decay: 0.4f, release: 0.12f);
    });

    /// <summary>A magic shimmer rising into a chord: a new skin is the player's.</summary>
    public static SoundClip SkinUnlocked { get; } = new("skin-unlocked", s =>
    {
        s.Noise(0.3f, band: 3000, bandTo: 8000, volume: 0.093f, attack: 0.1f, release: 0.1f, seed: 121);
        s.Arpeggio(Waveform.Sine, [Pitch.Of("C6"), Pitch.Of("E6"), Pitch.Of("G6"), Pitch.Of("B6")], 0.05f, 0.12f, volume: 0.248f, decay: 0.1f);
        foreach (var note in new[] { "E5", "G5", "B5", "E6" })
        {
            s.Tone(Waveform.Triangle, Pitch.Of(note), 0.45f, 0.22f, volume: 0.186f, attack: 0.01f, decay: 0.4f, release: 0.15f);
        }
    });

    /// <summary>
    /// A quiet eight-second loop behind the first screen and play: soft plucked chords over a round bass,
    /// C – A minor – F – G, every note over before the end so the loop's seam is a rest.
    /// </summary>
    public static SoundClip Music { get; } = new("music", s =>
    {
        const float beat = 0.25f;
        const float loop = 32 * beat;
        string[][] chords = [["C4", "E4", "G4", "C5"], ["A3", "C4", "E4", "A4"], ["F3", "A3", "C4", "F4"], ["G3", "B3", "D4", "G4"]];
        string[] bass = ["C3", "A2", "F2", "G2"];
        int[] pluck = [0, 1, 2, 3, 2, 1, 2, 3];
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var at = bar * 8 * beat;
            s.Tone(Waveform.Triangle, Pitch.Of(bass[bar]), 3.5f * beat, at, volume: 0.08f, attack: 0.02f, decay: 0.9f, release: 0.2f);
            s.Tone(Waveform.Triangle, Pitch.Of(bass[bar]), 3.5f * beat, at + (4 * beat), volume: 0.06f, attack: 0.02f, decay: 0.9f, release: 0.2f);
            for (var step = 0; step < pluck.Length; step++)
            {
                var note = Pitch.Of(chords[bar][pluck[step]]) * 2f;
                var start = at + (step * beat);
                s.Tone(Waveform.Sine, note, MathF.Min(0.42f, loop - start), start, volume: step % 2 == 0 ? 0.042f : 0.03f, attack: 0.004f, decay: 0.3f, release: 0.12f);
            }
        }
    });

    /// <summary>Every sound of the game with its role, so all can be prepared at start and measured.</summary>
    public static IReadOnlyList<(SoundClip Clip, SoundRole Role)> Roles { get; } =
    [
        (Click, SoundRole.Ui),
        (Throw, SoundRole.Ui),
        (WheelTick, SoundRole.Ui),
        (Refusal, SoundRole.Ui),
        (Food1, SoundRole.Gameplay),
        (Food2, SoundRole.Gameplay),
        (Food3, SoundRole.Gameplay),
        (RivalBite, SoundRole.Gameplay),
        (Yuck, SoundRole.Gameplay),
        (Tablets, SoundRole.Gameplay),
        (Vilka, SoundRole.Gameplay),
        (PlateSlide, SoundRole.Gameplay),
        (PlateClink, SoundRole.Gameplay),
        (WheelStop, SoundRole.Gameplay),
        (Complete, SoundRole.Reward),
        (PrizeSting, SoundRole.Reward),
        (Purchase, SoundRole.Reward),
        (GemReward, SoundRole.Reward),
        (NewRecord, SoundRole.Reward),
        (SkinUnlocked, SoundRole.Reward),
        (Bue, SoundRole.Loss),
        (Timeout, SoundRole.Loss),
        (Music, SoundRole.Music),
    ];
}
