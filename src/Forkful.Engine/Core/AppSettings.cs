namespace Forkful.Engine;

/// <summary>The settings the host reads for the game: the maker's information page, the advertising service's ids and the window's pause.</summary>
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

    /// <summary>"on" (the default) when the window pauses the game on losing the focus or being minimised, "off" when it plays on.</summary>
    public string PauseWhenAway { get; init; } = "on";
}
