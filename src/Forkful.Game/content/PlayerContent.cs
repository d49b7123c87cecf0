using Forkful.Engine;

namespace Forkful.Game.Content;

/// <summary>The human player at the bottom of the table, and the collider behind everything that turns a tap on the table into an empty throw.</summary>
internal static class PlayerContent
{
    public static void Build(World world, Transform canvas)
    {
    }
}
