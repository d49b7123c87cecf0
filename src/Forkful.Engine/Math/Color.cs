using System.Globalization;

namespace Forkful.Engine;

/// <summary>A straight-alpha colour with channels from 0 to 1.</summary>
/// <param name="R">Red, 0 to 1.</param>
/// <param name="G">Green, 0 to 1.</param>
/// <param name="B">Blue, 0 to 1.</param>
/// <param name="A">Opacity, 0 (clear) to 1 (opaque); not multiplied into the other channels.</param>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white.</summary>
    public static readonly Color White = new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static readonly Color Black = new(0f, 0f, 0f);

    /// <summary>Fully transparent black.</summary>
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>A colour from 0–255 channels and an alpha from 0 to 1.</summary>
    public static Color FromRgb(int r, int g, int b, float a = 1f) => new(r / 255f, g / 255f, b / 255f, a);

    /// <summary>A colour from "#rgb", "#rrggbb" or "#rrggbbaa"; the '#' is optional.</summary>
    public static Color FromHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var s = hex.AsSpan().Trim();
        if (s.Length > 0 && s[0] == '#')
        {
            s = s[1..];
        }

        if (s.Length == 3)
        {
            // Each short digit stands for itself repeated: #f80 is #ff8800.
            return new Color(Hex(s, 0, 1, hex) * 17 / 255f, Hex(s, 1, 1, hex) * 17 / 255f, Hex(s, 2, 1, hex) * 17 / 255f);
        }

        if (s.Length is 6 or 8)
        {
            var a = s.Length == 8 ? Hex(s, 6, 2, hex) / 255f : 1f;
            return new Color(Hex(s, 0, 2, hex) / 255f, Hex(s, 2, 2, hex) / 255f, Hex(s, 4, 2, hex) / 255f, a);
        }

        throw new FormatException($"'{hex}' is not a colour: expected #rgb, #rrggbb or #rrggbbaa.");
    }

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>Linear blend of every channel; t is capped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        return new Color(
            a.R + ((b.R - a.R) * t),
            a.G + ((b.G - a.G) * t),
            a.B + ((b.B - a.B) * t),
            a.A + ((b.A - a.A) * t));
    }

    private static int Hex(ReadOnlySpan<char> text, int index, int length, string hex) =>
        int.TryParse(text.Slice(index, length), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new FormatException($"'{hex}' is not a colour: bad hex digits.");
}
