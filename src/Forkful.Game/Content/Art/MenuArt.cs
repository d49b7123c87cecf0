using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The menu buttons of the first screen, each a round face with its icon: orange for settings and pages,
/// green for what gems buy, blue for rewarded videos, red for the daily gift; and the tester's studs.
/// </summary>
public static class MenuArt
{
    private const int Size = 160;

    private static readonly Color Ink = ArtPalette.Ink;
    private static readonly Color White = Color.FromHex("#fffdf8");
    private static readonly Color BlueLight = Color.FromHex("#8fd0ff");
    private static readonly Color Blue = Color.FromHex("#3f9cf0");
    private static readonly Color BlueDark = Color.FromHex("#1f62c8");
    private static readonly Color Screen = Color.FromHex("#2a3350");
    private static readonly Color NoRed = Color.FromHex("#e8323a");

    /// <summary>The maker's page: a white "i".</summary>
    public static Sprite Info { get; } = Button("menu-info", Face.Orange, c =>
    {
        c.Circle(80, 47, 11, Outlined(Paint.Solid(White)));
        c.RoundedRect(70, 64, 20, 46, 7, Outlined(Paint.Solid(White)));
    });

    /// <summary>Tablets for gems: a capsule, left room at the lower right for the "+2".</summary>
    public static Sprite BuyTablets { get; } = Button("menu-buy-tablets", Face.Green, c => Capsule(c, 70, 66, 1f));

    /// <summary>No advertisements: the letters "AD" on a little screen, struck through by a red ban.</summary>
    public static Sprite BuyNoAds { get; } = Button("menu-buy-noads", Face.Green, c =>
    {
        c.RoundedRect(42, 50, 76, 54, 10, Outlined(Paint.Linear(White, ArtPalette.CreamDark)));
        var letter = Paint.Solid(Ink);
        c.Polyline([new(52, 94), new(63, 60), new(74, 94)], 7, letter);
        c.Line(57, 82, 69, 82, 6, letter);
        c.Line(85, 60, 85, 94, 7, letter);
        c.Curve(new Vector2(85, 60), new Vector2(111, 60), new Vector2(111, 94), new Vector2(85, 94), 7, letter);
        var ban = Paint.Solid(NoRed).WithOutline(2.5f, Ink);
        c.Ring(80, 77, 42, 9, ban);
        c.Line(52, 105, 108, 49, 9, ban);
    });

    /// <summary>The daily gift: a red box with a gold ribbon and bow.</summary>
    public static Sprite DailyGift { get; } = Button("menu-daily-gift", Face.Red, c =>
    {
        var ribbon = Outlined(Paint.Linear(ArtPalette.GoldLight, ArtPalette.GoldDark), 3.5f);
        c.Ellipse(66, 50, 15, 10, ribbon, 25);
        c.Ellipse(94, 50, 15, 10, ribbon, -25);
        c.RoundedRect(48, 70, 64, 42, 5, Outlined(Paint.Linear(Color.FromHex("#ff6a6a"), ArtPalette.RedDark)));
        c.RoundedRect(42, 58, 76, 18, 5, Outlined(Paint.Linear(Color.FromHex("#ff8a7a"), ArtPalette.Red)));
        c.RoundedRect(73, 58, 14, 54, 0, ribbon);
        c.Circle(80, 56, 8, ribbon);
        c.RoundedRect(50, 62, 26, 4, 2, Color.White.WithAlpha(0.5f));
    });

    /// <summary>A video that pays a tablet: a screen with a play mark and a capsule.</summary>
    public static Sprite TabletVideo { get; } = Button("menu-tablet-video", Face.Blue, c =>
    {
        VideoScreen(c);
        Capsule(c, 106, 100, 0.58f);
    });

    /// <summary>A video that pays gems: a screen with a play mark and a gem.</summary>
    public static Sprite GemVideo { get; } = Button("menu-gem-video", Face.Blue, c =>
    {
        VideoScreen(c);
        SmallGem(c, 108, 98, 0.52f);
    });

    /// <summary>Skip the level: a double arrow against a bar.</summary>
    public static Sprite SkipLevel { get; } = Button("menu-skip-level", Face.Blue, c =>
    {
        var arrow = Outlined(Paint.Solid(White), 3.5f);
        c.Polygon([new(40, 52), new(76, 78), new(40, 104)], arrow, 3);
        c.Polygon([new(72, 52), new(108, 78), new(72, 104)], arrow, 3);
        c.RoundedRect(108, 52, 12, 52, 4, arrow);
    });

    /// <summary>Sound on: a speaker with two waves.</summary>
    public static Sprite SoundOn { get; } = Button("menu-sound-on", Face.Orange, c =>
    {
        Speaker(c);
        var wave = Paint.Solid(White).WithOutline(2.5f, Ink);
        c.Arc(84, 78, 20, 7, -50, 100, wave, roundCaps: true);
        c.Arc(84, 78, 34, 7, -50, 100, wave, roundCaps: true);
    });

    /// <summary>Sound off: the speaker with a red cross.</summary>
    public static Sprite SoundOff { get; } = Button("menu-sound-off", Face.Orange, c =>
    {
        Speaker(c);
        var cross = Paint.Solid(NoRed).WithOutline(2.5f, Ink);
        c.Line(94, 60, 124, 96, 10, cross);
        c.Line(124, 60, 94, 96, 10, cross);
    });

    /// <summary>Music on: a pair of beamed notes.</summary>
    public static Sprite MusicOn { get; } = Button("menu-music-on", Face.Orange, Notes);

    /// <summary>Music off: the notes with a red cross.</summary>
    public static Sprite MusicOff { get; } = Button("menu-music-off", Face.Orange, c =>
    {
        Notes(c);
        var cross = Paint.Solid(NoRed).WithOutline(2.5f, Ink);
        c.Line(96, 80, 124, 112, 10, cross);
        c.Line(124, 80, 96, 112, 10, cross);
    });

    /// <summary>The shop: a shopping cart.</summary>
    public static Sprite Shop { get; } = Button("menu-shop", Face.Orange, c =>
    {
        var white = Outlined(Paint.Solid(White), 3.5f);
        c.Line(34, 50, 48, 50, 7, white);
        c.Polygon([new(46, 56), new(124, 56), new(114, 96), new(58, 96)], white, 3);
        var bars = Paint.Solid(Color.FromHex("#e8c8a0"));
        c.Line(66, 62, 72, 90, 4, bars);
        c.Line(85, 62, 86, 90, 4, bars);
        c.Line(104, 62, 100, 90, 4, bars);
        c.Circle(64, 110, 8, Outlined(Paint.Solid(Screen), 3));
        c.Circle(106, 110, 8, Outlined(Paint.Solid(Screen), 3));
    });

    /// <summary>A small rivet in the card's own tones, where the tester taps.</summary>
    public static Sprite Stud { get; } = new("menu-stud", 64, 64, c =>
    {
        c.Circle(32, 34, 20, Paint.Solid(ArtPalette.Shadow.WithAlpha(0.2f)).WithSoftness(4));
        c.Circle(32, 32, 18, Paint.Radial(Color.FromHex("#f6e3c6"), Color.FromHex("#e6c79c"), 0.4f, 0.35f, 0.7f).WithOutline(2.5f, Color.FromHex("#d2b48c")));
        c.Circle(26, 26, 5, Color.White.WithAlpha(0.6f));
    });

    /// <summary>The video mark on the video buttons: a small green badge with a white tick.</summary>
    public static Sprite VideoMark { get; } = new("menu-video-mark", 64, 64, c =>
    {
        c.Circle(32, 34, 24, Paint.Solid(ArtPalette.Shadow).WithSoftness(4));
        c.Circle(32, 32, 24, Outlined(Paint.Radial(Color.FromHex("#a8ec7a"), ArtPalette.GreenDark, 0.4f, 0.35f, 0.7f), 3));
        c.Polyline([new(20, 33), new(29, 42), new(45, 23)], 6, Paint.Solid(White));
    });

    private enum Face
    {
        Orange,
        Green,
        Blue,
        Red,
    }

    private static Sprite Button(string name, Face face, Action<SpriteCanvas> icon) => new(name, Size, Size, c =>
    {
        var (light, mid, deep) = face switch
        {
            Face.Green => (Color.FromHex("#a8ec7a"), ArtPalette.Green, ArtPalette.GreenDark),
            Face.Blue => (BlueLight, Blue, BlueDark),
            Face.Red => (Color.FromHex("#ff9a8a"), ArtPalette.Red, ArtPalette.RedDark),
            _ => (Color.FromHex("#ffb25a"), ArtPalette.Orange, ArtPalette.OrangeDark),
        };

        // The round face of the house buttons: soft shadow, a darker lip, a lit top.
        c.Circle(80, 86, 66, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.Circle(80, 82, 66, Outlined(Paint.Solid(deep), 5));
        c.Circle(80, 76, 61, Paint.Radial(light, mid, 0.45f, 0.35f, 0.65f));
        c.Ellipse(80, 40, 34, 12, Paint.Linear(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.05f)));
        icon(c);
    });

    private static void Capsule(SpriteCanvas c, float x, float y, float scale)
    {
        c.PushTransform(x, y, -35, scale);
        var white = Paint.Linear(Color.White, Color.FromHex("#dcd6ce"));
        c.RoundedRect(-40, -17, 80, 34, 17, Outlined(Paint.Linear(Color.FromHex("#ff7a6a"), ArtPalette.RedDark), 4f / MathF.Max(scale, 0.6f)));
        c.RoundedRect(0, -17, 23, 34, 0, white);
        c.Circle(23, 0, 17, white);
        c.Line(0, -17, 0, 17, 3.5f, Ink);
        c.RoundedRect(-32, -11, 62, 6, 3, Color.White.WithAlpha(0.55f));
        c.PopTransform();
    }

    private static void VideoScreen(SpriteCanvas c)
    {
        c.RoundedRect(34, 46, 84, 58, 10, Outlined(Paint.Linear(Color.FromHex("#46527a"), Screen)));
        c.Polygon([new(66, 60), new(92, 75), new(66, 90)], Paint.Solid(White), 2);
        c.RoundedRect(42, 52, 40, 4, 2, Color.White.WithAlpha(0.3f));
    }

    private static void SmallGem(SpriteCanvas c, float x, float y, float scale)
    {
        c.PushTransform(x, y, 0, scale);
        Vector2 tl = new(-24, -40), tr = new(24, -40), l = new(-50, -16), r = new(50, -16), b = new(0, 46);
        Vector2 ml = new(-14, -16), mr = new(14, -16);
        c.Polygon([tl, tr, r, b, l], Outlined(Paint.Solid(Color.FromHex("#2aa8f0")), 8), 2);
        c.Polygon([tl, tr, mr, ml], Color.FromHex("#9af0ff"));
        c.Polygon([l, ml, b], Color.FromHex("#5ad4ff"));
        c.Polygon([mr, r, b], Color.FromHex("#1a6ad0"));
        c.PopTransform();
    }

    private static void Notes(SpriteCanvas c)
    {
        var white = Outlined(Paint.Solid(White), 3.5f);
        c.Line(66, 50, 66, 100, 8, white);
        c.Line(108, 42, 108, 92, 8, white);
        c.Polygon([new(62, 46), new(112, 36), new(112, 54), new(62, 64)], white, 2);
        c.Ellipse(56, 102, 14, 10, white, -20);
        c.Ellipse(98, 94, 14, 10, white, -20);
    }

    private static void Speaker(SpriteCanvas c)
    {
        var white = Outlined(Paint.Solid(White), 3.5f);
        c.Polygon([new(40, 64), new(58, 64), new(82, 44), new(82, 112), new(58, 92), new(40, 92)], white, 3);
    }
}
