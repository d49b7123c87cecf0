using Forkful.Engine;

namespace Forkful.Ads;

/// <summary>A simulated interstitial: covers the window for a few seconds, with a close button.</summary>
internal sealed class SimulatedInterstitial(AdSimulator simulator) : SimulatedAd(simulator, "interstitial"), IInterstitialAd
{
    public bool IsLoaded => Simulator.IsLoaded(this);

    public void Load() => Simulator.Load(this);

    public void Show() => Simulator.ShowFullScreen(this, FullScreenAd.Interstitial);
}
