using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Content;

/// <summary>The opponent of boss levels, across the table from the player, and the hazards of later levels.</summary>
internal static class OpponentContent
{
    public static void Build(World world, LevelMain controller)
    {
    }
}
