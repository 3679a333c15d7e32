namespace Kelvaro2.Net;

/// <summary>A command could not be sent: the channel is not connected, or the peer does not know the command.</summary>
public sealed class ServiceChannelSendRRException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    internal static ServiceChannelSendRRException NotConnected() => new("Channel is closed or closing, sending requests is not possible.");

    internal static ServiceChannelSendRRException NoHandler(string command, Exception? cause = null) =>
        new($"No handler registered for command {command} for processing.", cause);
}
