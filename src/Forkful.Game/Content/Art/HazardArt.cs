using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The things that move about the plate: a cockroach, drawn running to the right (its heading 0), and a
/// meat cleaver hanging from a bolt at the top of its handle, the pivot it swings about.
/// </summary>
public static class HazardArt
{
    /// <summary>Canvas side of <see cref="Cockroach"/>: one world unit.</summary>
    public const int CockroachSize = 128;

    /// <summary>Canvas width of <see cref="Cleaver"/>: one world unit.</summary>
    public const int CleaverWidth = 128;

    /// <summary>Canvas height of <see cref="Cleaver"/>.</summary>
    public const int CleaverHeight = 168;

    /// <summary>Canvas y of the cleaver's pivot bolt, from the top of <see cref="Cleaver"/>; it is centred across.</summary>
    public const float CleaverPivotY = 16f;

    /// <summary>Canvas y of the blade's spine, where the handle meets it, from the top of <see cref="Cleaver"/>.</summary>
    public const float BladeTop = 68f;

    /// <summary>Canvas y of the blade's cutting edge.</summary>
    public const float BladeBottom = 152f;

    /// <summary>Canvas width of the blade.</summary>
    public const float BladeWidth = 84f;

    private static readonly Color Ink = ArtPalette.Ink;
    private static readonly Color Shell = Color.FromHex("#a4582a");
    private static readonly Color ShellDark = Color.FromHex("#4a200c");
    private static readonly Color ShieldLight = Color.FromHex("#c8763e");
    private static readonly Color Leg = Color.FromHex("#3a1a0a");
    private static readonly Color SteelLight = Color.FromHex("#f2f5fa");
    private static readonly Color Steel = Color.FromHex("#b8c2d0");
    private static readonly Color SteelDark = Color.FromHex("#7c879a");

    /// <summary>A glossy brown cockroach seen from above, head and feelers to the right, legs splayed mid-stride.</summary>
    public static Sprite Cockroach { get; } = new("hazard-cockroach", CockroachSize, CockroachSize, DrawCockroach);

    /// <summary>A steel meat cleaver, edge down, hanging from a brass bolt at the top of its wooden handle.</summary>
    public static Sprite Cleaver { get; } = new("hazard-cleaver", CleaverWidth, CleaverHeight, DrawCleaver);

    private static void DrawCockroach(SpriteCanvas c)
    {
        Shadow(c, 60, 74, 44, 22, 7);

        // Three legs a side, mid-stride: the front pair reaches forward, the hind pair trails.
        var leg = Paint.Solid(Leg);
        (float X, float KneeX, float FootX, float Spread)[] legs = [(80, 90, 104, 30), (64, 66, 70, 36), (50, 36, 22, 32)];
        foreach (var (x, kneeX, footX, spread) in legs)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                var y = 64 + (s * 10);
                var knee = new Vector2(kneeX, 64 + (s * (spread * 0.7f)));
                var foot = new Vector2(footX, 64 + (s * spread));
                c.Polyline([new(x, y), knee, foot], 4.5f, leg);
                c.Circle(foot.X, foot.Y, 2.2f, leg);
            }
        }

        // Feelers sweep forward and out from the head.
        c.Curve(new Vector2(104, 58), new Vector2(114, 44), new Vector2(118, 22), 2.6f, leg);
        c.Curve(new Vector2(104, 70), new Vector2(114, 84), new Vector2(118, 106), 2.6f, leg);
        c.Line(22, 60, 10, 54, 3f, leg);
        c.Line(22, 68, 10, 74, 3f, leg);

        // Wings over the body, split down the middle, then the shield behind the head and the head.
        c.Ellipse(56, 64, 38, 21, Shaded(Shell, ShellDark));
        c.Line(30, 64, 86, 64, 2.5f, ShellDark);
        c.Curve(new Vector2(32, 54), new Vector2(52, 46), new Vector2(80, 50), 2f, ShellDark.WithAlpha(0.5f));
        c.Curve(new Vector2(32, 74), new Vector2(52, 82), new Vector2(80, 78), 2f, ShellDark.WithAlpha(0.5f));
        c.Ellipse(88, 64, 13, 17, Shaded(ShieldLight, ShellDark));
        c.Ellipse(90, 64, 6, 10, Color.FromHex("#e8b07a").WithAlpha(0.6f));
        c.Ellipse(103, 64, 7, 9, Outlined(Paint.Solid(Color.FromHex("#2e140a")), 3));
        c.Circle(106, 59, 1.8f, Color.White.WithAlpha(0.8f));
        c.Circle(106, 69, 1.8f, Color.White.WithAlpha(0.8f));
        Shine(c, 48, 55, 14, 4, -8, 0.5f);
        Shine(c, 86, 57, 4, 2.5f, -20, 0.55f);
    }

    private static void DrawCleaver(SpriteCanvas c)
    {
        // Lifted off the plate as it swings: the shadow falls a little to the lower right.
        c.PushTransform(4, 5);
        CleaverShape(c, Paint.Solid(ArtPalette.Shadow).WithSoftness(4));
        c.PopTransform();

        const float left = (CleaverWidth - BladeWidth) / 2f;
        const float height = BladeBottom - BladeTop;
        c.RoundedRect(left, BladeTop, BladeWidth, height, 7, Outlined(Paint.Linear(SteelLight, SteelDark, 0f, 0.1f, 1f)));

        // The spine along the top, the bright bevel of the edge along the bottom, the hanging hole, a glint.
        c.RoundedRect(left + 3, BladeTop + 3, BladeWidth - 6, 8, 4, Steel);
        c.RoundedRect(left + 3, BladeBottom - 15, BladeWidth - 6, 12, 5, Paint.Linear(Color.White, Steel, 90f));
        c.Line(left + 6, BladeBottom - 16, left + BladeWidth - 6, BladeBottom - 16, 2f, SteelDark.WithAlpha(0.7f));
        c.Circle(left + BladeWidth - 16, BladeTop + 22, 7, Outlined(Paint.Solid(Color.FromHex("#5a6274")), 3));
        c.Line(left + 14, BladeTop + 24, left + 36, BladeTop + 60, 5f, Color.White.WithAlpha(0.55f));
        c.Star(left + 14, BladeBottom - 9, 9, 2.5f, 4, Color.White);

        // The wooden handle with two rivets, a steel collar where it meets the blade, and the brass pivot bolt.
        var handle = Outlined(Paint.Linear(ArtPalette.Wood, ArtPalette.WoodDark, 0f));
        c.RoundedRect(54, CleaverPivotY - 8, 20, BladeTop - CleaverPivotY + 6, 9, handle);
        c.Line(59, CleaverPivotY + 6, 59, BladeTop - 10, 3f, Color.White.WithAlpha(0.35f));
        foreach (var y in new[] { 34f, 50f })
        {
            c.Circle(64, y, 3.2f, Outlined(Paint.Solid(Steel), 2));
        }

        c.RoundedRect(50, BladeTop - 8, 28, 10, 3, Outlined(Paint.Linear(SteelLight, SteelDark, 0f), 3));
        c.Circle(64, CleaverPivotY, 7.5f, Shaded(ArtPalette.GoldLight, ArtPalette.GoldDark, 3));
        c.Circle(64, CleaverPivotY, 2.5f, Ink);
    }

    private static void CleaverShape(SpriteCanvas c, Paint paint)
    {
        c.RoundedRect((CleaverWidth - BladeWidth) / 2f, BladeTop, BladeWidth, BladeBottom - BladeTop, 7, paint);
        c.RoundedRect(54, CleaverPivotY - 8, 20, BladeTop - CleaverPivotY + 6, 9, paint);
    }
}
