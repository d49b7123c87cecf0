namespace Forkful.Engine;

/// <summary>The ad service of a world given none (tests, benchmarks): requests are taken and nothing ever loads.</summary>
internal sealed class AbsentAdService : IAdService
{
    public IRewardedVideoAd RewardedVideo => AbsentAd.Instance;

    public void Initialize(string appId)
    {
    }

    public IBannerAd CreateBanner(string adUnitId) => AbsentAd.Instance;

    public IInterstitialAd CreateInterstitial(string adUnitId) => AbsentAd.Instance;
}
