using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Level;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The prize wheel's pictures: the wheel of the seven sectors a stop can land on, its pointer and stand, the icons
/// that ride on the sectors, and the prize pictures. With the wheel turned to a face angle f (counter-clockwise, as
/// the engine turns it), the pointer on top stands over sector ⌊f / <see cref="SectorSweep"/>⌋ of <see cref="Sectors"/>.
/// </summary>
public static class WheelArt
{
    /// <summary>Canvas side of the wheel: 4.5 world units.</summary>
    public const int WheelSize = 576;

    /// <summary>Canvas radius of the coloured sectors, inside the rim.</summary>
    public const float SectorRadius = 256f;

    /// <summary>Degrees each sector spans on the wheel's face: the seven share the whole circle.</summary>
    public const float SectorSweep = 360f / 7f;

    /// <summary>
    /// Degrees the face turns per degree of stop angle: stops run from 0 to 315 in sectors of 45°, and the face spreads
    /// them over the whole circle, so that no part of the wheel is painted for a prize no stop gives.
    /// </summary>
    public const float FaceTurn = SectorSweep / 45f;

    private const float Centre = WheelSize / 2f;
    private const float RimRadius = 276f;
    private const float HubRadius = 46f;

    /// <summary>The sectors in stop-angle order: sector k pays for stop angles from 45k up to 45(k + 1), and is painted where those stops turn the face.</summary>
    public static IReadOnlyList<WheelSector> Sectors { get; } =
    [
        new(PrefKeys.Gem, 50, Color.FromHex("#3f8ff0")),
        new(PrefKeys.CurHand, 0, Color.FromHex("#ff8a3a")),
        new(PrefKeys.Tablets, 4, Color.FromHex("#3a8f2c")),
        new(PrefKeys.Gem, 25, Color.FromHex("#9a62e8")),
        new(PrefKeys.Tablets, 2, Color.FromHex("#b87400")),
        new(PrefKeys.Gem, 10, Color.FromHex("#f0607e")),
        new(PrefKeys.CurVilka, 0, Color.FromHex("#e03a30")),
    ];

    /// <summary>The wheel: coloured sectors with light dividers, a gold rim with bulbs, and a gold hub.</summary>
    public static Sprite Wheel { get; } = new("wheel", WheelSize, WheelSize, DrawWheel);

    /// <summary>The pointer over the wheel's top, its tip at the bottom of the picture.</summary>
    public static Sprite Pointer { get; } = new("wheel-pointer", 96, 128, DrawPointer);

    /// <summary>The post and foot the wheel turns on.</summary>
    public static Sprite Stand { get; } = new("wheel-stand", 320, 256, DrawStand);

    /// <summary>A cream glove with a question mark: some hand skin.</summary>
    public static Sprite HandIcon { get; } = new("wheel-hand-icon", 128, 128, DrawHandIcon);

    /// <summary>A shining fork with a question mark: some fork skin.</summary>
    public static Sprite ForkIcon { get; } = new("wheel-fork-icon", 128, 128, DrawForkIcon);

    /// <summary>Soft light rays for behind the wheel and the prize, faded towards their ends.</summary>
    public static Sprite Rays { get; } = new("wheel-rays", 512, 512, DrawRays, 1f);

    /// <summary>A heap of gems, the gem prize.</summary>
    public static Sprite GemPile { get; } = new("wheel-gem-pile", 256, 256, DrawGemPile);

    /// <summary>A jar of tablets with some spilled, the tablet prize.</summary>
    public static Sprite TabletJar { get; } = new("wheel-tablet-jar", 256, 256, DrawTabletJar);

    /// <summary>A few bits of confetti to scatter round the scene.</summary>
    public static Sprite Confetti { get; } = new("wheel-confetti", 128, 128, DrawConfetti);

    /// <summary>
    /// The local angle (degrees counter-clockwise from the wheel's right, y up) of the middle of sector k,
    /// where its icon and number go.
    /// </summary>
    public static float MiddleAngle(int sector) => 90f - (SectorSweep * (sector + 0.5f));


    // Canvas angles run clockwise from the right (y down): sector k starts at 45k − 90, so at stop angle a the
    // pointer's straight-up canvas angle −90 meets the wheel's canvas angle a − 90.
    private static float CanvasStart(int sector) => (SectorSweep * sector) - 90f;

    private static Vector2 OnCircle(float degrees, float radius)
    {
        var r = degrees * (MathF.PI / 180f);
        return new Vector2(Centre + (MathF.Cos(r) * radius), Centre + (MathF.Sin(r) * radius));
    }

    private static Vector2[] Wedge(float startDegrees, float sweepDegrees, float radius)
    {
        const int steps = 24;
        var points = new Vector2[steps + 2];
        points[0] = new Vector2(Centre, Centre);
        for (var i = 0; i <= steps; i++)
        {
            points[i + 1] = OnCircle(startDegrees + (sweepDegrees * i / steps), radius);
        }

        return points;
    }

    private static void DrawWheel(SpriteCanvas c)
    {
        c.Circle(Centre + 3, Centre + 6, RimRadius - 2, Paint.Solid(ArtPalette.Shadow).WithSoftness(4));
        c.Circle(Centre, Centre, RimRadius, Paint.Radial(ArtPalette.GoldLight, ArtPalette.GoldDark, 0.4f, 0.35f, 0.7f).WithOutline(5, ArtPalette.Ink, OutlinePlacement.Inside));
        c.Ring(Centre, Centre, SectorRadius + 8, 6, Color.FromHex("#c8781a"));

        // Plain fills: the colour of a sector is the same from the hub to the rim's inner shade.
        for (var k = 0; k < Sectors.Count; k++)
        {
            c.Polygon(Wedge(CanvasStart(k), SectorSweep, SectorRadius), Sectors[k].Color);
        }

        // A light band round the hub and a dark one along the rim give the face some depth.
        c.Ring(Centre, Centre, 78, 48, Color.White.WithAlpha(0.14f));
        c.Ring(Centre, Centre, SectorRadius - 9, 18, Color.Black.WithAlpha(0.13f));
        for (var k = 0; k < Sectors.Count; k++)
        {
            var edge = OnCircle(CanvasStart(k), SectorRadius);
            c.Line(Centre, Centre, edge.X, edge.Y, 3, Color.FromHex("#fff6e6").WithAlpha(0.9f));
        }

        c.Circle(Centre, Centre, SectorRadius, Paint.Stroke(5, ArtPalette.Ink));

        // Bulbs round the rim, a warm one on every divider and a pale one between.
        for (var i = 0; i < 16; i++)
        {
            var at = OnCircle(-90f + (i * 22.5f), 266f);
            var light = i % 2 == 0 ? Color.White : Color.FromHex("#fff2b0");
            c.Circle(at.X, at.Y, 7f, Paint.Radial(light, i % 2 == 0 ? ArtPalette.GoldLight : ArtPalette.Gold, 0.4f, 0.35f, 0.6f).WithOutline(2.5f, ArtPalette.Ink));
        }

        c.Circle(Centre + 2, Centre + 5, HubRadius, Paint.Solid(ArtPalette.Shadow).WithSoftness(5));
        c.Circle(Centre, Centre, HubRadius, Shaded(ArtPalette.GoldLight, ArtPalette.GoldDark, 5));
        c.Star(Centre, Centre, 28, 12, 5, Paint.Solid(Color.White.WithAlpha(0.9f)).WithOutline(3, ArtPalette.GoldDark));
        Shine(c, Centre - 16, Centre - 22, 10, 5, -35, 0.7f);
        Shine(c, Centre - 150, Centre - 190, 40, 12, -40, 0.18f);
    }

    private static void DrawPointer(SpriteCanvas c)
    {
        Vector2[] body = [new(48, 108), new(18, 50), new(24, 30), new(48, 14), new(72, 30), new(78, 50)];
        c.PushTransform(2, 3);
        c.Polygon(body, Paint.Solid(ArtPalette.Shadow).WithSoftness(3), 6);
        c.PopTransform();
        c.Polygon(body, Outlined(Paint.Linear(Color.FromHex("#ff7a6a"), ArtPalette.RedDark), 4), 6);
        c.Circle(48, 44, 17, Shaded(ArtPalette.GoldLight, ArtPalette.GoldDark, 4));
        Shine(c, 34, 36, 6, 11, -25, 0.55f);
        Shine(c, 42, 38, 4, 3, 0, 0.8f);
    }

    private static void DrawStand(SpriteCanvas c)
    {
        Shadow(c, 160, 228, 130, 18, 8);
        var wood = Outlined(Paint.Linear(ArtPalette.Wood, ArtPalette.WoodDark, 0), 5);
        c.Polygon([new(136, 14), new(184, 14), new(212, 200), new(108, 200)], wood, 4);
        c.Line(150, 28, 134, 186, 6, Color.White.WithAlpha(0.25f));
        c.RoundedRect(44, 192, 232, 40, 18, Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark), 5));
        c.RoundedRect(64, 198, 192, 8, 4, Color.White.WithAlpha(0.45f));
    }

    private static void DrawHandIcon(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 36, 6, 5);
        var glove = Outlined(Paint.Linear(Color.White, Color.FromHex("#f1dfc2")), 4);
        foreach (var x in new[] { 40f, 56f, 72f, 88f })
        {
            c.RoundedRect(x - 8, x is 56f or 72f ? 14 : 22, 16, 50, 8, glove);
        }

        c.Line(32, 76, 20, 56, 15, glove);
        c.RoundedRect(28, 48, 72, 54, 18, glove);
        c.RoundedRect(32, 96, 64, 20, 7, Outlined(Paint.Linear(Color.FromHex("#6ac0ff"), Color.FromHex("#2a7ad8")), 4));
        Question(c, 64, 74, 1f);
    }

    private static void DrawForkIcon(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 34, 6, 5);
        c.PushTransform(62, 62, 35, 0.85f);
        var steel = Outlined(Paint.Linear(Color.White, Color.FromHex("#a9b4c2"), 0), 4);
        c.RoundedRect(-7, -6, 14, 62, 7, steel);
        c.RoundedRect(-22, -22, 44, 20, 9, steel);
        foreach (var x in new[] { -18f, -6f, 6f, 18f })
        {
            c.RoundedRect(x - 3.5f, -52, 7, 36, 3.5f, steel);
        }

        c.Line(-2, 2, -2, 48, 3, Color.White.WithAlpha(0.7f));
        c.PopTransform();
        Question(c, 88, 86, 0.8f);
        c.Star(30, 30, 12, 4, 4, Color.White.WithAlpha(0.95f));
    }

    // A gold question mark on a dark disc: which skin is a surprise.
    private static void Question(SpriteCanvas c, float x, float y, float size)
    {
        c.PushTransform(x, y, 0, size);
        c.Circle(0, 0, 19, Paint.Solid(ArtPalette.Ink).WithOutline(2.5f, Color.White.WithAlpha(0.9f)));
        c.Curve(new Vector2(-7, -5), new Vector2(-6, -14), new Vector2(7, -13), new Vector2(6, -5), 5, ArtPalette.GoldLight);
        c.Curve(new Vector2(6, -5), new Vector2(5, 0), new Vector2(0, 0), new Vector2(0, 5), 5, ArtPalette.GoldLight);
        c.Circle(0, 11, 3, ArtPalette.GoldLight);
        c.PopTransform();
    }

    private static void DrawRays(SpriteCanvas c)
    {
        // Three stacked layers of wedges, each shorter: the light thins out towards the ends.
        foreach (var (radius, alpha) in new[] { (246f, 0.16f), (190f, 0.14f), (130f, 0.16f) })
        {
            for (var i = 0; i < 12; i++)
            {
                var wedge = new Vector2[14];
                wedge[0] = new Vector2(256, 256);
                for (var j = 0; j <= 12; j++)
                {
                    var a = ((i * 30f) + (j * 15f / 12f)) * (MathF.PI / 180f);
                    wedge[j + 1] = new Vector2(256 + (MathF.Cos(a) * radius), 256 + (MathF.Sin(a) * radius));
                }

                c.Polygon(wedge, Paint.Solid(Color.White.WithAlpha(alpha)).WithSoftness(6));
            }
        }

        c.Circle(256, 256, 120, Paint.Solid(Color.White.WithAlpha(0.18f)).WithSoftness(60));
    }

    // A faceted gem of the game's gem colours; size is its half-width.
    private static void Gem(SpriteCanvas c, float x, float y, float size, float turn = 0f)
    {
        c.PushTransform(x, y, turn, size / 50f);
        Vector2 tl = new(-24, -40), tr = new(24, -40), l = new(-50, -16), r = new(50, -16), b = new(0, 46);
        Vector2 ml = new(-14, -16), mr = new(14, -16);
        c.Polygon([tl, tr, r, b, l], Outlined(Paint.Solid(Color.FromHex("#2a9ee8")), 5), 2);
        c.Polygon([tl, tr, mr, ml], Color.FromHex("#9af0ff"));
        c.Polygon([l, tl, ml], Color.FromHex("#5ad4ff"));
        c.Polygon([r, tr, mr], Color.FromHex("#2aa8f0"));
        c.Polygon([l, ml, b], Color.FromHex("#2aa8f0"));
        c.Polygon([ml, mr, b], Color.FromHex("#5ad4ff"));
        c.Polygon([mr, r, b], Color.FromHex("#1a6ad0"));
        c.Polyline([l, r], 2.5f, Color.White.WithAlpha(0.5f));
        c.Polygon([tl, tr, r, b, l], Paint.Stroke(5, ArtPalette.Ink, OutlinePlacement.Outside), 2);
        c.Star(-18, -26, 12, 3, 4, Color.White);
        c.PopTransform();
    }

    private static void DrawGemPile(SpriteCanvas c)
    {
        Shadow(c, 128, 222, 100, 18, 8);
        Gem(c, 70, 182, 38, -12);
        Gem(c, 186, 184, 38, 14);
        Gem(c, 128, 196, 40, 0);
        Gem(c, 96, 128, 44, -8);
        Gem(c, 162, 132, 42, 10);
        Gem(c, 128, 80, 48, 0);
        c.Star(206, 74, 16, 4, 4, Color.White);
        c.Star(52, 100, 11, 3, 4, Color.White.WithAlpha(0.9f));
    }

    private static void Capsule(SpriteCanvas c, float x, float y, float turn, float size)
    {
        c.PushTransform(x, y, turn, size);
        c.RoundedRect(-40, -17, 80, 34, 17, Outlined(Paint.Linear(Color.FromHex("#ff7a6a"), ArtPalette.RedDark), 4));
        c.RoundedRect(0, -17, 23, 34, 0, Paint.Linear(Color.White, Color.FromHex("#dcd6ce")));
        c.Circle(23, 0, 17, Paint.Linear(Color.White, Color.FromHex("#dcd6ce")));
        c.Line(0, -17, 0, 17, 3.5f, ArtPalette.Ink);
        c.RoundedRect(-32, -11, 62, 6, 3, Color.White.WithAlpha(0.55f));
        c.PopTransform();
    }

    private static void DrawTabletJar(SpriteCanvas c)
    {
        Shadow(c, 128, 226, 104, 16, 8);
        var glass = Paint.Linear(Color.FromHex("#e8f6ff").WithAlpha(0.95f), Color.FromHex("#b6dcf0").WithAlpha(0.95f), 0).WithOutline(5, ArtPalette.Ink);
        c.RoundedRect(62, 62, 132, 156, 28, glass);
        Capsule(c, 104, 176, -20, 0.8f);
        Capsule(c, 150, 190, 25, 0.8f);
        Capsule(c, 128, 140, 60, 0.8f);
        c.RoundedRect(54, 38, 148, 34, 10, Outlined(Paint.Linear(Color.FromHex("#ff7a6a"), ArtPalette.RedDark), 5));
        c.RoundedRect(92, 100, 72, 44, 8, Paint.Solid(Color.White).WithOutline(3, ArtPalette.Ink));
        c.RoundedRect(121, 108, 14, 28, 3, ArtPalette.Red);
        c.RoundedRect(114, 115, 28, 14, 3, ArtPalette.Red);
        c.RoundedRect(74, 76, 12, 124, 6, Color.White.WithAlpha(0.55f));
        Capsule(c, 40, 214, 15, 0.7f);
        Capsule(c, 220, 208, -30, 0.7f);
    }

    private static void DrawConfetti(SpriteCanvas c)
    {
        var bits = new (float X, float Y, float Turn, string Hex)[]
        {
            (28, 28, 20, "#ff8a3a"), (90, 24, -35, "#4aa8ff"), (60, 60, 60, "#7ad35a"), (100, 70, 10, "#ffc53d"),
            (28, 94, -50, "#f0607e"), (78, 104, 35, "#9a62e8"), (40, 62, -10, "#4aa8ff"), (104, 104, 70, "#ff8a3a"),
        };
        foreach (var (x, y, turn, hex) in bits)
        {
            c.RoundedRect(x - 12, y - 6, 24, 12, 4, Paint.Solid(Color.FromHex(hex)).WithOutline(2, ArtPalette.Ink), turn);
        }

        c.Circle(54, 34, 4.5f, Paint.Solid(ArtPalette.GoldLight).WithOutline(2, ArtPalette.Ink));
        c.Circle(100, 48, 4, Paint.Solid(Color.White).WithOutline(2, ArtPalette.Ink));
        c.Circle(54, 96, 4, Paint.Solid(ArtPalette.Leaf).WithOutline(2, ArtPalette.Ink));
    }
}
