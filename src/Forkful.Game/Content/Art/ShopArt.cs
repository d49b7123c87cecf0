using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The shop's pictures: the awning and wall, the tab bar, the shelf the pages sit on, the item cards with
/// their frames and price tags, and the strips and card of the extras page. Tabs and frames are drawn pale,
/// for the code to tint.
/// </summary>
public static class ShopArt
{
    private static readonly Color Ink = ArtPalette.Ink;
    private static readonly Color AwningRed = Color.FromHex("#e8473a");
    private static readonly Color AwningCream = Color.FromHex("#fff3df");

    /// <summary>A striped shop awning with a scalloped edge, 5.6 world units wide.</summary>
    public static Sprite Awning { get; } = new("shop-awning", 720, 128, DrawAwning);

    /// <summary>A soft pale band for the striped wall behind the shelf.</summary>
    public static Sprite WallStripe { get; } = new("shop-wall-stripe", 96, 1344, c =>
        c.RoundedRect(16, 16, 64, 1312, 20, Paint.Solid(Color.White.WithAlpha(0.35f)).WithSoftness(10)), 0.5f);

    /// <summary>A tab of the tab bar: a pale rounded tab, tinted by the code.</summary>
    public static Sprite Tab { get; } = new("shop-tab", 256, 112, c =>
    {
        c.RoundedRect(10, 16, 236, 88, 30, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.RoundedRect(10, 8, 236, 88, 30, Paint.Linear(Color.White, Color.FromHex("#ece6df")).WithOutline(5, Ink, OutlinePlacement.Inside));
        c.RoundedRect(30, 16, 196, 10, 5, Color.White.WithAlpha(0.8f));
    });

    /// <summary>A glove, the icon of the hands tab.</summary>
    public static Sprite HandTabIcon { get; } = new("shop-tab-hand", 96, 96, c =>
    {
        var glove = Outlined(Paint.Linear(Color.FromHex("#ffe4cc"), Color.FromHex("#f2b48a")), 3.5f);
        foreach (var (x, top) in new[] { (30f, 16f), (42f, 10f), (54f, 10f), (66f, 16f) })
        {
            c.RoundedRect(x - 6, top, 12, 40, 6, glove);
        }

        c.Line(24, 56, 12, 40, 13, glove);
        c.RoundedRect(22, 36, 52, 40, 14, glove);
        c.RoundedRect(24, 72, 48, 16, 5, Outlined(Paint.Linear(Color.FromHex("#6ac0ff"), Color.FromHex("#2a7ad8")), 3.5f));
    });

    /// <summary>A fork, the icon of the forks tab.</summary>
    public static Sprite ForkTabIcon { get; } = new("shop-tab-fork", 96, 96, c =>
    {
        c.PushTransform(48, 48, 30);
        var steel = Outlined(Paint.Linear(Color.White, Color.FromHex("#a9b4c2"), 0), 3.5f);
        c.RoundedRect(-5, -4, 10, 46, 5, steel);
        c.RoundedRect(-16, -16, 32, 15, 7, steel);
        foreach (var x in new[] { -13f, -4.5f, 4.5f, 13f })
        {
            c.RoundedRect(x - 2.5f, -40, 5, 28, 2.5f, steel);
        }

        c.PopTransform();
    });

    /// <summary>A gift box, the icon of the extras tab.</summary>
    public static Sprite MoreTabIcon { get; } = new("shop-tab-more", 96, 96, c =>
    {
        var box = Outlined(Paint.Linear(Color.FromHex("#ff8a8a"), ArtPalette.RedDark), 3.5f);
        c.RoundedRect(16, 42, 64, 42, 6, box);
        c.RoundedRect(12, 30, 72, 16, 5, box);
        var ribbon = Paint.Solid(ArtPalette.GoldLight).WithOutline(2.5f, Ink);
        c.RoundedRect(42, 30, 12, 54, 2, ribbon);
        c.Ellipse(36, 22, 12, 8, ribbon, 25);
        c.Ellipse(60, 22, 12, 8, ribbon, -25);
        c.Circle(48, 27, 5, ribbon);
    });

    /// <summary>A round orange button with a house: back to the table.</summary>
    public static Sprite Home { get; } = new("shop-home", 160, 160, c =>
    {
        c.Circle(80, 86, 66, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.Circle(80, 82, 66, Outlined(Paint.Solid(ArtPalette.OrangeDark), 5));
        c.Circle(80, 76, 61, Paint.Radial(Color.FromHex("#ffb25a"), ArtPalette.Orange, 0.45f, 0.35f, 0.65f));
        c.Ellipse(80, 46, 38, 17, Paint.Linear(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.05f)));
        var white = Paint.Solid(Color.White).WithOutline(4, Ink);
        c.Polygon([new(80, 40), new(116, 72), new(44, 72)], white, 4);
        c.RoundedRect(54, 70, 52, 40, 4, white);
        c.RoundedRect(72, 84, 16, 26, 3, Paint.Solid(ArtPalette.OrangeDark).WithOutline(3, Ink));
    });

    /// <summary>The shelf the pages sit on: a cream board in a wooden frame, 5.5 by 7.25 world units.</summary>
    public static Sprite Shelf { get; } = new("shop-shelf", 704, 928, c =>
    {
        c.RoundedRect(12, 22, 680, 894, 40, Paint.Solid(ArtPalette.Shadow).WithSoftness(10));
        c.RoundedRect(12, 10, 680, 894, 40, Outlined(Paint.Linear(ArtPalette.Wood, ArtPalette.WoodDark), 6));
        c.RoundedRect(34, 30, 636, 852, 26, Paint.Linear(Color.FromHex("#fffaf0"), Color.FromHex("#f3e1c4")).WithOutline(4, Color.FromHex("#8a5a38"), OutlinePlacement.Outside));
        c.RoundedRect(52, 40, 600, 12, 6, Color.White.WithAlpha(0.7f));
        c.RoundedRect(40, 16, 240, 8, 4, Color.White.WithAlpha(0.35f));
    });

    /// <summary>The card behind one item, 2.25 by 2.125 world units.</summary>
    public static Sprite ItemCard { get; } = new("shop-item-card", 288, 272, c =>
    {
        c.RoundedRect(8, 14, 272, 250, 30, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.RoundedRect(8, 8, 272, 250, 30, Paint.Linear(Color.FromHex("#fff6e8"), Color.FromHex("#f4dcbc")).WithOutline(4, Color.FromHex("#d9b88c"), OutlinePlacement.Inside));
        c.Ellipse(144, 196, 90, 18, Color.FromHex("#e8c9a0").WithAlpha(0.6f));
    });

    /// <summary>An item's frame, pale so that the code's red or white shows: the same size as <see cref="ItemCard"/>.</summary>
    public static Sprite Frame { get; } = new("shop-item-frame", 288, 272, c =>
    {
        c.RoundedRect(8, 8, 272, 250, 30, Paint.Stroke(14, Color.White, OutlinePlacement.Inside));
        c.RoundedRect(8, 8, 272, 250, 30, Paint.Stroke(3.5f, Ink, OutlinePlacement.Inside));
        c.RoundedRect(22, 22, 244, 222, 18, Paint.Stroke(2.5f, Ink.WithAlpha(0.6f)));
        c.RoundedRect(30, 13, 120, 5, 2.5f, Color.FromHex("#ece6df"));
    });

    /// <summary>A gold price tag, 1.375 by 0.5 world units; the gem and number go on it.</summary>
    public static Sprite PriceTag { get; } = new("shop-price-tag", 176, 64, c =>
    {
        c.RoundedRect(6, 10, 164, 48, 24, Paint.Solid(ArtPalette.Shadow).WithSoftness(4));
        c.RoundedRect(6, 6, 164, 48, 24, Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark), 4));
        c.RoundedRect(22, 11, 132, 7, 3.5f, Color.White.WithAlpha(0.55f));
    });

    /// <summary>A strip for one offer on the extras page, 5 by 0.875 world units.</summary>
    public static Sprite OfferStrip { get; } = new("shop-offer-strip", 640, 112, c =>
    {
        c.RoundedRect(6, 12, 628, 94, 30, Paint.Solid(ArtPalette.Shadow).WithSoftness(5));
        c.RoundedRect(6, 6, 628, 94, 30, Paint.Linear(Color.FromHex("#fffaf0"), Color.FromHex("#f6e3c6")).WithOutline(5, Ink, OutlinePlacement.Inside));
        c.RoundedRect(28, 13, 584, 8, 4, Color.White.WithAlpha(0.7f));
    });

    /// <summary>The card of the player's numbers, 5 by 2.625 world units.</summary>
    public static Sprite StatsCard { get; } = new("shop-stats-card", 640, 336, c =>
    {
        c.RoundedRect(8, 16, 624, 310, 36, Paint.Solid(ArtPalette.Shadow).WithSoftness(8));
        c.RoundedRect(8, 8, 624, 310, 36, Paint.Linear(Color.FromHex("#fffaf0"), Color.FromHex("#f6e3c6")).WithOutline(6, Ink, OutlinePlacement.Inside));
        c.RoundedRect(22, 20, 596, 64, 24, Paint.Linear(ArtPalette.Orange, ArtPalette.OrangeDark));
        c.RoundedRect(40, 26, 560, 10, 5, Color.White.WithAlpha(0.4f));
        for (var i = 0; i < 2; i++)
        {
            var y = 154 + (i * 70);
            c.Line(48, y, 592, y, 2.5f, Color.FromHex("#e6c79c"));
        }
    });

    /// <summary>Two chasing arrows: this card turns over.</summary>
    public static Sprite FlipHint { get; } = new("shop-flip-hint", 64, 64, c =>
    {
        var paint = Paint.Solid(Color.White).WithOutline(2.5f, Ink);
        c.Arc(32, 32, 20, 7, 200, 130, paint, roundCaps: true);
        c.Arc(32, 32, 20, 7, 20, 130, paint, roundCaps: true);
        c.Polygon([new(46, 6), new(56, 22), new(40, 22)], paint);
        c.Polygon([new(18, 58), new(8, 42), new(24, 42)], paint);
    });

    private static void DrawAwning(SpriteCanvas c)
    {
        const int stripes = 9;
        const float w = 700f / stripes;
        var top = 8f;
        var bottom = 92f;

        // One outlined scalloped shape, then the stripes laid into it.
        var outline = new List<Vector2> { new(10, top), new(710, top) };
        for (var i = stripes; i >= 0; i--)
        {
            var x = 10 + (i * w);
            outline.Add(new Vector2(x, bottom));
            if (i > 0)
            {
                for (var j = 1; j < 8; j++)
                {
                    var a = MathF.PI * j / 8f;
                    outline.Add(new Vector2(x - (w / 2f) + (MathF.Cos(a) * w / 2f), bottom + (MathF.Sin(a) * 22f)));
                }
            }
        }

        var shape = outline.ToArray();
        c.PushTransform(0, 8);
        c.Polygon(shape, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.PopTransform();
        c.Polygon(shape, AwningCream);
        for (var i = 0; i < stripes; i += 2)
        {
            var x = 10 + (i * w);
            var stripe = new List<Vector2> { new(x, top), new(x + w, top), new(x + w, bottom) };
            for (var j = 1; j < 8; j++)
            {
                var a = MathF.PI * j / 8f;
                stripe.Add(new Vector2(x + (w / 2f) + (MathF.Cos(a) * w / 2f), bottom + (MathF.Sin(a) * 22f)));
            }

            stripe.Add(new Vector2(x, bottom));
            c.Polygon(stripe.ToArray(), Paint.Linear(Color.FromHex("#ff6a5a"), AwningRed));
        }

        c.RoundedRect(10, top, 700, 14, 0, Color.Black.WithAlpha(0.12f));
        c.Polygon(shape, Paint.Stroke(5, Ink, OutlinePlacement.Inside));
    }
}
