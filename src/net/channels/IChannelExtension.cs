namespace Kelvaro2.Net;

/// <summary>Sending a request with the usual options.</summary>
public static class IChannelExtension
{
    public static Task<ChannelMessageResponse> SendRRAsync(this IChannel channel, ChannelMessage message) =>
        channel.SendRRAsync(message, MessageSendOptions.CreateRR());
}
