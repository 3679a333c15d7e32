namespace Kelvaro2.Net;

/// <summary>The life of a service channel; the numbers are those of <see cref="ChannelStates"/>.</summary>
public enum ServiceChannelStates
{
    Connecting = 0,
    Connected = 1,
    Closing = 2,
    Closed = 3,
}
