namespace Forkful.Engine;

/// <summary>An ad of a service that has none: it never loads and never rewards.</summary>
internal sealed class AbsentAd : IBannerAd, IInterstitialAd, IRewardedVideoAd
{
    public static readonly AbsentAd Instance = new();

    private AbsentAd()
    {
    }

    // Nothing ever raises it, so nothing is kept.
    public event Action? Rewarded
    {
        add { }
        remove { }
    }

    public bool IsLoaded => false;

    public void Load()
    {
    }

    public void Load(string adUnitId)
    {
    }

    public void Show()
    {
    }
}
