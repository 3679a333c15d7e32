/*
 * Checks how a queue with asynchronous readers shuts down: items queued before completion still
 * come out in order, and a wait that gets no item ends with a result code rather than an
 * exception.
 */
namespace Kelvaro2.Client.Tests;

public sealed class AsyncBlockingQueueTests
{
    [Fact]
    public async Task What_was_queued_before_completion_is_still_delivered()
    {
        var queue = new AsyncBlockingQueue<string>();
        queue.Enqueue("a");
        queue.Enqueue("b");
        queue.CompleteAdding();
        // A second completion has to be harmless, so it is repeated here.
        queue.CompleteAdding();

        Assert.Throws<InvalidOperationException>(() => queue.Enqueue("c"));
        Assert.Equal("a", (await queue.DequeueAsync()).Value);
        Assert.Equal("b", (await queue.DequeueAsync()).Value);
        Assert.Equal(AsyncBlockingQueueDequeuResults.AddingCompleted, (await queue.DequeueAsync()).Result);
    }

    [Fact]
    public async Task A_wait_ends_by_time_out_or_by_completion()
    {
        var queue = new AsyncBlockingQueue<string>();
        // This wait has no limit and stays open beside the timed one, whose expiry must not end
        // it.
        var waiting = queue.DequeueAsync();

        var timedOut = await queue.DequeueAsync(TimeSpan.FromMilliseconds(1));
        queue.CompleteAdding();

        Assert.Equal(AsyncBlockingQueueDequeuResults.TimeoutExpired, timedOut.Result);
        Assert.Throws<ArgumentException>(() => timedOut.Value);
        Assert.Equal(AsyncBlockingQueueDequeuResults.AddingCompleted, (await waiting.WaitAsync(Eventually.Limit)).Result);
    }
}
