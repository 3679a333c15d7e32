namespace Kelvaro2.Net;

// The client sends Connect, the server ConnectAck, the client ConnectConfirm, the server ConnectConfirmAck. Connect is signed with
// the secret and the client's nonce; everything after it with the channel key, which adds the server's nonce.
public abstract partial class Channel
{
    private const int KeepAlivesToNewPort = 3;

    private byte[]? _secret;
    private volatile ThreadSafeHmac? _hmac;
    private volatile ThreadSafeHmac? _connectingHmac;

    public bool SignDataPackages { get; private set; }

    public long MaxMessageSize { get; private set; } = ChannelTerms.Default.MaxMessageSize;

    /// <summary>Empty on a server, which takes it from the Connect.</summary>
    internal byte[] ClientNonce { get; }

    /// <summary>Empty on a client, which takes it from the ConnectAck.</summary>
    internal byte[] ServerNonce { get; }

    /// <summary>The channel key, once both nonces are known. Nothing but Connect is sent without it.</summary>
    internal ThreadSafeHmac? Hmac => _hmac;

    internal ThreadSafeHmac? ConnectingHmac => _connectingHmac;

    protected void SetSecret(byte[] secret)
    {
        if (_connectingHmac is not null)
        {
            throw new InvalidOperationException();
        }

        _secret = secret;
        if (IsClientChannel)
        {
            _connectingHmac = ThreadSafeHmac.Create([.. secret, .. ClientNonce]);
        }
    }

    /// <summary>Must come before the channel key exists, because other threads start signing as soon as it does.</summary>
    protected void ApplyTerms(ChannelTerms terms)
    {
        SignDataPackages = terms.SignDataPackages;
        MaxMessageSize = terms.MaxMessageSize;
        PackageSender.SetConfirmationMaxAggregationPeriod(terms.ConfirmationAggregationInterval);
        PackageSender.GDWindowSize = terms.GDWindowSize;
        PackageReceiver.GDWindowSize = terms.GDWindowSize;
    }

    /// <summary>For a server: a genuine Connect has arrived, for the first time or again.</summary>
    protected virtual void OnConnectReceived()
    {
    }

    /// <summary>For a server: a ConnectConfirm has arrived although the handler has joined, so the answer to it was lost.</summary>
    protected virtual void OnConnectConfirmRepeated()
    {
    }

    private static string? FindFault(ChannelTerms terms)
    {
        var least = ChannelTerms.Default;
        var longest = NetworkModel.MaxConfirmationAggregationPeriond;
        if (terms.MaxMessageSize < least.MaxMessageSize)
        {
            return $"ConnectAck contains MaxMessageSize less than default value of {least.MaxMessageSize}, that is not supported.";
        }

        if (terms.GDWindowSize < least.GDWindowSize)
        {
            return $"ConnectAck contains GDWindowSize less than default value of {least.GDWindowSize}, that is not supported.";
        }

        return terms.ConfirmationAggregationInterval > longest
            ? $"ConnectAck contains MaxAckAggregationPeriod greater than max value of {longest}, that is not supported."
            : null;
    }

    private void ProcessConnectPackage(ConnectPackage connect)
    {
        if (_connectingHmac is null)
        {
            if (_secret is null || !connect.IsSignedWith(_secret))
            {
                return;
            }

            _connectingHmac = ThreadSafeHmac.Create([.. _secret, .. connect.Nonce]);
            _hmac = ThreadSafeHmac.Create([.. _secret, .. connect.Nonce, .. ServerNonce]);
        }

        OnConnectReceived();
    }

    private void CaptureConnectAckSettingsAndConfirmConnection(ConnectAckPackage ack)
    {
        if (_hmac is not null || _secret is null)
        {
            return;
        }

        var hmac = ThreadSafeHmac.Create([.. _secret, .. ClientNonce, .. ack.Nonce]);
        if (!hmac.ValidateSignature(ack.Package))
        {
            return;
        }

        if (ack.ConnectionResult != 0)
        {
            InitiateClosing($"Connection was rejected by server with result: {ack.ConnectionResult}", logError: false);
        }
        else if (FindFault(ack.Terms) is { } fault)
        {
            InitiateClosing(fault, logError: true);
        }
        else
        {
            ApplyTerms(ack.Terms);
            _hmac = hmac;
            SendPackage(ConnectConfirmPackage.Create(this));
        }
    }

    private void ProcessConnectConfirm()
    {
        if (_hasJoined)
        {
            OnConnectConfirmRepeated();
        }
        else
        {
            _ = TriggerHandlerOnConnectedAndSetConnectedAsync();
        }
    }

    private void ProcessConnectConfirmAck(ConnectConfirmPackageAck ack)
    {
        if (ack.PortToConnectTo != RemoteEndpoint.Port)
        {
            // These open the way through a NAT for what the server will send from its new port.
            RemoteEndpoint = RemoteEndpoint.ChangePort(ack.PortToConnectTo);
            for (var i = 0; i < KeepAlivesToNewPort; i++)
            {
                SendPackage(KeepAlivePackage.Create(this));
            }
        }

        _ = TriggerHandlerOnConnectedAndSetConnectedAsync();
    }
}
