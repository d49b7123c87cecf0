/*
 * Fixes the colours that DemoArt paints with and DemoScenes uses for its background and text, so a
 * change here reaches both.
 */
using Forkful.Engine;

namespace Forkful.Game.Content.Demo;

/// <summary>The warm colours of the demo table.</summary>
internal static class DemoPalette
{
    public static readonly Color Background = Color.FromHex("#f6c98a");
    public static readonly Color Ink = Color.FromHex("#4a2a18");
    public static readonly Color Cream = Color.FromHex("#fff6e6");
    /// <summary>
    /// Given as components from 0 to 1 to carry an alpha: at 0.35 whatever lies beneath shows
    /// through.
    /// </summary>
    public static readonly Color Shadow = new(0.25f, 0.12f, 0.05f, 0.35f);
    public static readonly Color Wood = Color.FromHex("#c98a52");
    public static readonly Color WoodDark = Color.FromHex("#a86a3a");
    public static readonly Color Tomato = Color.FromHex("#e8473a");
    public static readonly Color Leaf = Color.FromHex("#5bb04a");
    public static readonly Color Gold = Color.FromHex("#ffc53d");
}
