using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Motion;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Motion;

public class PulseTests
{
    private const float Dt = Worlds.Dt;

    [Theory]
    [InlineData("press", 1f, 1f, 0.8f, 0.2f)]
    [InlineData("appear", 1f, 1f, 1.5f, 0.5f)]
    [InlineData("press", 2f, 1f, 0.8f, 0.4f)] // unequal axes end uniform at the x scale; length grows with it
    [InlineData("appear", 2f, 1f, 1.5f, 1.0f)]
    public void A_pulse_jumps_at_once_animates_back_restores_the_x_scale_exactly_and_removes_itself(
        string kind, float startX, float startYz, float factor, float seconds)
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("button");
        obj.Transform.LocalScale = new Vector3(startX, startYz, startYz);
        var pulse = AddPulse(obj, kind);

        world.Frame(Dt);
        var back = factor < 1f ? Dt : -Dt;
        Assert.Equal(new Vector3((startX * factor) + back), obj.Transform.LocalScale, new NearVector3(1e-5f));

        var frames = 1 + RunUntilGone(world, pulse, 200);
        Assert.InRange(frames * Dt, seconds - 1e-4f, seconds + Dt + 1e-4f);
        Assert.Equal(new Vector3(startX), obj.Transform.LocalScale);
        Assert.True(obj.Exists());

        world.Frame(Dt);
        Assert.Equal(new Vector3(startX), obj.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0)] // both start in the same frame: the second sees the first's 80 %
    [InlineData(3)] // the second starts while the first is growing back
    public void Two_quick_press_pulses_each_restore_their_own_start(int framesBetween)
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("button");
        var first = obj.AddComponent<ScaleDownPong>();
        for (var i = 0; i < framesBetween; i++)
        {
            world.Frame(Dt);
        }

        var secondStart = framesBetween == 0 ? 0.8f : obj.Transform.LocalScale.X;
        var second = obj.AddComponent<ScaleDownPong>();

        // Both grow the object in the same frame: twice the step.
        var before = obj.Transform.LocalScale.X * (framesBetween == 0 ? 0.64f : 0.8f);
        world.Frame(Dt);
        Assert.Equal(before + (2f * Dt), obj.Transform.LocalScale.X, 5);

        RunUntilGone(world, second, 100);
        Assert.True(first.Exists());
        Assert.Equal(new Vector3(secondStart), obj.Transform.LocalScale);

        RunUntilGone(world, first, 100);
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
    }

    // Scales and a frame time exact in binary: the pulse reaches its start exactly and is not done until past it.
    [Theory]
    [InlineData("press", 5f, new[] { 4.25f, 4.5f, 4.75f, 5f, 5f })]
    [InlineData("appear", 2f, new[] { 2.75f, 2.5f, 2.25f, 2f, 2f })]
    public void A_pulse_landing_exactly_on_its_start_runs_one_more_frame_before_it_removes_itself(string kind, float startX, float[] xs)
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("button");
        obj.Transform.LocalScale = new Vector3(startX);
        var pulse = AddPulse(obj, kind);

        for (var i = 0; i < xs.Length; i++)
        {
            world.Frame(0.25f);
            Assert.Equal(new Vector3(xs[i]), obj.Transform.LocalScale);
            Assert.Equal(i == xs.Length - 1, !pulse.Exists());
        }
    }

    private static Component AddPulse(GameObject obj, string kind) =>
        kind == "press" ? obj.AddComponent<ScaleDownPong>() : obj.AddComponent<ScaleUpPong>();

    /// <summary>Runs frames until the component is removed; returns how many it took.</summary>
    private static int RunUntilGone(World world, Component component, int limit)
    {
        for (var i = 1; i <= limit; i++)
        {
            world.Frame(Dt);
            if (!component.Exists())
            {
                return i;
            }
        }

        Assert.Fail($"{component.GetType().Name} still there after {limit} frames");
        return limit;
    }
}
