using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Net;

/// <summary>Guaranteed packages that have been sent, oldest sending first.</summary>
internal sealed class PackageSenderResendQueue
{
    private readonly Queue<ISocketPackage> _pendingSendQueueDataPackages = new();

    public int DataCount => _pendingSendQueueDataPackages.Count;

    public void Enqueue(ISocketPackage package) => _pendingSendQueueDataPackages.Enqueue(package);

    /// <summary>The next unconfirmed package that was last sent before the given time.</summary>
    public bool TryDequeueData(Channel channel, [NotNullWhen(true)] out ISocketPackage? package, DateTime minLastSendAtForResending)
    {
        ReleaseDelivered(channel);
        package = null;
        return _pendingSendQueueDataPackages.TryPeek(out var oldest)
            && oldest.Meta.DataPackageLastSentAt < minLastSendAtForResending
            && _pendingSendQueueDataPackages.TryDequeue(out package);
    }

    /// <summary>Lets go of the confirmed packages at the head. Kept any longer, they would count against the send buffer's limit.</summary>
    public void ReleaseDelivered(Channel channel)
    {
        while (_pendingSendQueueDataPackages.TryPeek(out var oldest) && oldest.Meta.DataPackageIsDelivered)
        {
            PackageSenderHelper.DecrementUsage(channel, _pendingSendQueueDataPackages.Dequeue());
        }
    }
}
