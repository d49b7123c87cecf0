/*
 * Follows one three-copy pool through a fixed run of starts, each step relying on the starts
 * before it.
 */
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class VoiceSlotsTests
{
    [Fact]
    public void A_start_takes_an_idle_copy_then_a_new_one_and_with_all_busy_cuts_the_one_started_longest_ago()
    {
        var slots = new VoiceSlots(3);

        Assert.Equal(0, slots.Take([]));
        // The list holds one busy flag per existing copy, so an idle copy 0 is reused although
        // there is still room for two more.
        Assert.Equal(0, slots.Take([false]));
        Assert.Equal(1, slots.Take([true]));
        Assert.Equal(2, slots.Take([true, true]));
        Assert.Equal(3, slots.Count);

        // Copy 1 ended and was restarted, so copy 0 (restarted before it) is now the oldest, then 2.
        Assert.Equal(1, slots.Take([true, false, true]));
        Assert.Equal(0, slots.Take([true, true, true]));
        Assert.Equal(2, slots.Take([true, true, true]));
        Assert.Equal(1, slots.Take([true, true, true]));
        Assert.Equal(3, slots.Count);
    }
}
