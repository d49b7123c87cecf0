namespace Forkful.Engine;

/// <summary>A full-screen ad made by <see cref="IAdService.CreateInterstitial"/>.</summary>
public interface IInterstitialAd
{
    /// <summary>Asks for an ad with a new, empty request.</summary>
    void Load();

    /// <summary>True when an ad has loaded and has not been shown yet.</summary>
    bool IsLoaded { get; }

    /// <summary>Shows the loaded ad over the game; does nothing when none is loaded.</summary>
    void Show();
}
