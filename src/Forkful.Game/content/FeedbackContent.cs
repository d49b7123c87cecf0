using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Content;

/// <summary>The feedback of play: the score pop-up, the praise text, the gem fly-in with its reward labels, and the five-level strip.</summary>
internal static class FeedbackContent
{
    public static void Build(World world, Transform canvas, LevelMain controller)
    {
    }
}
