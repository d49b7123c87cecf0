using Forkful.Engine.Rendering;

namespace Forkful.Game.Content.Art;

/// <summary>
/// The fork a player object starts with before it is dressed: the steel fork of fork skin 1, on the fork canvas
/// that every fork skin shares. The hands and the other forks are in <see cref="SkinArt"/>.
/// </summary>
public static class HandArt
{
    /// <summary>Canvas width of <see cref="Fork"/>: 0.5 world units.</summary>
    public const int ForkWidth = SkinArt.ForkWidth;

    /// <summary>Canvas height of <see cref="Fork"/>: 1.75 world units.</summary>
    public const int ForkHeight = SkinArt.ForkHeight;

    /// <summary>Canvas width of a hand: 1 world unit.</summary>
    public const int HandWidth = SkinArt.HandWidth;

    /// <summary>Canvas height of a hand: 2 world units.</summary>
    public const int HandHeight = SkinArt.HandHeight;

    /// <summary>Canvas y of the fork's tine tips, measured from the top of <see cref="Fork"/>.</summary>
    public const float ForkTipY = SkinArt.ForkTipY;

    /// <summary>Canvas y of the top of the fist, measured from the top of a hand.</summary>
    public const float FistTopY = SkinArt.FistTopY;

    /// <summary>
    /// The steel fork with four tines, upright, its tips at the top: fork skin 1 itself. A field, not a property,
    /// so the checks that walk every picture of the art classes meet this one once, as a skin.
    /// </summary>
    public static readonly Sprite Fork = SkinArt.Forks[1];
}
