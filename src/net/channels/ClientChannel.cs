/*
 * Runs the client's half of the handshake on two paths. A task gets the authorization data, sets
 * the secret and then repeats the connect confirmation for as long as the channel is still
 * connecting. Meanwhile the periodic ticks ask the socket for synchronization passes, and these
 * passes send the first package, notice cancellation and close the socket. The paths meet in
 * _authData, State and Hmac: no Connect goes out before the data is there, and once Hmac exists
 * the confirmation takes over from it.
 */
using System.Net;
using System.Net.Sockets;

namespace Kelvaro2.Net;

/// <summary>The client's end of a channel. It has a socket of its own and starts connecting as soon as it is made.</summary>
internal sealed class ClientChannel : Channel, ISocketCallbacks, IPeriodicTickable
{
    private static readonly TimeSpan HandshakeRepeatInterval = TimeSpan.FromMilliseconds(500);

    private readonly ISocket _socket;
    private readonly CancellationToken _cancellationToken;
    private readonly TickThrottle _throttle = new();
    /// <summary>
    /// Null until the connect task has checked the token and set the secret; volatile because the
    /// synchronization pass reads it.
    /// </summary>
    private volatile ClientAuthorizationData? _authData;
    /// <summary>
    /// Starts at the lowest date, so the first Connect is due as soon as the authorization data is
    /// there.
    /// </summary>
    private DateTime _nextConnectPackageAt;

    // Set once the socket is closed, after the channel has reached Closed.
    private volatile bool _closed;

    public ClientChannel(
        IPEndPoint remoteEndpoint,
        ClientChannelSettings settings,
        IClientChannelHandler handler,
        object? userData,
        CancellationToken cancellationToken)
        : base(settings.ChannelSettings, isClientChannel: true, handler, IPEndPointStruc.Create(remoteEndpoint))
    {
        UserData = userData;
        _cancellationToken = cancellationToken;
        var anyAddress = remoteEndpoint.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        _socket = Settings.SocketFactory.Create(settings.RioAllowed, new IPEndPoint(anyAddress, 0), this);
        PeriodicWorker.Register(this);
        // Started without the caller's token, since a token cancelled beforehand would keep the
        // task from running at all.
        _ = Task.Run(() => ConnectAsync(handler), CancellationToken.None);
    }

    /// <summary>Completes when the handler has joined or the channel is closing; with false when the caller cancelled first.</summary>
    public TaskCompletionSource<bool> ConnectingFinishedTcs { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public IPEndPointStruc LocalEndpoint => _socket.LocalEndpoint;

    protected internal override ISocketDependency SocketDependency => _socket;

    public bool Tick()
    {
        if (State == ChannelStates.Closed)
        {
            // False makes the PeriodicWorker drop this channel.
            return false;
        }

        if (_throttle.IsPassDue())
        {
            _socket.RequestSynchronization();
        }

        return true;
    }

    public void OnPackageReceived(ISocketPackage package) => OnPackageReceived(_socket, package);

    public void OnRequestSynchronization()
    {
        // Setting the result is the gate: if the channel has joined first, TrySetResult fails and
        // a late cancellation no longer closes it.
        if (_cancellationToken.IsCancellationRequested && ConnectingFinishedTcs.TrySetResult(false))
        {
            InitiateClosing("Connectin operation was cancelled.", logError: false);
        }

        SendConnectIfDue();
        if (!OnSynchronization(_socket))
        {
            // The socket is closed before _closed is set, because a waiting dispose returns on
            // that flag.
            _socket.Close();
            _closed = true;
            Interlocked.MemoryBarrier();
        }

        // Also true when the handshake failed, so whoever awaits the result must look at State as
        // well. After a cancellation the false stays.
        if (State >= ChannelStates.Closing)
        {
            ConnectingFinishedTcs.TrySetResult(true);
        }

        _throttle.IsIdle = IsIdle;
    }

    protected internal override ISocketPackage GetSocketPackage() => _socket.GetPackage();

    /// <summary>Waits, where the settings ask for it, until the socket is closed; they never do in this game.</summary>
    protected override void WaitForCompletionOnDispose()
    {
        while (Settings.OnDisposeWaitForCompletion && !_closed)
        {
            Thread.Sleep(1);
        }
    }

    protected override void OnJoined() => ConnectingFinishedTcs.TrySetResult(true);

    private async Task ConnectAsync(IClientChannelHandler handler)
    {
        try
        {
            var authData = await handler.GetAuthorizationDataAsync().ConfigureAwait(false);
            // An oversized token throws here and closes the channel through the catch, before any
            // package is built from it.
            ConnectPackage.CheckToken(authData.Token);
            SetSecret(authData.Secret);
            _authData = authData;
        }
        catch (Exception exception)
        {
            InitiateClosing($"Exception occured while preparing to connect. {exception}", logError: true);
            return;
        }

        // Counted from here, so the time the handler took for its data does not use up the
        // time-out.
        var connectingTimeoutAt = Settings.DateTimeNowUtc + Settings.ConnectTimeOut;
        while (State == ChannelStates.Connecting && !_cancellationToken.IsCancellationRequested)
        {
            if (Settings.DateTimeNowUtc >= connectingTimeoutAt)
            {
                InitiateClosing("Timeout occured while connecting.", logError: false);
                return;
            }

            // Hmac appears during the handshake; from then on the confirmation is repeated in case
            // one gets lost.
            if (Hmac is not null)
            {
                SendPackage(ConnectConfirmPackage.Create(this));
            }

            await Task.Delay(HandshakeRepeatInterval, Settings.Clock, CancellationToken.None).ConfigureAwait(false);
        }
    }

    /// <summary>Connect goes straight to the socket: the sender sends nothing before the channel key exists.</summary>
    private void SendConnectIfDue()
    {
        var now = Settings.DateTimeNowUtc;
        if (State != ChannelStates.Connecting || Hmac is not null || now <= _nextConnectPackageAt
            || _authData is not { } authData || ConnectingHmac is not { } connectingHmac)
        {
            return;
        }

        // The test above is strict: after a Connect at 0 ms, a pass at exactly 500 ms still sends
        // nothing and the next later one does.
        _nextConnectPackageAt = now + HandshakeRepeatInterval;
        var package = ConnectPackage.Create(this, Settings, authData);
        package.RemoteEndpoint = RemoteEndpoint;
        package.OnSentCallback = static sent => sent.Return();
        // Signed last, when the content is complete.
        connectingHmac.AddSignature(package);
        _socket.Send(package);
    }
}
