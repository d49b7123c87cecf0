using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Game.Content.Effects;
using Forkful.Game.Level;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Content;

/// <summary>
/// What every scene and template builds, pinned by reviewed dumps in Snapshots/scenes: each scene just built
/// (its templates with it) and after its first two frames in English and Russian, and each level-end effect's
/// copy with its motion sampled over its life. After a deliberate layout change, run the tests with
/// FORKFUL_UPDATE_SNAPSHOTS=1 and review the diff of the snapshots.
/// </summary>
public sealed class SceneSnapshotTests
{
    private const float Dt = 1f / 60f;

    // Effects step in frames of 1/64 s, so every sample falls on a whole frame and the times add up exactly.
    private const int EffectFramesPerSecond = 64;
    private static readonly float[] EffectSamples = [0.0625f, 0.125f, 0.25f, 0.5f, 0.75f, 1f, 1.25f];

    private static readonly TextSnapshots Snapshots = new("scenes");

    private static readonly Dictionary<string, Func<string>> Cases = new()
    {
        ["start"] = () => new SceneDump().Section("built").Scene(Launched("English")).ToString(),
        ["game.built.en"] = () => Built(SceneNames.Game),
        ["game.en"] = () => Playing(SceneNames.Game, "English"),
        ["game.ru"] = () => Playing(SceneNames.Game, "Russian"),
        ["Shop.built.en"] = () => Built(SceneNames.Shop),
        ["Shop.en"] = () => Playing(SceneNames.Shop, "English"),
        ["Shop.ru"] = () => Playing(SceneNames.Shop, "Russian"),
        ["ruletka.built.en"] = () => Built(SceneNames.Wheel),
        ["ruletka.en"] = () => Playing(SceneNames.Wheel, "English"),
        ["ruletka.ru"] = () => Playing(SceneNames.Wheel, "Russian"),
        ["effect." + EffectTemplates.LevelCompleteName] = () => Effect(EffectTemplates.LevelComplete),
        ["effect." + EffectTemplates.BueName] = () => Effect(EffectTemplates.Bue),
        ["effect." + EffectTemplates.TimeoutName] = () => Effect(EffectTemplates.Timeout),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_content_builds_what_its_snapshot_shows(string name) => Snapshots.Check(name, Cases[name]());

    [Fact]
    public void Every_snapshot_is_still_made()
    {
        var orphans = Snapshots.Orphans(Cases.Keys);
        Assert.True(orphans.Count == 0, $"No case makes {string.Join(", ", orphans)} in {Snapshots.Folder} any more: "
            + $"delete them, or run the tests with {SnapshotFolder.UpdateVariable}=1, which does.");
    }

    [Theory]
    [InlineData("a b c d e f g h", "a b c d E E2 f g h", "@@ line 5 @@|  b|  c|  d|- e|+ E|+ E2|  f|  g|  h")]
    [InlineData("a b c d e f g h i j", "a X c d e f g Y i j", "@@ line 2 @@|  a|- b|+ X|  c|  d|  e")]
    [InlineData("a b c", "a b", "@@ line 3 @@|  a|  b|- c")]
    public void An_excerpt_shows_the_first_change_between_its_context(string expected, string actual, string excerpt) =>
        Assert.Equal(excerpt.Replace('|', '\n'), TextSnapshots.Excerpt(expected.Replace(' ', '\n'), actual.Replace(' ', '\n')));

    // The first scene as the game starts: built, its Awakes run, no frame yet.
    private static World Launched(string language)
    {
        var clock = new SimulatedClock(new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Local));
        var world = new World(new WorldOptions { Seed = 1, Device = new Device(language, clock, null, new GameLog()) });
        GameContent.Register(world);
        world.LoadFirstScene(GameContent.FirstScene);
        return world;
    }

    // A scene just built, as a player reaches it: the first frame leaves for "game", the shop and the wheel are loaded from there.
    private static World Opened(string scene, string language)
    {
        var world = Launched(language);
        world.Frame(Dt);
        if (scene != SceneNames.Game)
        {
            world.Frame(Dt);
            world.LoadScene(scene);
            world.Frame(Dt);
        }

        Assert.Equal(scene, world.SceneName);
        return world;
    }

    private static string Built(string scene)
    {
        var world = Opened(scene, "English");
        return new SceneDump().Section("built").Scene(world).Section("templates").Templates(world).ToString();
    }

    private static string Playing(string scene, string language)
    {
        var world = Opened(scene, language);
        world.Frame(Dt);
        world.Frame(Dt);
        return new SceneDump().Section("after two frames").Scene(world).ToString();
    }

    private static string Effect(Func<World, GameObject> make)
    {
        var world = Worlds.Empty();
        var template = make(world);
        var copy = world.Instantiate(template, template.Transform.Position, Quaternion.Identity);
        var dump = new SceneDump().Section("a copy before its first frame").Hierarchy(copy);
        var frames = 0;
        foreach (var seconds in EffectSamples)
        {
            while (frames < seconds * EffectFramesPerSecond)
            {
                world.Frame(1f / EffectFramesPerSecond);
                frames++;
            }

            dump.Section($"at {seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} s");
            if (copy.Exists())
            {
                dump.Motion(copy);
            }
        }

        return dump.ToString();
    }
}
