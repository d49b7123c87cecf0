using System.Collections.Concurrent;

namespace Forkful.Engine;

/// <summary>Work handed to the main thread from any other thread; the world runs it at the start of each frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    internal MainThreadQueue()
    {
    }

    /// <summary>Hands work to the main thread; safe from any thread.</summary>
    public void Post(Action work) => _pending.Enqueue(work);

    /// <summary>Runs the work posted before this call, in order; work it posts waits for the next frame.</summary>
    internal void Drain()
    {
        for (var count = _pending.Count; count > 0 && _pending.TryDequeue(out var work); count--)
        {
            work();
        }
    }
}
