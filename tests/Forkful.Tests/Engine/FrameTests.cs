/*
 * Checks how World.Frame turns frame time into physics steps and caps long frames. A FixedCounter
 * counts the steps and records the frame time that Update sees.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class FrameTests
{
    /// <summary>
    /// Steps are 0.02 long and the remainder carries over: 0.05 gives 2, and six frames of 1/60
    /// make 0.1 and give 5. A frame of 5 seconds counts as 1/3, which gives 16.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.02f }, 1)]
    [InlineData(new[] { 0.01f, 0.01f }, 1)]
    [InlineData(new[] { 1f / 60f, 1f / 60f, 1f / 60f, 1f / 60f, 1f / 60f, 1f / 60f }, 5)]
    [InlineData(new[] { 0.05f }, 2)]
    [InlineData(new[] { 0.005f }, 0)]
    [InlineData(new[] { 5f }, 16)]
    public void Physics_steps_follow_an_accumulator_of_capped_frame_time(float[] frames, int steps)
    {
        var world = Worlds.Empty();
        var counter = world.CreateObject("c").AddComponent<FixedCounter>();
        // An empty frame first, which adds no time to the accumulator.
        world.Frame(0f);
        foreach (var dt in frames)
        {
            world.Frame(dt);
        }

        Assert.Equal(steps, counter.Steps);
        Assert.Equal(steps, world.Time.FixedStepCount);
    }

    [Fact]
    public void A_stalled_frame_is_capped_at_a_third_of_a_second()
    {
        var world = Worlds.Empty();
        var counter = world.CreateObject("c").AddComponent<FixedCounter>();
        world.Frame(2f);
        Assert.Equal(1f / 3f, counter.SeenDelta, 5);
        Assert.Equal(1f / 3f, world.Time.Time, 5);
    }
}
