namespace Kelvaro2.Net;

/// <summary>The life of a channel, which only runs forwards.</summary>
public enum ChannelStates
{
    Connecting = 0,
    Connected = 1,

    /// <summary>Nothing new is accepted; the packages and handlers in flight come to an end.</summary>
    Closing = 2,
    Closed = 3,
}
