/*
 * Checks when World.Destroy takes effect: not at the call but at the end of a frame, and at the
 * earliest moment asked for. The tests destroy whole objects, delayed objects and single
 * components, then run frames and look at what still exists. Until the removal the victim must go
 * on being found, getting messages and updating.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class DestructionTests
{
    [Fact]
    public void An_object_destroyed_during_a_frame_is_still_found_and_answers_until_the_frame_ends()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        var victim = Worlds.Add<Probe>(world, "victim", journal);
        var child = world.CreateObject("child", victim.Transform);
        // Its early order lets it destroy the victim before the victim's own update, which must
        // still run in that frame.
        var killer = Worlds.Add<FirstProbe>(world, "killer", journal);
        var seenAfter = false;
        killer.OnUpdate = k =>
        {
            k.World.Destroy(victim.GameObject);
            seenAfter = k.World.Find("victim") is not null;
            victim.GameObject.BroadcastMessage("Ping");
        };

        world.Frame(Worlds.Dt);

        Assert.True(seenAfter);
        Assert.Contains("victim:ping", journal.Lines);
        Assert.Contains("victim:update", journal.Lines);
        // The destroy line has to be the last one, after the ping and the update.
        Assert.Equal("victim:destroy", journal.Lines[^1]);
        Assert.Null(world.Find("victim"));
        Assert.Null(world.Find("child"));
        Assert.False(victim.GameObject.Exists());
        Assert.False(child.Exists());
        Assert.False(victim.Exists());
    }

    [Theory]
    [InlineData(1.0f, 0.5f, 0.5f)]
    [InlineData(0.5f, 1.0f, 0.5f)]
    [InlineData(0.3f, 0.3f, 0.3f)]
    [InlineData(2.0f, 0f, 0f)]
    public void Asking_again_keeps_the_earliest_moment(float first, float second, float expected)
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("o");
        var component = world.CreateObject("c").AddComponent<Probe>();
        // Both requests are made at time 0, so the smaller delay wins in either order: 1.0 then
        // 0.5 gives 0.5, and so does 0.5 then 1.0.
        world.Destroy(obj, first);
        world.Destroy(obj, second);
        world.Destroy(component, first);
        world.Destroy(component, second);

        var removedAt = -1.0;
        // 200 frames of 0.01 make 2 seconds, well past the longest expected delay of 0.5. If
        // nothing is removed, the -1 fails the range check.
        for (var i = 0; i < 200 && removedAt < 0; i++)
        {
            world.Frame(0.01f);
            if (!obj.Exists())
            {
                removedAt = world.Time.Time;
                Assert.False(component.Exists());
            }
        }

        // Removal happens on a frame, so it may come up to one frame of 0.01 late; the rest allows
        // for rounding.
        Assert.InRange(removedAt, expected, expected + 0.0101);
    }

    [Fact]
    public void Destroying_a_single_component_leaves_its_object()
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("o");
        var a = obj.AddComponent<Probe>();
        var b = obj.AddComponent<FixedCounter>();
        world.Destroy(a);
        // The component is still found until the frame has run.
        Assert.Same(a, obj.GetComponent<Probe>());

        world.Frame(Worlds.Dt);
        Assert.Null(obj.GetComponent<Probe>());
        Assert.Same(b, obj.GetComponent<FixedCounter>());
        Assert.Equal([b], obj.Components);
        Assert.True(obj.Exists());
        Assert.Equal("probe:destroy", a.Journal.Lines[^1]);
    }
}
