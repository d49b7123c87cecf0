/*
 * Drives a world whose store can be told to fail, to check when Prefs tries a write again and what
 * then reaches the store. Setting a key leaves a write pending, a frame or FlushIfDirty attempts
 * it, and FlakyStore notes the world's time at each attempt.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

public sealed class RetryTests
{
    // Quarter seconds add up exactly, so "a second later" is a frame of its own.
    private const float Dt = 0.25f;

    /// <summary>
    /// The store starts out failing. It must exist before the world that takes it, so its clock can
    /// be linked only afterwards.
    /// </summary>
    private static (World World, FlakyStore Store) Flaky()
    {
        var store = new FlakyStore { Failing = true };
        var world = new World(new WorldOptions { PrefsStore = store });
        store.ClockOf = world;
        return (world, store);
    }

    private static void Frames(World world, int count)
    {
        for (var i = 0; i < count; i++)
        {
            world.Frame(Dt);
        }
    }

    [Fact]
    public void A_failed_write_is_tried_again_every_second_and_at_once_when_a_key_changes()
    {
        var (world, store) = Flaky();
        world.Prefs.SetInt("Gem", 100);
        Frames(world, 10);
        // Ten frames end at 2.5 seconds: the first try falls in the first frame, and the next one
        // after these would be due at 3.25.
        Assert.Equal([0.25, 1.25, 2.25], store.Tries);

        world.Prefs.SetInt("Gem", 500);
        Frames(world, 1);
        Assert.Equal(2.75, store.Tries[^1]);

        store.Failing = false;
        Frames(world, 4);
        // The store recovers after 2.75, but that alone brings no try forward: the next comes a
        // full second after the last failure.
        Assert.Equal([0.25, 1.25, 2.25, 2.75, 3.75], store.Tries);
        Assert.Equal(500, store.Saved["Gem"].Int);

        // Once written, frames that change nothing write nothing, and neither does a key set to what it holds.
        world.Prefs.SetInt("Gem", 500);
        Frames(world, 8);
        Assert.Equal(5, store.Tries.Count);
    }

    [Fact]
    public void The_write_on_the_way_out_is_tried_however_recent_the_failure()
    {
        var (world, store) = Flaky();
        world.Prefs.SetString("Gift", "07");
        Frames(world, 1);
        store.Failing = false;

        world.Prefs.FlushIfDirty();

        Assert.Equal(2, store.Tries.Count);
        Assert.Equal("07", store.Saved["Gift"].Text);
        world.Prefs.FlushIfDirty();
        Assert.Equal(2, store.Tries.Count);
    }

    [Fact]
    public void Keys_a_failed_write_left_pending_reach_the_store_with_the_next_success()
    {
        var (world, store) = Flaky();
        world.Prefs.SetInt("Gem", 100);
        world.Prefs.SetInt("Level", 3);
        Frames(world, 1);
        store.Failing = false;
        // The new key makes the next frame try at once, and that single save has to carry all
        // three values.
        world.Prefs.SetInt("Tablets", 2);
        Frames(world, 1);

        Assert.Equal([100, 3, 2], [store.Saved["Gem"].Int, store.Saved["Level"].Int, store.Saved["Tablets"].Int]);
    }

    [Fact]
    public void Keys_need_a_name_and_a_missing_text_is_saved_as_empty()
    {
        var (world, _) = Flaky();
        Assert.Throws<ArgumentNullException>(() => world.Prefs.SetInt(null!, 1));

        world.Prefs.SetString("Gift", null!);

        Assert.Equal("", world.Prefs.GetString("Gift"));
    }
}
