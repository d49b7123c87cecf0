using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Game.Content.Art;

/// <summary>The tablecloth over the level's background colour, and the wooden edge where the player sits.</summary>
internal static class TableClothArt
{
    private static readonly Color Ink = ArtPalette.Ink;

    /// <summary>A gingham of translucent white bands: the background colour shows through and sets the mood.</summary>
    public static Sprite Cloth { get; } = new("tablecloth", 570, 1020, c =>
    {
        const float cell = 57f;
        var band = Color.White.WithAlpha(0.16f);
        for (var x = 0f; x < 570f; x += cell * 2f)
        {
            c.RoundedRect(x, 0, cell, 1020, 0, band);
        }

        for (var y = 0f; y < 1020f; y += cell * 2f)
        {
            c.RoundedRect(0, y, 570, cell, 0, band);
        }

        // Soft vignette towards the edges keeps the eye on the plate.
        c.RoundedRect(0, 0, 570, 1020, 0, Paint.Radial(Color.Clear, new Color(0.35f, 0.18f, 0.06f, 0.22f), 0.5f, 0.45f, 0.75f));
    }, resolution: 1f);

    /// <summary>The front edge of a wooden table.</summary>
    public static Sprite Edge { get; } = new("table edge", 570, 150, c =>
    {
        c.RoundedRect(0, 10, 570, 150, 0, Paint.Solid(new Color(0.2f, 0.1f, 0.04f, 0.25f)).WithSoftness(10));
        c.RoundedRect(0, 18, 570, 140, 0, Paint.Linear(Color.FromHex("#d39a5e"), Color.FromHex("#9c5f31")).WithOutline(4, Ink, OutlinePlacement.Inside));
        c.RoundedRect(0, 18, 570, 14, 0, Color.White.WithAlpha(0.25f));
        foreach (var (x0, y0, x1) in new[] { (30f, 70f, 210f), (260f, 100f, 470f), (120f, 128f, 300f), (380f, 58f, 540f) })
        {
            c.Curve(new System.Numerics.Vector2(x0, y0), new System.Numerics.Vector2((x0 + x1) / 2f, y0 - 8f), new System.Numerics.Vector2(x1, y0 + 2f), 2.5f, Color.FromHex("#8a5129").WithAlpha(0.6f));
        }
    }, resolution: 1f);
}
