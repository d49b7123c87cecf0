using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Content;

/// <summary>Registers every scene of the game with a world and names the one the game starts in.</summary>
public static class GameContent
{
    /// <summary>The scene the application starts in.</summary>
    public const string FirstScene = StartScene.Name;

    /// <summary>Registers the game's scenes.</summary>
    public static void Register(World world)
    {
        world.RegisterScene(StartScene.Name, StartScene.Build);
        world.RegisterScene(SceneNames.Game, GameScene.Build);
        world.RegisterScene(SceneNames.Shop, ShopScene.Build);
        world.RegisterScene(SceneNames.Wheel, WheelScene.Build);
    }
}
