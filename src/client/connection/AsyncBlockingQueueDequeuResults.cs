namespace Kelvaro2.Client;

/// <summary>How a wait for the next item of an <see cref="AsyncBlockingQueue{T}"/> ended.</summary>
public enum AsyncBlockingQueueDequeuResults
{
    Dequeued,
    TimeoutExpired,
    AddingCompleted,
}
