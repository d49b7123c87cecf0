using Forkful.Engine;

namespace Forkful.Tests.Ads;

/// <summary>
/// An ad service that writes down every call ("banner create B", "init A", "rewarded show", …) and has ads
/// loaded only when told to; it is also the one rewarded-video object, whose reward a test raises from any thread.
/// </summary>
internal sealed class FakeAdService : IAdService, IRewardedVideoAd
{
    private readonly Lock _gate = new();
    private readonly List<string> _calls = [];
    private bool _videoRequested;
    private Action? _rewarded;

    /// <summary>Whether every interstitial asked for is loaded.</summary>
    public bool InterstitialReady { get; set; } = true;

    /// <summary>Whether a video asked for is loaded.</summary>
    public bool VideoReady { get; set; } = true;

    /// <summary>The calls so far.</summary>
    public IReadOnlyList<string> Calls
    {
        get
        {
            lock (_gate)
            {
                return [.. _calls];
            }
        }
    }

    /// <summary>How many handlers the reward notification has.</summary>
    public int RewardHandlers => _rewarded?.GetInvocationList().Length ?? 0;

    public IRewardedVideoAd RewardedVideo => this;

    public bool IsLoaded => _videoRequested && VideoReady;

    public event Action? Rewarded
    {
        add => _rewarded += value;
        remove => _rewarded -= value;
    }

    public int Count(string call) => Calls.Count(c => c == call);

    public void Initialize(string appId) => Record("init " + appId);

    public IBannerAd CreateBanner(string adUnitId)
    {
        Record("banner create " + adUnitId);
        return new FakeAd(this, "banner");
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        Record("interstitial create " + adUnitId);
        return new FakeAd(this, "interstitial");
    }

    public void Load(string adUnitId)
    {
        Record("rewarded load " + adUnitId);
        _videoRequested = true;
    }

    public void Show()
    {
        if (IsLoaded)
        {
            Record("rewarded show");
            _videoRequested = false;
        }
    }

    /// <summary>The video was watched to its end: the service notifies, on the calling thread.</summary>
    public void RaiseReward() => _rewarded?.Invoke();

    public void Record(string call)
    {
        lock (_gate)
        {
            _calls.Add(call);
        }
    }
}
