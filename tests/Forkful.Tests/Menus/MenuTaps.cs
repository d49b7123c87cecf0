using System.Numerics;
using Forkful.Engine;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

/// <summary>Taps on named objects, where a player's finger would land: the object's world position.</summary>
internal static class MenuTaps
{
    public static void TapOn(this GameWorld game, string name, int times = 1) => game.World.TapOn(name, times);

    public static void TapOn(this World world, string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var at = world.Find(name)!.Transform.Position;
            var camera = world.MainCamera!;
            world.Input.Press(camera.WorldToScreen(new Vector3(at.X, at.Y, 0f), world.Input.ViewSize));
            world.Frame(GameWorld.Dt);
        }
    }
}
