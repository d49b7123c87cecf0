using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>Turns a premultiplied float image into straight-alpha RGBA8 that filters and mipmaps cleanly.</summary>
internal static class PixelPacker
{
    // Enough for the first few mipmap levels; farther pixels take the sprite's mean colour.
    private const int BleedPasses = 8;

    public static byte[] Pack(Vector4[] pixels, int width, int height)
    {
        var bytes = new byte[pixels.Length * 4];

        // 0 = no colour yet; n = colour known after pass n - 1.
        var known = new byte[pixels.Length];
        var sum = Vector4.Zero;
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var alpha = ToByte(p.W);
            if (alpha == 0)
            {
                continue;
            }

            var o = i * 4;
            var a = Math.Clamp(p.W, 0f, 1f);
            bytes[o] = ToByte(p.X / a);
            bytes[o + 1] = ToByte(p.Y / a);
            bytes[o + 2] = ToByte(p.Z / a);
            bytes[o + 3] = alpha;
            known[i] = 1;
            sum += p;
        }

        Bleed(bytes, known, width, height, sum);
        return bytes;
    }

    /// <summary>
    /// Gives fully transparent pixels the colour of their drawn neighbours. Filtering and mipmapping
    /// average straight colours regardless of alpha, so a black surround would darken every edge.
    /// </summary>
    private static void Bleed(byte[] bytes, byte[] known, int width, int height, Vector4 sum)
    {
        for (var pass = 1; pass <= BleedPasses; pass++)
        {
            var changed = false;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var i = (y * width) + x;
                    if (known[i] != 0)
                    {
                        continue;
                    }

                    int r = 0, g = 0, b = 0, n = 0;
                    for (var ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
                    {
                        for (var nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
                        {
                            var j = (ny * width) + nx;
                            if (known[j] == 0 || known[j] > pass)
                            {
                                continue;
                            }

                            r += bytes[j * 4];
                            g += bytes[(j * 4) + 1];
                            b += bytes[(j * 4) + 2];
                            n++;
                        }
                    }

                    if (n == 0)
                    {
                        continue;
                    }

                    var o = i * 4;
                    bytes[o] = (byte)((r + (n / 2)) / n);
                    bytes[o + 1] = (byte)((g + (n / 2)) / n);
                    bytes[o + 2] = (byte)((b + (n / 2)) / n);
                    known[i] = (byte)(pass + 1);
                    changed = true;
                }
            }

            if (!changed)
            {
                return;
            }
        }

        if (sum.W <= 0f)
        {
            return;
        }

        var mean = (ToByte(sum.X / sum.W), ToByte(sum.Y / sum.W), ToByte(sum.Z / sum.W));
        for (var i = 0; i < known.Length; i++)
        {
            if (known[i] == 0)
            {
                bytes[i * 4] = mean.Item1;
                bytes[(i * 4) + 1] = mean.Item2;
                bytes[(i * 4) + 2] = mean.Item3;
            }
        }
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
