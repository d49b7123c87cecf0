using Forkful.Bench;
using Forkful.Engine;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Cli;

/// <summary>
/// The commands as the executable runs them, on the process's standard streams (opened only by the command that
/// uses them). Play and scripts end on SIGTERM, SIGINT or SIGHUP as on a closed window.
/// </summary>
internal sealed class CommandActions(Func<TextReader> input, Func<TextWriter> output, TextWriter error) : ICommandActions
{
    /// <inheritdoc />
    public int Play(PlayRequest request)
    {
        using var signals = new StopSignals();
        return Refusable(() => RaylibHost.Play(request.Session, request.Frames, request.ScreenshotPath, signals));
    }

    /// <inheritdoc />
    public int Script(ScriptRequest request)
    {
        using var signals = new StopSignals();
        return Refusable(() => ScriptRunner.Run(request, input, output(), error, signals));
    }

    /// <inheritdoc />
    public int Bench(BenchRequest request) => new BenchRunner(Console.Out).Run(request);

    /// <inheritdoc />
    public int Icon(IconRequest request)
    {
        if (AppIcon.SavePng(request.Path, request.Size) is not { } problem)
        {
            return 0;
        }

        error.WriteLine($"forkful: the icon {request.Path} could not be written: {problem}");
        return 1;
    }

    // A save that cannot be used at all is a bad argument: one line, and nothing is shown or played.
    private int Refusable(Func<int> run)
    {
        try
        {
            return run();
        }
        catch (SaveRefusedException e)
        {
            error.WriteLine($"forkful: {e.Message}");
            return ForkfulCommandLine.BadArguments;
        }
    }
}
