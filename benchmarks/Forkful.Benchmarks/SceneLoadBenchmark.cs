using BenchmarkDotNet.Attributes;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Hosting;

namespace Forkful.Benchmarks;

/// <summary>Loading the scene "game" headless: the old scene torn down, the new one built, its Awakes run, all within one frame.</summary>
[MemoryDiagnoser]
public class SceneLoadBenchmark
{
    private GameSession _session = null!;
    private World _world = null!;

    /// <summary>Starts a headless session and lets it reach the scene "game" once, so first-use costs are paid.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _session = GameFrames.StartSession(10);
        _world = _session.World;
    }

    /// <summary>Ends the session.</summary>
    [GlobalCleanup]
    public void Cleanup() => _session.Dispose();

    /// <summary>Asks for the scene and runs the frame in which it is loaded.</summary>
    [Benchmark]
    public void LoadGameScene()
    {
        _world.LoadScene(SceneNames.Game);
        _session.Step(GameFrames.FrameTime);
    }
}
