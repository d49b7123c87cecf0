using System.CommandLine;
using System.CommandLine.Parsing;
using Forkful.Ads;
using Forkful.Hosting;
using Forkful.Settings;

namespace Forkful.Cli;

/// <summary>
/// The command line of <c>forkful</c>: play (the default), script and bench. A bad argument is
/// answered with one line on the error stream and exit code 2, never with the help text.
/// </summary>
internal sealed class ForkfulCommandLine
{
    /// <summary>The exit code for arguments that cannot be used.</summary>
    public const int BadArguments = 2;

    // Scripted runs and benchmarks replay exactly unless asked for another seed.
    private const int DefaultSeed = 1;
    private const int DefaultBenchLevels = 5;
    private const int DefaultIconSize = 256;

    private readonly RootCommand _root;
    private readonly TextWriter _output;
    private readonly TextWriter _error;
    private readonly string _settingsFolder;

    /// <summary>Builds the commands over the actions that carry them out; the settings file is looked for in <paramref name="settingsFolder"/> (default: beside the executable).</summary>
    public ForkfulCommandLine(ICommandActions actions, TextWriter output, TextWriter error, string? settingsFolder = null)
    {
        _output = output;
        _error = error;
        _settingsFolder = settingsFolder ?? AppContext.BaseDirectory;
        _root = new RootCommand("Forkful, a casual game. With no command it plays in a window.");

        var rootPlay = new PlayOptions();
        rootPlay.AddTo(_root);
        _root.SetAction(result => WithSettings(() => actions.Play(rootPlay.Read(result))));

        var playOptions = new PlayOptions();
        var play = new Command("play", "Play in a window (the default)");
        playOptions.AddTo(play);
        play.SetAction(result => WithSettings(() => actions.Play(playOptions.Read(result))));
        _root.Subcommands.Add(play);

        _root.Subcommands.Add(ScriptCommand(actions));
        _root.Subcommands.Add(BenchCommand(actions));
        _root.Subcommands.Add(IconCommand(actions));
    }

    /// <summary>Parses the arguments and runs the command; returns the exit code.</summary>
    public int Run(IReadOnlyList<string> args)
    {
        // "@file" is an ordinary path here, not a file of further arguments.
        var result = _root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0 && result.Action is not { ClearsParseErrors: true })
        {
            _error.WriteLine("forkful: " + Describe(result));
            return BadArguments;
        }

        return result.Invoke(new InvocationConfiguration { Output = _output, Error = _error });
    }

    private Command ScriptCommand(ICommandActions actions)
    {
        var file = new Argument<string?>("FILE")
        {
            Description = "The file of commands, one a line; - or none reads standard input",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                var path = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
                if (path is null or "-" || ArgumentRules.TryParseFilePath("the script", path, out var error))
                {
                    return path;
                }

                result.AddError(error);
                return null;
            },
        };
        var save = CliOptions.Save("The save file; default: saved keys stay in memory");
        var language = CliOptions.Language();
        var seed = CliOptions.Seed($"The random seed; default: {DefaultSeed}");
        var now = CliOptions.Now();
        var window = new Option<bool>("--window") { Description = "Show the frames in a window (needed by 'shot')" };
        var settings = CliOptions.Setting();

        var command = new Command("script", "Run the game headless from commands read one a line, answering each with one line of JSON");
        command.Arguments.Add(file);
        command.Options.Add(save);
        command.Options.Add(language);
        command.Options.Add(seed);
        command.Options.Add(now);
        command.Options.Add(window);
        command.Options.Add(settings);
        command.SetAction(result =>
        {
            var path = result.GetValue(file);
            var shown = result.GetValue(window);
            var savePath = result.GetValue(save);
            var session = new SessionOptions
            {
                SavePath = savePath,

                // A run on a save of its own keeps its log beside it; a run in memory leaves nothing on disk.
                LogPath = savePath is null ? null : Path.Combine(Path.GetDirectoryName(Path.GetFullPath(savePath)) ?? ".", LogFile.FileName),
                Language = result.GetValue(language),
                Seed = result.GetValue(seed) ?? DefaultSeed,
                Now = result.GetValue(now),
                SimulatedClock = true,
                Window = shown,

                // Ads run on the script's time; scripted runs report no statistics.
                Ads = AdSimulation.Scripted,
                Settings = result.GetValue(settings) ?? [],
            };
            return WithSettings(() => actions.Script(new ScriptRequest(session, path is null or "-" ? null : path, shown)));
        });
        return command;
    }

    private Command BenchCommand(ICommandActions actions)
    {
        var levels = CliOptions.Count("--levels", $"How many levels to play; default: {DefaultBenchLevels}");
        var seed = CliOptions.Seed($"The random seed; default: {DefaultSeed}");
        var command = new Command("bench", "Play levels headless and report frames per second, simulated seconds and bytes allocated per frame");
        command.Options.Add(levels);
        command.Options.Add(seed);
        command.SetAction(result => WithSettings(() => actions.Bench(new BenchRequest(result.GetValue(levels) ?? DefaultBenchLevels, result.GetValue(seed) ?? DefaultSeed))));
        return command;
    }

    // The installer's helper: not a way to play, so kept out of the help.
    private static Command IconCommand(ICommandActions actions)
    {
        var path = new Argument<string>("PATH") { Description = "The PNG file to write" };
        var size = CliOptions.Count("--size", $"The icon's side in pixels; default: {DefaultIconSize}");
        var command = new Command("icon", "Write the application's icon as a PNG file") { Hidden = true };
        command.Arguments.Add(path);
        command.Options.Add(size);
        command.SetAction(result => actions.Icon(new IconRequest(result.GetValue(path)!, result.GetValue(size) ?? DefaultIconSize)));
        return command;
    }

    // Every command reads the settings file: a device or a named pipe there is refused before anything starts.
    private int WithSettings(Func<int> run)
    {
        if (ArgumentRules.NotRegular(Path.Combine(_settingsFolder, SettingsFile.FileName)) is { } problem)
        {
            _error.WriteLine("forkful: " + problem);
            return BadArguments;
        }

        return run();
    }

    private static string Describe(ParseResult result)
    {
        if (result.UnmatchedTokens.Count > 0)
        {
            var token = result.UnmatchedTokens[0];
            return token.Length > 1 && token[0] == '-' ? $"unknown option '{token}'" : $"unexpected argument '{token}'";
        }

        // An option given without its value: say so in the same voice as the other messages.
        if (result.Errors[0].SymbolResult is OptionResult { Tokens.Count: 0 } missing)
        {
            return $"{missing.Option.Name} needs a value";
        }

        var message = result.Errors[0].Message.TrimEnd('.');
        return message.Length > 0 ? char.ToLowerInvariant(message[0]) + message[1..] : "bad arguments";
    }
}
