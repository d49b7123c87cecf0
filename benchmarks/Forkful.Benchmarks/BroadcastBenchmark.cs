using BenchmarkDotNet.Attributes;
using Forkful.Engine;

namespace Forkful.Benchmarks;

/// <summary>Broadcasts over a small tree (a root, three children, nine grandchildren), every object with a receiver.</summary>
[MemoryDiagnoser]
public class BroadcastBenchmark
{
    private GameObject _root = null!;

    /// <summary>Builds the tree and sends each message once, so the receivers are looked up before measuring.</summary>
    [GlobalSetup]
    public void Setup()
    {
        var world = new World();
        _root = world.CreateObject("root");
        _root.AddComponent<HitReceiver>();
        for (var i = 0; i < 3; i++)
        {
            var child = world.CreateObject("child" + i, _root.Transform);
            child.AddComponent<HitReceiver>();
            for (var j = 0; j < 3; j++)
            {
                world.CreateObject("leaf" + j, child.Transform).AddComponent<HitReceiver>();
            }
        }

        BroadcastIntToFloat();
        BroadcastParameterless();
    }

    /// <summary>An int argument to receivers that take a float.</summary>
    [Benchmark]
    public void BroadcastIntToFloat() => _root.BroadcastMessage("OnHit", 3);

    /// <summary>A message without an argument.</summary>
    [Benchmark]
    public void BroadcastParameterless() => _root.BroadcastMessage("OnPing");
}
