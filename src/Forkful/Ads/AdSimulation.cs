namespace Forkful.Ads;

/// <summary>Which ad service a session runs with.</summary>
internal enum AdSimulation
{
    /// <summary>None: nothing ever loads (benchmarks).</summary>
    None,

    /// <summary>The simulator on the window's real time: ads load after a short random delay and full-screen ads end by themselves.</summary>
    Window,

    /// <summary>The simulator on simulated time: ads load at once and a full-screen ad stays until the script finishes or closes it.</summary>
    Scripted,
}
