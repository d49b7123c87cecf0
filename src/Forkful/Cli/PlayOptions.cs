using System.CommandLine;
using Forkful.Ads;
using Forkful.Analytics;
using Forkful.Engine;
using Forkful.Hosting;

namespace Forkful.Cli;

/// <summary>The options of play, which both <c>forkful</c> alone and <c>forkful play</c> take.</summary>
internal sealed class PlayOptions
{
    private readonly Option<string?> _save = CliOptions.Save("The save file; default: save.json in the data folder");
    private readonly Option<string?> _language = CliOptions.Language();
    private readonly Option<int?> _seed = CliOptions.Seed("The random seed; default: from the clock");
    private readonly Option<int?> _frames = CliOptions.Count("--frames", "Quit after N frames");
    private readonly Option<string?> _screenshot = CliOptions.Screenshot();
    private readonly Option<KeyValuePair<string, string>[]> _settings = CliOptions.Setting();

    /// <summary>Puts the options on a command.</summary>
    public void AddTo(Command command)
    {
        command.Options.Add(_save);
        command.Options.Add(_language);
        command.Options.Add(_seed);
        command.Options.Add(_frames);
        command.Options.Add(_screenshot);
        command.Options.Add(_settings);
    }

    /// <summary>
    /// The play request the parsed options make: saves, the log and the statistics in the data folder, or the log and the
    /// statistics beside the save given with --save (each save keeps its own history); ads simulated on the window's time.
    /// </summary>
    public PlayRequest Read(ParseResult result)
    {
        var save = result.GetValue(_save);
        var savePath = save ?? JsonFilePrefsStore.DefaultPath();
        var folder = Path.GetDirectoryName(Path.GetFullPath(savePath)) ?? DataFolder.Path;
        var session = new SessionOptions
        {
            SavePath = savePath,
            DefaultSave = save is null,
            Language = result.GetValue(_language),
            Seed = result.GetValue(_seed),
            OpenWebPages = true,
            Window = true,
            LogPath = Path.Combine(folder, LogFile.FileName),
            Ads = AdSimulation.Window,
            AnalyticsPath = Path.Combine(folder, AnalyticsReporter.FileName),
            Settings = result.GetValue(_settings) ?? [],
        };
        return new PlayRequest(session, result.GetValue(_frames), result.GetValue(_screenshot));
    }
}
