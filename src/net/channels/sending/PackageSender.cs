namespace Kelvaro2.Net;

/// <summary>
/// A channel's send path: it queues, signs, paces and resends packages and confirms the peer's. Messages and control packages enter
/// from any thread; everything else runs on the socket's pass. Each package in it holds one transition lock of the channel.
/// </summary>
internal sealed partial class PackageSender
{
    private readonly Channel _channel;
    private readonly Action<ISocketPackage> _onSentCallbackAction;
    private readonly PackageSenderPriorityQueue _queuedForSending = new();
    private readonly PackageSenderGDWindow _gdWindow = new();
    private readonly PackageSenderResendQueue _resendQueue = new();

    /// <summary>
    /// Held from numbering a message's packages until they are queued. They must leave in the order of their ids: the peer takes
    /// an id below its window for an old one and never confirms it.
    /// </summary>
    private readonly Lock _bakeLock = new();

    private int _queueItemIdCounter = -1;
    private int _remainingSendQuota;
    private DateTime _sentKeepAliveAt;
    private ISenderSocket? _senderSocket;
    private volatile int _senderSocketThreadId;

    public PackageSender(Channel channel)
    {
        _channel = channel;
        _onSentCallbackAction = PackageSendCompleted;
        PostponeKeepAlive();
    }

    public int GDWindowSize
    {
        set => _gdWindow.Size = value;
    }

    /// <summary>Nothing waits to be sent, resent or confirmed.</summary>
    public bool IsIdle => _queuedForSending.IsEmpty && _resendQueue.DataCount == 0 && _reportReceivedAcks.Count == 0;

    private DateTime Now => _channel.Settings.DateTimeNowUtc;

    /// <summary>From now on, what this thread sends may leave at once: a reply need not wait for the periodic step.</summary>
    public void CaptureSenderSocketWithThread(ISenderSocket senderSocket)
    {
        _senderSocket = senderSocket;
        _senderSocketThreadId = Environment.CurrentManagedThreadId;
    }

    public void ReleaseSenderSocketWithThread()
    {
        _senderSocketThreadId = 0;
        _senderSocket = null;
    }

    /// <summary>Takes a control package over. False when the channel is closing.</summary>
    public bool SendPackage(ISocketPackage package)
    {
        if (!_channel.StateMachine.TryIncrementTransitionLockIfLE(_channel.ConnectedState, package))
        {
            package.Return();
            return false;
        }

        if (!QueuePackageForSendingOrSendImmidieately(package))
        {
            _channel.SocketDependency.RequestSynchronization();
        }

        return true;
    }

    /// <summary>Takes a message's packages over and returns the message to its pool. False when the channel is closing.</summary>
    public bool SendMessageAndReturn(ChannelMessage message, bool ordered)
    {
        // A message to which nothing was written still travels as one package.
        message.GetSocketPackage(0);
        if (!_channel.StateMachine.TryAddTransitionLockIfLE(_channel.ConnectedState, message.PackageCount, message))
        {
            message.Return(doNotReturnPackages: false);
            return false;
        }

        _channel.Statistics.IncrementDataMessagesSent();
        var sentAtOnce = false;
        lock (_bakeLock)
        {
            message.QueueItemId = ordered ? ++_queueItemIdCounter : null;
            message.Bake();
            for (var part = 0; part < message.PackageCount; part++)
            {
                sentAtOnce |= QueuePackageForSendingOrSendImmidieately(message.GetSocketPackage(part));
            }
        }

        message.Return(doNotReturnPackages: true);
        if (!sentAtOnce)
        {
            _channel.SocketDependency.RequestSynchronization();
        }

        return true;
    }

    /// <summary>The periodic step. A closing channel that has its key goes on sending what is queued, but no longer waits for it.</summary>
    public void OnSycnronization(ISenderSocket socket)
    {
        var closing = _channel.State == ChannelStates.Closing;
        if (_channel.Hmac is null)
        {
            while (closing && _queuedForSending.TryDequeue(out var package))
            {
                PackageSenderHelper.DecrementUsage(_channel, package);
            }

            return;
        }

        _remainingSendQuota = _channel.NetworkModel.AcquireQuota(_remainingSendQuota);
        while (socket.CanSend && (_remainingSendQuota > 0 || closing) && _queuedForSending.TryDequeueControl(out var control))
        {
            SendFirstTime(socket, control);
        }

        SendPackageReceivedConfirmationsIfRequire(socket, force: closing);
        if (Now > _sentKeepAliveAt && _channel.State == ChannelStates.Connected)
        {
            PostponeKeepAlive();
            SendPackage(KeepAlivePackage.Create(_channel));
        }

        ResendUnconfirmed(socket);

        // A full window holds back unguaranteed data too, so that nothing overtakes.
        while (CanSendOn(socket) && _gdWindow.AvailableSlots > 0 && _queuedForSending.TryDequeueData(out var data))
        {
            SendFirstTime(socket, data);
        }
    }

    private bool CanSendOn(ISenderSocket socket) => socket.CanSend && _remainingSendQuota > 0;

    /// <summary>True when the package went to the socket at once.</summary>
    private bool QueuePackageForSendingOrSendImmidieately(ISocketPackage package)
    {
        var meta = package.Meta;
        meta.CaptureFromPackageToSend();
        meta.IncrementUsageCounter();
        if (meta.Options.IsDataPackage
            && _channel.Statistics.AddSendQueueBytes(meta.FirstPackageSizeWithoutSignature) > _channel.Settings.MaxSenderBufferSize)
        {
            _channel.InitiateClosing("Data exceeds maximum allowed limit in package sender buffer.", logError: true);
        }

        if (_channel.Hmac is not null)
        {
            // Signed here, so that the caller's thread pays for it rather than the socket's pass.
            PackageSenderHelper.PrepareForSending(_channel, package, null);
            if (_senderSocketThreadId == Environment.CurrentManagedThreadId && _senderSocket is { } socket && CanSendOn(socket)
                && (!meta.Options.IsGuaranteedDelivery || (_gdWindow.AvailableSlots > 0 && !_queuedForSending.HasData)))
            {
                SendFirstTime(socket, package);
                return true;
            }
        }

        _queuedForSending.Enqueue(package);
        return false;
    }

    private void ResendUnconfirmed(ISenderSocket socket)
    {
        var resendLimit = Now - _channel.NetworkModel.DeliveryConfirmationWaitInterval;
        var ageLimit = Now - TimeSpan.FromSeconds(Math.Max(30, 2 * _channel.Settings.TimeoutInterval.TotalSeconds));
        while (CanSendOn(socket) && _resendQueue.TryDequeueData(_channel, out var package, resendLimit))
        {
            if (package.Meta.DataPackageFirstTimeSentAt < ageLimit)
            {
                _channel.InitiateClosing(
                    "Failed to delivery message on a connected channel within double timeout interval.", logError: true);
            }

            _remainingSendQuota -= SendCore(socket, package);
        }
    }

    private void SendFirstTime(ISenderSocket socket, ISocketPackage package)
    {
        package.Meta.DataPackageFirstTimeSentAt = Now;
        if (package.Meta.Options.IsGuaranteedDelivery)
        {
            _gdWindow.Add(package);
        }

        _remainingSendQuota -= SendCore(socket, package);
    }

    /// <summary>Transmits the package once and returns its size on the wire.</summary>
    private int SendCore(ISenderSocket socket, ISocketPackage package)
    {
        PackageSenderHelper.PrepareForSending(_channel, package, _reportReceivedAcks);
        var size = package.NetworkBytesCount;
        _channel.Statistics.AddBytesSent(size);
        package.RemoteEndpoint = _channel.RemoteEndpoint;
        package.OnSentCallback = _onSentCallbackAction;
        if (package.Meta.Options.IsDataPackage)
        {
            _channel.NetworkModel.ReportSent(package.Meta.FullId);
            package.Meta.SendAttempt++;
        }

        socket.Send(package);
        PostponeKeepAlive();
        return size;
    }

    private void PackageSendCompleted(ISocketPackage package)
    {
        if (package.Meta.Options.IsGuaranteedDelivery)
        {
            package.Meta.DataPackageLastSentAt = Now;
            if (_channel.State < ChannelStates.Closing)
            {
                _resendQueue.Enqueue(package);
                return;
            }

            _gdWindow.MarkDelivered(_channel, package.Meta.PackageId);
        }

        PackageSenderHelper.DecrementUsage(_channel, package);
    }

    private void PostponeKeepAlive() => _sentKeepAliveAt = Now + _channel.Settings.KeepAliveInterval;
}
