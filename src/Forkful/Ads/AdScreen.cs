namespace Forkful.Ads;

/// <summary>What the simulated service puts on the screen at one moment, for the host to draw.</summary>
/// <param name="Banner">True when the banner is loaded and shown.</param>
/// <param name="InView">The full-screen ad in view.</param>
/// <param name="SecondsLeft">Whole seconds until the ad in view ends by itself (at least 1), or null when it waits to be closed.</param>
/// <param name="Watched">How much of the ad in view has run, from 0 to 1.</param>
internal readonly record struct AdScreen(bool Banner, FullScreenAd InView, int? SecondsLeft, float Watched)
{
    /// <summary>True while the banner has been asked for and can come: the host keeps its strip, loaded or still loading.</summary>
    public bool BannerStrip { get; init; }

    /// <summary>True when the ad in view is a video (a rewarded one, or a video interstitial).</summary>
    public bool IsVideo { get; init; }

    /// <summary>Seconds until the close button of the ad in view works; 0 when it works now.</summary>
    public float CloseIn { get; init; }
}
