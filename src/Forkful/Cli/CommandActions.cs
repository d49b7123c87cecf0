using Forkful.Bench;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Cli;

/// <summary>The commands as the executable runs them, on the process's standard streams.</summary>
internal sealed class CommandActions(TextReader input, TextWriter output, TextWriter error) : ICommandActions
{
    /// <inheritdoc />
    public int Play(PlayRequest request) => RaylibHost.Play(request.Session, request.Frames, request.ScreenshotPath);

    /// <inheritdoc />
    public int Script(ScriptRequest request) => ScriptRunner.Run(request, input, output, error);

    /// <inheritdoc />
    public int Bench(BenchRequest request) => new BenchRunner(output).Run(request);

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
}
