namespace Kelvaro2.Net;

/// <summary>A channel could not be opened: the server was silent or refused, or a service failed to join.</summary>
public sealed class ChannelConnectException(string message, ChannelConnectExceptionStages stage) : ChannelException(message)
{
    public ChannelConnectExceptionStages Stage { get; } = stage;
}
