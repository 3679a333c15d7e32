namespace Kelvaro2.Net;

internal sealed partial class PackageSender
{
    /// <summary>So many waiting confirmations leave without waiting for more.</summary>
    private const int ConfirmationBatch = 32;

    /// <summary>How much earlier than promised confirmations leave, to allow for coarse timers.</summary>
    private static readonly TimeSpan ConfirmationMargin = TimeSpan.FromMilliseconds(17);

    private readonly Queue<FullPackageIdAndReceivedAt> _reportReceivedAcks = new();

    /// <summary>How long either side may take to confirm a package.</summary>
    public TimeSpan ConnectedPartyConfirmationAggregationPeriod { get; private set; } =
        ChannelTerms.Default.ConfirmationAggregationInterval;

    /// <summary>How long this side holds a confirmation back, in the hope of data on which it can ride.</summary>
    private TimeSpan ConfirmationMaxAggregationPeriod => ConnectedPartyConfirmationAggregationPeriod - ConfirmationMargin;

    public void SetConfirmationMaxAggregationPeriod(TimeSpan interval) => ConnectedPartyConfirmationAggregationPeriod = interval;

    public void ReportReceived(ISenderSocket senderSocket, FullPackageId fullPackageId)
    {
        _reportReceivedAcks.Enqueue(new FullPackageIdAndReceivedAt(fullPackageId, Now));
        SendPackageReceivedConfirmationsIfRequire(senderSocket, force: false);
    }

    public void ProcessRecieveConfirmation(ReceiveConfirmationPackage confirmationPackage)
    {
        foreach (var confirmed in confirmationPackage.ConfirmedPackageIds)
        {
            _gdWindow.MarkDelivered(_channel, confirmed.Id);
            _channel.NetworkModel.ReportAsDelivered(confirmed);
        }

        _resendQueue.ReleaseDelivered(_channel);
    }

    /// <summary>Confirmations that travel alone need no send quota and use none.</summary>
    private void SendPackageReceivedConfirmationsIfRequire(ISenderSocket socket, bool force)
    {
        while (socket.CanSend && _reportReceivedAcks.TryPeek(out var oldest)
            && (force || _reportReceivedAcks.Count >= ConfirmationBatch || oldest.ReceivedAt < Now - ConfirmationMaxAggregationPeriod))
        {
            if (!_channel.StateMachine.TryIncrementTransitionLockIfLE(_channel.ClosingState, _channel))
            {
                _reportReceivedAcks.Clear();
                return;
            }

            var package = ReceiveConfirmationPackage.Create(_channel, _reportReceivedAcks);
            package.Meta.CaptureFromPackageToSend();
            package.Meta.IncrementUsageCounter();
            SendCore(socket, package);
        }
    }
}
