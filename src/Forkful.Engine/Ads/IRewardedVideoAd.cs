namespace Forkful.Engine;

/// <summary>The service's one rewarded-video object: loaded, shown, loaded again.</summary>
public interface IRewardedVideoAd
{
    /// <summary>
    /// Raised when the player has watched a video to its end. A service may raise it on any thread;
    /// seen through <see cref="World.Ads"/> it runs on the main thread at the start of the next frame.
    /// A handler added several times runs as many times.
    /// </summary>
    event Action? Rewarded;

    /// <summary>Asks for a video for an ad unit with a new, empty request.</summary>
    void Load(string adUnitId);

    /// <summary>True when a video has loaded and has not been shown yet.</summary>
    bool IsLoaded { get; }

    /// <summary>Shows the loaded video over the game; does nothing when none is loaded.</summary>
    void Show();
}
