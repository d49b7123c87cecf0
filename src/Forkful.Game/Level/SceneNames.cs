namespace Forkful.Game.Level;

/// <summary>The scenes of the game.</summary>
public static class SceneNames
{
    public const string Game = "game";
    public const string Shop = "Shop";
    public const string Wheel = "ruletka";
}
