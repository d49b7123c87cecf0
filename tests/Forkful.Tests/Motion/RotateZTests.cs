/*
 * Exercises a z rotator that turns steadily at rates up to 10 and swings to and fro for random
 * spans above that. Attach builds the object, a SetSpeedRotate message sets the rate, and the
 * tests then step frames and compare successive local z angles. RecordSpans steps the world too
 * and folds those differences into the lengths of one-way runs.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Motion;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Motion;

public class RotateZTests
{
    private const float Dt = Worlds.Dt;

    [Theory]
    [InlineData(10f, 10f, -50f)] // exactly 10 is plain turning: 3000°/s
    [InlineData(0f, 1f, -5f)] // 0 before the first frame counts as not set
    [InlineData(2f, 2f, -10f)]
    [InlineData(-1f, -1f, 5f)] // negative turns the other way
    [InlineData(-12f, -12f, 60f)] // and is never ping-pong, however large
    public void Plain_rates_turn_one_way_for_good(float sent, float speed, float degreesPerFrame)
    {
        var (world, obj, rotate) = Attach();
        // A rate s turns the object by -5 × s degrees a frame: 2 gives -10 and -1 gives +5. A sent
        // 0 ends up as rate 1.
        obj.BroadcastMessage("SetSpeedRotate", sent);

        // Longer than the longest ping-pong span (3 s), so a wrongly chosen mode would show a reversal.
        var previous = obj.Transform.LocalEulerAngles.Z;
        for (var i = 0; i < 5 * 60; i++)
        {
            world.Frame(Dt);
            var z = obj.Transform.LocalEulerAngles.Z;
            // The largest turn is 60 degrees a frame, far below 180, so the difference across the
            // 360 wrap is unambiguous.
            Assert.Equal(degreesPerFrame, Angles.Delta(previous, z), 2);
            previous = z;
        }

        Assert.Equal(speed, rotate.speed, 5);
    }

    [Fact]
    public void Above_ten_swings_at_the_rate_minus_ten_first_with_z_increasing_then_at_random_spans()
    {
        var (world, obj, rotate) = Attach();
        obj.BroadcastMessage("SetSpeedRotate", 10.5f);

        // 10.5 leaves a rate of 0.5, which is 2.5 degrees a frame.
        var spans = RecordSpans(world, obj, 20 * 60, 2.5f, out var firstSign);

        Assert.Equal(0.5f, rotate.speed, 5);
        Assert.Equal(1, firstSign);
        // Spans of at most about 3 s give six reversals in 20 s, so five leaves some slack.
        Assert.True(spans.Count >= 5, $"only {spans.Count} reversals in 20 s");
        // A run ends on a whole frame and so may outlast its span by one.
        Assert.All(spans, frames => Assert.InRange(frames * Dt, 0.8f, 3.0f + Dt + 1e-4f));
        Assert.True(spans.Distinct().Count() > 1, "spans should be random");
    }

    [Fact]
    public void A_plain_rate_sent_in_ping_pong_changes_the_rate_and_keeps_ping_pong()
    {
        var (world, obj, rotate) = Attach();
        obj.BroadcastMessage("SetSpeedRotate", 10.5f);
        // This frame puts the rotator into ping-pong before the plain rate arrives.
        world.Frame(Dt);

        obj.BroadcastMessage("SetSpeedRotate", 2f);
        var spans = RecordSpans(world, obj, 10 * 60, 10f, out _);

        Assert.Equal(2f, rotate.speed, 5);
        Assert.True(spans.Count >= 2, $"only {spans.Count} reversals in 10 s");
    }

    [Fact]
    public void Turning_keeps_the_x_and_y_angles()
    {
        var (world, obj, _) = Attach();
        obj.Transform.LocalEulerAngles = new Vector3(20f, 30f, 0f);

        // No rate is sent here, so the default of 5 degrees a frame applies: 30 frames make -150,
        // read back as 210.
        for (var i = 0; i < 30; i++)
        {
            world.Frame(Dt);
        }

        var e = obj.Transform.LocalEulerAngles;
        Assert.Equal(20f, e.X, 2);
        Assert.Equal(30f, e.Y, 2);
        Assert.Equal(210f, e.Z, 2); // 0.5 s at the default 300°/s, clockwise
    }

    private static (World World, GameObject Obj, RotateZ Rotate) Attach()
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("plate");
        return (world, obj, obj.AddComponent<RotateZ>());
    }

    /// <summary>Runs frames, checks every turn has the given size, and returns the lengths in frames of the completed one-way runs.</summary>
    private static List<int> RecordSpans(World world, GameObject obj, int frames, float degreesPerFrame, out int firstSign)
    {
        var spans = new List<int>();
        var direction = 0;
        var run = 0;
        firstSign = 0;
        var previous = obj.Transform.LocalEulerAngles.Z;
        for (var i = 0; i < frames; i++)
        {
            world.Frame(Dt);
            var z = obj.Transform.LocalEulerAngles.Z;
            var d = Angles.Delta(previous, z);
            previous = z;
            // Reversing frames are held to the full size as well, so a turn-round may not cost
            // part of a step. It also means d is not zero and sign is 1 or -1.
            Assert.Equal(degreesPerFrame, MathF.Abs(d), 2);

            var sign = Math.Sign(d);
            if (i == 0)
            {
                firstSign = sign;
            }

            if (sign == direction)
            {
                run++;
                continue;
            }

            // Direction is 0 just for the first frame, when no run has ended yet.
            if (direction != 0)
            {
                spans.Add(run);
            }

            direction = sign;
            // The frame that shows the new sign already belongs to the new run.
            run = 1;
        }

        // The run still going is left out: cut off by the end of the recording, it could fall
        // below the shortest allowed span.
        return spans;
    }
}
