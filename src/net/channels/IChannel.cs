namespace Kelvaro2.Net;

/// <summary>One reliable, signed conversation with one peer over UDP. Disposing it starts closing it.</summary>
public interface IChannel : IDisposable
{
    ChannelStates State { get; }

    object? UserData { get; set; }

    /// <summary>Empty until closing starts.</summary>
    string CloseReason { get; }

    IPEndPointStruc RemoteEndpoint { get; }

    ChannelSettings Settings { get; }

    ChannelStatistics Statistics { get; }

    ChannelMessage GetMessage();

    /// <summary>Takes the message over, sends it and waits, without a time-out, until the reply comes or the channel closes.</summary>
    Task<ChannelMessageResponse> SendRRAsync(ChannelMessage message, MessageSendOptions options);

    /// <summary>Takes the message over and sends it one way, guaranteed and in order. False when the channel is closing.</summary>
    bool SendOrdered(ChannelMessage message);
}
