/*
 * Carries a datagram from the socket to the part of the channel that deals with it.
 * OnPackageReceived takes a transition lock for the package, lets PackageReceiver classify it, and
 * HandleChecked counts, confirms or passes it on by that result. Control packages go through
 * HandleControl to the handshake, the sender or closing, while valid data is handed to
 * PackageReceiver. The lock and the package are let go of together, so closing can't complete
 * while a package is still being worked on.
 */
namespace Kelvaro2.Net;

public abstract partial class Channel
{
    /// <summary>Takes one datagram over, on the socket's pass. Nothing is thrown: a failure closes the channel.</summary>
    public void OnPackageReceived(ISenderSocket senderSocket, ISocketPackage package)
    {
        // Only a Connecting or Connected channel gives out the lock. A refused package holds none,
        // so it is returned directly and not through Release, which would also decrement the lock.
        if (!StateMachine.TryIncrementTransitionLockIfLE(ConnectedState, package))
        {
            package.Return();
            return;
        }

        // Each of the two is ours to let go of until it is handed on, also when a step throws.
        ISocketPackage? unhandled = package;
        ISocketPackage? confirmation = null;
        PackageSender.CaptureSenderSocketWithThread(senderSocket);
        try
        {
            Statistics.AddBytesReceived(package.NetworkBytesCount);
            PackageReceiver.CheckPackage(package, out confirmation);
            HandleChecked(senderSocket, package);
            if (package.Meta.ReceiveResult == SocketReceiveResults.ValidDataPacakge)
            {
                // Cleared before the call, because from here the receiver owns the package and its
                // lock. If the call throws, the finally block must not release them a second time.
                unhandled = null;
                PackageReceiver.CaptureDataPackage(package);
            }

            if (confirmation is not null)
            {
                HandleChecked(senderSocket, confirmation);
            }
        }
        catch (Exception exception)
        {
            InitiateClosing($"Exception occured OnPackageReceived. Channel will be closed. {exception}", logError: true);
        }
        finally
        {
            PackageSender.ReleaseSenderSocketWithThread();
            // No lock was taken for the confirmation, so it is only returned, unlike the package
            // itself.
            confirmation?.Return();
            if (unhandled is not null)
            {
                Release(unhandled);
            }
        }
    }

    /// <summary>
    /// Invalid and too old packages return before the time stamp at the end, so they don't keep a
    /// silent channel alive. A duplicate does reach it, since it still shows that the peer is
    /// there.
    /// </summary>
    private void HandleChecked(ISenderSocket senderSocket, ISocketPackage package)
    {
        var meta = package.Meta;
        switch (meta.ReceiveResult)
        {
            case SocketReceiveResults.Invalid:
                Statistics.AddBytesReceivedDiscardedInvalid(package.NetworkBytesCount);
                return;
            case SocketReceiveResults.TooOld:
                Statistics.AddBytesReceivedDiscardedTooOld(package.NetworkBytesCount);
                return;
            case SocketReceiveResults.ValidDataPacakge:
                PackageSender.ReportReceived(senderSocket, meta.FullId);
                break;
            case SocketReceiveResults.ValidControlPackage:
                HandleControl(package);
                break;
            case SocketReceiveResults.Duplicate:
                Statistics.AddBytesReceivedDiscardedDuplicate(package.NetworkBytesCount);
                AnswerAgain(senderSocket, package);
                break;
            default:
                InitiateClosing("PackageRecieved returned not supported unknown result.", logError: true);
                return;
        }

        // OnSynchronization measures the peer's silence from here: with a TimeoutInterval of 60
        // seconds, the channel starts closing once this is more than 60 seconds old.
        _lastReceivedPackageAt = Settings.DateTimeNowUtc;
    }

    /// <summary>A package that comes twice may mean that the answer to it was lost.</summary>
    private void AnswerAgain(ISenderSocket senderSocket, ISocketPackage package)
    {
        // Guaranteed data is only confirmed again and not captured twice. On a server, a repeated
        // Connect or ConnectConfirm runs its handshake step again, which keeps the existing keys
        // and lets the subclass repeat its answer. Other duplicates get no answer.
        if (package.Meta.Options.IsGuaranteedDelivery)
        {
            PackageSender.ReportReceived(senderSocket, package.Meta.FullId);
        }
        else if (!IsClientChannel && ControlPackage.TypeOf(package) is ControlPackageTypes.Connect or ControlPackageTypes.ConnectConfirm)
        {
            HandleControl(package);
        }
    }

    private void HandleControl(ISocketPackage package)
    {
        // The guards check the form first and the role second, so a wrong role is logged only for
        // a well-formed package. A package that matches no case has no effect here, but
        // HandleChecked still records that it came.
        switch (ControlPackage.TypeOf(package))
        {
            case ControlPackageTypes.Connect when ConnectPackage.Wrap(package) is { } connect && IsMeantForUs(package, forClient: false):
                ProcessConnectPackage(connect);
                break;
            case ControlPackageTypes.ConnectAck when ConnectAckPackage.Wrap(package) is { } ack && IsMeantForUs(package, forClient: true):
                CaptureConnectAckSettingsAndConfirmConnection(ack);
                break;
            case ControlPackageTypes.ConnectConfirm
                when ConnectConfirmPackage.IsWellFormed(package) && IsMeantForUs(package, forClient: false):
                ProcessConnectConfirm();
                break;
            case ControlPackageTypes.ConnectConfirmAck
                when ConnectConfirmPackageAck.Wrap(package) is { } confirmAck && IsMeantForUs(package, forClient: true):
                ProcessConnectConfirmAck(confirmAck);
                break;
            case ControlPackageTypes.ReceiveConfirmation when ReceiveConfirmationPackage.Wrap(package) is { } confirmation:
                PackageSender.ProcessRecieveConfirmation(confirmation);
                break;
            case ControlPackageTypes.Close:
                // The peer is closing already, so no Close is sent back.
                InitiateClosing("Close was requested by connected party.", logError: false, sendClose: false);
                break;
        }
    }

    private bool IsMeantForUs(ISocketPackage package, bool forClient)
    {
        if (forClient != IsClientChannel)
        {
            Logger.Error($"{(IsClientChannel ? "Client" : "Server")} channel received \"{ControlPackage.TypeOf(package)}\" package. "
                + "That should never happened and is an error in implementation.");
        }

        return forClient == IsClientChannel;
    }
}
