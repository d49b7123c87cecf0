using Forkful.Game.Player;
using Forkful.Hosting;

namespace Forkful.Script;

/// <summary>The parts of a running game that scripts drive beyond the session itself; null where the game has none yet.</summary>
/// <param name="Autoplay">The player's automatic play.</param>
internal sealed record GameHooks(IAutoplay? Autoplay)
{
    /// <summary>No automatic play.</summary>
    public static GameHooks None { get; } = new((IAutoplay?)null);

    /// <summary>The hooks of a session: automatic play on a persistent object of its world.</summary>
    public static GameHooks For(GameSession session) => new(AutoPlayer.Attach(session.World));
}
