/*
 * Checks that waiting key presses are drained into a buffer in order, up to a fixed capacity.
 */
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class KeyQueueTests
{
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 300 })]
    [InlineData(new[] { 65, 300, 66 })]
    public void Every_press_is_read_in_order_and_the_queue_is_emptied(int[] queued)
    {
        var queue = new Queue<int>(queued);
        var keys = new int[KeyQueue.Capacity];

        // The reader answers 0 once the queue is empty, which ends the drain.
        var count = KeyQueue.Drain(() => queue.Count > 0 ? queue.Dequeue() : 0, keys);

        Assert.Equal(queued, keys[..count]);
        Assert.Empty(queue);
    }

    [Fact]
    public void A_queue_that_never_ends_is_read_no_further_than_its_capacity()
    {
        var reads = 0;
        var keys = new int[KeyQueue.Capacity];

        // Counting up from 1, this reader never answers 0, so only the capacity can stop the loop.
        Assert.Equal(KeyQueue.Capacity, KeyQueue.Drain(() => ++reads, keys));
        Assert.Equal(KeyQueue.Capacity, reads);
    }
}
