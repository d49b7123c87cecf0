using Forkful.Ads;
using Forkful.Analytics;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Settings;

namespace Forkful.Hosting;

/// <summary>
/// A world with the game's scenes registered and its first scene built, plus the log file it writes,
/// its ad simulator and its statistics reporter when the options ask for them. <see cref="Step"/> is the
/// one frame policy of every driver: the window, scripts, the benchmark and the tests.
/// </summary>
internal sealed class GameSession : IDisposable
{
    private readonly JsonFilePrefsStore? _saveFile;

    private GameSession(World world, JsonFilePrefsStore? saveFile, AdSimulator? ads, AnalyticsReporter? analytics)
    {
        World = world;
        _saveFile = saveFile;
        Ads = ads;
        Analytics = analytics;
    }

    /// <summary>The running world.</summary>
    public World World { get; }

    /// <summary>The simulated ad service, or null when the session has none.</summary>
    public AdSimulator? Ads { get; }

    /// <summary>The statistics reporter, or null when nothing is reported.</summary>
    public AnalyticsReporter? Analytics { get; }

    /// <summary>Where the sounds a frame starts are played; null plays none (headless runs).</summary>
    public ISoundOutput? Sounds { get; set; }

    /// <summary>True while the game is held: a full-screen ad is in view, so no frame runs and taps go to the ad.</summary>
    public bool Held => Ads is { HoldsGame: true };

    /// <summary>True while the window has paused the game: nothing steps, the ads' time included.</summary>
    public bool Paused { get; set; }

    /// <summary>The clock when it is simulated (scripted runs), else null.</summary>
    public SimulatedClock? SimulatedClock => World.Device.Clock as SimulatedClock;

    /// <summary>
    /// Sets up a world from the options and builds the first scene. Throws <see cref="SaveRefusedException"/>, before
    /// anything is shown, when the save is held by another running game or is not a regular file.
    /// </summary>
    public static GameSession Start(SessionOptions options)
    {
        var log = new GameLog();
        var language = options.Language ?? SystemLanguage.Detect();

        // Nothing is written beside a save that is refused: the first lines wait until the save is the game's.
        var early = new List<string>();
        log.Sink = early.Add;
        var saveFile = options.SavePath is null ? null : JsonFilePrefsStore.Open(options.SavePath, log, refuseSpecialFiles: !options.DefaultSave);
        log.Sink = null;
        if (options.LogPath is not null)
        {
            // The start line goes to the file alone: it marks the run there, and a script's "log" answers only the game's lines.
            var file = new LogFile(new RotatingFile(options.LogPath), TimeProvider.System, Console.Error);
            var save = options.SavePath is null ? null : Path.GetFullPath(options.SavePath);
            file.Write(LogFile.StartLine(Environment.ProcessId, save, language, options.Window ? Display() : null, audio: options.Window));
            early.ForEach(file.Write);
            log.Sink = file.Write;
        }

        IClock clock = options.SimulatedClock || options.Now is not null
            ? new SimulatedClock(options.Now ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local))
            : new SystemClock();
        var web = options.OpenWebPages ? new SystemWebOpener(log) : null;
        var device = new Device(language, clock, web, log);
        var settings = SettingsFile.Load(AppContext.BaseDirectory, Environment.GetEnvironmentVariable, options.Settings, log);
        var seed = options.Seed ?? Environment.TickCount;
        var ads = options.Ads == AdSimulation.None ? null : new AdSimulator(log, options.Ads == AdSimulation.Scripted, seed);
        var world = new World(new WorldOptions
        {
            Seed = seed,
            PrefsStore = saveFile ?? (IPrefsStore)new MemoryPrefsStore(),
            Device = device,
            Settings = settings,
            Ads = ads,
        });

        var analytics = options.AnalyticsPath is null ? null : new AnalyticsReporter(options.AnalyticsPath, log);
        GameContent.Register(world);
        world.LoadFirstScene(GameContent.FirstScene);
        return new GameSession(world, saveFile, ads, analytics);
    }

    /// <summary>A session around a world built elsewhere (a small test scene), with no log file and no reporter.</summary>
    public static GameSession Around(World world, AdSimulator? ads = null) => new(world, null, ads, null);

    /// <summary>
    /// Runs one frame of <paramref name="dt"/> seconds, unless the session is paused: the ads' own time runs on;
    /// unless that leaves the game held, the world steps, the sounds it started play and the reporter sees the frame. A press made for a
    /// held frame went to the ad and is dropped. Returns true when the world stepped.
    /// </summary>
    public bool Step(float dt)
    {
        if (Paused)
        {
            World.Input.CancelPress();
            return false;
        }

        Ads?.Advance(dt);
        if (Held)
        {
            World.Input.CancelPress();
            return false;
        }

        World.Frame(dt);
        Sounds?.Play(World.Audio);
        Analytics?.Observe(World);
        return true;
    }

    /// <summary>Writes what is unsaved, lets go of the save and of the log file.</summary>
    public void Dispose()
    {
        Ads?.Dispose();
        World.Prefs.FlushIfDirty();
        _saveFile?.Dispose();
        World.Device.Log.Sink = null;
    }

    // The X display the window opens on; other systems have one desktop.
    private static string? Display() =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } x ? x : Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")
            : "desktop";
}
