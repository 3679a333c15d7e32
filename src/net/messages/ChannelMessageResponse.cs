namespace Kelvaro2.Net;

/// <summary>The reply to a request. Disposing it, or any copy of it, gives the message back to its pool once.</summary>
public readonly struct ChannelMessageResponse : IDisposable
{
    private readonly int _version;

    private ChannelMessageResponse(ChannelMessage message)
    {
        Inner = message;
        _version = message.Version;
    }

    public ChannelMessage Inner { get; }

    public static ChannelMessageResponse Wrap(ChannelMessage message) => new(message);

    public void Dispose()
    {
        if (Inner is not null && Inner.Version == _version)
        {
            Inner.Return(doNotReturnPackages: false);
        }
    }
}
