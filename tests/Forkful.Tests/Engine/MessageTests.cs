using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class MessageTests
{
    [Fact]
    public void A_broadcast_reaches_every_component_below_in_pre_order_enabled_or_not()
    {
        var world = Worlds.Empty();
        var journal = new Journal();
        var root = world.CreateObject("root");
        var a = world.CreateObject("a", root.Transform);
        var a1 = world.CreateObject("a1", a.Transform);
        var b = world.CreateObject("b", root.Transform);
        foreach (var (obj, label) in new[] { (b, "b"), (a1, "a1"), (root, "root"), (a, "a") })
        {
            var p = obj.AddComponent<Probe>();
            p.Journal = journal;
            p.Label = label;
            p.Enabled = label != "a";
        }

        root.BroadcastMessage("Ping");
        b.BroadcastMessage("NobodyListens");

        Assert.Equal(["root:ping", "a:ping", "a1:ping", "b:ping"], journal.Lines);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2.5f)]
    [InlineData(0.25d)]
    public void A_numeric_argument_converts_to_a_float_parameter(object value)
    {
        var world = Worlds.Empty();
        var probe = world.CreateObject("plate").AddComponent<Probe>();
        switch (value)
        {
            case int i:
                probe.GameObject.BroadcastMessage("Speed", i);
                break;
            case float f:
                probe.GameObject.BroadcastMessage("Speed", f);
                break;
            case double d:
                probe.GameObject.BroadcastMessage("Speed", d);
                break;
        }

        Assert.Equal(Convert.ToSingle(value, System.Globalization.CultureInfo.InvariantCulture), probe.LastFloat);
    }

    [Fact]
    public void Receivers_inherited_overridden_returning_or_taking_object_or_int_are_called_like_direct_calls()
    {
        var world = Worlds.Empty();
        var receiver = world.CreateObject("o").AddComponent<Receiver>();

        receiver.GameObject.BroadcastMessage("Hit");
        receiver.GameObject.BroadcastMessage("Ready");
        receiver.GameObject.BroadcastMessage("Count", 4);
        receiver.GameObject.BroadcastMessage("Take", 7);
        receiver.GameObject.BroadcastMessage("Take", "text");
        receiver.GameObject.BroadcastMessage("Whole", 2.75f);
        receiver.GameObject.BroadcastMessage("Whole", -1.5d);

        Assert.Equal(["own hit", "ready", "count 4", "took 7", "took text", "whole 2", "whole -1"], receiver.Heard);
    }

    [Fact]
    public void A_parameterless_receiver_takes_a_message_sent_with_an_argument_and_a_mismatched_one_is_skipped()
    {
        var world = Worlds.Empty();
        var probe = world.CreateObject("o").AddComponent<Probe>();
        probe.GameObject.BroadcastMessage("Ping", 5);
        probe.GameObject.BroadcastMessage("Speed", "fast");
        probe.GameObject.BroadcastMessage("Speed");
        Assert.Equal(["probe:awake", "probe:ping"], probe.Journal.Lines);
    }

    [Fact]
    public void Receivers_may_broadcast_again_and_add_children_while_a_broadcast_runs()
    {
        var world = Worlds.Empty();
        var root = world.CreateObject("root");
        var relay = root.AddComponent<Relay>();
        var probe = world.CreateObject("leaf", root.Transform).AddComponent<Probe>();
        relay.Target = probe.GameObject;

        root.BroadcastMessage("Ping");

        Assert.Equal(["probe:awake", "probe:ping", "probe:ping"], probe.Journal.Lines);
        Assert.Equal(2, root.Transform.ChildCount);
    }

    [Fact]
    public void A_component_already_removed_hears_nothing_from_a_broadcast_sent_while_its_object_goes()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        var box = world.CreateObject("box");
        foreach (var label in new[] { "first", "sayer", "last" })
        {
            var probe = label == "sayer" ? box.AddComponent<Farewell>() : box.AddComponent<Probe>();
            probe.Journal = journal;
            probe.Label = label;
        }

        world.Destroy(box);
        world.Frame(Worlds.Dt);

        // The object's components go in order: the first is gone, the sayer is going, the last still hears.
        Assert.Equal(
            ["first:destroy", "last:ping", "last:speed 1", "sayer:destroy", "last:destroy"],
            journal.Lines.Where(l => l.Contains("destroy", StringComparison.Ordinal) || l.Contains("ping", StringComparison.Ordinal) || l.Contains("speed", StringComparison.Ordinal)));
    }

    private sealed class Farewell : Probe
    {
        protected internal override void OnDestroy()
        {
            GameObject.BroadcastMessage("Ping");
            GameObject.BroadcastMessage("Speed", 1f);
            base.OnDestroy();
        }
    }
}
