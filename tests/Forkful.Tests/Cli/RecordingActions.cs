/*
 * Each action hands its request to one shared recorder and returns exit code 0, so a test can
 * inspect the parsed request without running the command.
 */
using Forkful.Cli;

namespace Forkful.Tests.Cli;

/// <summary>Command actions that only keep the request they were given.</summary>
internal sealed class RecordingActions : ICommandActions
{
    public object? Request { get; private set; }

    public int Play(PlayRequest request) => Record(request);

    public int Script(ScriptRequest request) => Record(request);

    public int Bench(BenchRequest request) => Record(request);

    public int Icon(IconRequest request) => Record(request);

    private int Record(object request)
    {
        // A second action on the same instance fails here, so one instance serves one command
        // line.
        Assert.Null(Request);
        Request = request;
        return 0;
    }
}
