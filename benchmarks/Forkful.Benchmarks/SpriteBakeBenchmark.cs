using System.Numerics;
using BenchmarkDotNet.Attributes;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Hosting;

namespace Forkful.Benchmarks;

/// <summary>
/// Baking every sprite the window bakes on entering the scene "game" (its objects' and its templates'), at the
/// resolutions the host picks for a 1024-pixel-tall view, without a window: the pure C# rasteriser alone.
/// </summary>
[MemoryDiagnoser]
public class SpriteBakeBenchmark
{
    private (Sprite Sprite, float Resolution)[] _work = [];

    /// <summary>How many sprites are baked.</summary>
    public int Count => _work.Length;

    /// <summary>Collects the sprites of the scene "game" as the host's painter requests them.</summary>
    [GlobalSetup]
    public void Setup()
    {
        using var session = GameFrames.StartSession(1);
        var world = session.World;
        var pixelsPerUnit = GameFrames.LargestViewHeight / (2f * (world.MainCamera?.OrthographicSize ?? 5f));
        var shown = new Dictionary<Sprite, float>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < world.Templates.Count; i++)
        {
            CollectTemplate(world.Templates[i], pixelsPerUnit, shown);
        }

        for (var i = 0; i < world.Renderers.Count; i++)
        {
            Collect(world.Renderers[i], pixelsPerUnit, shown);
        }

        _work = [.. shown.Select(p => (p.Key, SpriteTextures.ResolutionFor(p.Key, p.Value)))];
    }

    /// <summary>All sprites side by side on every core, as the host bakes them.</summary>
    [Benchmark]
    public int BakeAllParallel()
    {
        var total = 0;
        Parallel.For(0, _work.Length, i => Interlocked.Add(ref total, _work[i].Sprite.Rasterize(_work[i].Resolution, out _, out _).Length));
        return total;
    }

    /// <summary>All sprites one after another on one thread: the bake's whole CPU work.</summary>
    [Benchmark]
    public int BakeAllSerial()
    {
        var total = 0;
        for (var i = 0; i < _work.Length; i++)
        {
            total += _work[i].Sprite.Rasterize(_work[i].Resolution, out _, out _).Length;
        }

        return total;
    }

    private static void CollectTemplate(GameObject template, float pixelsPerUnit, Dictionary<Sprite, float> shown)
    {
        foreach (var component in template.Components)
        {
            if (component is Renderer r)
            {
                Collect(r, pixelsPerUnit, shown);
            }
        }

        for (var i = 0; i < template.Transform.ChildCount; i++)
        {
            CollectTemplate(template.Transform.GetChild(i).GameObject, pixelsPerUnit, shown);
        }
    }

    // As the painter: screen pixels per drawing unit at the largest view, the largest any renderer asks for.
    private static void Collect(Renderer r, float pixelsPerUnit, Dictionary<Sprite, float> shown)
    {
        var (sprite, size) = r switch
        {
            SpriteRenderer s => (s.Sprite, s.Size),
            FilledImage f => (f.Sprite, f.Size),
            _ => (null, Vector2.Zero),
        };
        if (sprite is null)
        {
            return;
        }

        var scaled = Vector2.Abs(size * new Vector2(r.Transform.LossyScale.X, r.Transform.LossyScale.Y)) * pixelsPerUnit;
        var wanted = Math.Max(scaled.X / sprite.Width, scaled.Y / sprite.Height);
        shown[sprite] = shown.TryGetValue(sprite, out var known) ? Math.Max(known, wanted) : wanted;
    }
}
