using Forkful.Engine;

namespace Forkful.Game.Content;

/// <summary>The menu buttons of the scene "game" and the daily-gift slot.</summary>
internal static class MenuContent
{
    public static void Build(World world, Transform canvas)
    {
    }
}
