using Forkful.Engine;

namespace Forkful.Ads;

/// <summary>The simulated banner: a strip at the bottom of the view once loaded and shown.</summary>
internal sealed class SimulatedBanner(AdSimulator simulator) : SimulatedAd(simulator, "banner"), IBannerAd
{
    public void Load() => Simulator.Load(this);

    public void Show() => Simulator.ShowBanner(this);
}
