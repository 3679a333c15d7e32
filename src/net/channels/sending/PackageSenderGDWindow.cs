/*
 * Limits how many guaranteed packages are in flight: the sender looks for a free slot before it
 * sends guaranteed data, Add takes the slot, and MarkDelivered slides the window over its
 * confirmed head.
 */
namespace Kelvaro2.Net;

/// <summary>The guaranteed packages from the oldest unconfirmed one on. A slot is freed only when all before it are.</summary>
internal sealed class PackageSenderGDWindow
{
    private readonly Dictionary<long, ISocketPackage> _gdWindowByPackageId = [];
    private readonly Queue<ISocketPackage> _gdWindow = new();

    public int Size { get; set; } = ChannelTerms.Default.GDWindowSize;

    public int AvailableSlots => Size - _gdWindow.Count;

    public void Add(ISocketPackage package)
    {
        package.Meta.IncrementUsageCounter();
        _gdWindowByPackageId.Add(package.Meta.PackageId, package);
        _gdWindow.Enqueue(package);
    }

    public void MarkDelivered(Channel channel, long packageId)
    {
        if (!_gdWindowByPackageId.Remove(packageId, out var package))
        {
            return;
        }

        package.Meta.DataPackageIsDelivered = true;
        // With 5, 6 and 7 in flight, confirming 6 frees nothing; confirming 5 then frees two
        // slots.
        while (_gdWindow.TryPeek(out var oldest) && oldest.Meta.DataPackageIsDelivered)
        {
            PackageSenderHelper.DecrementUsage(channel, _gdWindow.Dequeue());
        }
    }
}
