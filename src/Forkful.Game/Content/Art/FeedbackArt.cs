using Forkful.Engine;
using Forkful.Engine.Rendering;
using static Forkful.Game.Content.Art.ArtKit;

namespace Forkful.Game.Content.Art;

/// <summary>The pictures of play's feedback: the praise ribbon, the level-reward pill, the gem's glow and the five-level strip.</summary>
public static class FeedbackArt
{
    private const int TrackWidth = 512;
    private const int TrackHeight = 48;
    private const int FillWidth = 480;
    private const int FillHeight = 26;

    /// <summary>A dark cocoa ribbon with gold trim and notched tails, so bright praise words pop on any plate.</summary>
    public static Sprite PraiseRibbon { get; } = new("fb-praise-ribbon", 640, 176, c =>
    {
        var tail = Outlined(Paint.Linear(Color.FromHex("#5a2418"), Color.FromHex("#3a140c")), 5);
        c.Polygon([new(18, 62), new(96, 62), new(96, 146), new(18, 146), new(46, 104)], tail, 3);
        c.Polygon([new(622, 62), new(544, 62), new(544, 146), new(622, 146), new(594, 104)], tail, 3);
        c.RoundedRect(70, 34, 500, 104, 22, Paint.Solid(ArtPalette.Shadow).WithSoftness(8));
        c.RoundedRect(66, 26, 508, 104, 22, Outlined(Paint.Linear(Color.FromHex("#7a3422"), Color.FromHex("#4a1a10")), 6));
        c.RoundedRect(80, 38, 480, 80, 14, Paint.Stroke(4, ArtPalette.Gold));
        c.RoundedRect(96, 34, 448, 10, 5, Color.White.WithAlpha(0.22f));
    });

    /// <summary>A green pill for the level reward: "+N" and a gem sit on it.</summary>
    public static Sprite RewardPill { get; } = new("fb-reward-pill", 256, 104, c =>
    {
        c.RoundedRect(12, 20, 232, 74, 37, Paint.Solid(ArtPalette.Shadow).WithSoftness(6));
        c.RoundedRect(10, 12, 236, 76, 38, Outlined(Paint.Linear(Color.FromHex("#9cf07a"), ArtPalette.GreenDark), 5));
        c.RoundedRect(34, 20, 188, 12, 6, Color.White.WithAlpha(0.45f));
    });

    /// <summary>A soft gold halo behind the flying gem.</summary>
    public static Sprite GemGlow { get; } = new("fb-gem-glow", 128, 128, c =>
    {
        c.Circle(64, 64, 58, Paint.Radial(ArtPalette.GoldLight.WithAlpha(0.9f), ArtPalette.Gold.WithAlpha(0f), 0.5f, 0.5f, 0.5f));
        c.Star(64, 64, 56, 10, 4, Color.White.WithAlpha(0.55f), 45f);
    }, 1f);

    /// <summary>A round cell of the strip, white so that the code's grey, orange and red tints show true.</summary>
    public static Sprite StripCell { get; } = new("fb-strip-cell", 128, 128, c =>
    {
        Shadow(c, 66, 70, 50, 50, 6);
        c.Circle(64, 64, 52, Outlined(Paint.Radial(Color.White, Color.FromHex("#cfcfcf"), 0.4f, 0.35f, 0.7f), 5));
        c.Ring(64, 64, 42, 3, Color.White.WithAlpha(0.6f));
        c.Arc(64, 64, 44, 6, 200, 70, Color.White.WithAlpha(0.8f), roundCaps: true);
    });

    /// <summary>The strip's empty track, from the first cell to the last.</summary>
    public static Sprite StripTrack { get; } = new("fb-strip-track", TrackWidth, TrackHeight, c =>
    {
        c.RoundedRect(6, 10, TrackWidth - 12, TrackHeight - 16, (TrackHeight - 16) / 2f, Paint.Solid(ArtPalette.Shadow).WithSoftness(4));
        c.RoundedRect(6, 6, TrackWidth - 12, TrackHeight - 16, (TrackHeight - 16) / 2f, Outlined(Paint.Linear(Color.FromHex("#8a5a38"), Color.FromHex("#b07a50")), 4));
    });

    /// <summary>The strip's bar: the whole picture is the bar, so its left edge is the sprite's left edge.</summary>
    public static Sprite StripFill { get; } = new("fb-strip-fill", FillWidth, FillHeight, c =>
    {
        c.RoundedRect(0.5f, 0.5f, FillWidth - 1, FillHeight - 1, (FillHeight - 1) / 2f, Paint.Linear(ArtPalette.GoldLight, ArtPalette.Orange).WithOutline(2, ArtPalette.OrangeDark, OutlinePlacement.Inside));
        c.RoundedRect(8, 4, FillWidth - 16, 6, 3, Color.White.WithAlpha(0.5f));
    });
}
