using System.Net;
using Kelvaro2.Net;

namespace Kelvaro2.LocalServer;

/// <summary>Where a <see cref="ChannelListener"/> listens and what it puts up with.</summary>
public sealed record ChannelListenerOptions
{
    /// <summary>Port 0 is a free one.</summary>
    public IPEndPoint EndPoint { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>How many handshakes may be unfinished at once. Each is given up after the settings' connect time-out.</summary>
    public int MaxHalfOpenChannels { get; init; } = 64;

    /// <summary>Shared by all the listener's channels; by default the same limits as a client's.</summary>
    public ChannelSettings Settings { get; init; } = ChannelSettings.CreateClient();
}
