namespace Kelvaro2.Net;

/// <summary>The owner of a channel. It hears of the connection once and, only if it did, of the end once.</summary>
public interface IChannelHandler
{
    Task OnConnectedAsync(IChannel channel);

    /// <summary>Handles a message that is not a reply. The message goes back to its pool when the result is complete.</summary>
    HandlerProcessingResult ProcessAsync(IChannel channel, ChannelMessage message);

    Task OnDisconnectedAsync(IChannel channel);
}
