using BenchmarkDotNet.Attributes;
using Forkful.Engine;
using Forkful.Hosting;

namespace Forkful.Benchmarks;

/// <summary>One frame of the game's first screen (the table with its menu, no level in play), headless, as a player who has not tapped yet sees it.</summary>
[MemoryDiagnoser]
public class IdleFirstScreenBenchmark
{
    private GameSession _session = null!;

    /// <summary>Starts a headless session and runs it past the move to the scene "game" and its first Starts.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _session = GameFrames.StartSession(120);
    }

    /// <summary>Ends the session.</summary>
    [GlobalCleanup]
    public void Cleanup() => _session.Dispose();

    /// <summary>One frame of 1/60 s.</summary>
    [Benchmark]
    public void Frame() => _session.Step(GameFrames.FrameTime);
}
