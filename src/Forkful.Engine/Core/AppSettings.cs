namespace Forkful.Engine;

/// <summary>The settings the host reads for the game: the maker's information page and the advertising service's ids.</summary>
public sealed record AppSettings
{
    /// <summary>The address of the maker's information page.</summary>
    public string MakerPage { get; init; } = "";

    /// <summary>The advertising service's application id.</summary>
    public string AdAppId { get; init; } = "";

    /// <summary>The ad unit of the banner.</summary>
    public string AdBannerUnitId { get; init; } = "";

    /// <summary>The ad unit of the interstitial.</summary>
    public string AdInterstitialUnitId { get; init; } = "";

    /// <summary>The ad unit of the rewarded video.</summary>
    public string AdRewardedUnitId { get; init; } = "";
}
