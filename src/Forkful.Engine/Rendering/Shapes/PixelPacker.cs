using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>
/// Turns a premultiplied float image, handed over a strip of rows at a time from the top, into straight-alpha
/// RGBA8 that filters and mipmaps cleanly. The image may be followed by <paramref name="tailBytes"/> more bytes
/// in the same array, left for the caller (room for a mip chain).
/// </summary>
internal sealed class PixelPacker(int width, int height, int tailBytes = 0)
{
    // Enough for the first few mipmap levels; farther pixels take the sprite's mean colour.
    private const int BleedPasses = 8;

    // Marks a clear pixel already listed for the coming pass; above every pass number, so it counts as clear.
    private const byte Queued = 0x80;

    private readonly byte[] _bytes = new byte[(width * height * 4) + tailBytes];

    // 0 = no colour yet; n = colour known after pass n - 1.
    private readonly byte[] _known = new byte[width * height];
    private Vector4 _sum;

    /// <summary>Packs the next strip of pixels, which begins at pixel <paramref name="start"/> of the image.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pack(ReadOnlySpan<Vector4> pixels, int start)
    {
        var scale = Vector128.Create(255f);
        var words = MemoryMarshal.Cast<byte, uint>(_bytes.AsSpan(start * 4, pixels.Length * 4));
        var known = _known.AsSpan(start, pixels.Length);
        var sum = _sum;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];

            // The alpha byte is 0 exactly when the scaled alpha is at most a half (a half rounds to even, 0).
            if (!(p.W * 255f > 0.5f))
            {
                continue;
            }

            // All four channels at once, with the same division, clamp and round-to-even as one at a time.
            // An opaque pixel is its own straight colour: dividing by 1 changes no bit.
            var a = Math.Clamp(p.W, 0f, 1f);
            var straight = a == 1f ? p.AsVector128() : (p.AsVector128() / Vector128.Create(a)).WithElement(3, p.W);
            var rounded = Vector128.ConvertToInt32(Vector128.Round(Vector128.Min(Vector128.Max(straight, Vector128<float>.Zero), Vector128<float>.One) * scale));
            words[i] = Vector128.Narrow(Vector128.Narrow(rounded, rounded).AsUInt16(), Vector128<ushort>.Zero).AsUInt32().ToScalar();
            known[i] = 1;
            sum += p;
        }

        _sum = sum;
    }

    /// <summary>The packed image, once every strip is in, with colour bled into the clear pixels.</summary>
    public byte[] Finish()
    {
        Bleed(_bytes, _known, width, height, _sum);
        return _bytes;
    }

    /// <summary>
    /// Gives fully transparent pixels the colour of their drawn neighbours. Filtering and mipmapping
    /// average straight colours regardless of alpha, so a black surround would darken every edge.
    /// Each pass colours the clear pixels touching the last pass's ones from those alone, so only the
    /// growing rim is visited, never the whole image.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Bleed(byte[] bytes, byte[] known, int width, int height, Vector4 sum)
    {
        var rim = FirstRim(known, width, height);
        foreach (var i in CollectionsMarshal.AsSpan(rim))
        {
            known[i] = Queued;
        }

        var next = new List<int>(rim.Count);
        var words = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan(0, width * height * 4));
        for (var pass = 1; pass <= BleedPasses; pass++)
        {
            if (rim.Count == 0)
            {
                return;
            }

            // Each rim pixel takes the rounded mean of its neighbours known before this pass, and lists its
            // clear neighbours for the next one (the rim's own pixels are marked, so none is listed twice).
            var last = pass == BleedPasses;
            next.Clear();
            foreach (var i in CollectionsMarshal.AsSpan(rim))
            {
                var y = i / width;
                var x = i - (y * width);
                int r = 0, g = 0, b = 0, n = 0;
                if (x > 0 && x < width - 1 && y > 0 && y < height - 1)
                {
                    // Away from the border the eight neighbours need no clamping.
                    Visit(i - width - 1, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                    Visit(i - width, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                    Visit(i - width + 1, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                    Visit(i - 1, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                    Visit(i + 1, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                    Visit(i + width - 1, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                    Visit(i + width, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                    Visit(i + width + 1, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                }
                else
                {
                    for (var ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
                    {
                        for (var nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                        {
                            Visit((ny * width) + nx, pass, last, known, words, next, ref r, ref g, ref b, ref n);
                        }
                    }
                }

                if (n == 0)
                {
                    known[i] = 0;
                    continue;
                }

                // The alpha byte stays 0.
                words[i] = (uint)((r + (n / 2)) / n) | ((uint)((g + (n / 2)) / n) << 8) | ((uint)((b + (n / 2)) / n) << 16);
                known[i] = (byte)(pass + 1);
            }

            (rim, next) = (next, rim);
        }

        if (sum.W <= 0f)
        {
            return;
        }

        // Clear pixels are still all zero, alpha included, so each run of them takes the mean as whole words.
        var mean = ToByte(sum.X / sum.W) | ((uint)ToByte(sum.Y / sum.W) << 8) | ((uint)ToByte(sum.Z / sum.W) << 16);
        var rest = known.AsSpan();
        var offset = 0;
        while (true)
        {
            var start = rest.IndexOf((byte)0);
            if (start < 0)
            {
                break;
            }

            var length = rest[start..].IndexOfAnyExcept((byte)0);
            length = length < 0 ? rest.Length - start : length;
            words.Slice(offset + start, length).Fill(mean);
            offset += start + length;
            rest = rest[(start + length)..];
        }
    }

    /// <summary>
    /// One neighbour of a rim pixel: counted into its colour if known before this pass, or listed for the
    /// next pass if still clear.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Visit(int j, int pass, bool last, byte[] known, Span<uint> words, List<int> next, ref int r, ref int g, ref int b, ref int n)
    {
        var k = known[j];
        if ((uint)(k - 1) < (uint)pass)
        {
            var word = words[j];
            r += (int)(word & 0xFF);
            g += (int)((word >> 8) & 0xFF);
            b += (int)((word >> 16) & 0xFF);
            n++;
        }
        else if (k == 0 && !last)
        {
            known[j] = Queued;
            next.Add(j);
        }
    }

    /// <summary>The clear pixels with a drawn pixel among their eight neighbours.</summary>
    private static List<int> FirstRim(byte[] known, int width, int height)
    {
        var rim = new List<int>();
        var near = new byte[width];
        var wide = new byte[width];
        for (var y = 0; y < height; y++)
        {
            // Drawn anywhere in this column of three rows, then anywhere across three columns.
            var row = known.AsSpan(y * width, width);
            row.CopyTo(near);
            if (y > 0)
            {
                Or(near, known.AsSpan((y - 1) * width, width));
            }

            if (y < height - 1)
            {
                Or(near, known.AsSpan((y + 1) * width, width));
            }

            // Then across three columns, and not drawn itself (known is 0 or 1 here, so a bitwise and-not does).
            near.AsSpan().CopyTo(wide);
            if (width > 1)
            {
                Or(wide.AsSpan(1), near.AsSpan(0, width - 1));
                Or(wide.AsSpan(0, width - 1), near.AsSpan(1));
            }

            AndNot(wide, row);
            var x = 0;
            while (true)
            {
                var found = wide.AsSpan(x).IndexOfAnyExcept((byte)0);
                if (found < 0)
                {
                    break;
                }

                x += found;
                rim.Add((y * width) + x);
                x++;
            }
        }

        return rim;
    }

    private static void AndNot(Span<byte> into, ReadOnlySpan<byte> other)
    {
        var x = 0;
        for (; x <= into.Length - Vector<byte>.Count; x += Vector<byte>.Count)
        {
            Vector.AndNot(new Vector<byte>(into[x..]), new Vector<byte>(other[x..])).CopyTo(into[x..]);
        }

        for (; x < into.Length; x++)
        {
            into[x] &= (byte)~other[x];
        }
    }

    private static void Or(Span<byte> into, ReadOnlySpan<byte> other)
    {
        var x = 0;
        for (; x <= into.Length - Vector<byte>.Count; x += Vector<byte>.Count)
        {
            (new Vector<byte>(into[x..]) | new Vector<byte>(other[x..])).CopyTo(into[x..]);
        }

        for (; x < into.Length; x++)
        {
            into[x] |= other[x];
        }
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
