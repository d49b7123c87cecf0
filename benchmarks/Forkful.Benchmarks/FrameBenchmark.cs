using System.Numerics;
using BenchmarkDotNet.Attributes;
using Forkful.Engine;

namespace Forkful.Benchmarks;

/// <summary>One frame of a scene of 300 objects, each with an updating, a physics-stepping and a sprite component.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private const int Objects = 300;
    private const float FrameTime = 1f / 60f;

    private World _world = null!;

    /// <summary>Builds the scene and runs it past its first Starts and caches.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 7 });
        _world.RegisterScene("bench", Build);
        _world.LoadFirstScene("bench");
        for (var i = 0; i < 120; i++)
        {
            _world.Frame(FrameTime);
        }
    }

    /// <summary>One frame of 1/60 s.</summary>
    [Benchmark]
    public void Frame() => _world.Frame(FrameTime);

    private static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        for (var i = 0; i < Objects; i++)
        {
            var obj = world.CreateObject("item" + i);
            obj.Transform.Position = new Vector3(world.Random.Range(-3f, 3f), world.Random.Range(-5f, 5f), 0f);
            obj.AddComponent<Mover>();
            obj.AddComponent<Stepper>();
            obj.AddComponent<SpriteRenderer>().Size = new Vector2(0.5f, 0.5f);
        }
    }
}
