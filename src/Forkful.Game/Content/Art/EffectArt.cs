/*
 * Defines the effect pictures as static sprites, each built from a name, a canvas size and a
 * recipe that paints on the canvas it receives. Short recipes are lambdas, while the clock's
 * longer one is the method DrawClock. Within a recipe later shapes cover earlier ones, so shadows,
 * glows and parts that tuck behind others come first. The recipes share only the palette, the ink
 * colour and the ArtKit helpers.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>The pictures of the short-lived effects: the win burst and banner, the loss splat and the time-out clock.</summary>
public static class EffectArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so keeping this above the sprites means Ink is
    /// set before a recipe can read it.
    /// </summary>
    private static readonly Color Ink = ArtPalette.Ink;

    /// <summary>Soft gold rays fanning out from the centre, fading towards their ends.</summary>
    public static Sprite Sunburst { get; } = new("eff-sunburst", 512, 512, c =>
    {
        const int rays = 14;
        const float r = 250f;
        // Half a ray's angle. Fourteen rays are 25.7 degrees apart and each fills 45% of that,
        // about 11.6 degrees, so the gaps are slightly wider than the rays.
        const float half = MathF.PI / rays * 0.45f;
        var centre = new Vector2(256, 256);
        for (var i = 0; i < rays; i++)
        {
            // Each ray fades along its own direction, from the centre out to its tip.
            var a = i * MathF.Tau / rays;
            var left = centre + (new Vector2(MathF.Cos(a - half), MathF.Sin(a - half)) * r);
            var right = centre + (new Vector2(MathF.Cos(a + half), MathF.Sin(a + half)) * r);
            // The trigonometry above works in radians but the gradient takes degrees, hence the
            // conversion: ray 1 gives 25.7. The far colour has zero alpha, so the triangle's
            // straight outer edge does not show.
            c.Polygon([centre, left, right], Paint.Linear(ArtPalette.GoldLight.WithAlpha(0.9f), ArtPalette.Gold.WithAlpha(0f), a * 180f / MathF.PI));
        }

        // Painted last, the white glow softens the hard point where the rays meet.
        c.Circle(256, 256, 150, Paint.Radial(Color.White.WithAlpha(0.75f), ArtPalette.GoldLight.WithAlpha(0f), 0.5f, 0.5f, 0.5f));
    }, 1f);

    /// <summary>A red ribbon banner with folded tails and gold trim, to carry the win text.</summary>
    public static Sprite Banner { get; } = new("eff-banner", 640, 200, c =>
    {
        var tail = Outlined(Paint.Linear(Color.FromHex("#d8323a"), Color.FromHex("#96182a")), 6);
        c.Polygon([new(20, 78), new(110, 78), new(110, 168), new(20, 168), new(52, 123)], tail, 3);
        // The right tail mirrors the left around x = 320, so matching x values add up to 640; the
        // folds below keep the same rule.
        c.Polygon([new(620, 78), new(530, 78), new(530, 168), new(620, 168), new(588, 123)], tail, 3);
        c.Polygon([new(92, 150), new(130, 150), new(130, 176)], Outlined(Paint.Solid(Color.FromHex("#6e1020")), 4));
        c.Polygon([new(548, 150), new(510, 150), new(510, 176)], Outlined(Paint.Solid(Color.FromHex("#6e1020")), 4));
        c.RoundedRect(86, 44, 468, 110, 14, Paint.Solid(ArtPalette.Shadow).WithSoftness(8));
        // The ribbon follows the tails and folds to cover their inner ends: it starts at x 80,
        // while the left tail runs on to 110.
        c.RoundedRect(80, 34, 480, 116, 14, Outlined(Paint.Linear(Color.FromHex("#ff6a5a"), Color.FromHex("#d02a36")), 6));
        c.RoundedRect(92, 44, 456, 8, 4, ArtPalette.GoldLight);
        c.RoundedRect(92, 132, 456, 8, 4, ArtPalette.GoldDark);
        c.RoundedRect(110, 56, 420, 12, 6, Color.White.WithAlpha(0.3f));
    }, 1f);

    /// <summary>A four-pointed white-gold glint.</summary>
    public static Sprite Sparkle { get; } = new("eff-sparkle", 64, 64, c =>
    {
        c.Circle(32, 32, 20, Paint.Radial(ArtPalette.GoldLight.WithAlpha(0.8f), ArtPalette.Gold.WithAlpha(0f), 0.5f, 0.5f, 0.5f));
        c.Star(32, 32, 25, 5.5f, 4, Paint.Solid(Color.White).WithOutline(2.5f, ArtPalette.Gold));
    });

    /// <summary>An angry red splat with a white cross, for a lost level.</summary>
    public static Sprite Splat { get; } = new("eff-splat", 256, 256, c =>
    {
        // The radius swings between 74 and 110, nine spikes made uneven by a slower wave of four,
        // and so stays inside the canvas's half width of 128. With 72 points, each spike gets
        // eight.
        var blob = Trace(128, 128, 72, a => new Vector2(92 + (12 * MathF.Sin(9 * a)) + (6 * MathF.Sin(4 * a))));
        c.PushTransform(6, 10);
        c.Polygon(blob, Paint.Solid(ArtPalette.Shadow).WithSoftness(10));
        c.PopTransform();
        var red = Outlined(Paint.Radial(Color.FromHex("#ff6a5a"), Color.FromHex("#b81a28"), 0.42f, 0.38f, 0.7f), 7);
        c.Polygon(blob, red);
        foreach (var (x, y, r) in new[] { (26f, 48f, 12f), (228f, 70f, 10f), (214f, 214f, 14f), (36f, 206f, 9f), (128f, 18f, 8f) })
        {
            c.Circle(x, y, r, red);
        }

        var cross = Paint.Solid(Color.White).WithOutline(7, Ink);
        c.Line(86, 86, 170, 170, 34, cross);
        c.Line(170, 86, 86, 170, 34, cross);
        // The second arm's outline cuts across the first, so the first is repeated without one to
        // open the crossing into a single white shape.
        c.Line(86, 86, 170, 170, 34, Color.White);
        c.Ellipse(92, 66, 22, 10, Color.White.WithAlpha(0.4f), -35);
    }, 1f);

    /// <summary>A red alarm clock with bells, ringing.</summary>
    public static Sprite AlarmClock { get; } = new("eff-alarm-clock", 256, 256, DrawClock, 1f);

    private static void DrawClock(SpriteCanvas c)
    {
        Shadow(c, 128, 236, 76, 10, 8);
        var red = Outlined(Paint.Radial(Color.FromHex("#ff7a6a"), Color.FromHex("#c01e2c"), 0.4f, 0.35f, 0.7f), 7);
        var gold = Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark), 6);
        // The legs start inside the body's radius of 86, which is painted later and hides their
        // upper ends.
        c.Line(84, 200, 62, 230, 14, Outlined(Color.FromHex("#6a3a2a"), 5));
        c.Line(172, 200, 194, 230, 14, Outlined(Color.FromHex("#6a3a2a"), 5));
        c.Line(128, 44, 128, 24, 10, Outlined(Color.FromHex("#8a8a90"), 5));
        c.RoundedRect(112, 14, 32, 14, 7, gold);
        foreach (var (x, turn) in new[] { (66f, -35f), (190f, 35f) })
        {
            // Both bells use one shape drawn around its own origin and tilted outwards by opposite
            // angles.
            c.PushTransform(x, 56, turn);
            var dome = new List<Vector2>();
            for (var i = 0; i <= 16; i++)
            {
                // Half a turn from pi to two pi traces the upper side only, from (-36, 8) over (0,
                // -26) to (36, 8). Closing the polygon makes the bell's flat base.
                var a = MathF.PI + (MathF.PI * i / 16f);
                dome.Add(new Vector2(MathF.Cos(a) * 36, 8 + (MathF.Sin(a) * 34)));
            }

            c.Polygon(dome.ToArray(), gold, 2);
            c.Ellipse(-12, -8, 8, 12, Color.White.WithAlpha(0.5f), 20);
            c.PopTransform();
        }

        c.Circle(128, 134, 86, red);
        c.Circle(128, 134, 66, Paint.Radial(Color.White, Color.FromHex("#f0e6d8"), 0.45f, 0.4f, 0.6f).WithOutline(5, Ink));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Marks are 30 degrees apart, and each third one is longer and thicker: it runs
            // inwards from radius 56 to 44, the others to 50.
            var len = i % 3 == 0 ? 12f : 6f;
            var from = new Vector2(128, 134) + (d * 56);
            var to = new Vector2(128, 134) + (d * (56 - len));
            c.Line(from.X, from.Y, to.X, to.Y, i % 3 == 0 ? 6 : 4, Ink);
        }

        c.Line(128, 134, 128, 90, 8, Ink);
        c.Line(128, 134, 160, 150, 7, Ink);
        // The hub comes after both hands to cover the point where they meet.
        c.Circle(128, 134, 7, Paint.Solid(ArtPalette.Red).WithOutline(3, Ink));
        c.Arc(128, 134, 74, 8, 200, 60, Color.White.WithAlpha(0.5f), roundCaps: true);

        // Ringing lines beside the bells.
        foreach (var side in new[] { -1f, 1f })
        {
            // The side factor of -1 or 1 multiplies the x offsets, so one set of numbers draws
            // both mirrored groups, around x 32 and 224.
            var x = 128 + (side * 96);
            c.Line(x, 40, x + (side * 12), 28, 6, Ink);
            c.Line(x + (side * 6), 62, x + (side * 20), 60, 6, Ink);
            c.Line(x - (side * 8), 18, x - (side * 2), 6, 6, Ink);
        }
    }
}
