using System.Runtime.CompilerServices;

namespace Forkful.Engine.Rendering;

/// <summary>
/// A picture's mip chain built on the CPU: level 0 is the picture, every next level halves each side (rounded down,
/// never below 1) until both are 1, and each pixel is the rounded mean of the 2×2 block under it (the last row or
/// column of an odd side is left out, a single row or column averages in pairs). The levels lie one after another in
/// one buffer, as a texture upload of a whole chain reads them.
/// </summary>
public static class MipChain
{
    /// <summary>Bytes per pixel of straight-alpha RGBA8.</summary>
    public const int RgbaBytes = 4;

    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int LevelCount(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return 32 - int.LeadingZeroCount(Math.Max(width, height));
    }

    /// <summary>The bytes of the whole chain of a picture of this size.</summary>
    public static int ByteCount(int width, int height, int bytesPerPixel)
    {
        var total = 0L;
        for (var level = 0; level < LevelCount(width, height); level++)
        {
            total += (long)Side(width, level) * Side(height, level) * bytesPerPixel;
        }

        return checked((int)total);
    }

    /// <summary>Fills every level after the first from the picture at the start of <paramref name="chain"/>.</summary>
    public static void Build(Span<byte> chain, int width, int height, int bytesPerPixel)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bytesPerPixel);
        if (chain.Length < ByteCount(width, height, bytesPerPixel))
        {
            throw new ArgumentException("The buffer is shorter than the picture's mip chain.", nameof(chain));
        }

        var source = 0;
        var (w, h) = (width, height);
        for (var level = 1; level < LevelCount(width, height); level++)
        {
            var target = source + (w * h * bytesPerPixel);
            var (nw, nh) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            Halve(chain[source..target], w, h, chain.Slice(target, nw * nh * bytesPerPixel), nw, nh, bytesPerPixel);
            source = target;
            (w, h) = (nw, nh);
        }
    }

    private static int Side(int size, int level) => Math.Max(1, size >> level);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int nh, int bpp)
    {
        // A side that is already 1 stays 1: its single row or column is read twice.
        var dx = w > 1 ? bpp : 0;
        var dy = h > 1 ? w * bpp : 0;
        var o = 0;
        for (var y = 0; y < nh; y++)
        {
            var top = 2 * y * w * bpp;
            for (var x = 0; x < nw; x++)
            {
                var p = top + (2 * x * bpp);
                for (var c = 0; c < bpp; c++)
                {
                    dst[o++] = (byte)((src[p + c] + src[p + dx + c] + src[p + dy + c] + src[p + dy + dx + c] + 2) >> 2);
                }
            }
        }
    }
}
