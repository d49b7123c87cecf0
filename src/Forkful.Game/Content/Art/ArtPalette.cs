/*
 * Holds the fixed colours that the drawing recipes read, directly or as the two ends of a Paint
 * gradient, thinning them with WithAlpha where a glow or gloss needs it. No field is built from
 * another, so their order is free. Changing a value recolours the pictures that read it, but the
 * recipes also carry hex literals of their own, which do not follow.
 */
using Forkful.Engine;

namespace Forkful.Game.Content.Art;

/// <summary>The game's shared colours: one outline ink, one shadow and the warm tones every picture leans on.</summary>
internal static class ArtPalette
{
    public static readonly Color Ink = Color.FromHex("#4a2a18");
    /// <summary>
    /// A dark brown at 35% opacity, so what lies beneath still shows through; callers such as the
    /// banner add WithSoftness to blur its edge.
    /// </summary>
    public static readonly Color Shadow = new(0.25f, 0.12f, 0.05f, 0.35f);
    public static readonly Color Shine = Color.White.WithAlpha(0.6f);
    public static readonly Color Cream = Color.FromHex("#fff6e6");
    public static readonly Color CreamDark = Color.FromHex("#f1dfc2");
    /// <summary>
    /// GoldLight running to GoldDark gives metal its volume, while GoldLight fading to Gold at zero
    /// alpha makes a glow.
    /// </summary>
    public static readonly Color Gold = Color.FromHex("#ffc53d");
    public static readonly Color GoldLight = Color.FromHex("#ffe58a");
    public static readonly Color GoldDark = Color.FromHex("#e8901e");
    public static readonly Color Orange = Color.FromHex("#ff8a3a");
    public static readonly Color OrangeDark = Color.FromHex("#e0512e");
    public static readonly Color Green = Color.FromHex("#7ad35a");
    public static readonly Color GreenDark = Color.FromHex("#3f9e3a");
    public static readonly Color Leaf = Color.FromHex("#5bb04a");
    public static readonly Color LeafDark = Color.FromHex("#3d8a34");
    public static readonly Color Red = Color.FromHex("#ef4a3c");
    public static readonly Color RedDark = Color.FromHex("#b8222c");
    public static readonly Color Wood = Color.FromHex("#cf935a");
    public static readonly Color WoodDark = Color.FromHex("#a8693a");

    // Spoiled things share a murky range, so the eye sorts them from the warm, bright food at once.
    public static readonly Color Stench = Color.FromHex("#8fbf3a").WithAlpha(0.85f);
    public static readonly Color Slime = Color.FromHex("#9be23c");
    public static readonly Color SlimeDark = Color.FromHex("#4f8a22");
    public static readonly Color Mould = Color.FromHex("#6f9a3c");
    public static readonly Color Murk = Color.FromHex("#6d6a58");
    public static readonly Color MurkDark = Color.FromHex("#45443a");
    public static readonly Color Poison = Color.FromHex("#8a46b8");
    public static readonly Color PoisonDark = Color.FromHex("#4c2270");
    public static readonly Color Bone = Color.FromHex("#e9e6d2");
    public static readonly Color BoneDark = Color.FromHex("#b9b59c");
}
