/*
 * Paints one spoiled or inedible thing per method, as a fixed run of calls on the canvas it is
 * given; FoodArt hands these methods to its sprites as recipes. Later calls cover earlier ones, so
 * the order of lines is part of the picture: broadly ground shadow or glow first, then the body,
 * then details, with gloss, stench and flies near the end. Coordinates are canvas units with y
 * growing downwards, except between PushTransform and PopTransform, where they are relative to the
 * moved origin. The methods share no state but the ink colour, and each transform pushed is popped
 * in the same method.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The recipes of the food to avoid: murky greens, purples and greys, each with a cue a player
/// reads at once (stench, flies, a skull, a worm, a fuse), on a 128-unit canvas.
/// </summary>
internal static class BadFoodDrawings
{
    private static readonly Color Ink = ArtPalette.Ink;

    public static void MouldyCheese(SpriteCanvas c)
    {
        Shadow(c, 64, 108, 52, 8);
        c.Polygon([new(14, 66), new(114, 66), new(100, 36)], Outlined(Paint.Linear(Color.FromHex("#e0dc84"), Color.FromHex("#c4c460"))), 3);
        c.RoundedRect(14, 66, 100, 36, 3, Outlined(Paint.Linear(Color.FromHex("#bcbc56"), Color.FromHex("#8f9440"))));
        foreach (var (x, y, rx, ry) in new[] { (34f, 82f, 7f, 6f), (62f, 90f, 5f, 4.5f), (96f, 80f, 8f, 7f), (78f, 58f, 6f, 3f), (94f, 48f, 4f, 2.2f) })
        {
            // Each hole is two ellipses, the smaller, darker one shifted right and down to leave a
            // wider rim at the upper left. For rx 7 the inner rx is 4.9, so the rim is 3.1 wide on
            // the left and 1.1 on the right.
            c.Ellipse(x, y, rx, ry, Color.FromHex("#6f7030"));
            c.Ellipse(x + 1, y + 1.2f, rx * 0.7f, ry * 0.6f, Color.FromHex("#575a26"));
        }

        // Furry mould patches spread over both faces.
        foreach (var (x, y, s) in new[] { (30f, 64f, 1.2f), (58f, 72f, 0.9f), (84f, 96f, 1f), (104f, 64f, 0.8f) })
        {
            for (var i = 0; i < 6; i++)
            {
                // Six steps of 1.05 radians come to 6.3, just over a full turn, so the blobs close
                // into a ring. It is flattened to 7 by 4 units before scaling, and the 5.5 radius
                // is large enough for neighbours to overlap without gaps.
                var a = i * 1.05f;
                c.Circle(x + (MathF.Cos(a) * 7 * s), y + (MathF.Sin(a) * 4 * s), 5.5f * s, ArtPalette.Mould);
            }

            // The pale centre goes on after the ring and fills its middle, leaving the darker
            // blobs as a ragged fringe.
            c.Circle(x, y, 6 * s, Color.FromHex("#9cc45a"));
            c.Circle(x - (2 * s), y - (1.5f * s), 1.6f * s, Color.FromHex("#e4f0b0"));
            c.Circle(x + (4 * s), y + (1 * s), 1.2f * s, Color.FromHex("#e4f0b0"));
        }

        Stench(c, 36, 44, 30);
        Stench(c, 60, 38, 30);
        Stench(c, 84, 33, 25);
        Fly(c, 108, 20, 1.2f, 20);
        Buzz(c, 104, 26, 1.2f);
    }

    public static void FishBones(SpriteCanvas c)
    {
        Shadow(c, 64, 104, 52, 7);
        // From here to the pop the fish is laid out around (0, 0), which lands on the canvas
        // centre, so the tail has negative x and the head positive x.
        c.PushTransform(64, 64, -8, 0.92f);
        var bone = Outlined(Paint.Solid(ArtPalette.Bone), 3);
        c.Polygon([new(-34, 0), new(-54, -20), new(-46, 0), new(-54, 20)], bone, 3);
        for (var i = 0; i < 4; i++)
        {
            var x = -26 + (i * 11f);
            // The ribs are longest in the middle: i = 0 and 3 give 14.25, i = 1 and 2 give 16.75.
            // The two curves below use h with opposite signs, which mirrors each rib across the
            // spine.
            var h = 18f - (MathF.Abs(i - 1.5f) * 2.5f);
            c.Curve(new Vector2(x, 0), new Vector2(x + 5, -h * 0.8f), new Vector2(x + 1, -h - 2), 4, bone);
            c.Curve(new Vector2(x, 0), new Vector2(x + 5, h * 0.8f), new Vector2(x + 1, h + 2), 4, bone);
        }

        // The spine follows the ribs and tail so that it covers their roots. Its right end at x =
        // 20 is hidden in turn by the head, whose left edge is at 34 - 18 = 16.
        c.Line(-40, 0, 20, 0, 6, bone);
        var head = Trace(34, 0, 60, a =>
        {
            // A negative cosine means the left half, the side facing the spine. There the head is
            // shorter (18 against 22) and its height tapers: at 135 degrees the vertical radius is
            // 19 * (1 - 0.3 * 0.71), about 15. Both halves agree at cosine 0, so the outline has
            // no step.
            var s = MathF.Cos(a);
            return new Vector2(s < 0 ? 18f : 22f, 19f * (s < 0 ? 1f - (0.3f * -s) : 1f));
        });
        c.Polygon(head, Outlined(Paint.Radial(Color.FromHex("#b8c0a4"), Color.FromHex("#7a8468"), 0.45f, 0.35f, 0.7f)));
        c.Line(38, -9, 46, -1, 3, Ink);
        c.Line(46, -9, 38, -1, 3, Ink);
        c.Curve(new Vector2(50, 8), new Vector2(44, 12), new Vector2(38, 9), 2.6f, Ink);
        c.Line(22, -12, 22, 12, 2.5f, Color.FromHex("#5f6850"));
        // The stench and flies below are given in plain canvas units, so the transform has to end
        // before them.
        c.PopTransform();
        Stench(c, 44, 40, 26);
        Stench(c, 70, 34, 28);
        Fly(c, 96, 22, 1.15f, -15);
        Buzz(c, 92, 30, 1.1f);
        Fly(c, 24, 30, 0.95f, 25);
    }

    public static void PoisonBottle(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 38, 7);
        foreach (var (x, y, r) in new[] { (70f, 16f, 6f), (80f, 11f, 4.5f), (61f, 9f, 3.5f) })
        {
            c.Circle(x, y, r, Paint.Solid(ArtPalette.Slime.WithAlpha(0.55f)).WithSoftness(2));
        }

        // One paint serves both neck and bulb, so the two parts match.
        var glass = Shaded(Color.FromHex("#a868dc"), ArtPalette.PoisonDark);
        c.RoundedRect(52, 22, 24, 34, 5, glass);
        c.Circle(64, 76, 34, glass);
        // This patch has no outline and covers the ink where neck and bulb overlap: the bulb's top
        // is at 76 - 34 = 42 and the neck ends at 56, both within the patch's 40 to 60. Without
        // it, lines would cut across the glass.
        c.RoundedRect(54, 40, 20, 20, 4, Paint.Linear(Color.FromHex("#9a5ed0"), Color.FromHex("#8a4ec0")));
        var liquid = new List<Vector2>();
        for (var i = 0; i <= 24; i++)
        {
            // The angles run from 15 to 165 degrees, through 90 (straight down) at i = 12. Both
            // ends lie at y = 76 + 28 * sin 15, about 83, so the edge that closes the polygon is
            // the level surface of the liquid. Radius 28 inside the bulb's 34 leaves a band of
            // glass around it.
            var a = (15f + (150f * i / 24f)) * MathF.PI / 180f;
            liquid.Add(new Vector2(64 + (MathF.Cos(a) * 28), 76 + (MathF.Sin(a) * 28)));
        }

        c.Polygon(liquid.ToArray(), Paint.Linear(ArtPalette.Slime, ArtPalette.SlimeDark));
        c.Circle(50, 92, 3, Color.FromHex("#d8ff9a"));
        c.Circle(76, 96, 2.2f, Color.FromHex("#d8ff9a"));
        // Painted after the neck, the stopper overlaps its top by four units, from y 22 to 26, and
        // hides that edge.
        c.RoundedRect(50, 12, 28, 14, 4, Outlined(Paint.Linear(Color.FromHex("#b09070"), Color.FromHex("#7a6048")), 3));
        Skull(c, 64, 70, 24, ArtPalette.Bone, Ink);
        Shine(c, 42, 62, 5, 12, 20, 0.55f);
        c.Line(58, 28, 58, 44, 3.5f, Color.White.WithAlpha(0.45f));
        Stench(c, 92, 34, 24, 4.5f);
    }

    public static void Toadstool(SpriteCanvas c)
    {
        Shadow(c, 64, 110, 40, 7);
        c.RoundedRect(46, 60, 36, 48, 14, Outlined(Paint.Linear(Color.FromHex("#dcdfc4"), Color.FromHex("#a4aa8a"), 0)));
        c.Ellipse(64, 74, 22, 6, Outlined(Paint.Solid(Color.FromHex("#c8ccb0")), 3));
        var cap = Trace(64, 62, 80, a =>
        {
            // The cap rises 46 units above its centre but drops only 10 below, giving a dome from
            // y 16 to 72 with a nearly flat underside. The jump between the two radii falls where
            // the sine is 0, so it makes no notch.
            var s = MathF.Sin(a);
            return new Vector2(54, s < 0 ? 46 : 10);
        });
        c.Polygon(cap, Shaded(Color.FromHex("#b264e0"), Color.FromHex("#4c1e72")));
        c.Ellipse(64, 68, 44, 5, Color.FromHex("#3a1858").WithAlpha(0.6f));
        foreach (var (x, y, r) in new[] { (44f, 40f, 8f), (72f, 30f, 6.5f), (92f, 50f, 6f), (26f, 58f, 4.5f), (62f, 54f, 5f), (84f, 22f, 3.5f) })
        {
            c.Circle(x, y, r, Outlined(Paint.Radial(Color.FromHex("#e0ff9a"), ArtPalette.Slime, 0.4f, 0.4f, 0.6f), 2.5f));
        }

        foreach (var (x, len) in new[] { (30f, 12f), (96f, 9f) })
        {
            // A drip is a bar hanging from y 68 with a drop just past its end: length 12 ends at
            // 80 and puts the drop's centre at 82. Changing len moves both together.
            c.RoundedRect(x - 3, 68, 6, len, 3, Outlined(ArtPalette.Slime, 2.5f));
            c.Circle(x, 68 + len + 2, 4, Outlined(ArtPalette.Slime, 2.5f));
        }

        // Narrowed eyes on the stem say it means harm.
        c.Ellipse(56, 88, 4, 5, Color.White);
        c.Ellipse(72, 88, 4, 5, Color.White);
        // The pupils sit one unit inwards from the eye centres, and the brows below slope down
        // towards the middle. Both pairs mirror around x = 64, so move them as pairs.
        c.Circle(57, 89, 2.2f, Ink);
        c.Circle(71, 89, 2.2f, Ink);
        c.Line(50, 80, 60, 84, 3, Ink);
        c.Line(78, 80, 68, 84, 3, Ink);
        Shine(c, 40, 26, 10, 5, -30, 0.45f);
    }

    public static void OldBoot(SpriteCanvas c)
    {
        Shadow(c, 66, 110, 50, 7);
        c.Polygon([new(30, 20), new(72, 20), new(74, 62), new(98, 68), new(114, 82), new(114, 96), new(24, 96), new(26, 58)], Outlined(Paint.Linear(Color.FromHex("#858064"), Color.FromHex("#55503c"))), 6);
        // The sole starts at y 94, two units above the bottom of the upper, and the cuff below
        // spans y 12 to 26 across its top edge at 20. Both cover the upper's outline, so they must
        // come after it.
        c.RoundedRect(18, 94, 102, 12, 5, Outlined(Paint.Solid(Color.FromHex("#3a3630"))));
        c.RoundedRect(24, 12, 54, 14, 5, Outlined(Paint.Solid(Color.FromHex("#5e5a44")), 3.5f));
        for (var i = 0; i < 4; i++)
        {
            // Four crossed laces at y 34, 43, 52 and 61. Each cross is six units high, which
            // leaves a gap of three before the next.
            var y = 34 + (i * 9f);
            c.Line(58, y, 72, y + 6, 2.5f, Color.FromHex("#c8c4a8"));
            c.Line(72, y, 58, y + 6, 2.5f, Color.FromHex("#c8c4a8"));
        }

        c.RoundedRect(32, 66, 18, 16, 2, Paint.Solid(Color.FromHex("#9a9474")).WithOutline(2, Color.FromHex("#3a3428")), 8);
        c.Ellipse(104, 86, 6, 5, Color.FromHex("#24201a"));
        c.Curve(new Vector2(80, 76), new Vector2(88, 80), new Vector2(92, 90), 2.5f, Color.FromHex("#3a3428"));
        Stench(c, 88, 54, 26);
        Stench(c, 104, 58, 22);
        Fly(c, 22, 36, 1.1f, -20);
        Buzz(c, 30, 44, 1f);
        Fly(c, 100, 28, 1f, 15);
    }

    public static void Bomb(SpriteCanvas c)
    {
        // The whole bomb, its shadow included, is shrunk to 92% and shifted, so the body's centre
        // (58, 72) lands near (57.4, 74.2). Coordinates up to the pop are the unshrunk ones.
        c.PushTransform(4, 8, 0, 0.92f);
        Shadow(c, 60, 110, 40, 8);
        c.Circle(58, 72, 38, Shaded(Color.FromHex("#6a6a78"), Color.FromHex("#16161c")));
        c.RoundedRect(68, 24, 22, 16, 3, Outlined(Paint.Linear(Color.FromHex("#a8a8b0"), Color.FromHex("#6a6a72")), 3.5f), 40);
        c.Curve(new Vector2(84, 26), new Vector2(92, 14), new Vector2(104, 14), 4.5f, Outlined(Color.FromHex("#c8b088"), 2));
        // The spark is centred within about a unit of the fuse's end at (104, 14); move both
        // together. The paler star inside is turned 20 degrees further, so its points fall near
        // the gaps between the outer ones, which are 45 degrees apart.
        c.Star(105, 13, 16, 6, 8, Paint.Solid(Color.FromHex("#ffb02a")).WithOutline(2, Color.FromHex("#e0601e")), 10);
        c.Star(105, 13, 9, 4, 8, Color.FromHex("#fff4a0"), 30);
        c.Ellipse(42, 54, 11, 7, Color.White.WithAlpha(0.45f), -40);
        c.Circle(36, 66, 3, Color.White.WithAlpha(0.35f));
        c.PopTransform();
    }

    public static void TinCan(SpriteCanvas c)
    {
        Shadow(c, 64, 108, 42, 7);
        c.RoundedRect(30, 38, 68, 68, 6, Outlined(Paint.Linear(Color.FromHex("#a8aeae"), Color.FromHex("#5e6464"), 0)));
        c.RoundedRect(30, 56, 68, 32, 0, Paint.Linear(Color.FromHex("#8c9660"), Color.FromHex("#5f6a3a"), 0));
        // The label has no outline of its own. These two lines ink its top at y 56 and its bottom
        // at 56 + 32 = 88, so they have to move with it.
        c.Line(30, 56, 98, 56, 2.5f, Ink.WithAlpha(0.7f));
        c.Line(30, 88, 98, 88, 2.5f, Ink.WithAlpha(0.7f));
        Skull(c, 64, 72, 12, Color.FromHex("#d8dcc0"), Color.FromHex("#3a3e2a"), bones: false);
        c.Curve(new Vector2(78, 92), new Vector2(86, 98), new Vector2(90, 94), 2.5f, Color.FromHex("#3e4444"));
        // Three ellipses on one centre, largest first, make the rim, the dark inside and the goo.
        // The rim's half width of 34 matches the can's width of 68, and its centre lies on the
        // can's top edge at y 38.
        c.Ellipse(64, 38, 34, 9, Outlined(Paint.Solid(Color.FromHex("#c0c6c6")), 3.5f));
        c.Ellipse(64, 38, 28, 6.5f, Color.FromHex("#3a3a32"));
        c.Ellipse(64, 38, 22, 4.5f, ArtPalette.Slime);

        // The goo oozes over the rim and down the side.
        c.Polygon([new(36, 36), new(58, 40), new(56, 56), new(60, 62), new(64, 54), new(66, 42), new(50, 34)], Outlined(Paint.Linear(ArtPalette.Slime, ArtPalette.SlimeDark), 3), 2);
        c.Ellipse(98, 24, 16, 8, Outlined(Paint.Linear(Color.FromHex("#d8dcdc"), Color.FromHex("#8a9090")), 3.5f), -55);
        c.Line(40, 48, 40, 100, 4, Color.White.WithAlpha(0.4f));
        Stench(c, 28, 32, 22);
        Stench(c, 78, 30, 18);
        Fly(c, 112, 46, 1.05f, 30);
        Buzz(c, 110, 54, 1f);
    }

    public static void RottenApple(SpriteCanvas c)
    {
        Shadow(c, 64, 113, 40, 8);
        var body = Trace(62, 70, 96, a =>
        {
            // A narrow bell curve that is 1 straight up, at 1.5 pi, and falls to 0.37 about 13
            // degrees to either side. It presses a dip into the top: the radius there is 38 * 0.8
            // = 30.4, so the skin is at y 39.6, where the stalk starts. The angle must be given as
            // 1.5 pi; -0.5 pi would miss the dip.
            var top = MathF.Exp(-MathF.Pow(a - (1.5f * MathF.PI), 2) / 0.05f);
            var s = MathF.Sin(a);
            return new Vector2(42f * (1f - (0.06f * MathF.Max(0, s))), (s < 0 ? 38f : 40f) * (1f - (0.2f * top)));
        });
        // The stalk comes before the body, so the skin overlaps its root.
        c.Curve(new Vector2(61, 40), new Vector2(58, 28), new Vector2(48, 20), 5, Outlined(Color.FromHex("#4a3a2a"), 2.5f));
        c.Polygon(body, Shaded(Color.FromHex("#7c6a7a"), Color.FromHex("#3a2836")));
        foreach (var (x, y, r) in new[] { (44f, 84f, 9f), (66f, 96f, 6f), (50f, 60f, 5f), (30f, 72f, 4f) })
        {
            c.Circle(x, y, r, Color.FromHex("#5a6a30").WithAlpha(0.8f));
            c.Circle(x + 1, y + 1, r * 0.55f, Color.FromHex("#3a4220"));
        }

        // A bite shows brown flesh, and a worm looks out of it.
        c.Circle(100, 66, 18, Paint.Solid(Color.FromHex("#a89868")).WithOutline(3, Ink));
        // The eraser cuts through what has been painted so far, leaving a crescent of flesh from x
        // 82 to 93. The worm has to be drawn after this, or it would be cut away too.
        c.Circle(110, 66, 17, Paint.Eraser);
        // Starting at 118 degrees and sweeping 124, the arc is centred on 180, the left side of
        // the cut. It inks the bitten edge with the same centre and radius as the eraser, so the
        // three values must change together.
        c.Arc(110, 66, 17, 3.5f, 118, 124, Ink);
        c.Circle(94, 62, 2.5f, Color.FromHex("#5a4a30"));
        c.Curve(new Vector2(98, 70), new Vector2(112, 72), new Vector2(114, 52), 10, Outlined(Paint.Linear(Color.FromHex("#b8e070"), Color.FromHex("#7aa63a")), 3));
        for (var i = 0; i < 3; i++)
        {
            c.Line(103 + (i * 4), 66 - (i * 3), 107 + (i * 4), 70 - (i * 3), 1.8f, Color.FromHex("#5a7a2a"));
        }

        // The head's centre is four units above the end of the worm's curve, so its radius of 7
        // hides the join.
        c.Circle(114, 48, 7, Outlined(Color.FromHex("#b8e070"), 3));
        c.Circle(112, 46, 2.4f, Color.White);
        c.Circle(117, 46, 2.4f, Color.White);
        c.Circle(112.5f, 46.5f, 1.2f, Ink);
        c.Circle(117.5f, 46.5f, 1.2f, Ink);
        c.Ellipse(34, 26, 12, 5, Outlined(Color.FromHex("#6a6a40"), 2.5f), 30);
        Shine(c, 40, 54, 5, 10, 25, 0.3f);
        Fly(c, 22, 30, 1f, -20);
    }

    public static void ToxicSlime(SpriteCanvas c)
    {
        c.Circle(64, 64, 50, Paint.Solid(ArtPalette.Slime.WithAlpha(0.4f)).WithSoftness(10));
        var blob = Trace(64, 68, 100, a =>
        {
            var s = MathF.Sin(a);
            // Five gentle bulges around the edge. The wobble of up to 3 is added to both radii, so
            // the width radius ranges from 41 to 47.
            var wobble = 3f * MathF.Sin(5 * a);
            return new Vector2(44 + wobble, (s < 0 ? 40 : 30) + wobble);
        });
        c.Polygon(blob, Outlined(Paint.Radial(Color.FromHex("#d8ff7a"), Color.FromHex("#3f8a1a"), 0.4f, 0.35f, 0.75f)));
        foreach (var (x, len) in new[] { (40f, 14f), (62f, 22f), (84f, 12f) })
        {
            c.RoundedRect(x - 4, 88, 8, len, 4, Outlined(Paint.Solid(Color.FromHex("#6ab830")), 3));
            c.Circle(x, 90 + len, 5.5f, Outlined(Paint.Solid(Color.FromHex("#6ab830")), 3));
            // The drop is painted again without an outline, which clears the ink of its own inner
            // edge.
            c.Circle(x, 90 + len, 5.5f, Color.FromHex("#6ab830"));
        }

        // The blob is repeated without an outline to cover the tops of the drips, so they seem to
        // flow out of it. It must use the same points and gradient as the first pass, or a second
        // shape would show.
        c.Polygon(blob, Paint.Radial(Color.FromHex("#d8ff7a"), Color.FromHex("#3f8a1a"), 0.4f, 0.35f, 0.75f), 0);
        var mark = Color.FromHex("#1e2a14");
        c.Circle(64, 64, 22, Paint.Solid(Color.FromHex("#f0f06a")).WithOutline(3, mark));
        for (var i = 0; i < 3; i++)
        {
            // Three blades, starting at -120, 0 and 120 degrees, each 60 wide with a gap of 60
            // after it. At radius 12 and thickness 14 they reach from 5 to 19, clear of the centre
            // dot and inside the disc of 22.
            c.Arc(64, 64, 12, 14, -120 + (i * 120), 60, mark);
        }

        c.Circle(64, 64, 3.5f, mark);
        c.Circle(36, 48, 4, Paint.Stroke(2, Color.FromHex("#efffb0")));
        c.Circle(92, 80, 3, Paint.Stroke(2, Color.FromHex("#efffb0")));
        Shine(c, 40, 40, 9, 5, -30, 0.55f);
    }

    public static void StinkySock(SpriteCanvas c)
    {
        Shadow(c, 72, 108, 44, 7);
        c.Polygon([new(40, 24), new(72, 24), new(74, 58), new(100, 66), new(108, 82), new(100, 94), new(54, 96), new(40, 84)], Outlined(Paint.Linear(Color.FromHex("#cfcdb0"), Color.FromHex("#8e8c70"))), 10);
        c.Ellipse(48, 90, 15, 10, Color.FromHex("#7c8250").WithAlpha(0.75f), 25);
        c.Ellipse(106, 84, 9, 12, Color.FromHex("#7c8250").WithAlpha(0.75f), -20);
        c.Ellipse(70, 72, 8, 5, Color.FromHex("#9a8c5a").WithAlpha(0.6f), 10);
        c.RoundedRect(26, 8, 58, 24, 7, Outlined(Paint.Linear(Color.FromHex("#d8d6bc"), Color.FromHex("#a8a68a")), 3.5f));
        for (var i = 1; i < 7; i++)
        {
            // Six lines split the cuff's 58 units into seven ribs of about 8.3. Running i from 1
            // to 6 keeps lines off the two outer edges.
            c.Line(26 + (i * 8.3f), 12, 26 + (i * 8.3f), 28, 2, Color.FromHex("#8e8c70"));
        }

        // This green equals ArtPalette.Mould but is written out, so a change to the palette does
        // not reach the stripe.
        c.Line(32, 42, 80, 42, 6, Color.FromHex("#6f9a3c"));
        c.Line(32, 52, 80, 52, 6, Color.FromHex("#9a8c5a"));
        c.Ellipse(96, 78, 5, 4, Paint.Solid(Color.FromHex("#2a2620")).WithOutline(1.5f, Color.FromHex("#6a6450")));
        c.Ellipse(56, 80, 3.5f, 2.5f, Color.FromHex("#2a2620"));
        Stench(c, 92, 58, 28);
        Stench(c, 108, 62, 24);
        Stench(c, 18, 70, 28);
        Fly(c, 106, 24, 1.1f, 15);
        Buzz(c, 102, 32, 1.1f);
        Fly(c, 14, 26, 0.9f, -30);
    }

    public static void RottenEgg(SpriteCanvas c)
    {
        Shadow(c, 64, 112, 34, 7);
        var egg = Trace(64, 68, 80, a =>
        {
            // Above the centre the egg is taller (46 against 38) and narrows by up to 12%, so the
            // pointed end is on top; at 45 degrees up the width radius is about 30 instead of 33.
            var s = MathF.Sin(a);
            return new Vector2(33f * (1f - (0.12f * MathF.Max(0, -s))), s < 0 ? 46f : 38f);
        });
        c.Polygon(egg, Outlined(Paint.Radial(Color.FromHex("#e6e0c4"), Color.FromHex("#9e9674"), 0.38f, 0.3f, 0.8f)));
        foreach (var (x, y, r) in new[] { (46f, 86f, 3.5f), (80f, 92f, 3f), (86f, 70f, 2.4f), (58f, 100f, 2.4f), (42f, 68f, 2f), (72f, 80f, 2f) })
        {
            c.Circle(x, y, r, Color.FromHex("#7a6a4a").WithAlpha(0.7f));
        }

        // Green goo seeps out of a crack across the top and runs down.
        var crack = new Vector2[] { new(34, 52), new(44, 44), new(52, 54), new(62, 42), new(70, 54), new(80, 44), new(94, 52) };
        // The goo is built in two passes. This one lays down the outlined crack, drips and drop,
        // which leaves ink wherever the parts overlap.
        c.Polyline(crack, 12, Outlined(Paint.Linear(Color.FromHex("#b8d04a"), Color.FromHex("#6a8a22")), 3));
        c.RoundedRect(47, 52, 9, 22, 4.5f, Outlined(Paint.Solid(Color.FromHex("#8aae30")), 3));
        c.Circle(51.5f, 76, 5.5f, Outlined(Paint.Solid(Color.FromHex("#8aae30")), 3));
        c.RoundedRect(76, 50, 8, 14, 4, Outlined(Paint.Solid(Color.FromHex("#8aae30")), 3));
        // The second pass repeats the parts without outlines and erases the inner ink, so they
        // read as one mass. The drips are inset by 1.5 on each side, as in 47 to 48.5 and 76 to
        // 77.5, so their outer outlines survive. Move a part in both passes.
        c.Polyline(crack, 12, Paint.Linear(Color.FromHex("#b8d04a"), Color.FromHex("#6a8a22")));
        c.RoundedRect(48.5f, 56, 6, 20, 3, Color.FromHex("#8aae30"));
        c.Circle(51.5f, 76, 5.5f, Color.FromHex("#8aae30"));
        c.RoundedRect(77.5f, 54, 5, 10, 2.5f, Color.FromHex("#8aae30"));
        // The same points drawn thinly put the crack along the middle of the goo; it must follow
        // the second pass to stay visible.
        c.Polyline(crack, 3, Color.FromHex("#3a4a14"));
        Shine(c, 44, 34, 5, 9, 25, 0.45f);
        Stench(c, 44, 32, 22);
        Stench(c, 66, 28, 22);
        Stench(c, 88, 32, 20);
        Fly(c, 108, 22, 1.1f, 20);
        Buzz(c, 104, 30, 1.1f);
    }
}
