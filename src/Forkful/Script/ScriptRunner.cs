using Forkful.Cli;
using Forkful.Hosting;

namespace Forkful.Script;

/// <summary>
/// Drives a world from commands read one a line and answers each with exactly one line of JSON,
/// flushed at once, so another program can drive it in lock-step. A command that fails answers
/// <c>{"error": "…"}</c> and the run goes on; the exit code is then 1.
/// </summary>
internal sealed class ScriptRunner(GameSession session, IFrameView? view, GameHooks hooks)
{
    // Long enough for any message of the game's own; a quoted word beyond this is cut.
    private const int MessageLimit = 240;

    private readonly ScriptCommands _commands = new(session, view, hooks);

    /// <summary>
    /// Runs <c>forkful script</c>: the game from its first scene, headless unless asked for a window, reading the script
    /// file or, without one, standard input. A stop signal ends the run as its input's end would, with a line in the log.
    /// </summary>
    public static int Run(ScriptRequest request, Func<TextReader> standardInput, TextWriter output, TextWriter error, StopSignals? signals = null)
    {
        // A named pipe would hold the run at its open for ever.
        if (request.ScriptPath is { } path && ArgumentRules.NotRegular(path) is { } problem)
        {
            error.WriteLine($"forkful: {problem}");
            return ForkfulCommandLine.BadArguments;
        }

        TextReader input;
        try
        {
            input = request.ScriptPath is null ? standardInput() : new StreamReader(request.ScriptPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"forkful: cannot read the script {request.ScriptPath}: {e.Message}");
            return ForkfulCommandLine.BadArguments;
        }

        using (input)
        {
            using var session = GameSession.Start(request.Session);
            IFrameView? window = null;
            if (request.Window)
            {
                try
                {
                    window = RaylibHost.OpenView(session);
                }
                catch (InvalidOperationException e)
                {
                    error.WriteLine($"forkful: {e.Message}");
                    return 1;
                }
            }

            using (window)
            {
                var code = new ScriptRunner(session, window, GameHooks.For(session)).Run(input, output, signals?.Token ?? default);
                if (signals?.LogLine is { } line)
                {
                    session.World.Device.Log.Write(line);
                }

                return code;
            }
        }
    }

    /// <summary>
    /// Answers every command of the input until its end, <c>quit</c> or <paramref name="stop"/>; returns 1 if any command
    /// failed or the answers could not be written (a closed or full output: the run ends at once, quietly), else 0.
    /// </summary>
    public int Run(TextReader input, TextWriter output, CancellationToken stop = default)
    {
        var failed = false;
        _commands.Stop = stop;
        using var lines = new ScriptLines(new ScriptInput(input));
        while (!stop.IsCancellationRequested && lines.Next(stop) is { } line)
        {
            var (answer, quit) = Answer(line, ref failed);
            if (answer is null)
            {
                continue;
            }

            try
            {
                output.WriteLine(answer);
                output.Flush();
            }
            catch (IOException)
            {
                // Nobody reads the answers any more (a closed pipe) or they cannot be kept (a full disk).
                return 1;
            }

            if (quit)
            {
                break;
            }
        }

        return failed ? 1 : 0;
    }

    // The answer to one line (null for a blank or comment line), and whether it ends the run.
    private (string? Answer, bool Quit) Answer(ScriptLine line, ref bool failed)
    {
        try
        {
            if (line.TooLong)
            {
                throw new ScriptException($"the line is longer than {ScriptInput.DefaultLimit} characters: it is skipped");
            }

            var words = ScriptTokenizer.Split(line.Text);
            if (words.Count == 0)
            {
                return (null, false);
            }

            return words[0] == "quit" ? (Quit(words), true) : (_commands.Execute(words), false);
        }
        catch (ScriptException e)
        {
            failed = true;
            return (JsonLine.Error(Shorten(e.Message)), false);
        }
        catch (Exception e)
        {
            // The game itself failed inside the command: say so and let the driver decide.
            failed = true;
            return (JsonLine.Error(Shorten($"{e.GetType().Name}: {e.Message}")), false);
        }
    }

    // Errors quote what they were given: a huge word is shown by its start.
    private static string Shorten(string message)
    {
        if (message.Length <= MessageLimit)
        {
            return message;
        }

        var cut = char.IsHighSurrogate(message[MessageLimit - 1]) ? MessageLimit - 1 : MessageLimit;
        return string.Concat(message.AsSpan(0, cut), "…");
    }

    private static string Quit(List<string> words) =>
        words.Count == 1 ? JsonLine.Ok : throw new ScriptException("usage: quit");
}
