/*
 * Checks how ForkfulCommandLine turns arguments into a request, or into one error line and exit
 * code 2. The private Run passes the arguments with a RecordingActions, so a valid command leaves
 * its request there to be inspected and no game, bench or icon is started. A request still null
 * after an error proves that the arguments were refused before any action. Split lets the test
 * rows write a command line as one string.
 */
using System.Globalization;
using Forkful.Cli;
using Forkful.Engine;
using Forkful.Tests.Engine.Storage;

namespace Forkful.Tests.Cli;

public class ForkfulCommandLineTests
{
    /// <summary>
    /// Some rows look well formed but fail on their value: 2026-02-30 is no day of the calendar,
    /// and 99999999999 is beyond the largest 32-bit integer, 2147483647. In "--levels -3" the -3 is
    /// taken as the value and refused for its range, not reported as an unknown option. A path that
    /// ends in a slash is refused as a folder.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("play --fast", "unknown option '--fast'")]
    [InlineData("bench --window", "unknown option '--window'")]
    [InlineData("script a.txt b.txt", "unexpected argument 'b.txt'")]
    [InlineData("--seed abc", "--seed takes a whole number, not 'abc'")]
    [InlineData("script --seed 1.5", "--seed takes a whole number, not '1.5'")]
    [InlineData("bench --seed x", "--seed takes a whole number, not 'x'")]
    [InlineData("--frames 0", "--frames takes a whole number of at least 1, not '0'")]
    [InlineData("play --frames 2.5", "--frames takes a whole number of at least 1, not '2.5'")]
    [InlineData("bench --levels 0", "--levels takes a whole number of at least 1, not '0'")]
    [InlineData("--lang Klingon", "unknown language 'Klingon' (give its English name, such as Russian, or its code, such as ru)")]
    [InlineData("script --lang xx", "unknown language 'xx' (give its English name, such as Russian, or its code, such as ru)")]
    [InlineData("script --now 2026-01-01", "'2026-01-01' is not a date and time written \"YYYY-MM-DD HH:MM\"")]
    [InlineData("script --now|2026-02-30 10:00", "'2026-02-30 10:00' is not a date and time written \"YYYY-MM-DD HH:MM\"")]
    [InlineData("--seed 99999999999", "--seed takes a whole number, not '99999999999'")]
    [InlineData("bench --levels -3", "--levels takes a whole number of at least 1, not '-3'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("script --now", "--now needs a value")]
    [InlineData("script|", "the script needs a file path, not an empty one")]
    [InlineData("script --save|", "--save needs a file path, not an empty one")]
    [InlineData("--save|", "--save needs a file path, not an empty one")]
    [InlineData("play --frames 3 --screenshot|", "--screenshot needs a file path, not an empty one")]
    [InlineData("--save saves/", "--save needs a file path, not a folder: 'saves/'")]
    [InlineData("script --save saves/", "--save needs a file path, not a folder: 'saves/'")]
    [InlineData("script scripts/", "the script needs a file path, not a folder: 'scripts/'")]
    [InlineData("--frames 1 --screenshot shots/", "--screenshot needs a file path, not a folder: 'shots/'")]
    [InlineData("--frames 1 --screenshot no-such-folder/last.png", "--screenshot no-such-folder/last.png: the folder no-such-folder does not exist")]
    public void Bad_arguments_give_one_line_on_the_error_stream_and_exit_code_2(string args, string message)
    {
        var (code, output, error, actions) = Run(Split(args));

        Assert.Equal(2, code);
        // The whole stream is compared, so a second line or a usage text after the message would
        // fail.
        Assert.Equal("forkful: " + message + Environment.NewLine, error);
        Assert.Equal("", output);
        Assert.Null(actions.Request);
    }

    [Fact]
    public void Help_still_prints_the_commands()
    {
        var (code, output, error, actions) = Run(["--help"]);

        // Help counts as success: it exits with 0 and writes to the normal output, yet asks for no
        // action.
        Assert.Equal(0, code);
        Assert.Contains("script", output);
        Assert.Contains("bench", output);
        Assert.Equal("", error);
        Assert.Null(actions.Request);
    }

    [Theory]
    [InlineData("")]
    [InlineData("play")]
    public void Play_is_the_default_and_saves_and_logs_in_the_data_folder(string args)
    {
        var request = Assert.IsType<PlayRequest>(Run(Split(args)).Actions.Request);

        // Without --save, the saved keys, the log and the statistics go to the player's own data
        // folder. A null seed and null frames mean that neither was given.
        Assert.Equal(JsonFilePrefsStore.DefaultPath(), request.Session.SavePath);
        Assert.Equal(Path.Combine(DataFolder.Path, "forkful.log"), request.Session.LogPath);
        Assert.Equal(Path.Combine(DataFolder.Path, "analytics.jsonl"), request.Session.AnalyticsPath);
        Assert.True(request.Session.OpenWebPages);
        Assert.False(request.Session.SimulatedClock);
        Assert.Null(request.Session.Seed);
        Assert.Null(request.Frames);
    }

    [Theory]
    [InlineData("--save s.json --lang ru --seed -5 --frames 3 --screenshot last.png")]
    [InlineData("play --save s.json --lang RUSSIAN --seed -5 --frames 3 --screenshot last.png")]
    public void Play_takes_its_options_with_or_without_the_command_name(string args)
    {
        var request = Assert.IsType<PlayRequest>(Run(Split(args)).Actions.Request);

        // The expected request borrows the actual session, so this line checks the frames and the
        // screenshot alone; the session's values are checked one by one below.
        Assert.Equal(new PlayRequest(request.Session, 3, "last.png"), request);
        Assert.Equal("s.json", request.Session.SavePath);
        // The code "ru" and the name "RUSSIAN" both end as the English name, so letter case
        // doesn't matter.
        Assert.Equal("Russian", request.Session.Language);
        Assert.Equal(-5, request.Session.Seed);

        // Another save keeps its own history: the log and the statistics go beside it.
        Assert.Equal(Path.GetFullPath("forkful.log"), request.Session.LogPath);
        Assert.Equal(Path.GetFullPath("analytics.jsonl"), request.Session.AnalyticsPath);
    }

    /// <summary>
    /// No path and "-" both give a null ScriptPath, which stands for standard input.
    /// </summary>
    [Theory]
    [InlineData("script", null, false)]
    [InlineData("script -", null, false)]
    [InlineData("script moves.txt --window", "moves.txt", true)]
    public void Script_reads_a_file_or_standard_input_on_a_simulated_clock_with_keys_in_memory(string args, string? path, bool window)
    {
        var request = Assert.IsType<ScriptRequest>(Run(Split(args)).Actions.Request);

        Assert.Equal(path, request.ScriptPath);
        Assert.Equal(window, request.Window);
        // Without --save, a script has no save path and no log path, so a run leaves the player's
        // own files alone. With the simulated clock and a seed of 1, where play leaves it null,
        // runs can be repeated.
        Assert.Null(request.Session.SavePath);
        Assert.Null(request.Session.LogPath);
        Assert.Null(request.Session.Now);
        Assert.True(request.Session.SimulatedClock);
        Assert.False(request.Session.OpenWebPages);
        Assert.Equal(1, request.Session.Seed);
    }

    [Fact]
    public void Script_takes_the_clock_save_language_and_seed()
    {
        // Passed as an array because the date and time hold a blank and must stay one argument.
        var request = Assert.IsType<ScriptRequest>(Run(["script", "--now", "2026-02-03 04:05", "--save", "k.json", "--lang", "German", "--seed", "42"]).Actions.Request);

        Assert.Equal(new DateTime(2026, 2, 3, 4, 5, 0), request.Session.Now);
        Assert.Equal("k.json", request.Session.SavePath);
        // The log follows the save file: k.json lies in the current folder, so forkful.log is
        // expected there too.
        Assert.Equal(Path.GetFullPath("forkful.log"), request.Session.LogPath);
        Assert.Equal("German", request.Session.Language);
        Assert.Equal(42, request.Session.Seed);
    }

    /// <summary>
    /// Left out, the levels default to 5 and the seed to 1. The requests are compared by value.
    /// </summary>
    [Theory]
    [InlineData("bench", 5, 1)]
    [InlineData("bench --levels 2 --seed 9", 2, 9)]
    public void Bench_takes_levels_and_seed(string args, int levels, int seed)
    {
        Assert.Equal(new BenchRequest(levels, seed), Run(Split(args)).Actions.Request);
    }

    [Theory]
    [InlineData("icon a.png", 256)]
    [InlineData("icon a.png --size 48", 48)]
    public void Icon_takes_a_path_and_a_size(string args, int size)
    {
        Assert.Equal(new IconRequest("a.png", size), Run(Split(args)).Actions.Request);
    }

    // What stands at a path the game would open: a named pipe would hold it at the open, a device is not the game's to write.
    [Theory]
    [InlineData("fifo", "script {0}", "{0} is not a regular file")]
    [InlineData("folder", "script {0}", "{0} is not a regular file")]
    [InlineData("fifo", "--frames 2 --screenshot {0}", "{0} is not a regular file")]
    [InlineData("device", "play --screenshot {0}", "{0} is not a regular file")]
    [InlineData("fifo", "{1}", "{0} is not a regular file")]
    [InlineData("device", "script {1}", "{0} is not a regular file")]
    [InlineData("folder", "bench {1}", "{0} is not a regular file")]
    public void A_special_file_where_the_game_reads_or_writes_is_refused_before_anything_runs(string kind, string args, string message)
    {
        // Where the system can't make a device or a pipe, the row ends without checking anything;
        // folder rows run everywhere.
        if (kind == "device" ? !ScratchFolder.CanMakeDevices : kind == "fifo" && !ScratchFolder.CanMakePipes)
        {
            return;
        }

        using var scratch = new ScratchFolder();
        // {0} puts the path of the special file into the arguments. {1} is replaced by nothing and
        // just marks the rows where the special file is forkful.json itself, found through the
        // folder and not named on the command line.
        var settings = args.Contains("{1}", StringComparison.Ordinal);
        var path = scratch.Make(settings ? "forkful.json" : "special", kind);
        var actions = new RecordingActions();
        var error = new StringWriter();

        var line = string.Format(CultureInfo.InvariantCulture, args, path, "");
        // The last argument is the folder where forkful.json is looked for, so the settings rows
        // meet the special file there. The line is split at blanks, so the scratch path must not
        // contain one.
        var code = new ForkfulCommandLine(actions, new StringWriter(), error, scratch.Path).Run(Split(line));

        Assert.Equal(2, code);
        Assert.Equal("forkful: " + string.Format(CultureInfo.InvariantCulture, message, path) + Environment.NewLine, error.ToString());
        Assert.Null(actions.Request);
    }

    // Arguments are split at blanks; what follows a "|" is one argument, blanks and all.
    private static string[] Split(string args)
    {
        // "script --now|2026-02-30 10:00" becomes "script", "--now" and "2026-02-30 10:00". A bar
        // at the very end, as in "--save|", adds an empty last argument, which splitting at blanks
        // could not produce. With no bar, an empty string gives no arguments at all.
        var bar = args.IndexOf('|');
        var words = (bar < 0 ? args : args[..bar]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return bar < 0 ? words : [.. words, args[(bar + 1)..]];
    }

    /// <summary>
    /// Gives back both streams as text, so a test can also check that nothing was written to the
    /// other one.
    /// </summary>
    private static (int Code, string Output, string Error, RecordingActions Actions) Run(string[] args)
    {
        var actions = new RecordingActions();
        var output = new StringWriter();
        var error = new StringWriter();
        var code = new ForkfulCommandLine(actions, output, error).Run(args);
        return (code, output.ToString(), error.ToString(), actions);
    }
}
