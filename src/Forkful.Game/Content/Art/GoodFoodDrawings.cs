/*
 * Paints twelve foods, each by one method that takes a canvas and lays shapes on it from back to
 * front. The methods share no changing state and never call one another, and nothing is random, so
 * a recipe repeats the same calls each time. Order is what builds the picture: the shadow goes
 * first, later shapes hide the joins of earlier ones, and highlights come near the end. Canvas y
 * grows downwards, so in the outlines traced by angle a negative sine means the upper half. Where
 * a recipe pushes a transform, it works in local coordinates until the matching pop.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>The recipes of the tasty food: warm, bright and glossy, each on a 128-unit canvas.</summary>
internal static class GoodFoodDrawings
{
    /// <summary>
    /// For outlines drawn by hand here, on the melon's cut edge and the glass, rather than through
    /// the shared outline helpers.
    /// </summary>
    private static readonly Color Ink = ArtPalette.Ink;

    public static void Apple(SpriteCanvas c)
    {
        Shadow(c, 66, 113, 40, 8);
        // The callback turns an angle into a horizontal and a vertical radius. The two halves may
        // differ in height because they switch where the sine is zero, at the sides, so the
        // outline has no step there.
        var body = Trace(64, 70, 96, a =>
        {
            // A dip at the top where the stem sits, and a fuller bottom.
            var top = MathF.Exp(-MathF.Pow(a - (1.5f * MathF.PI), 2) / 0.05f);
            var s = MathF.Sin(a);
            return new Vector2(44f * (1f - (0.06f * MathF.Max(0, s))), (s < 0 ? 40f : 42f) * (1f - (0.2f * top)));
        });
        // The stem comes before the body, so the body covers its lower end.
        c.Curve(new Vector2(63, 38), new Vector2(61, 24), new Vector2(70, 14), 6, Outlined(Color.FromHex("#7a4a28"), 2.5f));
        c.Polygon(body, Shaded(Color.FromHex("#ff7060"), Color.FromHex("#c41e2a")));
        c.Ellipse(84, 24, 16, 8, Outlined(Paint.Linear(Color.FromHex("#9be060"), ArtPalette.LeafDark), 3), -25);
        c.Line(72, 28, 95, 19, 2, ArtPalette.LeafDark);
        Shine(c, 43, 54, 8, 14, 25, 0.65f);
        c.Circle(50, 76, 3.5f, Color.White.WithAlpha(0.5f));
    }

    public static void Cheeseburger(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 50, 8);
        c.RoundedRect(16, 84, 96, 22, 11, Outlined(Paint.Linear(Color.FromHex("#f5b25a"), Color.FromHex("#c97a2a"))));
        c.RoundedRect(12, 70, 104, 19, 9.5f, Outlined(Paint.Linear(Color.FromHex("#8a4522"), Color.FromHex("#55260f"))));
        c.Polygon(
            [new(10, 66), new(118, 66), new(114, 73), new(102, 73), new(95, 84), new(88, 73), new(58, 73), new(50, 87), new(42, 73), new(14, 73)],
            Outlined(Paint.Solid(Color.FromHex("#ffd23f")), 3),
            1.5f);
        var lettuce = new List<Vector2>();
        // Thirteen points run left to right from x 8 to about 120, even ones at y 62 and odd ones
        // at 68, which makes the frilly lower edge.
        for (var i = 0; i <= 12; i++)
        {
            lettuce.Add(new Vector2(8 + (i * 9.33f), 62 + (i % 2 == 0 ? 0 : 6)));
        }

        // The top edge is added right to left so the polygon closes without crossing itself. Its
        // straight line at y 56 is then hidden by the bun, which reaches down to y 62.
        lettuce.Add(new Vector2(114, 56));
        lettuce.Add(new Vector2(14, 56));
        c.Polygon(lettuce.ToArray(), Outlined(Paint.Linear(Color.FromHex("#8ee05a"), ArtPalette.Leaf), 3), 1.5f);
        var bun = Trace(64, 56, 72, a =>
        {
            var s = MathF.Sin(a);
            return new Vector2(52, s < 0 ? 36 : 6);
        });
        c.Polygon(bun, Outlined(Paint.Radial(Color.FromHex("#ffc872"), Color.FromHex("#d6862f"), 0.4f, 0.25f, 0.8f)));
        foreach (var (x, y, r) in new[] { (42f, 36f, -20f), (60f, 29f, 10f), (79f, 34f, 30f), (50f, 46f, -40f), (70f, 45f, 15f), (90f, 46f, -10f), (32f, 48f, 30f) })
        {
            c.Ellipse(x, y, 3.6f, 2.2f, ArtPalette.Cream, r);
        }

        Shine(c, 38, 30, 12, 5, -25, 0.5f);
    }

    public static void Pizza(SpriteCanvas c)
    {
        Vector2[] slice = [new(18, 27), new(110, 27), new(66, 112)];
        // The slice casts its own outline as a shadow, moved 4 units right and down, because an
        // oval would not match the triangle.
        c.PushTransform(4, 4);
        c.Polygon(slice, Paint.Solid(ArtPalette.Shadow).WithSoftness(5), 3);
        c.PopTransform();
        c.Polygon(slice, Outlined(Paint.Linear(Color.FromHex("#ffe07a"), Color.FromHex("#ffb23a"))), 3);

        // Melted cheese runs down over the edge.
        c.Ellipse(42, 70, 5, 10, Outlined(Paint.Solid(Color.FromHex("#ffc848")), 3), -25);
        // A second fill without an outline. The drip is centred on the slice's left edge, so this
        // hides its inner half and the outline there, and the cheese seems to flow from the slice.
        c.Polygon(slice, Paint.Linear(Color.FromHex("#ffe07a"), Color.FromHex("#ffb23a")), 0.5f);
        foreach (var (x, y, r) in new[] { (46f, 43f, 9.5f), (84f, 45f, 9.5f), (64f, 68f, 9f), (62f, 91f, 5.5f) })
        {
            c.Circle(x, y, r, Paint.Radial(Color.FromHex("#e8584a"), Color.FromHex("#b8322a"), 0.4f, 0.35f, 0.6f).WithOutline(2.5f, Color.FromHex("#8a2a20")));
            c.Circle(x - (r * 0.35f), y - (r * 0.35f), r * 0.22f, Color.White.WithAlpha(0.45f));
        }

        c.Ellipse(66, 49, 4, 2.2f, ArtPalette.Leaf, 30);
        c.Ellipse(52, 61, 4, 2.2f, ArtPalette.Leaf, -20);
        c.Ellipse(74, 82, 3.5f, 2f, ArtPalette.Leaf, 40);
        // The crust comes after the toppings and covers the slice's straight top edge.
        c.Curve(new Vector2(18, 28), new Vector2(64, 13), new Vector2(110, 28), 17, Outlined(Paint.Linear(Color.FromHex("#f0b460"), Color.FromHex("#c8782e"))));
        c.Curve(new Vector2(24, 23), new Vector2(48, 16), new Vector2(62, 17), 4, Color.White.WithAlpha(0.45f));
    }

    public static void Sushi(SpriteCanvas c)
    {
        Shadow(c, 64, 106, 50, 9);

        // A pillow of rice with a slab of salmon draped over it and a band of seaweed.
        c.RoundedRect(14, 58, 100, 42, 21, Outlined(Paint.Linear(Color.White, Color.FromHex("#e6e0d2"))));
        foreach (var (x, y) in new[] { (26f, 88f), (40f, 94f), (58f, 92f), (76f, 95f), (94f, 90f), (104f, 82f), (20f, 78f) })
        {
            c.Ellipse(x, y, 4, 2.4f, Color.FromHex("#d8d0bf"), 20);
        }

        // The slab reaches 26 units above y 60 and 14 below, so it ends at y 74 and leaves the
        // lower part of the rice showing.
        var salmon = Trace(64, 60, 72, a =>
        {
            var s = MathF.Sin(a);
            return new Vector2(56, s < 0 ? 26 : 14);
        });
        c.Polygon(salmon, Outlined(Paint.Linear(Color.FromHex("#ffab7a"), Color.FromHex("#f2633a"), 70)));
        // Five stripes start at x 24, 43, 62, 81 and 100. The seaweed band, drawn later from x 55
        // to 73, covers the middle one entirely.
        for (var i = 0; i < 5; i++)
        {
            var x = 24 + (i * 19);
            c.Curve(new Vector2(x, 40), new Vector2(x + 10, 56), new Vector2(x + 4, 72), 3.2f, Color.White.WithAlpha(0.7f));
        }

        c.RoundedRect(55, 34, 18, 64, 4, Outlined(Paint.Linear(Color.FromHex("#3b4a38"), Color.FromHex("#1e2a1e"), 0), 3));
        Shine(c, 34, 46, 10, 4, -15, 0.55f);
    }

    public static void Strawberry(SpriteCanvas c)
    {
        Shadow(c, 64, 113, 36, 8);
        var body = Trace(64, 64, 96, a =>
        {
            var s = MathF.Sin(a);
            // The sine is raised only when positive, since a negative base with a fractional power
            // gives NaN. The taper grows towards the bottom: at 45 degrees below the side the
            // horizontal radius is about 30 instead of 44.
            var narrow = s > 0 ? MathF.Pow(s, 1.6f) : 0f;
            return new Vector2(44f * (1f - (0.55f * narrow)), s < 0 ? 26f : 46f);
        });
        c.Polygon(body, Shaded(Color.FromHex("#ff6464"), Color.FromHex("#d01e32")));
        for (var row = 0; row < 5; row++)
        {
            var y = 52 + (row * 12);
            // Lower rows are narrower to follow the taper: half widths go from 34 to about 11, and
            // the integer division gives 5, 5, 4, 4 and 3 seeds.
            var half = 34f * (1f - (row * 0.17f));
            var count = 5 - (row / 2);
            for (var i = 0; i < count; i++)
            {
                // Seeds are 2 × half / count apart. Even rows begin a quarter step in from the
                // left and odd rows three quarters, so neighbouring rows are staggered. Row 0 has
                // a step of 13.6 and runs from x 33.4 to 87.8.
                var x = 64 - half + (2 * half * (i + ((row % 2) * 0.5f)) / count) + (half / count * 0.5f);
                c.Ellipse(x, y, 2.1f, 3.2f, Color.FromHex("#ffe98a"));
            }
        }

        c.Star(64, 40, 26, 9, 6, Outlined(Paint.Linear(Color.FromHex("#8ee05a"), ArtPalette.LeafDark), 3), 30);
        c.Line(64, 36, 66, 18, 6, Outlined(ArtPalette.LeafDark, 2.5f));
        Shine(c, 42, 56, 6, 11, 30, 0.6f);
    }

    public static void Donut(SpriteCanvas c)
    {
        Shadow(c, 64, 108, 48, 9);
        c.Circle(64, 62, 48, Shaded(Color.FromHex("#f4bb6e"), Color.FromHex("#c47a36")));
        // The wavy radius stays between 36.8 and 47.2. Both waves use whole multiples of the
        // angle, so the outline meets itself after a full turn.
        var icing = Trace(64, 60, 120, a => new Vector2(42 + (3.2f * MathF.Sin(7 * a)) + (2f * MathF.Sin(3 * a))));
        c.Polygon(icing, Outlined(Paint.Radial(Color.FromHex("#ffb0d4"), Color.FromHex("#f0569a"), 0.4f, 0.35f, 0.7f), 3));
        c.Circle(64, 62, 18, Outlined(Paint.Linear(Color.FromHex("#c47a36"), Color.FromHex("#f4bb6e")), 3));
        // The eraser clears what is already painted within 12 units, leaving the ring from 12 to
        // 18 as the hole's inner wall. It must follow the dough, icing and ring, or they would
        // fill the hole again.
        c.Circle(64, 62, 12, Paint.Eraser);
        Color[] sprinkles = [Color.White, Color.FromHex("#ffe14a"), Color.FromHex("#4ac0ff"), Color.FromHex("#7ad35a"), Color.FromHex("#ff8a3a"), Color.FromHex("#b070ff")];
        for (var i = 0; i < 18; i++)
        {
            // A step of 2.4 radians is about 137.5 degrees, the golden angle, which spreads the
            // sprinkles without visible spokes. Their centres lie 19 to 35 units out.
            var a = i * 2.4f;
            var r = 27 + (8 * MathF.Sin(i * 1.7f));
            var x = 64 + (MathF.Cos(a) * r);
            var y = 60 + (MathF.Sin(a) * r);
            var turn = i * 47f * MathF.PI / 180f;
            c.Line(x - (3.5f * MathF.Cos(turn)), y - (3.5f * MathF.Sin(turn)), x + (3.5f * MathF.Cos(turn)), y + (3.5f * MathF.Sin(turn)), 3.6f, sprinkles[i % sprinkles.Length]);
        }

        c.Arc(64, 60, 33, 5, 200, 50, Color.White.WithAlpha(0.6f), roundCaps: true);
    }

    public static void Carrot(SpriteCanvas c)
    {
        Shadow(c, 62, 110, 38, 7);
        // The carrot is built upright around the origin, tip down, then tilted as a whole. The
        // shadow was drawn before the push, so it stays level.
        c.PushTransform(64, 68, 35, 0.92f);
        foreach (var (x, r) in new[] { (-8f, -25f), (8f, 25f), (0f, 0f) })
        {
            c.Ellipse(x * 1.2f, -52, 7, 17, Outlined(Paint.Linear(Color.FromHex("#9be060"), ArtPalette.LeafDark), 3), r);
        }

        var side = new List<Vector2>();
        for (var i = 0; i <= 10; i++)
        {
            var y = -38 + (i * 8.4f);
            // The half width shrinks from 17 at the top to about 10.5 halfway. Dividing by 10.5
            // rather than 10 leaves about 1.7 at the last point, for a blunt tip.
            side.Add(new Vector2(-17f * MathF.Pow(1f - (i / 10.5f), 0.75f), y));
        }

        var body = new List<Vector2>(side);
        // The mirrored side is added from the tip back up, which keeps the outline in one
        // continuous loop.
        for (var i = side.Count - 1; i >= 0; i--)
        {
            body.Add(new Vector2(-side[i].X, side[i].Y));
        }

        c.Polygon(body.ToArray(), Outlined(Paint.Linear(Color.FromHex("#ffab48"), Color.FromHex("#f06a24"), 0)), 3);
        foreach (var (y, w, left) in new[] { (-24f, 9f, true), (-8f, 8f, false), (8f, 6f, true), (24f, 4.5f, false) })
        {
            var x = left ? -14f + w : 14f - w;
            c.Line(x - (w * 0.5f), y, x + (w * 0.5f), y + 1.5f, 2.6f, Color.FromHex("#c8521c"));
        }

        c.Line(-8, -30, -4, 10, 4.5f, Color.White.WithAlpha(0.5f));
        c.PopTransform();
    }

    public static void Banana(SpriteCanvas c)
    {
        Shadow(c, 64, 104, 46, 7);
        c.PushTransform(67, 53, -14, 0.94f);
        const float radius = 58f;
        const float from = 148f;
        const float sweep = 116f;
        // The circle's centre lies above the fruit, so the banana is the circle's lower arc, from
        // 148 degrees at the left through 90 at the bottom to 32 at the right.
        var cy = -38f;
        var outer = new List<Vector2>();
        var inner = new List<Vector2>();
        for (var i = 0; i <= 28; i++)
        {
            var t = i / 28f;
            var angle = (from - (sweep * t)) * MathF.PI / 180f;
            // Half the thickness: 2.5 at the ends and 16.5 in the middle. The clamp matters at the
            // last point, where the float sine of π comes out slightly negative and the fractional
            // power would give NaN.
            var h = (14f * MathF.Pow(MathF.Max(0f, MathF.Sin(MathF.PI * t)), 0.6f)) + 2.5f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            outer.Add(new Vector2(0, cy) + (dir * (radius + h)));
            inner.Add(new Vector2(0, cy) + (dir * (radius - h)));
        }

        // With the inner edge reversed, the polygon runs out along one edge and back along the
        // other. The outer list keeps its order, since its last point places the dark tip below.
        inner.Reverse();
        var stalkDir = new Vector2(MathF.Cos(from * MathF.PI / 180f), MathF.Sin(from * MathF.PI / 180f));
        var stalkBase = new Vector2(0, cy) + (stalkDir * radius);
        // A quarter turn of the outward direction gives the tangent, so the stalk carries the
        // curve on for 10 units past the left end.
        var stalkTip = stalkBase + (new Vector2(-stalkDir.Y, stalkDir.X) * 10f);
        c.Line(stalkBase.X, stalkBase.Y, stalkTip.X, stalkTip.Y, 7, Outlined(Color.FromHex("#8a6a2a"), 3));
        c.Polygon([.. outer, .. inner], Outlined(Paint.Linear(Color.FromHex("#fff07a"), Color.FromHex("#f2b824"))), 1);
        // Starts 14 degrees inside the right end and stops 14 short of the left, 46 to 134
        // degrees. Using 180 - from as the right end works only while the arc is symmetrical about
        // 90 degrees.
        c.Arc(0, cy, radius + 6, 2.6f, 180 - from + 14, sweep - 28, Color.FromHex("#e0a020").WithAlpha(0.8f), roundCaps: true);
        c.Arc(0, cy, radius - 6, 4.5f, 100, 34, Color.White.WithAlpha(0.6f), roundCaps: true);
        var tip = outer[^1];
        c.Circle(tip.X - 2, tip.Y - 3, 3.5f, Color.FromHex("#6b4a2a"));
        c.PopTransform();
    }

    public static void Cupcake(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 38, 7);
        c.Polygon([new(28, 70), new(100, 70), new(90, 110), new(38, 110)], Outlined(Paint.Linear(Color.FromHex("#ffa2c0"), Color.FromHex("#ec5e92"), 0)), 2);
        for (var i = 1; i < 6; i++)
        {
            // Pleats join equal fractions of the wrapper's top and bottom widths, so they lean in
            // with its sides; the middle one is vertical at x 64. The loop leaves out both edges.
            var t = i / 6f;
            c.Line(28 + (72 * t), 74, 38 + (52 * t), 108, 3, Color.White.WithAlpha(0.35f));
        }

        var cream = Outlined(Paint.Radial(Color.White, Color.FromHex("#f6d8c6"), 0.4f, 0.3f, 0.7f), 3.5f);
        // The tiers go from widest to narrowest, each covering the top of the one below.
        c.Ellipse(64, 66, 42, 14, cream);
        c.Ellipse(64, 53, 34, 13, cream);
        c.Ellipse(64, 41, 24, 11, cream);
        Color[] sprinkles = [Color.FromHex("#ff5a8a"), Color.FromHex("#4ac0ff"), Color.FromHex("#ffd23f"), Color.FromHex("#7ad35a")];
        // The last number picks the colour, so it must stay within the sprinkle array, 0 to 3.
        foreach (var (x, y, r, i) in new[] { (40f, 64f, 30f, 0), (56f, 70f, -20f, 1), (78f, 68f, 50f, 2), (92f, 62f, -40f, 3), (48f, 52f, 70f, 2), (72f, 55f, 10f, 0), (86f, 50f, -60f, 1), (60f, 42f, 40f, 3), (30f, 60f, -10f, 1) })
        {
            c.RoundedRect(x - 3.5f, y - 1.5f, 7, 3, 1.5f, sprinkles[i], r);
        }

        c.Curve(new Vector2(64, 24), new Vector2(66, 14), new Vector2(74, 8), 3, Outlined(Color.FromHex("#6b8a2a"), 1.5f));
        c.Circle(64, 28, 10, Shaded(Color.FromHex("#ff5a5a"), Color.FromHex("#c01a28"), 3));
        c.Circle(60, 24, 3, Color.White.WithAlpha(0.7f));
        Shine(c, 44, 60, 8, 3.5f, -10, 0.7f);
    }

    public static void Drumstick(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 44, 8);
        c.PushTransform(64, 58, -40);
        var bone = Outlined(Paint.Solid(Color.FromHex("#fbf4e2")));
        c.Circle(-7, 50, 8.5f, bone);
        c.Circle(7, 50, 8.5f, bone);
        c.Line(0, 14, 0, 46, 13, bone);
        // Smaller circles without an outline paint over the lines where shaft and knobs overlap,
        // so the bone reads as one piece.
        c.Circle(0, 45, 6, Color.FromHex("#fbf4e2"));
        c.Circle(-7, 50, 5, Color.FromHex("#fbf4e2"));
        c.Circle(7, 50, 5, Color.FromHex("#fbf4e2"));
        var meat = Trace(0, -10, 80, a =>
        {
            var s = MathF.Sin(a);
            // The cube keeps the meat wide for longer than the strawberry's power does, then
            // narrows it sharply towards the bone, whose upper end it covers.
            var narrow = s > 0 ? MathF.Pow(s, 3f) : 0f;
            return new Vector2(31f * (1f - (0.62f * narrow)), s < 0 ? 36f : 34f);
        });
        c.Polygon(meat, Shaded(Color.FromHex("#f0a04a"), Color.FromHex("#b05a1e")));
        foreach (var (x, y, r) in new[] { (10f, -20f, 5f), (-14f, 0f, 4f), (8f, 6f, 3.5f), (-4f, -34f, 3f), (16f, -4f, 3f) })
        {
            c.Circle(x, y, r, Color.FromHex("#a0501a").WithAlpha(0.45f));
        }

        Shine(c, -12, -26, 6, 12, 10, 0.6f);
        c.PopTransform();
    }

    public static void Watermelon(SpriteCanvas c)
    {
        // Points run from the right end through the bottom to the left, and closing the polygon
        // draws the flat cut along y 0. The point count must be above zero because it divides the
        // angle.
        static Vector2[] Half(float r, int points = 40)
        {
            var p = new Vector2[points + 1];
            for (var i = 0; i <= points; i++)
            {
                var a = MathF.PI * i / points;
                p[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
            }

            return p;
        }

        c.PushTransform(66, 47);
        c.Polygon(Half(54), Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.PopTransform();
        c.PushTransform(63, 43, -8, 0.96f);
        c.Polygon(Half(56), Outlined(Paint.Linear(Color.FromHex("#6ac450"), Color.FromHex("#2f7a2a"))));
        c.Polygon(Half(49), Color.FromHex("#eaf7c4"));
        c.Polygon(Half(45), Paint.Radial(Color.FromHex("#ff6a78"), Color.FromHex("#e42a44"), 0.5f, 0f, 0.9f));
        // The pale and red halves cover the inner part of the rind's outline along the cut, so
        // that edge is inked again on top.
        c.Line(-56, 0, 56, 0, OutlineWidth, Ink);
        foreach (var (x, y) in new[] { (-28f, 10f), (-8f, 14f), (12f, 12f), (30f, 9f), (-16f, 28f), (6f, 30f), (20f, 24f), (-2f, 40f) })
        {
            // The angle from the centre to the seed turns its long axis to point at the middle of
            // the cut, as at about 160 degrees for the seed at (-28, 10).
            var angle = MathF.Atan2(y, x) * 180f / MathF.PI;
            c.Ellipse(x, y, 4.2f, 2.4f, Color.FromHex("#2a1a14"), angle);
            c.Circle(x - 1, y - 0.8f, 0.9f, Color.White.WithAlpha(0.7f));
        }

        c.Line(-40, 5, -10, 5, 3.5f, Color.White.WithAlpha(0.45f));
        c.PopTransform();
    }

    public static void WaterGlass(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 30, 6);
        c.Polygon([new(38, 46), new(90, 46), new(86, 106), new(42, 106)], Paint.Linear(Color.FromHex("#a8dcff").WithAlpha(0.85f), Color.FromHex("#4aa0e0").WithAlpha(0.9f)), 4);
        c.Ellipse(64, 46, 26, 5, Color.FromHex("#d6f0ff"));
        // The glass goes over the water as a faint white film, and its walls stand about 2 units
        // outside the water's sides.
        c.Polygon([new(34, 16), new(94, 16), new(88, 110), new(40, 110)], Paint.Solid(Color.White.WithAlpha(0.18f)).WithOutline(3.5f, Ink), 4);
        c.Ellipse(64, 14, 30, 5, Paint.Stroke(3, Ink));
        c.Line(44, 26, 48, 98, 5, Color.White.WithAlpha(0.65f));
        c.Circle(72, 78, 3, Color.White.WithAlpha(0.6f));
        c.Circle(64, 90, 2, Color.White.WithAlpha(0.6f));
    }
}
