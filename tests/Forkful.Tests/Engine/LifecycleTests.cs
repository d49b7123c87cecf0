using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Awake_runs_before_AddComponent_returns_and_start_waits_for_the_next_frame()
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("o");
        var probe = obj.AddComponent<Probe>();
        Assert.Equal(["probe:awake"], probe.Journal.Lines);

        probe.GameObject.BroadcastMessage("Ping");
        Assert.Equal(["probe:awake", "probe:ping"], probe.Journal.Lines);

        world.Frame(Worlds.Dt);
        Assert.Equal(["probe:awake", "probe:ping", "probe:start", "probe:update"], probe.Journal.Lines);
    }

    [Fact]
    public void A_component_added_during_update_starts_and_updates_in_the_next_frame()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        Probe? late = null;
        var parent = Worlds.Add<Probe>(world, "parent", journal);
        parent.OnUpdate = p =>
        {
            if (late is null)
            {
                late = Worlds.Add<Probe>(p.World, "late", journal);
            }
        };

        world.Frame(Worlds.Dt);
        Assert.Equal(["parent:awake", "parent:start", "parent:update", "late:awake"], journal.Lines);

        journal.Clear();
        world.Frame(Worlds.Dt);
        Assert.Equal(["late:start", "parent:update", "late:update"], journal.Lines);
    }

    [Fact]
    public void A_component_enabled_during_update_first_updates_in_the_next_frame()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        var timer = Worlds.Add<Probe>(world, "timer", journal);
        timer.Enabled = false;
        var controller = Worlds.Add<FirstProbe>(world, "controller", journal);
        controller.OnUpdate = _ => timer.Enabled = true;

        world.Frame(Worlds.Dt);
        Assert.DoesNotContain("timer:update", journal.Lines);
        Assert.DoesNotContain("timer:start", journal.Lines);

        world.Frame(Worlds.Dt);
        Assert.Contains("timer:start", journal.Lines);
        Assert.Single(journal.Lines, l => l == "timer:update");
    }

    [Fact]
    public void A_disabled_component_starts_only_when_first_enabled_and_still_gets_messages()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        var probe = Worlds.Add<Probe>(world, "p", journal);
        probe.Enabled = false;
        world.Frame(Worlds.Dt);
        probe.GameObject.BroadcastMessage("Ping");
        Assert.Equal(["p:awake", "p:ping"], journal.Lines);

        probe.Enabled = true;
        world.Frame(Worlds.Dt);
        Assert.Equal(["p:awake", "p:ping", "p:start", "p:update"], journal.Lines);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(40)]
    public void Equal_orders_keep_creation_order_and_lower_orders_go_first(int count)
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        for (var i = 0; i < count; i++)
        {
            Worlds.Add<Probe>(world, $"p{i}", journal);
        }

        Worlds.Add<FirstProbe>(world, "first", journal);
        journal.Clear();
        world.Frame(Worlds.Dt);

        var updates = journal.Lines.Where(l => l.EndsWith(":update", StringComparison.Ordinal)).ToList();
        var expected = new[] { "first:update" }.Concat(Enumerable.Range(0, count).Select(i => $"p{i}:update"));
        Assert.Equal(expected, updates);
        Assert.Equal("first:start", journal.Lines[0]);
    }

    [Fact]
    public void Components_on_one_object_update_in_the_order_they_were_added()
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("camera");
        var a = obj.AddComponent<Probe>();
        var b = obj.AddComponent<Probe>();
        var journal = new Journal();
        a.Journal = journal;
        a.Label = "a";
        b.Journal = journal;
        b.Label = "b";

        world.Frame(Worlds.Dt);
        world.Frame(Worlds.Dt);
        Assert.Equal(["a:start", "b:start", "a:update", "b:update", "a:update", "b:update"], journal.Lines);
    }
}
