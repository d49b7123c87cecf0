namespace Forkful.Ads;

/// <summary>The full-screen ad in view, if any.</summary>
internal enum FullScreenAd
{
    /// <summary>None: the game runs.</summary>
    None,

    /// <summary>An interstitial.</summary>
    Interstitial,

    /// <summary>A rewarded video.</summary>
    Rewarded,
}
