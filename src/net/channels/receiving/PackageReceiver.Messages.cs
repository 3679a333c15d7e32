/*
 * Turns checked data packages into messages and carries each message to its end.
 * CaptureDataPackage puts a package into a message, and a complete message goes to the waiting
 * caller as a reply, to the ordered queue, or straight to the handler. Until then its bytes count
 * against the receive buffer and its packages hold transition locks, which ReleaseHold gives back
 * once per message.
 */
namespace Kelvaro2.Net;

internal sealed partial class PackageReceiver
{
    private const int MaxParts = 65536;

    private readonly Dictionary<int, ChannelMessage> _multiPartMessages = [];
    /// <summary>
    /// Changed through Interlocked, because a handler may finish on another thread than the one
    /// that captures packages.
    /// </summary>
    private long _bytesInBuffers;

    /// <summary>Takes a valid data package over, with its transition lock, whatever comes of it.</summary>
    public void CaptureDataPackage(ISocketPackage dataPackage)
    {
        var size = dataPackage.NetworkBytesCount;
        ChannelMessage? message = null;
        try
        {
            message = dataPackage.Meta.Options.IsMultiPart ? CaptureForMultiPartMessage(dataPackage) : CaptureForSingleMessage(dataPackage);
        }
        finally
        {
            // Covers a refusal as well as an exception during the capture, since message is still
            // null in both cases.
            if (message is null)
            {
                channel.Release(dataPackage);
            }
        }

        if (message is null)
        {
            return;
        }

        // Reaching the limit exactly is allowed. Beyond it the channel starts to close, but this
        // message is still counted and dispatched, so its hold is released in the usual way.
        if (Interlocked.Add(ref _bytesInBuffers, size) > channel.Settings.MaxReceiveBufferSize)
        {
            channel.InitiateClosing("Data exceeds maximum allowed limit in package receiver buffer.", logError: true);
        }

        if (message.IsMultiPartComplete)
        {
            Dispatch(message);
        }
    }

    /// <summary>Lets go of the messages that will never be processed: unfinished ones, and ordered ones that still wait.</summary>
    public void Close()
    {
        foreach (var (_, message) in _multiPartMessages)
        {
            Discard(message);
        }

        _multiPartMessages.Clear();
        DiscardQueuedMessages();
    }

    /// <summary>The message that now holds the package, or null when it was refused.</summary>
    private ChannelMessage? CaptureForSingleMessage(ISocketPackage package)
    {
        var message = channel.GetMessage();
        if (message.SetPackage(package))
        {
            return message;
        }

        message.ReturnUnused();
        return null;
    }

    /// <summary>The message that now holds the part, complete or not, or null when it was refused.</summary>
    private ChannelMessage? CaptureForMultiPartMessage(ISocketPackage package)
    {
        var block = new DataPackage(channel.SignDataPackages, package).MultiPart;
        // 65536 parts still pass, while 65537 close the channel before a message is created for
        // them.
        if (block.TotalParts > MaxParts)
        {
            channel.InitiateClosing(
                $"Received multipart message has too many parts. TotalParts: {block.TotalParts}, MaxAllowed:{MaxParts}.", logError: true);
            return null;
        }

        if (!_multiPartMessages.TryGetValue(block.SequenceId, out var message))
        {
            message = _multiPartMessages[block.SequenceId] = channel.GetMessage();
        }

        // A refused part leaves the message in the dictionary, where later parts can still join
        // it.
        if (!message.AddPackageForMultipart(package, block))
        {
            return null;
        }

        if (message.IsMultiPartComplete)
        {
            // Removed before dispatch, so that Close cannot discard a message that was already
            // handed on.
            _multiPartMessages.Remove(block.SequenceId);
        }

        return message;
    }

    /// <summary>
    /// A negative id marks a reply, so -7 answers request 7. A null id fails the comparison and
    /// falls through to the other cases.
    /// </summary>
    private void Dispatch(ChannelMessage message)
    {
        if (message.RequestResponseId < 0)
        {
            // The caller may keep a reply as long as it likes without keeping the channel from closing.
            ReleaseHold(message, message.PackageCount, message.TotalReceivedNetworkBytes);
            channel.ReportResponseReceived(message);
        }
        else if (message.QueueItemId is { } itemId)
        {
            EnqueueOrdered(itemId, message);
        }
        else
        {
            _ = TriggerSingleMessageProcessingAsync(message);
        }
    }

    /// <summary>Runs the handler and answers a request. Up to the handler's first wait this happens on the caller's thread.</summary>
    private async Task TriggerSingleMessageProcessingAsync(ChannelMessage message)
    {
        // Read up front, because the message may be returned or sent as the reply before the hold
        // is released.
        var (packageCount, bytes, requestId) = (message.PackageCount, message.TotalReceivedNetworkBytes, message.RequestResponseId);
        ChannelMessage? reply = null;
        var resultWithoutReply = RequestResponseResults.NoResponse;
        try
        {
            reply = await channel.Handler.ProcessAsync(channel, message).GetReplyAsync().ConfigureAwait(false);
            // A foreign reply takes the same path as a handler that throws: it is logged and a
            // request is answered with ExceptionWhileProcessing.
            if (reply is not null && reply.Channel != channel)
            {
                throw new InvalidCastException("The reply is a message of another channel.");
            }
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
            reply = null;
            resultWithoutReply = RequestResponseResults.ExceptionWhileProcessing;
        }

        try
        {
            // The handler may answer with the very message it received, which must then not be
            // returned before it is sent.
            if (reply != message)
            {
                message.ReturnUnused();
            }

            if (requestId is { } id)
            {
                // A request is answered even without a reply, and the result then tells the peer
                // why.
                channel.SendResponse(reply, resultWithoutReply, id);
            }
            else
            {
                reply?.ReturnUnused();
            }
        }
        finally
        {
            // In a finally block, so that a failed send cannot leave the locks and bytes held.
            ReleaseHold(message, packageCount, bytes);
        }
    }

    private void Discard(ChannelMessage message)
    {
        var (packageCount, bytes) = (message.PackageCount, message.TotalReceivedNetworkBytes);
        message.ReturnUnused();
        ReleaseHold(message, packageCount, bytes);
    }

    /// <summary>
    /// Undoes in one step what was added package by package: parts of 1200, 1200 and 300 bytes take
    /// 2700 off and give three locks back.
    /// </summary>
    private void ReleaseHold(ChannelMessage message, int packageCount, int bytes)
    {
        Interlocked.Add(ref _bytesInBuffers, -bytes);
        channel.StateMachine.SubstractTransitionLock(packageCount, message);
    }
}
