using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The fork skins, upright on the 64 × 224 fork canvas. Every fork has its tips at <see cref="SkinArt.ForkTipY"/>
/// and its handle in the middle, from the neck down: in play the fist covers the lower half (below canvas y 128),
/// so each fork shows what sets it apart in its head.
/// </summary>
internal static class ForkSkinDrawings
{
    private const float Tip = SkinArt.ForkTipY;

    private static readonly Color SteelLight = Color.FromHex("#f6f8fc");
    private static readonly Color Steel = Color.FromHex("#c4ccd8");
    private static readonly Color SteelDark = Color.FromHex("#8a94a6");
    private static readonly float[] TineCentres = [16.5f, 27.2f, 37.8f, 48.5f];

    /// <summary>Fork 1: the plain steel fork with four tines.</summary>
    public static void Steel4(SpriteCanvas c)
    {
        // Lifted off the table: the shadow falls a little to the lower right.
        c.PushTransform(3, 4);
        SteelShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();

        // Outlined parts first, then the same parts unoutlined on top, so the fork reads as one piece.
        SteelShape(c, Outlined(Paint.Solid(Steel)));
        SteelShape(c, Paint.Linear(SteelLight, SteelDark, 0f, 0.2f, 1f));

        foreach (var x in TineCentres)
        {
            c.Line(x - 1.2f, Tip + 6, x - 1.2f, 40, 2f, Color.White.WithAlpha(0.75f));
        }

        c.Line(27, 56, 36, 56, 2.5f, Color.White.WithAlpha(0.55f));
        c.Line(28.5f, 100, 28.5f, 196, 3f, Color.White.WithAlpha(0.65f));
        c.RoundedRect(26, 186, 12, 4, 2, SteelDark.WithAlpha(0.6f));
        c.RoundedRect(26, 194, 12, 4, 2, SteelDark.WithAlpha(0.6f));
    }

    /// <summary>Fork 0, the opponent's alone: rusty and bent, one tine snapped short and one twisted out.</summary>
    public static void Rusty(SpriteCanvas c)
    {
        var light = Color.FromHex("#c9865a");
        var deep = Color.FromHex("#6e3d26");
        c.PushTransform(3, 4);
        RustyShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();
        RustyShape(c, Outlined(Paint.Solid(light)));
        RustyShape(c, Paint.Linear(light, deep, 0f, 0.1f, 1f));

        // Flaking rust: dark pits with a bright orange rim here and there.
        (float X, float Y, float R)[] pits = [(20, 48, 4), (40, 60, 5), (31, 82, 3.5f), (34, 112, 4.5f), (28, 150, 4), (36, 178, 3.5f), (46, 28, 2.5f)];
        foreach (var (x, y, r) in pits)
        {
            c.Circle(x, y, r, Color.FromHex("#5a2e1a").WithAlpha(0.8f));
            c.Arc(x, y, r + 0.8f, 1.6f, 200, 120, Color.FromHex("#f0a060").WithAlpha(0.8f));
        }

        c.Line(29, 100, 28, 140, 2.5f, Color.White.WithAlpha(0.3f));
    }

    /// <summary>Fork 2: a carved wooden fork with three broad tines and its grain.</summary>
    public static void Wooden(SpriteCanvas c)
    {
        var light = Color.FromHex("#f0c28a");
        var deep = ArtPalette.WoodDark;
        c.PushTransform(3, 4);
        WoodenShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();
        WoodenShape(c, Outlined(Paint.Solid(ArtPalette.Wood)));
        WoodenShape(c, Paint.Linear(light, deep, 0f, 0.15f, 1.1f));

        var grain = Paint.Solid(Color.FromHex("#8a5028").WithAlpha(0.55f));
        c.Curve(new Vector2(30, 70), new Vector2(27, 110), new Vector2(31, 150), new Vector2(28, 200), 1.8f, grain);
        c.Curve(new Vector2(36, 76), new Vector2(38, 120), new Vector2(34, 160), new Vector2(37, 196), 1.5f, grain);
        c.Curve(new Vector2(18, 16), new Vector2(16, 30), new Vector2(19, 44), 1.5f, grain);
        c.Curve(new Vector2(46, 18), new Vector2(48, 32), new Vector2(45, 46), 1.5f, grain);
        c.Ellipse(35, 92, 2.5f, 5, Color.FromHex("#7a4424").WithAlpha(0.7f));
        c.Ellipse(35, 92, 5, 8, Paint.Stroke(1.3f, Color.FromHex("#8a5028").WithAlpha(0.5f)));
        foreach (var x in new[] { 17f, 32f, 47f })
        {
            c.Line(x - 2.5f, Tip + 7, x - 2.5f, 38, 2.2f, Color.White.WithAlpha(0.45f));
        }

        // A hole for hanging it up, at the handle's end.
        c.Circle(32, 200, 4, Outlined(Paint.Solid(Color.FromHex("#7a4424")), 2));
    }

    /// <summary>Fork 3: a hot-pink plastic party fork with stubby tines and white polka dots.</summary>
    public static void Party(SpriteCanvas c)
    {
        var light = Color.FromHex("#ff9fd0");
        var deep = Color.FromHex("#d62a84");
        c.PushTransform(3, 4);
        PartyShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();
        PartyShape(c, Outlined(Paint.Solid(light)));
        PartyShape(c, Paint.Linear(light, deep, 0f, 0.1f, 1f));

        // Confetti dots where they show above the fist, and a glossy streak down the front.
        (float X, float Y, float R, string Hex)[] dots =
        [
            (22, 54, 3.5f, "#ffffff"), (40, 60, 3f, "#ffe066"), (31, 76, 3f, "#7fe0ff"), (33, 104, 3f, "#ffffff"),
            (29, 120, 2.6f, "#ffe066"), (35, 140, 3f, "#7fe0ff"), (30, 164, 3f, "#ffffff"), (34, 188, 2.6f, "#ffe066"),
        ];
        foreach (var (x, y, r, hex) in dots)
        {
            c.Circle(x, y, r, Color.FromHex(hex));
        }

        foreach (var x in new[] { 17f, 27f, 37f, 47f })
        {
            c.Line(x - 1, Tip + 5, x - 1, 30, 1.8f, Color.White.WithAlpha(0.7f));
        }

        c.Line(27.5f, 96, 27.5f, 200, 2.5f, Color.White.WithAlpha(0.5f));
    }

    /// <summary>Fork 4: a teal spork, a spoon's bowl with three short tines on its rim.</summary>
    public static void Spork(SpriteCanvas c)
    {
        var light = Color.FromHex("#8ff0e4");
        var deep = Color.FromHex("#16858f");
        c.PushTransform(3, 4);
        SporkShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();
        SporkShape(c, Outlined(Paint.Solid(light)));
        SporkShape(c, Paint.Linear(light, deep, 0f, 0.1f, 1f));

        // The hollow of the bowl, lit from the upper left.
        c.Ellipse(32, 50, 17, 19, Paint.Radial(Color.FromHex("#1a9aa4"), Color.FromHex("#52d6cc"), 0.65f, 0.6f, 0.6f));
        c.Ellipse(25, 44, 4, 9, Color.White.WithAlpha(0.6f), 15);
        foreach (var x in new[] { 23f, 41f })
        {
            c.Line(x, Tip + 14, x, Tip + 26, 3, deep);
        }

        c.Line(28.5f, 96, 28.5f, 200, 3f, Color.White.WithAlpha(0.5f));
    }

    /// <summary>Fork 5: a sea king's trident, three barbed prongs on a crescent, with a gold collar.</summary>
    public static void Trident(SpriteCanvas c)
    {
        var light = Color.FromHex("#e4f2fb");
        var deep = Color.FromHex("#4f6f8c");
        c.PushTransform(3, 4);
        TridentShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();
        TridentShape(c, Outlined(Paint.Solid(Color.FromHex("#a8c4da"))));
        TridentShape(c, Paint.Linear(light, deep, 0f, 0.15f, 1f));

        c.Line(30.5f, 22, 30.5f, 62, 2f, Color.White.WithAlpha(0.7f));
        c.Curve(new Vector2(12, 40), new Vector2(14, 60), new Vector2(26, 68), 2f, Color.White.WithAlpha(0.55f));

        // The collar and a ring of gold lower down.
        c.RoundedRect(22, 84, 20, 12, 4, Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark, 0f), 3));
        c.Circle(32, 90, 3, Outlined(Paint.Solid(Color.FromHex("#3fc7c0")), 1.5f));
        c.RoundedRect(24, 160, 16, 8, 3, Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark, 0f), 2.5f));
        c.Line(28.5f, 100, 28.5f, 156, 2.5f, Color.White.WithAlpha(0.5f));
    }

    /// <summary>Fork 6: a golden fork with a ruby in its neck, scrolls and a sparkle.</summary>
    public static void Golden(SpriteCanvas c)
    {
        c.PushTransform(3, 4);
        GoldenShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();
        GoldenShape(c, Outlined(Paint.Solid(ArtPalette.Gold)));
        GoldenShape(c, Paint.Linear(Color.FromHex("#fff4b8"), Color.FromHex("#d27a12"), 0f, 0.15f, 1f));

        foreach (var x in TineCentres)
        {
            c.Line(x - 1.2f, Tip + 6, x - 1.2f, 40, 2f, Color.White.WithAlpha(0.8f));
        }

        // Engraved scrolls either side of the ruby.
        var engraving = Paint.Solid(Color.FromHex("#b4600e").WithAlpha(0.8f));
        c.Curve(new Vector2(18, 52), new Vector2(24, 62), new Vector2(28, 56), 1.8f, engraving);
        c.Curve(new Vector2(46, 52), new Vector2(40, 62), new Vector2(36, 56), 1.8f, engraving);
        c.Ellipse(32, 64, 6, 7.5f, Outlined(Paint.Radial(Color.FromHex("#ff8a8a"), Color.FromHex("#b0102a"), 0.4f, 0.35f, 0.7f), 2.5f));
        c.Circle(30, 61, 1.8f, Color.White.WithAlpha(0.85f));
        c.Line(28.5f, 100, 28.5f, 196, 3f, Color.White.WithAlpha(0.65f));
        for (var y = 112f; y <= 184f; y += 24f)
        {
            c.Line(26, y, 38, y + 6, 1.5f, engraving);
        }

        c.Star(47, 24, 7, 2, 4, Color.White.WithAlpha(0.95f));
        c.Star(20, 104, 5, 1.5f, 4, Color.White.WithAlpha(0.9f));
    }

    private static void SteelShape(SpriteCanvas c, Paint paint)
    {
        foreach (var x in TineCentres)
        {
            c.Line(x, Tip + 3.5f, x, 52, 7, paint);
        }

        c.Polygon([new(13, 44), new(52, 44), new(51, 57), new(42, 70), new(22, 70), new(14, 57)], paint, 2);
        c.Polygon([new(25, 66), new(39, 66), new(37, 98), new(27, 98)], paint);
        c.RoundedRect(24, 92, 16, 116, 8, paint);
    }

    private static void RustyShape(SpriteCanvas c, Paint paint)
    {
        // Left tine twisted outwards, second snapped short, the others a little crooked; the head sits askew.
        c.Curve(new Vector2(17, 52), new Vector2(15, 34), new Vector2(10, 22), new Vector2(11, Tip + 6), 7, paint);
        c.Line(27.5f, 30, 27.5f, 52, 7, paint);
        c.Curve(new Vector2(38, 52), new Vector2(37.5f, 30), new Vector2(39.5f, Tip + 3.5f), 7, paint);
        c.Curve(new Vector2(48, 52), new Vector2(49, 34), new Vector2(52, Tip + 8), 7, paint);
        c.Polygon([new(13, 45), new(52, 43), new(52, 56), new(43, 70), new(23, 71), new(14, 58)], paint, 2);
        c.Polygon([new(25, 66), new(39, 66), new(38, 98), new(27, 98)], paint);
        c.RoundedRect(25, 92, 15, 116, 7, paint, 2);
    }

    private static void WoodenShape(SpriteCanvas c, Paint paint)
    {
        foreach (var x in new[] { 17f, 32f, 47f })
        {
            c.Line(x, Tip + 5.5f, x, 50, 11, paint);
        }

        c.Polygon([new(11, 42), new(53, 42), new(52, 58), new(42, 74), new(22, 74), new(12, 58)], paint, 3);
        c.Polygon([new(24, 70), new(40, 70), new(39, 100), new(25, 100)], paint);
        c.RoundedRect(23, 94, 18, 116, 9, paint);
    }

    private static void PartyShape(SpriteCanvas c, Paint paint)
    {
        foreach (var x in new[] { 17f, 27f, 37f, 47f })
        {
            c.Line(x, Tip + 3, x, 42, 6, paint);
        }

        c.Polygon([new(13, 36), new(51, 36), new(51, 52), new(41, 68), new(23, 68), new(13, 52)], paint, 4);
        c.Polygon([new(24, 64), new(40, 64), new(38, 96), new(26, 96)], paint);
        c.RoundedRect(22, 90, 20, 118, 10, paint);
    }

    private static void SporkShape(SpriteCanvas c, Paint paint)
    {
        foreach (var x in new[] { 18f, 32f, 46f })
        {
            c.Line(x, Tip + 4, x, 30, 8, paint);
        }

        c.Ellipse(32, 48, 23, 27, paint);
        c.Polygon([new(24, 68), new(40, 68), new(37, 100), new(27, 100)], paint);
        c.RoundedRect(24, 94, 16, 114, 8, paint);
    }

    private static void TridentShape(SpriteCanvas c, Paint paint)
    {
        // Middle prong with its barbed head, the tip highest of all.
        c.Polygon([new(32, Tip + 1), new(40, Tip + 16), new(35, Tip + 13), new(35, 78), new(29, 78), new(29, Tip + 13), new(24, Tip + 16)], paint, 1);

        // The side prongs rise from a crescent and end in outward barbs.
        c.Curve(new Vector2(32, 76), new Vector2(12, 74), new Vector2(12, 36), 6, paint);
        c.Curve(new Vector2(32, 76), new Vector2(52, 74), new Vector2(52, 36), 6, paint);
        c.Polygon([new(12, Tip + 14), new(17, Tip + 30), new(14, Tip + 28), new(13, 40), new(10, 40), new(9, Tip + 28), new(7, Tip + 30)], paint, 1);
        c.Polygon([new(52, Tip + 14), new(47, Tip + 30), new(50, Tip + 28), new(51, 40), new(54, 40), new(55, Tip + 28), new(57, Tip + 30)], paint, 1);
        c.RoundedRect(26, 80, 12, 128, 6, paint);
    }

    private static void GoldenShape(SpriteCanvas c, Paint paint)
    {
        foreach (var x in TineCentres)
        {
            c.Line(x, Tip + 3.5f, x, 52, 7, paint);
        }

        c.Polygon([new(12, 44), new(53, 44), new(52, 58), new(42, 74), new(22, 74), new(13, 58)], paint, 2);
        c.Polygon([new(25, 70), new(39, 70), new(37, 98), new(27, 98)], paint);
        c.RoundedRect(23, 92, 18, 116, 9, paint);
        c.Circle(32, 204, 8, paint);
    }
}
