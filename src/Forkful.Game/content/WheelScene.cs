using Forkful.Engine;
using Forkful.Game.Level;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content;

/// <summary>A plain "ruletka" until the prize wheel is built: a card and a tap back to the table.</summary>
internal static class WheelScene
{
    public static void Build(World world)
    {
        var camera = world.CreateObject(ObjectNames.MainCamera);
        camera.Tag = Tags.MainCamera;
        camera.Transform.Position = new System.Numerics.Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().Background = Color.FromHex("#ffd59e");
        camera.AddComponent<TapToLoad>().Scene = SceneNames.Game;
        Sprite(world, "card", null, Art.UiArt.Panel, 0f, 0f, 0f, 4.4f, 2.6f);
        Label(world, "t_wheel", null, "PRIZE WHEEL", 0f, 0.5f, 0.5f, Ink);
        Label(world, "t_tap", null, "TAP TO GO ON", 0f, -0.4f, 0.36f, Ink);
    }
}
