using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The hand skins on the 128 × 256 hand canvas: a fist gripping an upright handle (the fork is drawn behind it),
/// with the top of the fist at <see cref="SkinArt.FistTopY"/> and the handle's line at the canvas's middle, over
/// a cuff and a sleeve that run down to the bottom. The fists share one shape so every fork sits in every hand.
/// </summary>
internal static class HandSkinDrawings
{
    private const float FistTop = SkinArt.FistTopY;

    // Four fingers wrapped round the handle, top to bottom; each tip curls in on the left.
    private static readonly (float X, float Y, float W, float H)[] Fingers = [(18, 16, 78, 24), (15, 39, 82, 24), (17, 62, 80, 24), (23, 85, 72, 21)];

    private static readonly Color Skin = Color.FromHex("#ffe4cc");
    private static readonly Color SkinDeep = Color.FromHex("#f2b48a");
    private static readonly Color SkinCrease = Color.FromHex("#d98e64");
    private static readonly Color SkinNail = Color.FromHex("#fff1e4");
    private static readonly Color Tan = Color.FromHex("#f6cba0");
    private static readonly Color TanDeep = Color.FromHex("#d48c5a");
    private static readonly Color TanCrease = Color.FromHex("#b06a3e");
    private static readonly Color SteelLight = Color.FromHex("#f2f5fa");
    private static readonly Color Steel = Color.FromHex("#8a94a6");
    private static readonly Color SteelDark = Color.FromHex("#5f6878");

    /// <summary>Hand 1: a bare fist in a blue sleeve with a cream cuff and a gold button.</summary>
    public static void BlueSleeve(SpriteCanvas c)
    {
        var light = Color.FromHex("#5ab4ff");
        var dark = Color.FromHex("#1f62c8");
        Shadow(c);

        // The sleeve, then the cuff over its top.
        c.RoundedRect(36, 148, 56, 96, 14, Outlined(Paint.Linear(light, dark, 0f)));
        c.Line(48, 170, 50, 232, 3, Color.White.WithAlpha(0.3f));
        c.Curve(new Vector2(70, 196), new Vector2(80, 204), new Vector2(86, 200), 2.5f, dark.WithAlpha(0.7f));
        c.RoundedRect(28, 126, 72, 30, 11, Outlined(Paint.Linear(ArtPalette.Cream, ArtPalette.CreamDark)));
        c.Line(36, 150, 92, 150, 2, Color.FromHex("#e0c8a4"));
        c.Circle(86, 140, 4.5f, Outlined(Paint.Solid(ArtPalette.Gold), 2));
        c.RoundedRect(36, 131, 40, 5, 2.5f, Color.White.WithAlpha(0.7f));

        Fist(c, Skin, SkinDeep, SkinCrease, SkinNail);
    }

    /// <summary>Hand 2: a chef's white sleeve, rolled up, with black piping and cloth-knot buttons.</summary>
    public static void ChefSleeve(SpriteCanvas c)
    {
        var white = Color.FromHex("#ffffff");
        var shade = Color.FromHex("#d3dae4");
        var piping = Color.FromHex("#2b2b33");
        Shadow(c, 32, 64);

        c.RoundedRect(32, 144, 64, 100, 18, Outlined(Paint.Linear(white, shade, 0f, 0.3f, 1.1f)));
        var fold = Paint.Solid(Color.FromHex("#b8c2d0"));
        c.Curve(new Vector2(42, 178), new Vector2(60, 188), new Vector2(86, 176), 2.5f, fold);
        c.Curve(new Vector2(40, 214), new Vector2(62, 224), new Vector2(88, 210), 2.5f, fold);
        c.Line(44, 164, 46, 234, 3, Color.White);

        // The roll at the elbow side of the cuff, piped in black.
        c.RoundedRect(24, 120, 80, 38, 14, Outlined(Paint.Linear(white, Color.FromHex("#e6ebf1"))));
        c.RoundedRect(30, 146, 68, 6, 3, piping);
        c.RoundedRect(34, 126, 44, 5, 2.5f, Color.White);
        c.Curve(new Vector2(30, 138), new Vector2(64, 142), new Vector2(98, 136), 2f, fold);
        foreach (var y in new[] { 182f, 204f })
        {
            c.Circle(82, y, 5, Outlined(Paint.Solid(white), 2.5f));
            c.Line(79.5f, y, 84.5f, y, 1.5f, piping);
        }

        Fist(c, Tan, TanDeep, TanCrease, Color.FromHex("#ffe2c8"));
    }

    /// <summary>Hand 3: a red knitted sleeve with a snowy band and a ribbed cuff.</summary>
    public static void KnittedSleeve(SpriteCanvas c)
    {
        var red = Color.FromHex("#f0544a");
        var redDeep = Color.FromHex("#a81e2a");
        var stitch = Paint.Solid(Color.FromHex("#ff9484").WithAlpha(0.75f));
        Shadow(c, 34, 60);

        c.RoundedRect(34, 146, 60, 98, 16, Outlined(Paint.Linear(red, redDeep, 0f)));
        for (var row = 0; row < 6; row++)
        {
            var y = 164f + (row * 13f);
            if (y > 180f && y < 206f)
            {
                continue;
            }

            for (var x = 44f; x <= 84f; x += 10f)
            {
                c.Polyline([new(x - 3.5f, y - 3), new(x, y + 2.5f), new(x + 3.5f, y - 3)], 2.2f, stitch);
            }
        }

        // A cream band with red diamonds across the middle of the sleeve.
        c.RoundedRect(36, 184, 56, 20, 1, Color.FromHex("#fff3e6"));
        for (var x = 43f; x <= 85f; x += 10.5f)
        {
            c.Polygon([new(x, 188), new(x + 4, 194), new(x, 200), new(x - 4, 194)], Color.FromHex("#d8323a"));
        }

        // The ribbed cuff.
        c.RoundedRect(28, 124, 72, 32, 11, Outlined(Paint.Linear(Color.FromHex("#e03c3c"), Color.FromHex("#9a1a24"), 0f)));
        for (var x = 36f; x <= 92f; x += 7f)
        {
            c.Line(x, 129, x, 151, 2.5f, Color.FromHex("#8a1420").WithAlpha(0.7f));
        }

        c.RoundedRect(34, 128, 40, 4, 2, Color.White.WithAlpha(0.4f));
        Fist(c, Skin, SkinDeep, SkinCrease, SkinNail);
    }

    /// <summary>Hand 4: a green monster's clawed fist with warts, out of a torn purple sleeve.</summary>
    public static void MonsterHand(SpriteCanvas c)
    {
        var green = Color.FromHex("#a6e36e");
        var greenDeep = Color.FromHex("#4f9a3a");
        var greenCrease = Color.FromHex("#2f6a26");
        Shadow(c);

        // A long wrist, the torn sleeve it comes out of, and the hair at the tear; then the fist.
        var skin = Outlined(Paint.Linear(green, greenDeep, 0f));
        c.RoundedRect(42, 98, 44, 68, 12, skin);
        var rag = Outlined(Paint.Linear(Color.FromHex("#9a68d0"), Color.FromHex("#4a2470"), 0f));
        Vector2[] sleeve = [new(36, 240), new(36, 160), new(43, 148), new(50, 162), new(58, 145), new(66, 160), new(74, 143), new(82, 159), new(90, 148), new(92, 162), new(92, 240)];
        c.Polygon(sleeve, rag, 3);
        c.RoundedRect(60, 198, 22, 20, 3, Outlined(Paint.Solid(Color.FromHex("#c79be8")), 2.5f));
        foreach (var x in new[] { 64f, 71f, 78f })
        {
            c.Line(x, 194, x, 202, 1.8f, ArtPalette.Ink);
        }

        c.Ellipse(48, 222, 5, 3.5f, Color.FromHex("#2a1440"));
        c.Line(46, 172, 47, 230, 3, Color.White.WithAlpha(0.25f));
        foreach (var (x, y) in new[] { (47f, 152f), (62f, 150f), (70f, 153f), (86f, 152f) })
        {
            c.Polygon([new(x - 4, y + 4), new(x - 1, y - 8), new(x + 4, y + 4)], greenCrease);
        }

        Fist(c, green, greenDeep, greenCrease, Color.FromHex("#e6f8c8"));

        // Claws at the curled fingertips and the thumb, and warts.
        var claw = Outlined(Paint.Linear(Color.FromHex("#fff6dc"), Color.FromHex("#cdbb8e"), 0f), 2.5f);
        foreach (var (x, y, _, h) in Fingers)
        {
            c.Polygon([new(x + 5, y + 3), new(x - 7, y + (h * 0.75f)), new(x + 7, y + h - 4)], claw, 1);
        }

        c.Polygon([new(52, 14), new(40, 12), new(52, 28)], claw, 1);
        foreach (var (x, y, r) in new[] { (64f, 28f, 3.5f), (80f, 50f, 3f), (58f, 73f, 3.2f), (76f, 94f, 2.6f), (60f, 116f, 3f), (72f, 124f, 2.2f) })
        {
            c.Circle(x, y, r, Outlined(Paint.Solid(Color.FromHex("#7cc04e")), 1.5f));
            c.Circle(x - (r * 0.35f), y - (r * 0.35f), r * 0.35f, Color.White.WithAlpha(0.6f));
        }
    }

    /// <summary>Hand 5: a knight's steel gauntlet with plated fingers and rivets, over a chain-mail sleeve.</summary>
    public static void KnightGauntlet(SpriteCanvas c)
    {
        Shadow(c);

        c.RoundedRect(36, 148, 56, 96, 14, Outlined(Paint.Linear(Color.FromHex("#c2c9d4"), Color.FromHex("#6d7686"), 0f)));
        var ring = Paint.Solid(Color.FromHex("#4e5666").WithAlpha(0.8f));
        for (var row = 0; row < 10; row++)
        {
            var y = 164f + (row * 8f);
            for (var x = 43f + (row % 2 * 4f); x <= 86f; x += 8f)
            {
                c.Ring(x, y, 3.2f, 1.5f, ring);
            }
        }

        Fist(c, SteelLight, Steel, SteelDark, Color.White);

        // The plates: a joint across each finger and a rivet at its knuckle.
        foreach (var (x, y, w, h) in Fingers)
        {
            c.Line(x + (w * 0.45f), y + 4, x + (w * 0.45f), y + h - 4, 2.2f, SteelDark);
            c.Circle(x + w - 9, y + (h / 2), 2.6f, Outlined(Paint.Solid(Color.FromHex("#d6dce6")), 1.5f));
        }

        // The flared cuff over the wrist, trimmed in gold.
        var plate = Outlined(Paint.Linear(SteelLight, Steel, 0f));
        c.Polygon([new(24, 118), new(104, 118), new(96, 162), new(32, 162)], plate, 3);
        c.Line(30, 126, 98, 126, 3, Color.White.WithAlpha(0.7f));
        c.Line(34, 156, 94, 156, 3.5f, ArtPalette.Gold);
        foreach (var x in new[] { 38f, 64f, 90f })
        {
            c.Circle(x, 142, 3.4f, Outlined(Paint.Solid(Color.FromHex("#d6dce6")), 1.8f));
        }
    }

    /// <summary>Hand 6: a golden glove with sparkles, an ermine cuff with a ruby and a purple velvet sleeve.</summary>
    public static void GoldenGlove(SpriteCanvas c)
    {
        Shadow(c);

        c.RoundedRect(36, 148, 56, 96, 14, Outlined(Paint.Linear(Color.FromHex("#a566e8"), Color.FromHex("#4a1f86"), 0f)));
        c.Line(64, 160, 64, 238, 4, ArtPalette.Gold);
        for (var y = 170f; y <= 230f; y += 15f)
        {
            c.Polygon([new(64, y - 5), new(69, y), new(64, y + 5), new(59, y)], ArtPalette.GoldLight);
        }

        c.Line(46, 166, 47, 232, 3, Color.White.WithAlpha(0.3f));

        Fist(c, Color.FromHex("#ffe58a"), Color.FromHex("#e0901e"), Color.FromHex("#b8640e"), Color.FromHex("#fff8d8"));

        // Fluffy ermine: bumps drawn outlined, then the whole again without, so it reads as one piece.
        var fur = Paint.Linear(Color.White, Color.FromHex("#e6e0ee"));
        ErmineCuff(c, Outlined(fur));
        ErmineCuff(c, fur);
        foreach (var (x, y) in new[] { (38f, 134f), (58f, 148f), (80f, 132f), (94f, 146f) })
        {
            c.Ellipse(x, y, 2.4f, 4.2f, Color.FromHex("#2a2630"));
        }

        c.Circle(70, 138, 6, Outlined(Paint.Radial(Color.FromHex("#ff8a8a"), Color.FromHex("#b0102a"), 0.4f, 0.35f, 0.7f), 2.5f));
        c.Circle(68, 136, 1.8f, Color.White.WithAlpha(0.9f));

        c.Star(84, 30, 9, 2.5f, 4, Color.White);
        c.Star(36, 72, 6, 1.8f, 4, Color.White.WithAlpha(0.9f));
        c.Star(88, 92, 5, 1.5f, 4, Color.White.WithAlpha(0.85f));
    }

    private static void ErmineCuff(SpriteCanvas c, Paint paint)
    {
        c.RoundedRect(26, 126, 76, 28, 12, paint);
        for (var x = 32f; x <= 96f; x += 12.8f)
        {
            c.Circle(x, 127, 7, paint);
            c.Circle(x + 6, 154, 6.5f, paint);
        }
    }

    /// <summary>The wrist, the back of the fist, four curled fingers and the thumb closing over the top one.</summary>
    private static void Fist(SpriteCanvas c, Color light, Color deep, Color crease, Color nail)
    {
        var skin = Outlined(Paint.Linear(light, deep, 0f));
        c.RoundedRect(42, 98, 44, 34, 12, skin);
        c.RoundedRect(32, FistTop + 4, 72, 96, 30, skin);

        foreach (var (x, y, w, h) in Fingers)
        {
            c.RoundedRect(x, y, w, h, h / 2, Outlined(Paint.Linear(light, deep, 90f, 0.2f, 1.1f), 3.5f));
        }

        foreach (var (x, y, w, h) in Fingers)
        {
            c.Curve(new Vector2(x + 15, y + 5), new Vector2(x + 19, y + (h / 2)), new Vector2(x + 15, y + h - 5), 2.2f, crease);
            c.RoundedRect(x + 24, y + 4, w - 40, 4, 2, Color.White.WithAlpha(0.5f));
        }

        c.Line(98, 42, 56, 22, 22, Outlined(Paint.Linear(light, deep, 90f)));
        c.Ellipse(55, 21, 7, 5.5f, nail, -25);
        c.Curve(new Vector2(70, 16), new Vector2(82, 22), new Vector2(92, 30), 2.5f, Color.White.WithAlpha(0.5f));
    }

    /// <summary>The soft shadow of hand, cuff and sleeve, a little to the lower right.</summary>
    private static void Shadow(SpriteCanvas c, float sleeveX = 36, float sleeveWidth = 56)
    {
        var paint = Paint.Solid(ArtPalette.Shadow).WithSoftness(5);
        c.PushTransform(4, 6);
        c.RoundedRect(sleeveX, 126, sleeveWidth, 118, 14, paint);
        c.RoundedRect(28, 126, 72, 30, 11, paint);
        c.RoundedRect(15, FistTop + 4, 89, 100, 30, paint);
        c.PopTransform();
    }
}
