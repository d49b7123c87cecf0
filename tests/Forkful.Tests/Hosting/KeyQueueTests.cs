using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class KeyQueueTests
{
    private const int F11 = 300;

    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { F11 }, true)]
    [InlineData(new[] { 65, F11, 66 }, true)]
    [InlineData(new[] { 65, 66 }, false)]
    public void A_press_counts_wherever_it_lies_in_the_queue_and_the_queue_is_emptied(int[] queued, bool found)
    {
        var queue = new Queue<int>(queued);

        Assert.Equal(found, KeyQueue.Drain(() => queue.Count > 0 ? queue.Dequeue() : 0, F11));
        Assert.Empty(queue);
    }

    [Fact]
    public void A_queue_that_never_ends_is_read_no_further_than_its_capacity()
    {
        var reads = 0;

        Assert.False(KeyQueue.Drain(() => ++reads, F11 + KeyQueue.Capacity * 2));
        Assert.Equal(KeyQueue.Capacity, reads);
    }
}
