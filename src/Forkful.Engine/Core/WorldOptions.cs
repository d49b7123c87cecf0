namespace Forkful.Engine;

/// <summary>What a world is made with: its random seed, where its keys are saved, and its device.</summary>
public sealed class WorldOptions
{
    /// <summary>The seed of <see cref="World.Random"/>.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Where saved keys live; in memory when not given.</summary>
    public IPrefsStore? PrefsStore { get; init; }

    /// <summary>The device services; a quiet English device with a simulated clock when not given.</summary>
    public Device? Device { get; init; }
}
