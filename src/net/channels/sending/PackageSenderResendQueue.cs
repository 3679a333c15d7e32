using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Net;

/// <summary>Guaranteed packages that have been sent, oldest sending first. A confirmed one stays until its turn comes.</summary>
internal sealed class PackageSenderResendQueue
{
    private readonly Queue<ISocketPackage> _pendingSendQueueDataPackages = new();

    public int DataCount => _pendingSendQueueDataPackages.Count;

    public void Enqueue(ISocketPackage package) => _pendingSendQueueDataPackages.Enqueue(package);

    /// <summary>The next unconfirmed package that was last sent before the given time; confirmed ones on the way are let go.</summary>
    public bool TryDequeueData(Channel channel, [NotNullWhen(true)] out ISocketPackage? package, DateTime minLastSendAtForResending)
    {
        while (_pendingSendQueueDataPackages.TryPeek(out package) && package.Meta.DataPackageLastSentAt < minLastSendAtForResending)
        {
            _pendingSendQueueDataPackages.Dequeue();
            if (!package.Meta.DataPackageIsDelivered)
            {
                return true;
            }

            PackageSenderHelper.DecrementUsage(channel, package);
        }

        package = null;
        return false;
    }
}
