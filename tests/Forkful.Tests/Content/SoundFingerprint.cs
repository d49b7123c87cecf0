using System.Globalization;
using System.Text;

namespace Forkful.Tests.Content;

/// <summary>
/// A rendered sound as a short, diffable text: its length in samples, then per window of <see cref="Window"/> samples
/// (5 ms at the game's rate) the RMS level in ten-thousandths of full scale and the zero crossings. The level pins
/// the envelope and the mix of the layers; the crossings pin pitch, slides and the noise bands.
/// </summary>
internal sealed class SoundFingerprint
{
    /// <summary>Samples per window: 5 ms at 44.1 kHz.</summary>
    public const int Window = 220;

    // Another machine's trigonometry moves the last bits only: a level may round one step the other way, and a
    // sample within a hair of zero may flip one crossing (two, counting the way back).
    private const int LevelTolerance = 1;
    private const int CrossingTolerance = 2;

    private SoundFingerprint(int length, (int Level, int Crossings)[] windows)
    {
        Length = length;
        Windows = windows;
    }

    /// <summary>The sound's length in samples.</summary>
    public int Length { get; }

    /// <summary>Per window, in order: RMS level (1/10000 of full scale) and zero crossings.</summary>
    public IReadOnlyList<(int Level, int Crossings)> Windows { get; }

    public static SoundFingerprint Of(float[] samples)
    {
        var windows = new (int, int)[(samples.Length + Window - 1) / Window];
        for (var w = 0; w < windows.Length; w++)
        {
            var start = w * Window;
            var end = Math.Min(samples.Length, start + Window);
            double sum = 0;
            var crossings = 0;
            for (var i = start; i < end; i++)
            {
                sum += (double)samples[i] * samples[i];
                if (i > 0 && (samples[i - 1] < 0f) != (samples[i] < 0f))
                {
                    crossings++;
                }
            }

            windows[w] = ((int)Math.Round(Math.Sqrt(sum / (end - start)) * 10000), crossings);
        }

        return new SoundFingerprint(samples.Length, windows);
    }

    public static SoundFingerprint Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(l => !l.StartsWith('#'))
            .ToList();
        if (lines.Count == 0 || !lines[0].StartsWith("samples ", StringComparison.Ordinal))
        {
            throw new FormatException("A sound fingerprint starts with a line \"samples N\".");
        }

        var windows = lines.Skip(1).Select(l =>
        {
            var parts = l.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return parts.Length == 3
                ? (int.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture))
                : throw new FormatException($"A fingerprint line reads \"MS LEVEL CROSSINGS\", not \"{l}\".");
        }).ToArray();
        return new SoundFingerprint(int.Parse(lines[0]["samples ".Length..], CultureInfo.InvariantCulture), windows);
    }

    public string ToText(string name, int sampleRate)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"# {name} at {sampleRate} Hz: per {Window} samples, the start in ms, the RMS level in 1/10000 of full scale, the zero crossings\n");
        text.Append(CultureInfo.InvariantCulture, $"samples {Length}\n");
        for (var w = 0; w < Windows.Count; w++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{w * Window * 1000.0 / sampleRate:0.0} {Windows[w].Level} {Windows[w].Crossings}\n");
        }

        return text.ToString();
    }

    /// <summary>What differs from the reviewed fingerprint beyond the machine tolerance, or null when nothing does.</summary>
    public string? Difference(SoundFingerprint reviewed, int sampleRate)
    {
        if (Length != reviewed.Length)
        {
            return $"it lasts {Length} samples, the reviewed sound {reviewed.Length}";
        }

        var differing = Enumerable.Range(0, Windows.Count)
            .Where(w => Math.Abs(Windows[w].Level - reviewed.Windows[w].Level) > LevelTolerance
                || Math.Abs(Windows[w].Crossings - reviewed.Windows[w].Crossings) > CrossingTolerance)
            .ToList();
        if (differing.Count == 0)
        {
            return null;
        }

        var first = differing[0];
        return $"{differing.Count} of {Windows.Count} windows differ; the first at {first * Window * 1000.0 / sampleRate:0.0} ms has level {Windows[first].Level} " +
            $"and {Windows[first].Crossings} crossings where the reviewed sound has {reviewed.Windows[first].Level} and {reviewed.Windows[first].Crossings}";
    }
}
