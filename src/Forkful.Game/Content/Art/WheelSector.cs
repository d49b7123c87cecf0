using Forkful.Engine;

namespace Forkful.Game.Content.Art;

/// <summary>
/// One 45° sector of the prize wheel as painted: the saved key its prize goes into ("Gem", "Tablets", "CurHand"
/// for a hand skin, "CurVilka" for a fork skin, empty for none), how many it adds (0 for a skin) and its colour.
/// </summary>
public readonly record struct WheelSector(string Key, int Amount, Color Color);
