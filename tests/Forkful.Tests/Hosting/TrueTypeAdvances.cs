using System.Buffers.Binary;
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

/// <summary>
/// The advance widths of a TrueType font, read from its cmap, hhea and hmtx tables without any native
/// library, and rounded the way the host's font loader rounds them: each advance scaled to the atlas size
/// (the line height ascent − descent maps to <see cref="HostFont.BakedSize"/> pixels) and cut to whole pixels.
/// </summary>
internal sealed class TrueTypeAdvances
{
    private readonly byte[] _data;
    private readonly Dictionary<int, int> _glyphs;
    private readonly int _metricsOffset;
    private readonly int _metricCount;
    private readonly float _scale;

    private TrueTypeAdvances(byte[] data)
    {
        _data = data;
        var hhea = Table("hhea");
        var ascent = I16(hhea + 4);
        var descent = I16(hhea + 6);
        _metricCount = U16(hhea + 34);
        _metricsOffset = Table("hmtx");
        _scale = HostFont.BakedSize / (float)(ascent - descent);
        _glyphs = ReadCmap(Table("cmap"));
    }

    /// <summary>The font the host draws with here, or null when the system has none.</summary>
    public static TrueTypeAdvances? OfHostFont() => FontFinder.Find() is { } path ? new TrueTypeAdvances(File.ReadAllBytes(path)) : null;

    /// <summary>True when the font has a glyph for the character.</summary>
    public bool Covers(char c) => _glyphs.ContainsKey(c);

    /// <summary>The width of a line of text drawn <paramref name="height"/> tall: the sum of its glyphs' advances.</summary>
    public float Width(string text, float height)
    {
        var pixels = 0;
        foreach (var c in text)
        {
            pixels += (int)(Advance(_glyphs.GetValueOrDefault(c)) * _scale);
        }

        return pixels * height / HostFont.BakedSize;
    }

    private int Advance(int glyph) => U16(_metricsOffset + (4 * Math.Min(glyph, _metricCount - 1)));

    private int Table(string tag)
    {
        var count = U16(4);
        for (var i = 0; i < count; i++)
        {
            var entry = 12 + (16 * i);
            if (System.Text.Encoding.ASCII.GetString(_data, entry, 4) == tag)
            {
                return (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(entry + 8));
            }
        }

        throw new InvalidDataException($"the font has no {tag} table");
    }

    // The Unicode subtable: segment-mapped (format 4) for the basic plane.
    private Dictionary<int, int> ReadCmap(int cmap)
    {
        var count = U16(cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (8 * i);
            var platform = U16(record);
            var encoding = U16(record + 2);
            var sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(record + 4));
            if (U16(sub) == 4 && (platform == 0 || (platform == 3 && encoding == 1)))
            {
                return ReadFormat4(sub);
            }
        }

        throw new InvalidDataException("the font has no Unicode character map of format 4");
    }

    private Dictionary<int, int> ReadFormat4(int sub)
    {
        var map = new Dictionary<int, int>();
        var segments = U16(sub + 6) / 2;
        var ends = sub + 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var offsets = deltas + (2 * segments);
        for (var s = 0; s < segments; s++)
        {
            int end = U16(ends + (2 * s)), start = U16(starts + (2 * s)), delta = I16(deltas + (2 * s));
            var rangeOffset = U16(offsets + (2 * s));
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                var glyph = rangeOffset == 0
                    ? (c + delta) & 0xFFFF
                    : U16(offsets + (2 * s) + rangeOffset + (2 * (c - start)));
                if (glyph != 0 && rangeOffset != 0)
                {
                    glyph = (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    map[c] = glyph;
                }
            }
        }

        return map;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));
}
