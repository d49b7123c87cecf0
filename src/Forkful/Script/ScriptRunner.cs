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
    private readonly ScriptCommands _commands = new(session, view, hooks);

    /// <summary>Runs <c>forkful script</c>: the game from its first scene, headless unless asked for a window.</summary>
    public static int Run(ScriptRequest request, TextReader standardInput, TextWriter output, TextWriter error)
    {
        TextReader input;
        try
        {
            input = request.ScriptPath is null ? standardInput : new StreamReader(request.ScriptPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"forkful: cannot read the script {request.ScriptPath}: {e.Message}");
            return ForkfulCommandLine.BadArguments;
        }

        using (input == standardInput ? null : input)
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
                return new ScriptRunner(session, window, GameHooks.For(session)).Run(input, output);
            }
        }
    }

    /// <summary>Answers every command of the input until its end or <c>quit</c>; returns 1 if any command failed, else 0.</summary>
    public int Run(TextReader input, TextWriter output)
    {
        var failed = false;
        while (input.ReadLine() is { } line)
        {
            string answer;
            var quit = false;
            try
            {
                var words = ScriptTokenizer.Split(line);
                if (words.Count == 0)
                {
                    continue;
                }

                if (words[0] == "quit")
                {
                    answer = Quit(words);
                    quit = true;
                }
                else
                {
                    answer = _commands.Execute(words);
                }
            }
            catch (ScriptException e)
            {
                answer = JsonLine.Error(e.Message);
                failed = true;
            }
            catch (Exception e)
            {
                // The game itself failed inside the command: say so and let the driver decide.
                answer = JsonLine.Error($"{e.GetType().Name}: {e.Message}");
                failed = true;
            }

            output.WriteLine(answer);
            output.Flush();
            if (quit)
            {
                break;
            }
        }

        return failed ? 1 : 0;
    }

    private static string Quit(List<string> words) =>
        words.Count == 1 ? JsonLine.Ok : throw new ScriptException("usage: quit");
}
