/*
 * Matches requests with their responses over a channel that only knows single messages.
 * SendRRAsync registers a waiter under a new id, sends the request and awaits the waiter; the
 * answering side sends the id back negated, and ReportResponseReceived uses it to find the waiter.
 * When the channel closes, OnSynchronization calls FailPendingRequests, which ends the waits with
 * null. The dictionary is its own lock, and whoever removes a waiter is the one to complete it.
 */
namespace Kelvaro2.Net;

public abstract partial class Channel
{
    private readonly Dictionary<int, TaskCompletionSource<ChannelMessage?>> _pendingRequestResponses = [];
    private int _requestIdCounter;

    public async Task<ChannelMessageResponse> SendRRAsync(ChannelMessage message, MessageSendOptions options)
    {
        if (options.Validate() is { } fault)
        {
            message.ReturnUnused();
            throw new ArgumentException(fault);
        }

        var requestId = Interlocked.Increment(ref _requestIdCounter);
        // Callers must not continue inside SetResult, because FailPendingRequests calls it while
        // holding the lock.
        var waiting = new TaskCompletionSource<ChannelMessage?>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before sending, since the response may arrive on another thread before the
        // send call returns.
        lock (_pendingRequestResponses)
        {
            _pendingRequestResponses.Add(requestId, waiting);
        }

        message.RequestResponseId = requestId;
        message.IsGuaranteedDelivery = true;
        if (!message.BakeAndSendAndReturn())
        {
            TakePendingRequest(requestId);
            throw new ChannelClosedException("Channel is closing or closed.");
        }

        // The wait has no time limit of its own: it ends with a response, or with null when the
        // channel closes.
        var reply = await waiting.Task.ConfigureAwait(false)
            ?? throw new ChannelClosedException("Channel is closing or closed. Operation terminated.");
        if (ToFailure(reply.RequestResponseResult) is { } failure)
        {
            // A failed reply goes no further, so it is given back here. A good one passes to the
            // ChannelMessageResponse.
            reply.ReturnUnused();
            throw failure;
        }

        return ChannelMessageResponse.Wrap(reply);
    }

    public bool SendOrdered(ChannelMessage message)
    {
        message.IsGuaranteedDelivery = true;
        return PackageSender.SendMessageAndReturn(message, ordered: true);
    }

    /// <summary>Answers a request with the handler's reply or, when there is none, with an empty message that says why.</summary>
    internal void SendResponse(ChannelMessage? reply, RequestResponseResults resultWithoutReply, int requestId)
    {
        if (reply is null)
        {
            reply = GetMessage();
            reply.RequestResponseResult = resultWithoutReply;
        }

        reply.IsGuaranteedDelivery = true;
        // The sign tells a response from a request: request 7 is answered with -7, which
        // ReportResponseReceived turns back into 7.
        reply.RequestResponseId = -requestId;
        reply.BakeAndSendAndReturn();
    }

    internal void ReportResponseReceived(ChannelMessage response)
    {
        // A response without an id, or whose waiter is already gone, has no taker and is given
        // back.
        if (response.RequestResponseId is { } id && TakePendingRequest(-id) is { } waiting)
        {
            waiting.SetResult(response);
        }
        else
        {
            response.ReturnUnused();
        }
    }

    private static ChanneSendRRException? ToFailure(RequestResponseResults result) => result switch
    {
        RequestResponseResults.NoResponse =>
            new("Server returned no response, but response was expected.", ChannelSendRRExceptionResults.NoResponse),
        RequestResponseResults.ExceptionWhileProcessing =>
            new("Exception occured during processing of request on server.", ChannelSendRRExceptionResults.ExceptionWhileProcessing),
        _ => null,
    };

    private TaskCompletionSource<ChannelMessage?>? TakePendingRequest(int requestId)
    {
        lock (_pendingRequestResponses)
        {
            _pendingRequestResponses.Remove(requestId, out var waiting);
            return waiting;
        }
    }

    private void FailPendingRequests()
    {
        lock (_pendingRequestResponses)
        {
            foreach (var (_, waiting) in _pendingRequestResponses)
            {
                waiting.SetResult(null);
            }

            // OnSynchronization may come here several times while closing. A waiter left in place
            // would be completed twice, and SetResult throws on the second time.
            _pendingRequestResponses.Clear();
        }
    }
}
