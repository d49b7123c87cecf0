using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Game.Player;

/// <summary>
/// The pictures of the skins as the shop and the prize wheel show them: hand skin n is <see cref="Hands"/>[n],
/// fork skin n is <see cref="Vilki"/>[n]. Element 0 of each stands for no skin, since skins are numbered from 1.
/// It has no behaviour: the shop's items and the wheel's prize pictures read its tables.
/// </summary>
public sealed class CollectionItems : Component
{
    /// <summary>The picture of hand skin n is element n.</summary>
    public Sprite?[] Hands = [];

    /// <summary>The picture of fork skin n is element n.</summary>
    public Sprite?[] Vilki = [];
}
