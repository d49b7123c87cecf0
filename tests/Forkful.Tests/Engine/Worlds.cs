using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>Small worlds for tests: one scene "test" built by the given action.</summary>
internal static class Worlds
{
    public const float Dt = 1f / 60f;

    public static World WithScene(Action<World> build, int seed = 1)
    {
        var world = new World(new WorldOptions { Seed = seed });
        world.RegisterScene("test", build);
        world.LoadFirstScene("test");
        return world;
    }

    public static World Empty() => WithScene(_ => { });

    public static T Add<T>(World world, string name, Journal journal, string? label = null)
        where T : Probe, new()
    {
        // Journal and label must be in place before Awake, so build on a template and copy it.
        var template = world.CreateTemplate(name);
        var probe = template.AddComponent<T>();
        probe.Journal = journal;
        probe.Label = label ?? name;
        var copy = world.Instantiate(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        copy.Name = name;
        return copy.GetComponent<T>()!;
    }
}
