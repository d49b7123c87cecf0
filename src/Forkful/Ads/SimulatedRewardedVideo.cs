using Forkful.Engine;

namespace Forkful.Ads;

/// <summary>The simulated service's one rewarded-video object: a countdown that rewards only when watched to its end.</summary>
internal sealed class SimulatedRewardedVideo(AdSimulator simulator) : SimulatedAd(simulator, "rewarded"), IRewardedVideoAd
{
    /// <summary>Raised when a video was watched to its end: on the window's timer thread, or on the thread that finished it.</summary>
    public event Action? Rewarded;

    public bool IsLoaded => Simulator.IsLoaded(this);

    public void Load(string adUnitId) => Simulator.Load(this, adUnitId);

    public void Show() => Simulator.ShowFullScreen(this, FullScreenAd.Rewarded);

    /// <summary>Tells every listener that the reward was earned.</summary>
    public void RaiseRewarded() => Rewarded?.Invoke();
}
