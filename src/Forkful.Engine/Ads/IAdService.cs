namespace Forkful.Engine;

/// <summary>
/// The advertising service as the game sees it: a banner, interstitials and the one rewarded-video object.
/// Through <see cref="World.Ads"/> the reward notification always arrives on the main thread, at the start of a frame.
/// </summary>
public interface IAdService
{
    /// <summary>Starts the service with the application id.</summary>
    void Initialize(string appId);

    /// <summary>Makes a banner of the standard size at the bottom of the screen for an ad unit; it shows once loaded and shown.</summary>
    IBannerAd CreateBanner(string adUnitId);

    /// <summary>Makes an interstitial for an ad unit; each one is shown at most once.</summary>
    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>The service's single rewarded-video object.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}
