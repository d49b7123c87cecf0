using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Content;

/// <summary>The first scene: its persistent object leaves for "game" before the first frame.</summary>
internal static class StartScene
{
    public const string Name = "start";

    public static void Build(World world) => world.CreateObject(ObjectNames.NotDestruct).AddComponent<StartLauncher>();
}
