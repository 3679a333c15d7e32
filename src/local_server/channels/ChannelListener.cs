using System.Net;
using Kelvaro2.Net;

namespace Kelvaro2.LocalServer;

/// <summary>
/// Accepts service channels on one UDP port and routes datagrams to them by source end point. All of its channels run on the
/// socket's one pass, so the table of channels needs no lock.
/// </summary>
public sealed class ChannelListener : IAsyncDisposable, ISocketCallbacks, IPeriodicTickable
{
    private readonly Func<byte[], ChannelGrant?> _authorize;
    private readonly ChannelListenerOptions _options;
    private readonly ChannelHandler _handler;
    private readonly ISocket _socket;
    private readonly Dictionary<IPEndPointStruc, ServerChannel> _channels = [];
    private readonly TickThrottle _throttle = new();
    private readonly TaskCompletionSource _stopped = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _stopping;

    /// <param name="authorize">
    /// Finds what a token stands for, or null. It runs before the sender has proved anything, so it must not use the token up.
    /// </param>
    /// <param name="accept">Registers the commands of a new connection. The client is let in when it returns.</param>
    public ChannelListener(Func<byte[], ChannelGrant?> authorize, Action<ServerConnection> accept, ChannelListenerOptions? options = null)
    {
        _authorize = authorize;
        _options = options ?? new ChannelListenerOptions();
        _handler = new ChannelHandler(host => ServerConnection.Accept((ServerServiceChannel)host, accept));
        _socket = _options.Settings.SocketFactory.Create(_options.Settings.RioAllowed, _options.EndPoint, this);
        PeriodicWorker.Register(this);
    }

    public IPEndPoint EndPoint => _socket.LocalEndpoint.ToIPEndpoint();

    public int Port => _socket.LocalEndpoint.Port;

    /// <summary>Closes every connection, waits for the commands that are running and frees the port.</summary>
    public ValueTask DisposeAsync()
    {
        _stopping = true;
        _socket.RequestSynchronization();
        return new ValueTask(_stopped.Task);
    }

    bool IPeriodicTickable.Tick()
    {
        if (_throttle.IsPassDue())
        {
            _socket.RequestSynchronization();
        }

        return !_stopped.Task.IsCompleted;
    }

    void ISocketCallbacks.OnPackageReceived(ISocketPackage package)
    {
        ServerChannel? channel = null;
        try
        {
            channel = _channels.GetValueOrDefault(package.RemoteEndpoint) ?? TryOpenChannel(package);
        }
        finally
        {
            if (channel is null)
            {
                package.Return();
            }
        }

        channel?.OnPackageReceived(_socket, package);
    }

    void ISocketCallbacks.OnRequestSynchronization()
    {
        var stopping = _stopping;
        var isIdle = true;
        foreach (var (client, channel) in _channels)
        {
            if (stopping)
            {
                channel.Dispose();
            }

            if (!channel.Synchronize())
            {
                _channels.Remove(client);
            }

            isIdle &= channel.IsIdle;
        }

        _throttle.IsIdle = isIdle;
        if (stopping && _channels.Count == 0)
        {
            _socket.Close();
            _stopped.TrySetResult();
        }
    }

    /// <summary>A stranger costs no memory and gets no answer unless it sends a Connect signed with the secret of its token.</summary>
    private ServerChannel? TryOpenChannel(ISocketPackage package)
    {
        if (_stopping
            || ConnectPackage.Wrap(package) is not { } connect
            || _channels.Values.Count(channel => channel.State == ChannelStates.Connecting) >= _options.MaxHalfOpenChannels
            || _authorize(connect.Token.ToArray()) is not { } grant
            || !connect.IsSignedWith(grant.Secret))
        {
            return null;
        }

        return _channels[package.RemoteEndpoint] = new ServerChannel(_socket, package.RemoteEndpoint, grant, _options.Settings, _handler);
    }
}
