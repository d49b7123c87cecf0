namespace Forkful.Engine;

/// <summary>A service as the world hands it to the game: everything passes through, and the reward notification is moved to the main thread.</summary>
internal sealed class MainThreadAdService(IAdService inner, MainThreadQueue queue) : IAdService
{
    private readonly MainThreadRewardedVideo _rewardedVideo = new(inner.RewardedVideo, queue);

    public IRewardedVideoAd RewardedVideo => _rewardedVideo;

    public void Initialize(string appId) => inner.Initialize(appId);

    public IBannerAd CreateBanner(string adUnitId) => inner.CreateBanner(adUnitId);

    public IInterstitialAd CreateInterstitial(string adUnitId) => inner.CreateInterstitial(adUnitId);
}
