/*
 * Exercises a swing about the world z angle: its default values, its limits and its return from
 * outside them. Each test attaches the component in an empty world, steps frames of Dt and reads
 * the object's world angle. Extremes steps the world itself, so whatever sets up a case has to
 * come before it. Limits are checked as bands one step wide, because the angle moves in whole
 * steps.
 */
using Forkful.Engine;
using Forkful.Game.Motion;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Motion;

public class RotateZPingpongTests
{
    private const float Dt = Worlds.Dt;

    [Theory]
    [InlineData(0f, 0f, 15f, 20f)] // both unset: ±15 at 20°/s
    [InlineData(0f, 40f, 15f, 40f)] // unset angle at the author's own speed
    [InlineData(30f, 0f, 30f, 20f)]
    [InlineData(25f, 50f, 25f, 50f)]
    public void Swings_between_plus_and_minus_the_angle_at_its_speed(float authorAngle, float authorSpeed, float angle, float speed)
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("flag");
        var swing = obj.AddComponent<RotateZ_pingpong>();
        // The values are written after attaching, so a zero has to be replaced by its default in
        // the first frame, not at creation.
        swing.angle = authorAngle;
        swing.speed = authorSpeed;

        world.Frame(Dt);
        Assert.Equal(speed * Dt, Angles.Signed(obj.Transform.EulerAngles.Z), 3);

        // A quarter of the swing takes angle / speed seconds, 0.75 s for 15 at 20, so four of them
        // reach both ends.
        var (min, max) = Extremes(world, obj.Transform, 4 * (int)(angle / speed / Dt));
        var step = speed * Dt;
        // The object reverses on a whole frame, so it may pass the angle by up to one step, a
        // third of a degree at 20°/s.
        Assert.InRange(max, angle, angle + step + 1e-3f);
        Assert.InRange(min, -angle - step - 1e-3f, -angle);
        Assert.Equal(angle, swing.angle);
        Assert.Equal(speed, swing.speed);
    }

    [Theory]
    [InlineData(90f, 0f)] // inside the turning-down half: reverses at once
    [InlineData(200f, 0f)] // inside the turning-up half: goes on up through 360
    [InlineData(0f, 30f)] // the swing is about the world angle 0, not the local one
    public void An_object_started_outside_the_swing_is_carried_back_into_it(float localZ, float parentZ)
    {
        var world = Worlds.Empty();
        var parent = world.CreateObject("holder");
        parent.Transform.LocalEulerAngles = new(0f, 0f, parentZ);
        var obj = world.CreateObject("flag", parent.Transform);
        obj.Transform.LocalEulerAngles = new(0f, 0f, localZ);
        obj.AddComponent<RotateZ_pingpong>();

        // The worst case (200°) needs 175° at 20°/s to come back: under 9 s.
        for (var i = 0; i < 10 * 60; i++)
        {
            world.Frame(Dt);
        }

        // Six seconds hold two full swings of 60 degrees at 20°/s.
        var (min, max) = Extremes(world, obj.Transform, 6 * 60);
        var step = 20f * Dt;
        Assert.InRange(max, 15f, 15f + step + 1e-3f);
        Assert.InRange(min, -15f - step - 1e-3f, -15f);
    }

    [Fact]
    public void A_downward_swing_turned_into_the_upper_half_by_its_parent_turns_up_round_to_the_swing()
    {
        var world = Worlds.Empty();
        var parent = world.CreateObject("holder");
        var obj = world.CreateObject("flag", parent.Transform);
        obj.Transform.LocalEulerAngles = new(0f, 0f, 90f);
        obj.AddComponent<RotateZ_pingpong>();
        for (var i = 0; i < 3; i++)
        {
            world.Frame(Dt);
        }

        Assert.True(obj.Transform.LocalEulerAngles.Z < 90f, "beyond +15 it turns down");

        // At 150 the way back up through 360 is taken, not the way down through 0.
        parent.Transform.LocalEulerAngles = new(0f, 0f, 60f);
        world.Frame(Dt);
        // Read after one frame, which leaves the component that frame to change direction. Near
        // 150 no wrap at 360 disturbs the comparison.
        var z = obj.Transform.EulerAngles.Z;
        world.Frame(Dt);
        Assert.True(obj.Transform.EulerAngles.Z > z, "it kept turning down");
    }

    private static (float Min, float Max) Extremes(World world, Transform t, int frames)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        for (var i = 0; i < frames; i++)
        {
            world.Frame(Dt);
            // The signed angle makes 350 count as -10; otherwise the lower end could not show as
            // negative.
            var z = Angles.Signed(t.EulerAngles.Z);
            min = MathF.Min(min, z);
            max = MathF.Max(max, z);
        }

        return (min, max);
    }
}
