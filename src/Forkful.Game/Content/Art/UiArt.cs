/*
 * Builds the interface pictures once, as static sprites, each pairing a name and a canvas size
 * with a recipe that draws on a SpriteCanvas. Short recipes stand inline; longer ones are private
 * Draw methods, and Card, RoundButton and GaugeGloss hold what several sprites share. Later shapes
 * cover earlier ones, so the order of calls in a recipe matters: shadows come first, then bodies,
 * then details and gloss. Sprites meant to be stacked, such as the timer ring over its back or the
 * bar's fill in its frame, take their sizes from the same constants so that they line up.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>The pictures of the screens: cards, buttons, the timer ring, the progress bar, the boss gauge and the icons.</summary>
public static class UiArt
{
    /// <summary>Share of the bar frame's width that its channel (where <see cref="BarFill"/> goes) takes, centred.</summary>
    public const float BarChannelWidthShare = BarChannelWidth / (float)BarWidth;

    /// <summary>Share of the bar frame's height that its channel takes, centred.</summary>
    public const float BarChannelHeightShare = BarChannelHeight / (float)BarHeight;

    /// <summary>
    /// The public shares come from these four sizes: 480 / 512 = 0.9375 of the width and 34 / 64 =
    /// 0.53125 of the height. The frame's outer shape and the fill's stripes use literal numbers,
    /// so a new size here means adjusting those by hand.
    /// </summary>
    private const int BarWidth = 512;
    private const int BarHeight = 64;
    private const int BarChannelWidth = 480;
    private const int BarChannelHeight = 34;
    /// <summary>
    /// RingBack's track and Ring both use this radius and thickness on equal 192-unit canvases;
    /// changing them here keeps the bright ring over its track.
    /// </summary>
    private const float RingRadius = 76f;
    private const float RingThickness = 22f;
    /// <summary>
    /// Shared by the gauge's back, fill and gloss, so the red disc covers the blue one exactly.
    /// </summary>
    private const float GaugeRadius = 80f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the sprites
    /// whose recipes read them; otherwise a recipe run during construction would see unset values.
    /// </summary>
    private static readonly Color Ink = ArtPalette.Ink;
    private static readonly Color PlayerBlue = Color.FromHex("#4aa8ff");
    private static readonly Color PlayerBlueDark = Color.FromHex("#1f62c8");

    /// <summary>A rounded cream card with an outline, an inner line and a drop shadow; shaped 7:6 so it looks right stretched to 4:3 or 1:1.</summary>
    public static Sprite Panel { get; } = new("ui-panel", 448, 384, c => Card(c, 448, 384, 40));

    /// <summary>The same card at 4:1, for strips of text and counters.</summary>
    public static Sprite PanelWide { get; } = new("ui-panel-wide", 512, 128, c => Card(c, 512, 128, 34));

    /// <summary>A round orange button face with a lip below and a gloss on top.</summary>
    public static Sprite Button { get; } = new("ui-button", 160, 160, c => RoundButton(c, Color.FromHex("#ffb25a"), ArtPalette.Orange, ArtPalette.OrangeDark));

    /// <summary>The same button in green, for "go" and reward actions.</summary>
    public static Sprite ButtonGreen { get; } = new("ui-button-green", 160, 160, c => RoundButton(c, Color.FromHex("#a8ec7a"), ArtPalette.Green, ArtPalette.GreenDark));

    /// <summary>The timer's dim back: a cream disc with the empty track that <see cref="Ring"/> fills.</summary>
    public static Sprite RingBack { get; } = new("ui-ring-back", 192, 192, c =>
    {
        c.Circle(96, 99, 87, Paint.Solid(ArtPalette.Shadow).WithSoftness(5));
        c.Circle(96, 96, 90, Paint.Radial(ArtPalette.Cream, ArtPalette.CreamDark, 0.45f, 0.4f, 0.6f).WithOutline(5, Ink, OutlinePlacement.Inside));
        c.Ring(96, 96, RingRadius, RingThickness, Color.FromHex("#e2c59c"));
        // A thin darker line at radius 76 − 22 / 2 = 65, marking the track's inner edge.
        c.Ring(96, 96, RingRadius - (RingThickness / 2), 2, Color.FromHex("#d2b48c"));
    });

    /// <summary>The timer's bright ring alone, for a radial fill over <see cref="RingBack"/>.</summary>
    public static Sprite Ring { get; } = new("ui-ring", 192, 192, c =>
    {
        // The outline is placed inside, so the bright ring doesn't grow beyond the track it lies
        // on.
        c.Ring(96, 96, RingRadius, RingThickness, Paint.Linear(ArtPalette.GoldLight, ArtPalette.Orange).WithOutline(2.5f, Color.FromHex("#c25a1e"), OutlinePlacement.Inside));
        c.Arc(96, 96, RingRadius + 4, 5, 200, 60, Color.White.WithAlpha(0.55f), roundCaps: true);
    });

    /// <summary>The frame of a horizontal progress bar, 8:1, with a dark channel of <see cref="BarChannelWidthShare"/> by <see cref="BarChannelHeightShare"/>.</summary>
    public static Sprite BarFrame { get; } = new("ui-bar-frame", BarWidth, BarHeight, c =>
    {
        c.RoundedRect(6, 9, 500, 50, 25, Paint.Solid(ArtPalette.Shadow).WithSoftness(4));
        c.RoundedRect(6, 6, 500, 52, 26, Paint.Linear(ArtPalette.Cream, ArtPalette.CreamDark).WithOutline(5, Ink, OutlinePlacement.Inside));
        // Centres the channel, which the public shares rely on: x = (512 − 480) / 2 = 16 and y =
        // (64 − 34) / 2 = 15.
        var x = (BarWidth - BarChannelWidth) / 2f;
        var y = (BarHeight - BarChannelHeight) / 2f;
        c.RoundedRect(x, y, BarChannelWidth, BarChannelHeight, BarChannelHeight / 2f, Paint.Linear(Color.FromHex("#8a5a38"), Color.FromHex("#b07a50")));
        // A dark strip just under the channel's top edge makes it look sunk into the frame.
        c.RoundedRect(x + 6, y + 3, BarChannelWidth - 12, 6, 3, Color.FromHex("#5a3820").WithAlpha(0.35f));
    });

    /// <summary>The bar's fill: the whole sprite is the channel, so its left edge is the sprite's left edge.</summary>
    public static Sprite BarFill { get; } = new("ui-bar-fill", BarChannelWidth, BarChannelHeight, c =>
    {
        // Inset by half a unit on each side, giving 479 by 33; a corner radius of half that height
        // makes the ends fully round.
        c.RoundedRect(0.5f, 0.5f, BarChannelWidth - 1, BarChannelHeight - 1, (BarChannelHeight - 1) / 2f, Paint.Linear(Color.FromHex("#b4f06a"), Color.FromHex("#3fae3a")).WithOutline(2, Color.FromHex("#2f7a2a"), OutlinePlacement.Inside));
        for (var i = 0; i < 24; i++)
        {
            // Stripes start 20 units apart, from x = 10 to x = 470. Each is 8 wide and leans 10 to
            // the left at its foot, so the corners run from 0 to 478 and stay on the 480-unit
            // canvas.
            var x = 10 + (i * 20f);
            c.Polygon([new(x, 3), new(x + 8, 3), new(x - 2, BarChannelHeight - 3), new(x - 10, BarChannelHeight - 3)], Color.White.WithAlpha(0.14f));
        }

        c.RoundedRect(8, 5, BarChannelWidth - 16, 7, 3.5f, Color.White.WithAlpha(0.45f));
    });

    /// <summary>A faceted blue-cyan gem with a sparkle.</summary>
    public static Sprite Gem { get; } = new("ui-gem", 128, 128, DrawGem);

    /// <summary>A red-and-white medicine capsule.</summary>
    public static Sprite Tablet { get; } = new("ui-tablet", 128, 128, DrawTablet);

    /// <summary>A gold crown with jewels, announcing a boss level.</summary>
    public static Sprite Crown { get; } = new("ui-crown", 160, 128, DrawCrown);

    /// <summary>The boss gauge's back: an outlined disc in the player's blue, with ticks round the edge.</summary>
    public static Sprite BossGaugeBack { get; } = new("ui-boss-gauge-back", 192, 192, c =>
    {
        c.Circle(96, 99, GaugeRadius + 6, Paint.Solid(ArtPalette.Shadow).WithSoftness(5));
        // Eight units wider than the blue disc, so a cream rim stays visible round the gauge
        // however much of the red fill is shown.
        c.Circle(96, 96, GaugeRadius + 8, Paint.Solid(ArtPalette.Cream).WithOutline(5, Ink, OutlinePlacement.Inside));
        c.Circle(96, 96, GaugeRadius, Paint.Radial(PlayerBlue, PlayerBlueDark, 0.4f, 0.35f, 0.65f));
        GaugeGloss(c);
    });

    /// <summary>The boss gauge's fill: the opponent's red disc, the same size as the back's blue one.</summary>
    public static Sprite BossGaugeFill { get; } = new("ui-boss-gauge-fill", 192, 192, c =>
    {
        c.Circle(96, 96, GaugeRadius, Paint.Radial(Color.FromHex("#ff7a6a"), ArtPalette.RedDark, 0.4f, 0.35f, 0.65f));
        // Drawn again here because the red disc hides the back's gloss; using the same method
        // keeps the ticks in place across the border between red and blue.
        GaugeGloss(c);
    });

    /// <summary>A round scalloped gold badge with an orange centre, for level numbers.</summary>
    public static Sprite LevelBadge { get; } = new("ui-level-badge", 160, 160, c =>
    {
        // The radius swings between 62 and 70 as the angle turns. The factor 14 gives 14 scallops
        // and must be a whole number for the outline to close without a step.
        var scallop = Trace(80, 80, 84, a => new Vector2(66 + (4f * MathF.Cos(14 * a))));
        // The shadow reuses the scalloped outline, moved by (3, 5); the transform must be popped
        // before the gold body is drawn, or the body would move too.
        c.PushTransform(3, 5);
        c.Polygon(scallop, Paint.Solid(ArtPalette.Shadow).WithSoftness(5));
        c.PopTransform();
        c.Polygon(scallop, Outlined(Paint.Radial(ArtPalette.GoldLight, ArtPalette.GoldDark, 0.4f, 0.35f, 0.7f), 5));
        c.Circle(80, 80, 50, Paint.Radial(Color.FromHex("#ffa45a"), ArtPalette.OrangeDark, 0.4f, 0.35f, 0.7f).WithOutline(4, Ink));
        c.Arc(80, 80, 42, 6, 200, 70, Color.White.WithAlpha(0.45f), roundCaps: true);
    });

    /// <summary>A pointing hand with tap rings at its fingertip, for the first level's hint.</summary>
    public static Sprite TutorialHand { get; } = new("ui-tutorial-hand", 192, 192, DrawHand);

    /// <summary>A small gold star.</summary>
    public static Sprite Star { get; } = new("ui-star", 96, 96, c =>
    {
        c.Star(50, 54, 42, 19, 5, Paint.Solid(ArtPalette.Shadow).WithSoftness(4));
        c.Star(48, 50, 42, 19, 5, Outlined(Paint.Radial(ArtPalette.GoldLight, ArtPalette.GoldDark, 0.45f, 0.35f, 0.7f), 4));
        c.Ellipse(38, 38, 6, 10, Color.White.WithAlpha(0.6f), 35);
    });

    /// <summary>A gold cup on a stand, for the results screen.</summary>
    public static Sprite Trophy { get; } = new("ui-trophy", 192, 192, DrawTrophy);

    /// <summary>
    /// Draws a card for any canvas size. The radius must be above 12, because the inner line's
    /// corners use radius − 12.
    /// </summary>
    private static void Card(SpriteCanvas c, float width, float height, float radius)
    {
        const float m = 10f;
        c.RoundedRect(m, m + 6, width - (2 * m), height - (2 * m) - 4, radius, Paint.Solid(ArtPalette.Shadow).WithSoftness(8));
        // Same size as the shadow but 8 units higher, which leaves the shadow showing below. At
        // 448 by 384 the card covers y 8 to 368 and its shadow y 16 to 376.
        c.RoundedRect(m, m - 2, width - (2 * m), height - (2 * m) - 4, radius, Paint.Linear(Color.FromHex("#fffaf0"), Color.FromHex("#f6e3c6")).WithOutline(6, Ink, OutlinePlacement.Inside));
        // Sits 14 units in from the card on all four sides: the left edge goes from 10 to 24, the
        // top from 8 to 22.
        c.RoundedRect(m + 14, m + 12, width - (2 * m) - 28, height - (2 * m) - 32, radius - 12, Paint.Stroke(2.5f, Color.FromHex("#e6c79c")));
        c.RoundedRect(m + 22, m + 6, width - (2 * m) - 44, 10, 5, Color.White.WithAlpha(0.7f));
    }

    /// <summary>
    /// The lip comes from two offset discs: the deep one ends at y = 82 + 66 = 148, the face over
    /// it at 76 + 61 = 137, so 11 units of the deep colour show below.
    /// </summary>
    private static void RoundButton(SpriteCanvas c, Color light, Color mid, Color deep)
    {
        c.Circle(80, 86, 66, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.Circle(80, 82, 66, Outlined(Paint.Solid(deep), 5));
        c.Circle(80, 76, 61, Paint.Radial(light, mid, 0.45f, 0.35f, 0.65f));
        c.Ellipse(80, 46, 38, 17, Paint.Linear(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.05f)));
    }

    private static void GaugeGloss(SpriteCanvas c)
    {
        c.Arc(96, 96, GaugeRadius - 14, 8, 200, 60, Color.White.WithAlpha(0.45f), roundCaps: true);
        for (var i = 0; i < 12; i++)
        {
            // Twelve ticks, 30 degrees apart, run from radius 72 to 78, just inside the disc's
            // edge at 80.
            var a = i * MathF.Tau / 12f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var from = new Vector2(96, 96) + (d * (GaugeRadius - 8));
            var to = new Vector2(96, 96) + (d * (GaugeRadius - 2));
            c.Line(from.X, from.Y, to.X, to.Y, 3, Color.White.WithAlpha(0.35f));
        }
    }

    private static void DrawGem(SpriteCanvas c)
    {
        Shadow(c, 64, 114, 36, 7);
        Vector2 tl = new(40, 24), tr = new(88, 24), l = new(14, 48), r = new(114, 48), b = new(64, 110);
        // A solid body under the facets, so that any thin seam between them shows blue rather than
        // the background.
        c.Polygon([tl, tr, r, b, l], Outlined(Paint.Solid(Color.FromHex("#2a9ee8"))), 2);
        Color top = Color.FromHex("#9af0ff"), pale = Color.FromHex("#5ad4ff"), mid = Color.FromHex("#2aa8f0"), deep = Color.FromHex("#1a6ad0");
        Vector2 ml = new(50, 48), mr = new(78, 48);
        // The six facets share their corner points and together fill the whole outline; move a
        // corner through its variable, not in a single facet, or a gap opens.
        c.Polygon([tl, tr, mr, ml], top);
        c.Polygon([l, tl, ml], pale);
        c.Polygon([r, tr, mr], mid);
        c.Polygon([l, ml, b], mid);
        c.Polygon([ml, mr, b], pale);
        c.Polygon([mr, r, b], deep);
        var edge = Paint.Solid(Color.White.WithAlpha(0.5f));
        c.Polyline([l, r], 2, edge);
        c.Polyline([tl, ml, b, mr, tr], 2, edge);
        // The outline is drawn once more because the facets and edge lines were painted over the
        // first; placed outside, it leaves the facets their full size.
        c.Polygon([tl, tr, r, b, l], Paint.Stroke(OutlineWidth, Ink, OutlinePlacement.Outside), 2);
        c.Star(46, 34, 11, 3, 4, Color.White);
    }

    private static void DrawTablet(SpriteCanvas c)
    {
        Shadow(c, 64, 104, 44, 8);
        // From here the capsule is drawn level round its own centre, from −50 to 50, and the
        // transform tilts it.
        c.PushTransform(64, 62, -35);
        c.RoundedRect(-50, -21, 100, 42, 21, Outlined(Paint.Linear(Color.FromHex("#ff7a6a"), ArtPalette.RedDark)));
        // The white half is a square-ended block from 0 to 29 plus a disc of radius 21 at 29. It
        // ends at 29 + 21 = 50, matching the red capsule's round end beneath.
        c.RoundedRect(0, -21, 29, 42, 0, Paint.Linear(Color.White, Color.FromHex("#dcd6ce")));
        c.Circle(29, 0, 21, Paint.Linear(Color.White, Color.FromHex("#dcd6ce")));
        c.Line(0, -21, 0, 21, 3.5f, Ink);
        c.RoundedRect(-40, -14, 80, 8, 4, Color.White.WithAlpha(0.55f));
        c.PopTransform();
    }

    private static void DrawCrown(SpriteCanvas c)
    {
        Shadow(c, 80, 112, 58, 8);
        Vector2[] body = [new(22, 96), new(14, 40), new(48, 66), new(80, 26), new(112, 66), new(146, 40), new(138, 96)];
        c.Polygon(body, Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark)), 2);
        // The band spans y 84 to 104 and hides the body's lower edge at 96; the round jewels at y
        // = 94 sit on its middle line.
        c.RoundedRect(18, 84, 124, 20, 6, Outlined(Paint.Linear(ArtPalette.Gold, ArtPalette.GoldDark)));
        // Each ball sits slightly above one of the body's three points, so these positions must
        // follow the points in the body array.
        foreach (var (x, y) in new[] { (14f, 38f), (80f, 22f), (146f, 38f) })
        {
            c.Circle(x, y, 8, Shaded(Color.White, ArtPalette.Gold, 3.5f));
        }

        c.Circle(80, 94, 7, Shaded(Color.FromHex("#ff8a8a"), ArtPalette.RedDark, 3));
        c.Circle(48, 94, 5.5f, Shaded(Color.FromHex("#8ae0ff"), Color.FromHex("#1a6ad0"), 3));
        c.Circle(112, 94, 5.5f, Shaded(Color.FromHex("#8ae0ff"), Color.FromHex("#1a6ad0"), 3));
        c.Polygon([new(80, 48), new(88, 62), new(80, 76), new(72, 62)], Shaded(Color.FromHex("#ff8a8a"), ArtPalette.RedDark, 3));
        c.Line(30, 60, 38, 80, 5, Color.White.WithAlpha(0.5f));
    }

    private static void DrawHand(SpriteCanvas c)
    {
        // Tap rings round the fingertip.
        foreach (var (r, w, alpha) in new[] { (20f, 5f, 0.95f), (30f, 4f, 0.6f) })
        {
            // The rings are drawn before the transform, in plain canvas units, so their centre is
            // set by hand. The finger's top, near (−2, −86) in the hand's own units, lands close
            // to (60, 36); change the transform below and this centre must change too. The two
            // arcs leave a 30-degree gap between 255 and 285.
            c.Arc(59, 36, r, w, 195, 60, Color.White.WithAlpha(alpha), roundCaps: true);
            c.Arc(59, 36, r, w, 285, 60, Color.White.WithAlpha(alpha), roundCaps: true);
        }

        c.PushTransform(84, 112, -16, 0.92f);
        var light = Color.FromHex("#ffe4cc");
        var deep = Color.FromHex("#f2b48a");
        var skin = Outlined(Paint.Linear(light, deep, 0));
        c.Line(-10, 36, -28, 8, 22, skin);
        c.RoundedRect(-22, -12, 66, 62, 24, skin);
        // The curled fingers are 20 high but 18 apart, so each overlaps the one before by 2 and no
        // gap shows.
        foreach (var y in new[] { -12f, 6f, 24f })
        {
            c.RoundedRect(22, y, 30, 20, 10, Outlined(Paint.Linear(light, deep, 0), 3.5f));
        }

        c.Line(-2, -76, -2, 6, 28, skin);
        // A narrower line without an outline paints over the finger's lower outline, so finger and
        // palm read as one piece.
        c.Line(-2, -2, -2, 14, 24, Paint.Linear(light, deep, 0));
        c.RoundedRect(-10, -84, 16, 14, 7, Color.FromHex("#fff4ea"));
        c.Line(-9, -60, -9, -20, 4, Color.White.WithAlpha(0.5f));
        c.RoundedRect(-26, 46, 82, 24, 8, Outlined(Paint.Linear(Color.FromHex("#6ac0ff"), Color.FromHex("#2a7ad8"))));
        c.RoundedRect(-18, 50, 66, 5, 2.5f, Color.White.WithAlpha(0.4f));
        c.PopTransform();
    }

    private static void DrawTrophy(SpriteCanvas c)
    {
        Shadow(c, 96, 176, 58, 9);
        var gold = Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark, 0), 5);
        // The handles are full rings; the cup drawn later hides their inner parts.
        c.Ring(48, 70, 22, 10, gold);
        c.Ring(144, 70, 22, 10, gold);
        c.RoundedRect(56, 160, 80, 20, 6, Outlined(Paint.Linear(Color.FromHex("#b86a3a"), Color.FromHex("#7a4020")), 5));
        // Foot, stem and cup each overlap the piece below: the foot ends at 162 over a base
        // starting at 160, and the cup's lowest point, 116, passes the stem's top at 112.
        c.RoundedRect(66, 140, 60, 22, 6, gold);
        c.RoundedRect(86, 112, 20, 32, 6, gold);
        var cup = new List<Vector2> { new(44, 30), new(148, 30) };
        for (var i = 0; i <= 16; i++)
        {
            // Half an ellipse from the right end of the rim to the left: step 0 gives (148, 30),
            // step 8 the bottom at (96, 116), step 16 (44, 30).
            var a = MathF.PI * i / 16f;
            cup.Add(new Vector2(96 + (MathF.Cos(a) * 52), 30 + (MathF.Sin(a) * 86)));
        }

        c.Polygon(cup.ToArray(), Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark, 0), 5), 2);
        // The rim covers y 22 to 38 and so hides the cup's flat top edge at 30.
        c.RoundedRect(38, 22, 116, 16, 8, Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.Gold), 5));
        c.Star(96, 72, 24, 10, 5, Paint.Solid(Color.White.WithAlpha(0.85f)).WithOutline(3, ArtPalette.GoldDark));
        c.Curve(new Vector2(60, 48), new Vector2(62, 80), new Vector2(76, 100), 7, Color.White.WithAlpha(0.5f));
    }
}
