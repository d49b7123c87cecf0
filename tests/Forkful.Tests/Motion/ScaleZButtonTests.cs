/*
 * Exercises a breathing scale: after a random pause the component moves an object's scale up and
 * down within a band around its starting size. Tests of the movement first skip the pause with
 * FramesUntilScaleMoves, then collect the x scale frame by frame with Record and judge its bounds.
 * Peaks finds the tops of that list to measure the cycle. Values stored on a template are
 * converted when it is instantiated, while values written after attaching are used as given.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Motion;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Motion;

public class ScaleZButtonTests
{
    private const float Dt = Worlds.Dt;

    [Theory]
    [InlineData(0f, 0f, 0.05f, 0.2f)]
    [InlineData(10f, 0f, 0.1f, 0.2f)] // the author writes percent
    [InlineData(0f, 0.5f, 0.05f, 0.5f)]
    public void Author_values_get_defaults_and_size_becomes_a_fraction_at_creation(float authorSize, float authorSpeed, float size, float speed)
    {
        var world = Worlds.Empty();
        var template = world.CreateTemplate("item");
        var placed = template.AddComponent<ScaleZButton>();
        // The values are on the template before the copy is made, so the copy's creation is what
        // converts them: 10 becomes 0.1, and 0 becomes 0.05.
        placed.size = authorSize;
        placed.speed = authorSpeed;

        var copy = world.Instantiate(template, Vector3.Zero, Quaternion.Identity).GetComponent<ScaleZButton>()!;

        // No frame has run, so the conversion has to be complete when Instantiate returns.
        Assert.Equal(size, copy.size, 6);
        Assert.Equal(speed, copy.speed, 6);
    }

    [Fact]
    public void Breathing_starts_after_a_random_pause_of_up_to_a_second()
    {
        var pauses = new HashSet<int>();
        for (var seed = 1; seed <= 6; seed++)
        {
            var world = Worlds.WithScene(_ => { }, seed);
            var obj = world.CreateObject("item");
            obj.AddComponent<ScaleZButton>();
            var frames = FramesUntilScaleMoves(world, obj.Transform, 120);
            // The pause can end between two frames and is noticed on a whole one, hence the two
            // frames of room above one second.
            Assert.InRange(frames * Dt, Dt, 1f + (2f * Dt) + 1e-4f);
            pauses.Add(frames);
        }

        Assert.True(pauses.Count > 1, "the pause should differ between seeds");
    }

    [Theory]
    [InlineData(1f, 1f, 1f)] // the defaults: 0.95..1.05, one second a cycle
    [InlineData(2f, 1f, 2f)] // the band and the cycle follow the x scale; other axes follow x
    public void Breathes_within_the_band_around_its_size(float startX, float startYz, float period)
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("item");
        obj.Transform.LocalScale = new Vector3(startX, startYz, startYz);
        obj.AddComponent<ScaleZButton>();
        FramesUntilScaleMoves(world, obj.Transform, 120);

        var scales = Record(world, obj.Transform, (int)(5 * period / Dt));

        // At x scale 1 a cycle travels 0.1 up and 0.1 down, which takes 1 s at 0.2 a second. At x
        // scale 2 the band is 1.9 to 2.1, so the travel and the time double.
        var step = 0.2f * Dt;
        Assert.InRange(scales.Max(), startX * 1.05f, (startX * 1.05f) + step + 1e-5f);
        Assert.InRange(scales.Min(), (startX * 0.95f) - step - 1e-5f, startX * 0.95f);
        // Overshooting each bound by up to a step adds up to four frames a cycle.
        var peaks = Peaks(scales);
        Assert.True(peaks.Count >= 3);
        for (var i = 1; i < peaks.Count; i++)
        {
            Assert.InRange((peaks[i] - peaks[i - 1]) * Dt, period - 1e-4f, period + (4 * Dt) + 1e-4f);
        }

        var s = obj.Transform.LocalScale;
        // Exact equality holds even for the start of 2, 1, 1, because y and z take the value of x
        // instead of scaling from their own.
        Assert.Equal(s.X, s.Y);
        Assert.Equal(s.X, s.Z);
    }

    [Fact]
    public void Values_written_by_the_caller_after_attaching_are_kept_as_given()
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("item");
        var breathe = obj.AddComponent<ScaleZButton>();
        // Written after attaching, 0.2 already means a fraction and must not be divided by 100.
        breathe.size = 0.2f;
        breathe.speed = 0.02f;
        FramesUntilScaleMoves(world, obj.Transform, 120);

        // 0.2 at 0.02 per second: ten seconds up to 1.2.
        var scales = Record(world, obj.Transform, 12 * 60);

        Assert.Equal(0.2f, breathe.size);
        Assert.Equal(0.02f, breathe.speed);
        // Record's 300th frame follows the one that ended the pause, so the scale has made 301
        // steps of 0.02 / 60 and stands near 1.1003.
        Assert.InRange(scales[(5 * 60) - 1], 1.099f, 1.101f);
        Assert.InRange(scales.Max(), 1.2f, 1.2f + (0.02f * Dt) + 1e-5f);
    }

    [Fact]
    public void A_scale_landing_exactly_on_a_bound_takes_one_more_step_past_it()
    {
        // A 25 % band at 0.25 a second in quarter-second frames: every value is exact, so 1.25 and 0.75 are met.
        var world = Worlds.Empty();
        var obj = world.CreateObject("item");
        var breathe = obj.AddComponent<ScaleZButton>();
        breathe.size = 0.25f;
        breathe.speed = 0.25f;
        // Five frames make 1.25 s, enough to outlast the longest pause.
        for (var i = 0; i < 5; i++)
        {
            world.Frame(0.25f);
        }

        var scales = Record(world, obj.Transform, 80, 0.25f);

        // A step is 0.25 × 0.25 = 0.0625. Meeting 1.25 does not reverse the scale, so it goes on
        // to 1.3125, and likewise from 0.75 to 0.6875.
        Assert.Equal(1.3125f, scales.Max());
        Assert.Equal(0.6875f, scales.Min());
    }

    /// <summary>Runs frames until the scale first changes; returns how many it took.</summary>
    private static int FramesUntilScaleMoves(World world, Transform t, int limit)
    {
        var start = t.LocalScale.X;
        for (var i = 1; i <= limit; i++)
        {
            world.Frame(Dt);
            // The comparison is exact because the pause leaves the scale untouched, so any
            // difference marks the first step.
            if (t.LocalScale.X != start)
            {
                return i;
            }
        }

        Assert.Fail($"the scale did not move in {limit} frames");
        // Not reached, since Assert.Fail throws.
        return limit;
    }

    private static List<float> Record(World world, Transform t, int frames, float dt = Dt)
    {
        var scales = new List<float>(frames);
        for (var i = 0; i < frames; i++)
        {
            world.Frame(dt);
            scales.Add(t.LocalScale.X);
        }

        return scales;
    }

    private static List<int> Peaks(List<float> scales)
    {
        var peaks = new List<int>();
        for (var i = 1; i < scales.Count - 1; i++)
        {
            // Strict on the left and loose on the right, so a flat top counts once: 1, 2, 2, 1
            // gives index 1 alone. The first and last samples lack a neighbour and are not
            // considered.
            if (scales[i] > scales[i - 1] && scales[i] >= scales[i + 1])
            {
                peaks.Add(i);
            }
        }

        return peaks;
    }
}
