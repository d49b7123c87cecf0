using Forkful.Hosting;

namespace Forkful.Script;

/// <summary>The parts of a running game that scripts and the benchmark drive beyond the world itself; null where the game has none yet.</summary>
/// <param name="Autoplay">The player's automatic play.</param>
/// <param name="Ads">The simulated ad service.</param>
internal sealed record GameHooks(IAutoplay? Autoplay, IAdsControl? Ads)
{
    /// <summary>No automatic play and no ad service.</summary>
    public static GameHooks None { get; } = new(null, null);

    /// <summary>The hooks of a session: automatic play on a persistent object of its world, and its simulated ad service if it has one.</summary>
    public static GameHooks For(GameSession session) => None with { Autoplay = AutoPlayer.Attach(session.World), Ads = session.Ads };
}
