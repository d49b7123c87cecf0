/*
 * Paints the demo's pictures with vector shapes, each a static sprite made from a name, a canvas
 * width and height, and a callback that draws on the canvas. Within a callback, later calls cover
 * earlier ones, so soft shadows come first and highlights last. The colours come from DemoPalette
 * or are mixed in place. DemoScenes hands the sprites to its renderers, and where it also gives a
 * size, that size is separate from the canvas: the 384-unit plate is shown 3.6 wide.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Game.Content.Demo;

/// <summary>The demo's pictures, drawn in code; 128 canvas units make one world unit.</summary>
internal static class DemoArt
{
    public const float UnitsPerWorld = 128f;

    /// <summary>
    /// Stays above the sprites: static initialisers run in textual order, so this is set before a
    /// drawing callback can read it.
    /// </summary>
    private static readonly Color Outline = DemoPalette.Ink;

    public static Sprite Table { get; } = new("demo-table", 128, 128, c =>
    {
        c.RoundedRect(0, 0, 128, 128, 0, Paint.Linear(DemoPalette.Wood, DemoPalette.WoodDark));
        // Seams at y 32, 64 and 96 split the 128-unit canvas into four equal planks.
        for (var i = 1; i < 4; i++)
        {
            c.Line(0, i * 32, 128, i * 32, 2.5f, DemoPalette.WoodDark.WithAlpha(0.8f));
        }

        c.Curve(new Vector2(10, 14), new Vector2(40, 8), new Vector2(70, 18), 1.2f, DemoPalette.WoodDark.WithAlpha(0.6f));
        c.Curve(new Vector2(60, 80), new Vector2(90, 72), new Vector2(120, 84), 1.2f, DemoPalette.WoodDark.WithAlpha(0.6f));
    });

    public static Sprite Plate { get; } = new("demo-plate", 384, 384, c =>
    {
        // Centred 6 right of and 12 below the plate, so the shadow shows past its lower right
        // edge.
        c.Circle(198, 204, 178, Paint.Solid(DemoPalette.Shadow).WithSoftness(14));
        c.Circle(192, 192, 176, Paint.Radial(Color.White, Color.FromHex("#e9e2d6"), 0.4f, 0.35f, 0.6f).WithOutline(5, Outline));
        c.Circle(192, 192, 124, Paint.Radial(Color.FromHex("#fbf8f2"), Color.FromHex("#e4dccd"), 0.5f, 0.5f, 0.55f));
        c.Ring(192, 192, 124, 3, Color.FromHex("#d3c6b1"));
        // Radius 150 is midway between the well's 124 and the plate's 176, which keeps the gleam
        // on the rim.
        c.Arc(192, 192, 150, 10, 200, 70, Color.White.WithAlpha(0.8f), roundCaps: true);
    });

    public static Sprite Apple { get; } = new("demo-apple", 128, 128, c =>
    {
        c.Ellipse(66, 114, 40, 9, Paint.Solid(DemoPalette.Shadow).WithSoftness(6));
        c.Circle(46, 70, 36, Paint.Radial(Color.FromHex("#ff6a55"), Color.FromHex("#c41e2a"), 0.35f, 0.3f, 0.7f).WithOutline(4, Outline));
        c.Circle(82, 70, 36, Paint.Radial(Color.FromHex("#ff6a55"), Color.FromHex("#c41e2a"), 0.35f, 0.3f, 0.7f).WithOutline(4, Outline));
        // Has no outline on purpose: the two circles cross at x 64, near y 39 and 101, and this
        // ellipse spans y 38 to 110, hiding the outlines between them so both halves read as one
        // apple.
        c.Ellipse(64, 74, 30, 36, Paint.Radial(Color.FromHex("#ff7a62"), Color.FromHex("#d2222e"), 0.4f, 0.3f, 0.7f));
        c.Ellipse(44, 54, 9, 14, Color.White.WithAlpha(0.55f), -25);
        c.Curve(new Vector2(64, 42), new Vector2(62, 26), new Vector2(70, 14), 6, Outline);
        c.Ellipse(84, 26, 16, 8, Paint.Linear(Color.FromHex("#8ad35a"), DemoPalette.Leaf).WithOutline(3, Outline), -20);
    });

    public static Sprite Burger { get; } = new("demo-burger", 128, 128, c =>
    {
        c.Ellipse(64, 114, 50, 9, Paint.Solid(DemoPalette.Shadow).WithSoftness(6));
        // Stacked from the bottom up, each layer overlapping the one before: the bun starts at y
        // 80, the patty covers 66 to 84, and the top bun goes on last. Reordering the calls would
        // expose hidden edges.
        c.RoundedRect(16, 80, 96, 22, 11, Paint.Linear(Color.FromHex("#f0a94a"), Color.FromHex("#c97a2a")).WithOutline(4, Outline));
        c.RoundedRect(12, 66, 104, 18, 9, Paint.Linear(Color.FromHex("#7a3b1c"), Color.FromHex("#55260f")).WithOutline(4, Outline));
        c.Polygon(new Vector2[] { new(10, 64), new(118, 64), new(104, 74), new(88, 66), new(72, 76), new(56, 66), new(40, 76), new(24, 66) }, Paint.Solid(DemoPalette.Leaf).WithOutline(3, Outline));
        c.RoundedRect(18, 56, 92, 10, 5, Paint.Solid(Color.FromHex("#ffd23f")).WithOutline(3, Outline));
        c.Ellipse(64, 44, 52, 24, Paint.Linear(Color.FromHex("#ffc062"), Color.FromHex("#d98a34")).WithOutline(4, Outline));
        foreach (var (x, y) in new[] { (44f, 36f), (62f, 30f), (80f, 38f), (54f, 46f), (74f, 48f) })
        {
            c.Ellipse(x, y, 3.5f, 2f, DemoPalette.Cream);
        }
    });

    public static Sprite Ring { get; } = new("demo-ring", 128, 128, c =>
    {
        // Radius 52 and width 16 match the track in RingBack, so the filled part lies exactly over
        // it.
        c.Ring(64, 64, 52, 16, Paint.Linear(DemoPalette.Gold, Color.FromHex("#ff8a2a")).WithOutline(3, Outline, OutlinePlacement.Inside));
    });

    public static Sprite RingBack { get; } = new("demo-ring-back", 128, 128, c =>
    {
        c.Circle(64, 66, 62, Paint.Solid(DemoPalette.Shadow).WithSoftness(6));
        c.Circle(64, 64, 60, Paint.Solid(DemoPalette.Cream).WithOutline(4, Outline, OutlinePlacement.Inside));
        c.Ring(64, 64, 52, 16, Color.FromHex("#ead7bd"));
    });

    public static Sprite Badge { get; } = new("demo-badge", 512, 128, c =>
    {
        c.RoundedRect(8, 14, 496, 108, 54, Paint.Solid(DemoPalette.Shadow).WithSoftness(10));
        // The corner radius 54 is half the height 108, which rounds the ends into half circles;
        // change both together.
        c.RoundedRect(6, 6, 496, 108, 54, Paint.Linear(Color.FromHex("#ff8a4a"), Color.FromHex("#e4553a")).WithOutline(6, Outline, OutlinePlacement.Inside));
        c.RoundedRect(30, 16, 448, 26, 13, Color.White.WithAlpha(0.25f));
    });
}
