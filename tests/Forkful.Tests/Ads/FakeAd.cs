using Forkful.Engine;

namespace Forkful.Tests.Ads;

/// <summary>A banner or interstitial of the <see cref="FakeAdService"/>; an interstitial is loaded after Load while the service says so, until shown.</summary>
internal sealed class FakeAd(FakeAdService service, string kind) : IBannerAd, IInterstitialAd
{
    private bool _requested;

    public bool IsLoaded => _requested && service.InterstitialReady;

    public void Load()
    {
        service.Record(kind + " load");
        _requested = true;
    }

    public void Show()
    {
        if (kind == "banner" || IsLoaded)
        {
            service.Record(kind + " show");
            _requested = false;
        }
    }
}
