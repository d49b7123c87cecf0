using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Game.Content.Art;

/// <summary>The table the game is played on and the plate that brings the food.</summary>
public static class TableArt
{
    /// <summary>Width of the table picture in canvas units: the 5.625-unit view at 128 units per world unit.</summary>
    public const int TableWidth = 720;

    /// <summary>Height of the table picture in canvas units: the 10-unit view.</summary>
    public const int TableHeight = 1280;

    /// <summary>Canvas side of the plate picture: 3.6 world units.</summary>
    public const int PlateSize = 460;

    private const int Planks = 4;
    private static readonly Color Ink = ArtPalette.Ink;

    /// <summary>A warm wooden table top of four planks with grain and knots, filling the whole portrait view.</summary>
    public static Sprite Table { get; } = new("table", TableWidth, TableHeight, DrawTable, 1f);

    /// <summary>A round white plate with a rim, a soft shadow, a warm band and a gleam; drawn at 3.6 world units.</summary>
    public static Sprite Plate { get; } = new("plate", PlateSize, PlateSize, DrawPlate);

    private static void DrawTable(SpriteCanvas c)
    {
        const float plank = TableWidth / (float)Planks;
        c.RoundedRect(0, 0, TableWidth, TableHeight, 0, Paint.Linear(Color.FromHex("#d89d62"), Color.FromHex("#c28448")));
        var seed = 7u;
        float Next()
        {
            seed = (seed * 1664525u) + 1013904223u;
            return (seed >> 8) / 16777216f;
        }

        for (var p = 0; p < Planks; p++)
        {
            var x0 = p * plank;

            // Each plank has its own tone, so the top reads as separate boards.
            var tone = p % 2 == 0 ? Color.White.WithAlpha(0.06f) : Color.FromHex("#6a3a1a").WithAlpha(0.07f);
            c.RoundedRect(x0, 0, plank, TableHeight, 0, Paint.Linear(tone, tone.WithAlpha(tone.A * 0.3f), 0));
            for (var g = 0; g < 7; g++)
            {
                var gx = x0 + 14 + (g * (plank - 28) / 6f) + ((Next() - 0.5f) * 14);
                var points = new Vector2[17];
                var phase = Next() * 6f;
                var amplitude = 4 + (Next() * 7);
                for (var k = 0; k < points.Length; k++)
                {
                    var y = (k * (TableHeight + 40) / (points.Length - 1f)) - 20;
                    points[k] = new Vector2(gx + (MathF.Sin((y / 190f) + phase) * amplitude), y);
                }

                var dark = Next() > 0.5f;
                c.Polyline(points, dark ? 2.4f : 1.6f, Color.FromHex("#9a5e30").WithAlpha(dark ? 0.32f : 0.22f));
            }
        }

        foreach (var (x, y, r) in new[] { (110f, 300f, 1f), (470f, 180f, 0.8f), (620f, 820f, 1.1f), (280f, 1010f, 0.9f), (300f, 560f, 0.6f) })
        {
            Knot(c, x, y, r);
        }

        for (var p = 1; p < Planks; p++)
        {
            var x = p * plank;
            c.RoundedRect(x - 3, 0, 6, TableHeight, 0, Color.FromHex("#7a4624"));
            c.RoundedRect(x + 3, 0, 3, TableHeight, 0, Color.FromHex("#f2c48e").WithAlpha(0.45f));
        }

        for (var p = 0; p < Planks; p++)
        {
            foreach (var y in new[] { 36f, TableHeight - 36f })
            {
                var x = (p + 0.5f) * plank;
                c.Circle(x, y, 6, Paint.Radial(Color.FromHex("#8a6a52"), Color.FromHex("#4a3020")));
                c.Circle(x - 1.5f, y - 1.5f, 2, Color.White.WithAlpha(0.35f));
            }
        }

        // A soft darkening at the edges draws the eye to the middle of the table.
        c.RoundedRect(0, 0, TableWidth, TableHeight, 0, Paint.Radial(Color.FromHex("#4a2a18").WithAlpha(0f), Color.FromHex("#4a2a18").WithAlpha(0.32f), 0.5f, 0.45f, 0.78f));
    }

    private static void Knot(SpriteCanvas c, float x, float y, float size)
    {
        c.PushTransform(x, y, 0, size);
        c.Ellipse(0, 0, 26, 44, Paint.Solid(Color.FromHex("#b77840").WithAlpha(0.5f)).WithSoftness(6));
        c.Ellipse(0, 0, 22, 38, Paint.Stroke(2.2f, Color.FromHex("#9a5e30").WithAlpha(0.45f)));
        c.Ellipse(0, 0, 14, 25, Paint.Stroke(2f, Color.FromHex("#9a5e30").WithAlpha(0.5f)));
        c.Ellipse(0, 0, 7, 11, Paint.Radial(Color.FromHex("#7a4624"), Color.FromHex("#9a5e30"), 0.5f, 0.5f, 0.5f));
        c.PopTransform();
    }

    private static void DrawPlate(SpriteCanvas c)
    {
        const float centre = PlateSize / 2f;
        const float rim = 212f;
        const float well = 150f;
        c.Circle(centre + 5, centre + 9, rim, Paint.Solid(ArtPalette.Shadow).WithSoftness(10));
        c.Circle(centre, centre, rim, Paint.Radial(Color.White, Color.FromHex("#e6ddcf"), 0.42f, 0.36f, 0.62f).WithOutline(6, Ink, OutlinePlacement.Inside));

        // A warm painted band with small dots runs round the rim.
        c.Ring(centre, centre, rim - 26, 3, Color.FromHex("#f0b27a").WithAlpha(0.8f));
        c.Ring(centre, centre, rim - 34, 1.5f, Color.FromHex("#f0b27a").WithAlpha(0.6f));
        for (var i = 0; i < 36; i++)
        {
            var a = i * MathF.Tau / 36f;
            var r = rim - 14;
            c.Circle(centre + (MathF.Cos(a) * r), centre + (MathF.Sin(a) * r), i % 2 == 0 ? 3.2f : 2f, Color.FromHex("#f0b27a").WithAlpha(0.7f));
        }

        c.Circle(centre, centre, well + 6, Paint.Solid(Color.FromHex("#d6c9b4").WithAlpha(0.6f)).WithSoftness(6));
        c.Circle(centre, centre, well, Paint.Radial(Color.FromHex("#fdfbf6"), Color.FromHex("#ebe3d5"), 0.55f, 0.6f, 0.6f));
        c.Ring(centre, centre, well, 2.5f, Color.FromHex("#cfc1aa"));
        c.Arc(centre, centre, well - 8, 5, 110, 60, Color.FromHex("#d8ccb8").WithAlpha(0.6f), roundCaps: true);
        c.Arc(centre, centre, rim - 48, 12, 200, 70, Color.White.WithAlpha(0.85f), roundCaps: true);
        c.Arc(centre, centre, rim - 48, 8, 282, 12, Color.White.WithAlpha(0.7f), roundCaps: true);
    }
}
