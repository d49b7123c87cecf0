using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Game.Content.Art;

/// <summary>Small drawing pieces that many pictures share: shadows, shines, flies, stench lines, skulls and outlined paints.</summary>
internal static class ArtKit
{
    /// <summary>Canvas units per world unit for the small pictures.</summary>
    public const float UnitsPerWorld = 128f;

    /// <summary>The house outline width on a 128-unit picture.</summary>
    public const float OutlineWidth = 4f;

    /// <summary>A fill with the house outline around it.</summary>
    public static Paint Outlined(Paint fill, float width = OutlineWidth) => fill.WithOutline(width, ArtPalette.Ink);

    /// <summary>A top-lit radial shading from a light tone to a deeper one, with the house outline.</summary>
    public static Paint Shaded(Color light, Color deep, float width = OutlineWidth) =>
        Outlined(Paint.Radial(light, deep, 0.38f, 0.3f, 0.75f), width);

    /// <summary>A soft drop shadow under a picture.</summary>
    public static void Shadow(SpriteCanvas c, float cx, float cy, float rx, float ry, float softness = 6f) =>
        c.Ellipse(cx, cy, rx, ry, Paint.Solid(ArtPalette.Shadow).WithSoftness(softness));

    /// <summary>A white gleam, the light catching a surface.</summary>
    public static void Shine(SpriteCanvas c, float cx, float cy, float rx, float ry, float rotation = -30f, float alpha = 0.6f) =>
        c.Ellipse(cx, cy, rx, ry, Color.White.WithAlpha(alpha), rotation);

    /// <summary>A closed outline traced around a centre, its radius shaped by <paramref name="radius"/> of the angle (0 points right, y down).</summary>
    public static Vector2[] Trace(float cx, float cy, int points, Func<float, Vector2> radius)
    {
        var result = new Vector2[points];
        for (var i = 0; i < points; i++)
        {
            var a = i * MathF.Tau / points;
            var r = radius(a);
            result[i] = new Vector2(cx + (MathF.Cos(a) * r.X), cy + (MathF.Sin(a) * r.Y));
        }

        return result;
    }

    /// <summary>A wavy rising line of smell, bottom to top.</summary>
    public static void Stench(SpriteCanvas c, float x, float bottom, float height, float width = 5f)
    {
        var paint = Paint.Solid(ArtPalette.Stench);
        var w = height * 0.22f;
        c.Curve(new Vector2(x, bottom), new Vector2(x - w, bottom - (height * 0.33f)), new Vector2(x + w, bottom - (height * 0.66f)), new Vector2(x, bottom - height), width, paint);
    }

    /// <summary>A buzzing fly: a dark body with two pale wings and a dash of motion.</summary>
    public static void Fly(SpriteCanvas c, float x, float y, float size = 1f, float rotation = 0f)
    {
        c.PushTransform(x, y, rotation, size);
        c.Ellipse(-4, -6, 5, 3.4f, Color.FromHex("#e8f4ff").WithAlpha(0.85f), -35);
        c.Ellipse(4, -6, 5, 3.4f, Color.FromHex("#e8f4ff").WithAlpha(0.85f), 35);
        c.Ellipse(0, 0, 4.2f, 5.2f, Paint.Solid(Color.FromHex("#2a2630")).WithOutline(1.2f, Color.FromHex("#141218")));
        c.Circle(0, -5, 2.8f, Color.FromHex("#2a2630"));
        c.Circle(-1.2f, -5.6f, 1f, Color.FromHex("#d83a3a"));
        c.Circle(1.2f, -5.6f, 1f, Color.FromHex("#d83a3a"));
        c.PopTransform();
    }

    /// <summary>Motion dashes that make a fly's path buzz.</summary>
    public static void Buzz(SpriteCanvas c, float x, float y, float size = 1f)
    {
        var paint = Paint.Solid(Color.FromHex("#2a2630").WithAlpha(0.45f));
        c.Curve(new Vector2(x - (12 * size), y + (4 * size)), new Vector2(x - (8 * size), y - (2 * size)), new Vector2(x - (4 * size), y + (4 * size)), 1.6f * size, paint);
    }

    /// <summary>A skull over two crossed bones.</summary>
    public static void Skull(SpriteCanvas c, float cx, float cy, float size, Color bone, Color ink, bool bones = true)
    {
        c.PushTransform(cx, cy, 0, size / 32f);
        if (bones)
        {
            var bonePaint = Paint.Solid(bone).WithOutline(2f, ink);
            c.Line(-20, -6, 20, 22, 7, bonePaint);
            c.Line(20, -6, -20, 22, 7, bonePaint);
            foreach (var (x, y) in new[] { (-20f, -6f), (20f, -6f), (-20f, 22f), (20f, 22f) })
            {
                c.Circle(x + (x < 0 ? -2 : 2), y - 2, 4.2f, bonePaint);
                c.Circle(x + (x < 0 ? 2 : -2), y + 2, 4.2f, bonePaint);
            }
        }

        var skull = Paint.Solid(bone).WithOutline(2.2f, ink);
        c.RoundedRect(-9, 2, 18, 12, 4, skull);
        c.Circle(0, -4, 14, skull);
        c.RoundedRect(-8, 3, 16, 9, 3, bone);
        c.Ellipse(-5.5f, -3, 4.4f, 5, ink);
        c.Ellipse(5.5f, -3, 4.4f, 5, ink);
        c.Polygon([new(0, 2), new(-2.4f, 6.5f), new(2.4f, 6.5f)], ink);
        for (var i = -1; i <= 1; i++)
        {
            c.Line(i * 3.6f, 9.5f, i * 3.6f, 13.5f, 1.6f, ink);
        }

        c.PopTransform();
    }
}
