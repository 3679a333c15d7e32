namespace Kelvaro2.Net;

/// <summary>The peer received a request but had no reply to it.</summary>
public sealed class ChanneSendRRException(string message, ChannelSendRRExceptionResults result) : Exception(message)
{
    public ChannelSendRRExceptionResults Result { get; } = result;
}
