/*
 * Checks the rules a World keeps while objects are removed, scenes change and components are
 * switched on and off. Most tests act on the world, call Frame so that pending work is carried
 * out, and then look at the world's lists or at the lines the probes wrote to a Journal. Journals
 * are cleared after setup where only the last frame matters. The last two tests belong together:
 * switching a component on during Update is too late for that frame, during a physics step it is
 * not.
 */
using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine.Core;

public class WorldRulesTests
{
    [Fact]
    public void Before_its_first_scene_a_world_has_no_scene_and_an_unknown_scene_is_refused()
    {
        var world = new World();
        Assert.Equal("", world.SceneName);
        Assert.Equal(0, world.SceneLoads);

        var refused = Assert.Throws<ArgumentException>(() => world.LoadScene("Game"));
        Assert.Contains("'Game'", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Destroying_what_is_gone_already_does_nothing()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        var bowl = Worlds.Add<Probe>(world, "bowl", journal);
        var spoon = world.CreateObject("spoon");
        var probe = spoon.AddComponent<Probe>();
        probe.Journal = journal;
        probe.Label = "spoon";
        // The bowl goes as a whole while the spoon only loses its probe, so the calls below meet
        // both a removed object and a removed component on a living object.
        world.Destroy(bowl.GameObject);
        world.Destroy(probe);
        world.Frame(Worlds.Dt);
        journal.Clear();

        // Covers a removed object, a component removed by itself and a component that went with
        // its object. None may write a second destroy line.
        world.Destroy(bowl.GameObject);
        world.Destroy(probe);
        world.Destroy(bowl);
        world.Frame(Worlds.Dt);

        Assert.Empty(journal.Lines);
        Assert.True(spoon.Exists());
        // The removed component still gives its object, but that object refuses new components.
        Assert.Throws<InvalidOperationException>(() => bowl.GameObject.AddComponent<Probe>());
    }

    [Fact]
    public void A_removed_object_takes_its_children_and_their_components_with_it()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        var tray = world.CreateObject("tray");
        var cups = new List<Probe>();
        for (var i = 0; i < 3; i++)
        {
            var cup = world.CreateObject($"cup{i}", tray.Transform);
            var probe = cup.AddComponent<Probe>();
            probe.Journal = journal;
            probe.Label = cup.Name;
            cups.Add(probe);
        }

        world.Destroy(tray);
        world.Frame(Worlds.Dt);

        // Children go last to first, so the cup made last is destroyed first. The filter leaves
        // out the lines written before the removal.
        Assert.Equal(["cup2:destroy", "cup1:destroy", "cup0:destroy"], journal.Lines.Where(l => l.EndsWith(":destroy", StringComparison.Ordinal)));
        Assert.All(cups, c => Assert.False(c.GameObject.Exists()));
        Assert.DoesNotContain(world.SceneObjects, o => o.Name.StartsWith("cup", StringComparison.Ordinal));
        Assert.Equal(0, tray.Transform.ChildCount);
    }

    [Fact]
    public void Removal_leaves_no_trace_in_the_worlds_lists()
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate");
        plate.AddComponent<SpriteRenderer>();
        plate.AddComponent<CircleCollider>();
        var eye = world.CreateObject("eye");
        eye.AddComponent<Camera>();
        var second = world.CreateObject("second eye");
        var secondCamera = second.AddComponent<Camera>();

        var label = world.CreateObject("label");
        var text = label.AddComponent<TextLabel>();

        // Removes the component alone; its object "label" stays and is expected in the scene list
        // at the end.
        world.Destroy(text);
        world.Frame(Worlds.Dt);
        Assert.DoesNotContain(text, world.Renderers);

        world.Destroy(plate);
        // The camera added first goes away, so the main camera has to be the remaining one.
        world.Destroy(eye);
        world.Frame(Worlds.Dt);

        Assert.Empty(world.Renderers);
        // The plate's collider lay at the origin, so a hit there would mean that physics still
        // holds it.
        Assert.False(world.Physics.RaycastPoint(Vector3.Zero).Hit);
        Assert.Same(secondCamera, world.MainCamera);
        Assert.Equal([second, label], world.SceneObjects);
    }

    [Fact]
    public void A_new_scene_removes_every_object_not_kept_and_what_hangs_below_the_kept_ones_stays()
    {
        var world = new World();
        world.RegisterScene("menu", w =>
        {
            // Several neighbours in the list would reveal a removal that skips entries while it
            // walks along.
            for (var i = 0; i < 4; i++)
            {
                w.CreateObject($"button{i}");
            }

            var mailbox = w.CreateObject("mailbox");
            w.DontDestroyOnLoad(mailbox);
            // Not marked as kept itself; it stays because its parent is.
            w.CreateObject("letter", mailbox.Transform);
        });
        world.RegisterScene("game", w => w.CreateObject("table"));
        world.LoadFirstScene("menu");

        world.LoadScene("game");
        world.Frame(Worlds.Dt);

        Assert.Equal(["mailbox", "letter", "table"], world.SceneObjects.Select(o => o.Name));
        // The first scene counts as a load too, so menu and game make 2.
        Assert.Equal(2, world.SceneLoads);
    }

    [Fact]
    public void A_copy_made_while_a_scene_is_built_wakes_with_the_rest_of_the_scene()
    {
        var journal = new Journal();
        var world = new World();
        world.RegisterScene("s", w =>
        {
            var template = w.CreateTemplate("pea");
            template.AddComponent<Probe>().Journal = journal;
            w.Instantiate(template, Vector3.Zero, Quaternion.Identity);
            // Written at the end of the builder, so an awake line after it proves that the copy
            // waited until the scene was built. The template shares the journal, and the single
            // awake line shows that it does not wake itself.
            journal.Add("built");
        });

        world.LoadFirstScene("s");

        Assert.Equal(["built", "probe:awake"], journal.Lines);
    }

    [Fact]
    public void Renaming_a_removed_object_or_a_template_keeps_it_out_of_the_index()
    {
        var world = Worlds.Empty();
        var template = world.CreateTemplate("model");
        var gone = world.CreateObject("gone");
        world.Destroy(gone);
        world.Frame(Worlds.Dt);

        // The template was never in the index and the removed object has left it, so setting a
        // name must not enter either of them.
        template.Name = "shown";
        gone.Name = "back";

        Assert.Null(world.Find("shown"));
        Assert.Null(world.Find("back"));
    }

    [Fact]
    public void A_started_component_switched_back_on_during_update_skips_that_frames_update()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        var timer = Worlds.Add<Probe>(world, "timer", journal);
        // Runs before the timer although it is added later, so it switches the timer on before the
        // timer's turn would come in that frame.
        var controller = Worlds.Add<FirstProbe>(world, "controller", journal);
        // Lets the timer start, so that it is later switched back on as a started component rather
        // than started for the first time.
        world.Frame(Worlds.Dt);
        timer.Enabled = false;
        world.Frame(Worlds.Dt);
        controller.OnUpdate = _ => timer.Enabled = true;
        journal.Clear();

        world.Frame(Worlds.Dt);
        Assert.DoesNotContain("timer:update", journal.Lines);

        // With the callback gone the timer simply stays on, and the next frame updates it again.
        controller.OnUpdate = null;
        world.Frame(Worlds.Dt);
        Assert.Contains("timer:update", journal.Lines);
    }

    [Fact]
    public void A_component_switched_on_during_a_physics_step_updates_in_the_same_frame()
    {
        var world = Worlds.Empty();
        var counter = world.CreateObject("counter").AddComponent<FixedCounter>();
        var journal = new Journal();
        var probe = Worlds.Add<Probe>(world, "late", journal);
        // Starts the probe before it is switched off; otherwise the last frame would also write a
        // start line.
        world.Frame(Worlds.Dt);
        probe.Enabled = false;
        var switcher = world.CreateObject("switcher").AddComponent<Switcher>();
        // The switcher has no target yet, so a physics step in this frame leaves the probe off.
        world.Frame(Worlds.Dt);
        switcher.Target = probe;
        journal.Clear();

        // 0.02 seconds is enough for one physics step by itself, whatever time is left over from
        // the earlier frames.
        world.Frame(0.02f);

        Assert.True(counter.Steps > 0);
        Assert.Equal(["late:update"], journal.Lines);
    }

    private sealed class Switcher : Component
    {
        public Component? Target;

        protected internal override void FixedUpdate()
        {
            // Without a target a step does nothing, which lets the test run setup frames before it
            // chooses one.
            if (Target is not null)
            {
                Target.Enabled = true;
            }
        }
    }
}
