/*
 * Pins when a World changes scenes and in which order its objects hear about it. Scenes are
 * registered as builder functions; the first is loaded at once, while a later load waits for the
 * end of the next frame. Probe components write their callbacks to a shared Journal, so the tests
 * compare whole sequences of lines and not just the end state.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class SceneTests
{
    /// <summary>
    /// Returns with "first" already built and awake, so the journal is not empty; tests that
    /// compare lines clear it first.
    /// </summary>
    private static World TwoScenes(Journal journal)
    {
        var world = new World();
        world.RegisterScene("first", w =>
        {
            var mailbox = w.CreateObject("NotDestruct");
            w.DontDestroyOnLoad(mailbox);
            // The journal and label can be set after AddComponent because Awake waits until the
            // builder has returned.
            var p = mailbox.AddComponent<Probe>();
            p.Journal = journal;
            p.Label = "mailbox";
            // Without a label, this probe shows up in the journal as "probe".
            w.CreateObject("menu").AddComponent<Probe>().Journal = journal;
        });
        world.RegisterScene("game", w =>
        {
            var camera = w.CreateObject("Main Camera");
            var p = camera.AddComponent<Probe>();
            p.Journal = journal;
            p.Label = "camera";

            // Built before any Awake: the camera's Awake may look this object up.
            journal.Add(w.Find("Player1") is null ? "player missing" : "player built");
            w.CreateObject("Player1");
        });
        world.LoadFirstScene("first");
        return world;
    }

    [Fact]
    public void A_scene_builds_every_object_before_any_awake_and_starts_next_frame()
    {
        var journal = new Journal();
        var world = new World();
        world.RegisterScene("s", w =>
        {
            var a = w.CreateObject("a").AddComponent<Probe>();
            a.Journal = journal;
            a.Label = "a";
            journal.Add("built a");
            var b = w.CreateObject("b").AddComponent<Probe>();
            b.Journal = journal;
            b.Label = "b";
            journal.Add("built b");
        });
        world.LoadFirstScene("s");
        Assert.Equal(["built a", "built b", "a:awake", "b:awake"], journal.Lines);

        world.Frame(Worlds.Dt);
        // Skips the four lines checked above. Both starts come before the first update, not start
        // and update object by object.
        Assert.Equal(["a:start", "b:start", "a:update", "b:update"], journal.Lines.Skip(4));
    }

    [Fact]
    public void A_load_takes_effect_after_the_frame_and_keeps_persistent_objects()
    {
        var journal = new Journal();
        var world = TwoScenes(journal);
        // Gets the first scene's starts out of the way, so that they don't appear in the frame
        // under test.
        world.Frame(Worlds.Dt);
        var mailbox = world.Find("NotDestruct")!;
        var menu = world.Find("menu")!;

        world.LoadScene("game");
        // The load is only a request so far: the old scene keeps its name and its objects until
        // the next frame has run.
        Assert.Equal("first", world.SceneName);
        Assert.NotNull(world.Find("menu"));
        journal.Clear();

        world.Frame(Worlds.Dt);

        Assert.Equal("game", world.SceneName);
        Assert.Same(mailbox, world.Find("NotDestruct"));
        Assert.False(menu.Exists());
        Assert.NotNull(world.Find("Player1"));
        // The old scene still gets its full update, then its objects are destroyed, and only then
        // does the new one get built and woken. The mailbox is not destroyed.
        Assert.Equal(["mailbox:update", "probe:update", "probe:destroy", "player missing", "camera:awake"], journal.Lines);

        journal.Clear();
        world.Frame(Worlds.Dt);
        // The mailbox neither wakes nor starts a second time, and it updates before the camera,
        // which was made later.
        Assert.Equal(["camera:start", "mailbox:update", "camera:update"], journal.Lines);
    }

    [Fact]
    public void Loading_the_same_scene_again_builds_it_afresh()
    {
        var journal = new Journal();
        var world = TwoScenes(journal);
        world.LoadScene("game");
        world.Frame(Worlds.Dt);
        var firstPlayer = world.Find("Player1");

        world.LoadScene("game");
        world.Frame(Worlds.Dt);

        Assert.NotSame(firstPlayer, world.Find("Player1"));
        // Exactly one may remain: the reload must remove the old player as well as build a new
        // one.
        Assert.Single(world.SceneObjects, o => o.Name == "Player1");
    }

    [Fact]
    public void The_templates_of_the_scene_in_place_are_listed_for_the_host()
    {
        var world = new World();
        world.RegisterScene("a", w => w.CreateTemplate("effect"));
        world.RegisterScene("b", _ => { });
        world.LoadFirstScene("a");
        // The first load counts too, so the number is 1 before any frame has run.
        Assert.Equal(1, world.SceneLoads);
        Assert.Equal("effect", Assert.Single(world.Templates).Name);

        world.LoadScene("b");
        world.Frame(Worlds.Dt);
        Assert.Equal(2, world.SceneLoads);
        Assert.Empty(world.Templates);
    }

    [Fact]
    public void An_unknown_scene_is_refused_at_once()
    {
        var world = new World();
        // It throws from the call itself, without waiting for a frame.
        Assert.Throws<ArgumentException>(() => world.LoadScene("nowhere"));
    }
}
