namespace Kelvaro2.Net;

/// <summary>The outcome of handling a message: nothing, a reply, work that ends without a reply, or work that yields one.</summary>
public readonly struct HandlerProcessingResult
{
    public HandlerProcessingResult(Task work) => InnerObject = work;

    public HandlerProcessingResult(ChannelMessage reply) => InnerObject = reply;

    public static HandlerProcessingResult None => default;

    public object? InnerObject { get; }

    public static implicit operator HandlerProcessingResult(ChannelMessage reply) => new(reply);

    public static implicit operator HandlerProcessingResult(Task<ChannelMessage?> reply) => new(reply);

    /// <summary>Waits for the handler's work and yields its reply, if it has one.</summary>
    internal async ValueTask<ChannelMessage?> GetReplyAsync()
    {
        switch (InnerObject)
        {
            case Task<ChannelMessage?> reply:
                return await reply.ConfigureAwait(false);
            case Task<IServiceMessage?> reply:
                return (ChannelMessage?)await reply.ConfigureAwait(false);
            case Task<Task<ChannelMessage?>> nested:
                return await nested.Unwrap().ConfigureAwait(false);
            case Task<Task<IServiceMessage?>> nested:
                return (ChannelMessage?)await nested.Unwrap().ConfigureAwait(false);
            case Task work:
                await work.ConfigureAwait(false);
                return null;
            default:
                return InnerObject as ChannelMessage;
        }
    }
}
