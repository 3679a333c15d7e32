using Kelvaro2.Net;

namespace Kelvaro2.LocalServer;

/// <summary>The server's end of a channel. It shares its listener's socket and answers the client's half of the handshake.</summary>
internal sealed class ServerChannel : Channel
{
    private static readonly ChannelTerms Terms = ChannelTerms.Default with { SignDataPackages = true };

    private readonly ISocket _socket;
    private readonly DateTime _connectDeadline;

    public ServerChannel(ISocket socket, IPEndPointStruc client, ChannelGrant grant, ChannelSettings settings, IChannelHandler handler)
        : base(settings, isClientChannel: false, handler, client)
    {
        _socket = socket;
        _connectDeadline = settings.DateTimeNowUtc + settings.ConnectTimeOut;
        UserData = grant.Identity;
        ApplyTerms(Terms);
        SetSecret(grant.Secret);
    }

    protected override ISocketDependency SocketDependency => _socket;

    /// <summary>The periodic step. False once the channel is closed.</summary>
    public bool Synchronize()
    {
        if (State == ChannelStates.Connecting && Settings.DateTimeNowUtc > _connectDeadline)
        {
            // The address has never answered and may be forged, so it is sent nothing more.
            InitiateClosing("Timeout occured while connecting.", logError: false, sendClose: false);
        }

        return OnSynchronization(_socket);
    }

    protected override ISocketPackage GetSocketPackage() => _socket.GetPackage();

    protected override void OnConnectReceived() => SendPackage(ConnectAckPackage.Create(this, connectionResult: 0, Terms));

    /// <summary>Only now is the client let in, so that its first command finds its handler.</summary>
    protected override void OnJoined() => SendConnectConfirmAck();

    protected override void OnConnectConfirmRepeated() => SendConnectConfirmAck();

    private void SendConnectConfirmAck() => SendPackage(ConnectConfirmPackageAck.Create(this, _socket.LocalEndpoint.Port));
}
