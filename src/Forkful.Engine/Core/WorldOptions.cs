namespace Forkful.Engine;

/// <summary>What a world is made with: its random seed, where its keys are saved, its device, settings and ad service.</summary>
public sealed class WorldOptions
{
    /// <summary>The seed of <see cref="World.Random"/>.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Where saved keys live; in memory when not given.</summary>
    public IPrefsStore? PrefsStore { get; init; }

    /// <summary>The device services; a quiet English device with a simulated clock when not given.</summary>
    public Device? Device { get; init; }

    /// <summary>The maker's page and the ad ids; all empty when not given.</summary>
    public AppSettings? Settings { get; init; }

    /// <summary>The advertising service; one that never has an ad when not given.</summary>
    public IAdService? Ads { get; init; }
}
