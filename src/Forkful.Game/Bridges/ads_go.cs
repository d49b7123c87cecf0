using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Bridges;

/// <summary>
/// The ad side of the ad mailbox, the one component that talks to the advertising service: a banner from the
/// start, then every frame it serves a pending interstitial (y = 1) or rewarded video (y = 2) as soon as one is
/// loaded, and sets the payout flag when a video's reward is earned. With "no_ads" at 1 it does nothing at all.
/// </summary>
public sealed class ads_go : Component
{
    private string appId = "";
    private string adUnitIdBanner = "";
    private string adUnitIdInter = "";
    private string adUnitIdReward = "";
    private IBannerAd? bannerView;
    private IInterstitialAd? interstitial;
    private IRewardedVideoAd? rewardBasedVideo;

    protected override void Awake()
    {
        var settings = World.Settings;
        appId = settings.AdAppId;
        adUnitIdBanner = settings.AdBannerUnitId;
        adUnitIdInter = settings.AdInterstitialUnitId;
        adUnitIdReward = settings.AdRewardedUnitId;
    }

    protected override void Start()
    {
        // Switched off: no ad object is made, so nothing is served for the rest of the run.
        if (World.Prefs.GetInt(PrefKeys.NoAds) == 1)
        {
            return;
        }

        RequestBanner();
        World.Ads.Initialize(appId);
        rewardBasedVideo = World.Ads.RewardedVideo;
        RequestInterstitial();
        RequestRewardBasedVideo();
    }

    protected override void Update()
    {
        if (Transform.Position.Y == 1f && interstitial is { IsLoaded: true })
        {
            Transform.Position = Vector3.Zero;
            interstitial.Show();
            RequestInterstitial();
        }

        if (Transform.Position.Y == 2f && rewardBasedVideo is { IsLoaded: true })
        {
            Transform.Position = new Vector3(0f, 0f, 1f);
            rewardBasedVideo.Show();
            RequestRewardBasedVideo();
        }
    }

    /// <summary>The reward notification (on the main thread): payout flag and video mark set, no request pending.</summary>
    public void HandleRewardBasedVideoRewarded() => Transform.Position = new Vector3(1f, 0f, 1f);

    private void RequestBanner()
    {
        bannerView = World.Ads.CreateBanner(adUnitIdBanner);
        bannerView.Load();
        bannerView.Show();
    }

    private void RequestInterstitial()
    {
        interstitial = World.Ads.CreateInterstitial(adUnitIdInter);
        interstitial.Load();
    }

    private void RequestRewardBasedVideo()
    {
        // Registered at every request, but only ever once: the event keeps every registration, so adding it again
        // at each video would pile handlers up for as long as the game runs (each writing the same).
        rewardBasedVideo!.Rewarded -= HandleRewardBasedVideoRewarded;
        rewardBasedVideo.Rewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.Load(adUnitIdReward);
    }
}
