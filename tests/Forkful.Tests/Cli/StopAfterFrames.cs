using Forkful.Engine;

namespace Forkful.Tests.Cli;

/// <summary>Asks the run to stop in its third update, as a signal arriving mid-command would.</summary>
internal sealed class StopAfterFrames : Component
{
    public CancellationTokenSource? Stop;
    private int _updates;

    protected internal override void Update()
    {
        if (++_updates == 3)
        {
            Stop?.Cancel();
        }
    }
}
