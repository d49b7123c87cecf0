using Forkful.Engine;

namespace Forkful.Game.Content;

/// <summary>The skin table "_Skins": the hands and forks the players wear.</summary>
internal static class SkinContent
{
    public static void Build(World world)
    {
    }
}
