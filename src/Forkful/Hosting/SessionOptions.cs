using Forkful.Ads;

namespace Forkful.Hosting;

/// <summary>How a game session is set up from the command line.</summary>
internal sealed record SessionOptions
{
    /// <summary>The save file; null keeps the saved keys in memory.</summary>
    public string? SavePath { get; init; }

    /// <summary>True when <see cref="SavePath"/> is the default save rather than one the player named: a special file there is left alone with a warning instead of refused.</summary>
    public bool DefaultSave { get; init; }

    /// <summary>The language by its English name; null asks the system.</summary>
    public string? Language { get; init; }

    /// <summary>The random seed; null picks one from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>The device clock's start; null uses the machine's clock (play) unless <see cref="SimulatedClock"/> is set.</summary>
    public DateTime? Now { get; init; }

    /// <summary>True for a clock that runs on simulated frame time (scripted runs, benchmarks).</summary>
    public bool SimulatedClock { get; init; }

    /// <summary>True to open web pages for real; scripted runs only record them.</summary>
    public bool OpenWebPages { get; init; }

    /// <summary>True when the session is shown in a window, with its display and its sound (play, script --window).</summary>
    public bool Window { get; init; }

    /// <summary>The log file; null writes no log file.</summary>
    public string? LogPath { get; init; }

    /// <summary>The ad service: none, the simulator on the window's time, or on a script's.</summary>
    public AdSimulation Ads { get; init; }

    /// <summary>The file the statistics reporter appends to; null reports nothing.</summary>
    public string? AnalyticsPath { get; init; }

    /// <summary>Settings given on the command line (name, value), over forkful.json and the environment.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Settings { get; init; } = [];
}
