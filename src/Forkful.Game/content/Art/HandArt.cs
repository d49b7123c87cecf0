using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The player's throwing hand: a cartoon fist in a blue sleeve, and the fork it holds, pointing up.
/// The fork is a picture of its own, drawn behind the fist, so a fork skin can swap it alone.
/// </summary>
public static class HandArt
{
    /// <summary>Canvas width of <see cref="Fork"/>: 0.5 world units.</summary>
    public const int ForkWidth = 64;

    /// <summary>Canvas height of <see cref="Fork"/>: 1.75 world units.</summary>
    public const int ForkHeight = 224;

    /// <summary>Canvas width of <see cref="Hand"/>: 1 world unit.</summary>
    public const int HandWidth = 128;

    /// <summary>Canvas height of <see cref="Hand"/>: 2 world units.</summary>
    public const int HandHeight = 256;

    /// <summary>Canvas y of the fork's tine tips, measured from the top of <see cref="Fork"/>.</summary>
    public const float ForkTipY = 6f;

    /// <summary>Canvas y of the top of the fist, measured from the top of <see cref="Hand"/>.</summary>
    public const float FistTopY = 10f;

    private static readonly Color Ink = ArtPalette.Ink;
    private static readonly Color SteelLight = Color.FromHex("#f6f8fc");
    private static readonly Color Steel = Color.FromHex("#c4ccd8");
    private static readonly Color SteelDark = Color.FromHex("#8a94a6");
    private static readonly Color Skin = Color.FromHex("#ffe4cc");
    private static readonly Color SkinDeep = Color.FromHex("#f2b48a");
    private static readonly Color SkinCrease = Color.FromHex("#d98e64");
    private static readonly Color SleeveLight = Color.FromHex("#5ab4ff");
    private static readonly Color SleeveDark = Color.FromHex("#1f62c8");
    private static readonly float[] TineCentres = [16.5f, 27.2f, 37.8f, 48.5f];

    /// <summary>A steel fork with four tines, upright, its tips at the top.</summary>
    public static Sprite Fork { get; } = new("hand-fork", ForkWidth, ForkHeight, DrawFork);

    /// <summary>A cartoon fist gripping an upright handle (the fork goes behind it), with a cream cuff and a blue sleeve.</summary>
    public static Sprite Hand { get; } = new("hand-fist", HandWidth, HandHeight, DrawHand);

    private static void DrawFork(SpriteCanvas c)
    {
        // Lifted off the table: the shadow falls a little to the lower right.
        c.PushTransform(3, 4);
        ForkShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(3));
        c.PopTransform();

        // Outlined parts first, then the same parts unoutlined on top, so the fork reads as one piece.
        ForkShape(c, Outlined(Paint.Solid(Steel)));
        ForkShape(c, Paint.Linear(SteelLight, SteelDark, 0f, 0.2f, 1f));

        foreach (var x in TineCentres)
        {
            c.Line(x - 1.2f, ForkTipY + 6, x - 1.2f, 40, 2f, Color.White.WithAlpha(0.75f));
        }

        c.Line(27, 56, 36, 56, 2.5f, Color.White.WithAlpha(0.55f));
        c.Line(28.5f, 100, 28.5f, 196, 3f, Color.White.WithAlpha(0.65f));
        c.RoundedRect(26, 186, 12, 4, 2, SteelDark.WithAlpha(0.6f));
        c.RoundedRect(26, 194, 12, 4, 2, SteelDark.WithAlpha(0.6f));
    }

    private static void ForkShape(SpriteCanvas c, Paint paint)
    {
        foreach (var x in TineCentres)
        {
            c.Line(x, ForkTipY + 3.5f, x, 52, 7, paint);
        }

        c.Polygon([new(13, 44), new(52, 44), new(51, 57), new(42, 70), new(22, 70), new(14, 57)], paint, 2);
        c.Polygon([new(25, 66), new(39, 66), new(37, 98), new(27, 98)], paint);
        c.RoundedRect(24, 92, 16, 116, 8, paint);
    }

    private static void DrawHand(SpriteCanvas c)
    {
        c.PushTransform(4, 6);
        HandShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(5));
        c.PopTransform();

        // The sleeve, then the cuff over its top.
        c.RoundedRect(36, 148, 56, 96, 14, Outlined(Paint.Linear(SleeveLight, SleeveDark, 0f)));
        c.Line(48, 170, 50, 232, 3, Color.White.WithAlpha(0.3f));
        c.Curve(new Vector2(70, 196), new Vector2(80, 204), new Vector2(86, 200), 2.5f, SleeveDark.WithAlpha(0.7f));
        c.RoundedRect(28, 126, 72, 30, 11, Outlined(Paint.Linear(ArtPalette.Cream, ArtPalette.CreamDark)));
        c.Line(36, 150, 92, 150, 2, Color.FromHex("#e0c8a4"));
        c.Circle(86, 140, 4.5f, Outlined(Paint.Solid(ArtPalette.Gold), 2));
        c.RoundedRect(36, 131, 40, 5, 2.5f, Color.White.WithAlpha(0.7f));

        // Wrist and the back of the fist behind the curled fingers.
        var skin = Outlined(Paint.Linear(Skin, SkinDeep, 0f));
        c.RoundedRect(42, 98, 44, 34, 12, skin);
        c.RoundedRect(32, FistTopY + 4, 72, 96, 30, skin);

        // Four fingers wrapped round the handle, top to bottom; each tip curls in on the left.
        (float X, float Y, float W, float H)[] fingers = [(18, 16, 78, 24), (15, 39, 82, 24), (17, 62, 80, 24), (23, 85, 72, 21)];
        foreach (var (x, y, w, h) in fingers)
        {
            c.RoundedRect(x, y, w, h, h / 2, Outlined(Paint.Linear(Skin, SkinDeep, 90f, 0.2f, 1.1f), 3.5f));
        }

        foreach (var (x, y, w, h) in fingers)
        {
            c.Curve(new Vector2(x + 15, y + 5), new Vector2(x + 19, y + (h / 2)), new Vector2(x + 15, y + h - 5), 2.2f, SkinCrease);
            c.RoundedRect(x + 24, y + 4, w - 40, 4, 2, Color.White.WithAlpha(0.5f));
        }

        // The thumb closes over the top finger from the back of the hand.
        c.Line(98, 42, 56, 22, 22, Outlined(Paint.Linear(Skin, SkinDeep, 90f)));
        c.Ellipse(55, 21, 7, 5.5f, Color.FromHex("#fff1e4"), -25);
        c.Curve(new Vector2(70, 16), new Vector2(82, 22), new Vector2(92, 30), 2.5f, Color.White.WithAlpha(0.5f));
    }

    private static void HandShape(SpriteCanvas c, Paint paint)
    {
        c.RoundedRect(36, 126, 56, 118, 14, paint);
        c.RoundedRect(28, 126, 72, 30, 11, paint);
        c.RoundedRect(15, FistTopY + 4, 89, 100, 30, paint);
    }
}
