using System.Numerics;
using Forkful.Engine;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Tests.Cli;

/// <summary>
/// A small scene for script tests: "Main Camera" (with a <see cref="TapRecorder"/>), a "Plate" holding
/// "apple" (tag Eat) and "bread piece", a "score label" with text, and a <see cref="FieldProbe"/> on the plate.
/// </summary>
internal static class ScriptWorld
{
    public const string SceneName = "table";

    public static World Build()
    {
        var world = new World(new WorldOptions { Seed = 3 });
        world.RegisterScene(SceneName, w =>
        {
            var camera = w.CreateObject("Main Camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>();
            camera.AddComponent<TapRecorder>();

            var plate = w.CreateObject("Plate");
            plate.Transform.Position = new Vector3(1f, -1f, 0f);
            var apple = w.CreateObject("apple", plate.Transform);
            apple.Tag = "Eat";
            apple.Transform.LocalPosition = new Vector3(0.5f, 0.25f, -0.1f);
            var bread = w.CreateObject("bread piece", plate.Transform);
            bread.Transform.LocalPosition = new Vector3(-0.5f, 0f, 0f);
            bread.Transform.LocalScale = new Vector3(2f, 2f, 1f);

            var probe = plate.AddComponent<FieldProbe>();
            probe.target = apple;
            probe.friends.Add(apple);
            probe.friends.Add(bread);

            w.CreateObject("score label").AddComponent<TextLabel>().Text = "Счёт 3";
        });
        world.LoadFirstScene(SceneName);
        return world;
    }

    /// <summary>Runs a script (lines joined by newlines) on the session; the exit code and the answer lines.</summary>
    public static (int Code, string[] Lines) Run(GameSession session, string script, GameHooks? hooks = null) => Run(session, script, default, hooks);

    /// <summary>The same with a stop that the test may cancel while the script runs.</summary>
    public static (int Code, string[] Lines) Run(GameSession session, string script, CancellationToken stop, GameHooks? hooks = null)
    {
        var output = new StringWriter { NewLine = "\n" };
        var code = new ScriptRunner(session, null, hooks ?? GameHooks.None).Run(new StringReader(script), output, stop);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public static (int Code, string[] Lines) Run(World world, string script, GameHooks? hooks = null) => Run(GameSession.Around(world), script, hooks);

    public static (int Code, string[] Lines) Run(string script, GameHooks? hooks = null) => Run(Build(), script, hooks);
}
