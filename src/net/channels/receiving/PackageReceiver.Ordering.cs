namespace Kelvaro2.Net;

internal sealed partial class PackageReceiver
{
    private readonly Lock _queueLock = new();
    private readonly RBTree<long, ChannelMessage> _queuedMessages = new();
    private long _queuedMessagesNext;
    private bool _isQueueProcessing;

    private void EnqueueOrdered(long itemId, ChannelMessage message)
    {
        lock (_queueLock)
        {
            // A number that was used before would stay first in the queue for ever and hold back all later ones.
            if (itemId < _queuedMessagesNext || _queuedMessages.ContainsKey(itemId))
            {
                Discard(message);
                return;
            }

            if (itemId != _queuedMessagesNext && !_queuedMessages.ContainsKey(itemId - 1))
            {
                channel.Statistics.IncrementOutOfOrderIncidents();
            }

            _queuedMessages.Add(itemId, message);
            if (_isQueueProcessing)
            {
                return;
            }

            _isQueueProcessing = true;
        }

        _ = TriggerQueueMessageProcessingAsync();
    }

    /// <summary>Processes ordered messages, each after the handler of the one before has finished, until the next one is missing.</summary>
    private async Task TriggerQueueMessageProcessingAsync()
    {
        while (TakeNextInOrder() is { } message)
        {
            await TriggerSingleMessageProcessingAsync(message).ConfigureAwait(false);
        }
    }

    private ChannelMessage? TakeNextInOrder()
    {
        lock (_queueLock)
        {
            _isQueueProcessing = _queuedMessages.TryGetValue(_queuedMessagesNext, out var message);
            if (_isQueueProcessing)
            {
                _queuedMessages.Remove(_queuedMessagesNext++);
            }

            return message;
        }
    }

    private void DiscardQueuedMessages()
    {
        lock (_queueLock)
        {
            foreach (var (_, message) in _queuedMessages)
            {
                Discard(message);
            }

            _queuedMessages.Clear();
        }
    }
}
