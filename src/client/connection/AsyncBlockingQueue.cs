namespace Kelvaro2.Client;

/// <summary>A first-in first-out queue for any number of threads, whose consumers wait without blocking one.</summary>
public sealed class AsyncBlockingQueue<T>
    where T : class
{
    private readonly Queue<T> _queue = new();
    private readonly SemaphoreSlim _ss = new(0);
    private bool _isCompleted;

    public void Enqueue(T obj)
    {
        lock (_queue)
        {
            if (_isCompleted)
            {
                throw new InvalidOperationException("Queue is marked as completed.");
            }

            _queue.Enqueue(obj);
            _ss.Release();
        }
    }

    /// <summary>Ends the stream. What is already queued is still delivered.</summary>
    public void CompleteAdding()
    {
        lock (_queue)
        {
            if (!_isCompleted)
            {
                _isCompleted = true;

                // Enough permits to wake every consumer, with room left for those of the queued items.
                _ss.Release(int.MaxValue / 2);
            }
        }
    }

    public async Task<DequeueToken> DequeueAsync(TimeSpan? timeout = null)
    {
        lock (_queue)
        {
            if (_isCompleted && _queue.Count == 0)
            {
                return new DequeueToken(AsyncBlockingQueueDequeuResults.AddingCompleted, null);
            }
        }

        if (!await _ss.WaitAsync(timeout ?? Timeout.InfiniteTimeSpan).ConfigureAwait(false))
        {
            return new DequeueToken(AsyncBlockingQueueDequeuResults.TimeoutExpired, null);
        }

        lock (_queue)
        {
            return _queue.TryDequeue(out var item)
                ? new DequeueToken(AsyncBlockingQueueDequeuResults.Dequeued, item)
                : new DequeueToken(AsyncBlockingQueueDequeuResults.AddingCompleted, null);
        }
    }

    /// <summary>The next item, or the reason why there is none.</summary>
    public readonly struct DequeueToken(AsyncBlockingQueueDequeuResults result, T? value)
    {
        public AsyncBlockingQueueDequeuResults Result => result;

        public T Value =>
            result == AsyncBlockingQueueDequeuResults.Dequeued ? value! : throw new ArgumentException("Entry was not dequeued.");
    }
}
