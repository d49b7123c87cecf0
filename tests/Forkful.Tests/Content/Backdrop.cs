using System.Collections.Concurrent;
using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Content;

/// <summary>
/// The colour drawn behind a label, worked out from the baked pixels of every picture the host draws before it,
/// blended over the camera's background as the host blends them; and the contrast of two colours.
/// </summary>
internal static class Backdrop
{
    // Pictures are baked at a quarter of their own resolution: enough for the colour behind a line of text.
    private const float BakeScale = 0.25f;

    private static readonly ConcurrentDictionary<Forkful.Engine.Rendering.Sprite, (byte[] Pixels, int Width, int Height)> Baked = new();

    /// <summary>The mean colour behind the label's box, sampled on a grid across it.</summary>
    public static Vector3 Behind(ScreenLayout layout, Element label)
    {
        var background = layout.World.MainCamera!.Background;
        var below = layout.Pictures.Where(p => label.DrawnOver(p)).OrderBy(p => p.Renderer, DrawOrder.Instance).ToList();
        var sum = Vector3.Zero;
        const int across = 7, down = 3;
        var c = label.Shape.Corners;
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < down; j++)
            {
                var u = (i + 0.5f) / across;
                var w = (j + 0.5f) / down;
                var point = c[0] + (u * (c[1] - c[0])) + (w * (c[3] - c[0]));
                var colour = new Vector3(background.R, background.G, background.B);
                foreach (var picture in below)
                {
                    colour = Over(colour, Texel(picture, point));
                }

                sum += colour;
            }
        }

        return sum / (across * down);
    }

    /// <summary>The contrast ratio of two colours (1 to 21), from their relative luminance.</summary>
    public static float Contrast(Vector3 a, Vector3 b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>The text colour as drawn: its alpha blends it over what is behind.</summary>
    public static Vector3 Ink(Color text, Vector3 behind) => Over(behind, new Vector4(text.R, text.G, text.B, text.A));

    private static Vector3 Over(Vector3 under, Vector4 over) => (new Vector3(over.X, over.Y, over.Z) * over.W) + (under * (1f - over.W));

    // The tinted texel of a picture at a world point, or clear where the point is off it.
    private static Vector4 Texel(Element picture, Vector2 point)
    {
        var c = picture.Shape.Corners;
        var ax = c[1] - c[0];
        var ay = c[3] - c[0];
        var d = point - c[0];
        var det = (ax.X * ay.Y) - (ax.Y * ay.X);
        if (MathF.Abs(det) < 1e-9f)
        {
            return Vector4.Zero;
        }

        var u = ((d.X * ay.Y) - (d.Y * ay.X)) / det;
        var w = ((ax.X * d.Y) - (ax.Y * d.X)) / det;
        if (u < 0f || u >= 1f || w < 0f || w >= 1f)
        {
            return Vector4.Zero;
        }

        var sprite = picture.Renderer switch
        {
            SpriteRenderer s => s.Sprite!,
            FilledImage f => f.Sprite!,
            _ => throw new InvalidOperationException(picture.ToString()),
        };
        var (pixels, width, height) = Baked.GetOrAdd(sprite, s =>
        {
            var bytes = s.Rasterize(s.Resolution * BakeScale, out var pw, out var ph);
            return (bytes, pw, ph);
        });
        var x = Math.Min((int)(u * width), width - 1);
        var y = Math.Min((int)((1f - w) * height), height - 1);
        var o = ((y * width) + x) * 4;
        var tint = picture.Renderer.Color;
        return new Vector4(pixels[o] / 255f * tint.R, pixels[o + 1] / 255f * tint.G, pixels[o + 2] / 255f * tint.B, pixels[o + 3] / 255f * tint.A);
    }

    private static float Luminance(Vector3 c) => (0.2126f * Linear(c.X)) + (0.7152f * Linear(c.Y)) + (0.0722f * Linear(c.Z));

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
}
