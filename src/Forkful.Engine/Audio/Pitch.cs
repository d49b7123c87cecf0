using System.Globalization;

namespace Forkful.Engine.Audio;

/// <summary>Musical pitches in hertz, tuned to A4 = 440 Hz, for writing melodies by note name.</summary>
public static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    /// <summary>The frequency of a MIDI note number (69 is A4, 60 is middle C).</summary>
    public static float FromMidi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>A frequency moved by a number of semitones (12 is an octave up).</summary>
    public static float Transpose(float frequency, float semitones) => frequency * MathF.Pow(2f, semitones / 12f);

    /// <summary>The frequency of a note written as a letter, an optional # or b, and an octave: "A4", "C#5", "Eb3".</summary>
    public static float Of(string note)
    {
        ArgumentNullException.ThrowIfNull(note);
        var s = note.AsSpan().Trim();
        if (s.Length < 2)
        {
            throw Bad(note);
        }

        var letter = char.ToUpperInvariant(s[0]);
        if (letter is < 'A' or > 'G')
        {
            throw Bad(note);
        }

        var semitone = LetterSemitones[letter - 'A'];
        var rest = s[1..];
        if (rest[0] == '#')
        {
            semitone++;
            rest = rest[1..];
        }
        else if (rest[0] == 'b')
        {
            semitone--;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            throw Bad(note);
        }

        return FromMidi(((octave + 1) * 12) + semitone);
    }

    private static FormatException Bad(string note) => new($"'{note}' is not a note: expected a letter A–G, an optional # or b, and an octave, e.g. \"C#5\".");
}
