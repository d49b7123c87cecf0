namespace Forkful.Engine;

/// <summary>The device services: system language, local clock, web pages and the log.</summary>
public sealed class Device
{
    /// <summary>A device for tests and scripted runs: English, a simulated clock, pages recorded, not opened.</summary>
    public Device()
        : this("English", new SimulatedClock(), null, new GameLog())
    {
    }

    /// <summary>A device with the given services; pages are recorded, not opened, when no opener is given.</summary>
    public Device(string language, IClock clock, IWebOpener? web, GameLog log)
    {
        Language = language;
        Clock = clock;
        Log = log;
        Web = web ?? new RecordingWebOpener();
    }

    /// <summary>The system language by its English name ("English", "Russian", …).</summary>
    public string Language { get; set; }

    /// <summary>The local clock.</summary>
    public IClock Clock { get; }

    /// <summary>Opens web pages.</summary>
    public IWebOpener Web { get; }

    /// <summary>The log.</summary>
    public GameLog Log { get; }
}
