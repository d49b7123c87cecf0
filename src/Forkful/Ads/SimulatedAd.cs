namespace Forkful.Ads;

/// <summary>What the simulator keeps of one ad object; read and written only under the simulator's lock.</summary>
internal abstract class SimulatedAd(AdSimulator simulator, string kind)
{
    /// <summary>The simulator that serves this ad.</summary>
    protected AdSimulator Simulator { get; } = simulator;

    /// <summary>The kind, as state answers and log lines name it ("banner", "interstitial", "rewarded").</summary>
    public string Kind { get; } = kind;

    /// <summary>False when the ad unit id is malformed: the ad never loads.</summary>
    public bool UnitOk { get; set; } = true;

    /// <summary>When the last load completes, in the simulator's seconds; null before any load.</summary>
    public double? ReadyAt { get; set; }

    /// <summary>True once the loaded ad has been shown; a new load makes it fresh.</summary>
    public bool Spent { get; set; }

    /// <summary>True once asked to show (banners stay shown).</summary>
    public bool Shown { get; set; }
}
