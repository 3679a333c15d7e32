namespace Kelvaro2.Net;

/// <summary>The reply to a command. Disposing it, or any copy of it, gives the message back to its pool once.</summary>
public readonly struct ServiceChannelMessageResponse : IDisposable
{
    private readonly ChannelMessageResponse _response;

    private ServiceChannelMessageResponse(ChannelMessageResponse response) => _response = response;

    public IServiceMessage Inner => _response.Inner;

    public static ServiceChannelMessageResponse Wrap(ChannelMessage message, string commandId)
    {
        message.CommandId = commandId;
        return new ServiceChannelMessageResponse(ChannelMessageResponse.Wrap(message));
    }

    public void Dispose() => _response.Dispose();
}
