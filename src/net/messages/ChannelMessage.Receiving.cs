using static Kelvaro2.Net.PackageLayoutHelper;

namespace Kelvaro2.Net;

public sealed partial class ChannelMessage
{
    /// <summary>Parts that overtook an earlier one. Only what has arrived takes room, however many parts the peer announces.</summary>
    private readonly Dictionary<int, ISocketPackage> _earlyParts = [];
    private int _totalParts;

    /// <summary>Every part has arrived; a message of one package is complete from the start.</summary>
    internal bool IsMultiPartComplete => _packages.Count >= _totalParts;

    internal int TotalReceivedNetworkBytes { get; private set; }

    /// <summary>Makes the message of one checked package. On false the package is malformed and still the caller's.</summary>
    internal bool SetPackage(ISocketPackage package)
    {
        var data = new DataPackage(Channel.SignDataPackages, package);
        if (data.ContentBytesCount is < 0 or > PartSize || data.Queue is { QueueId: not 0 })
        {
            return false;
        }

        TakeBlocks(data);
        Count(data);
        _packages.Add(package);
        return true;
    }

    /// <summary>Adds a checked part. On false it was a repeat, or malformed and the channel is closing; it is still the caller's.</summary>
    internal bool AddPackageForMultipart(ISocketPackage package, MultiPartBlock block)
    {
        var data = new DataPackage(Channel.SignDataPackages, package);
        if (FindFault(data, block) is { } fault)
        {
            Channel.InitiateClosing(fault, logError: true);
            return false;
        }

        if (HasPart(block.PartNumber))
        {
            return false;
        }

        if (PackageCount == 0)
        {
            _totalParts = block.TotalParts;
            TakeBlocks(data);
        }

        if (!HasPart(block.PartNumber - 1))
        {
            Channel.Statistics.IncrementOutOfOrderIncidents();
        }

        Count(data);
        _earlyParts.Add(block.PartNumber, package);
        while (_earlyParts.Remove(_packages.Count, out var next))
        {
            _packages.Add(next);
        }

        return true;
    }

    private string? FindFault(DataPackage data, MultiPartBlock block)
    {
        // A short part in the middle would let the reader take what an earlier datagram left in the buffer for content.
        var leastContent = block.PartNumber == block.TotalParts - 1 ? 0 : PartSize;
        if (block.PartNumber < 0 || block.PartNumber >= block.TotalParts
            || data.ContentBytesCount < leastContent || data.ContentBytesCount > PartSize)
        {
            return $"Received multipart message has incorrect meta data. PartNumber: {block.PartNumber},TotalParts: {block.TotalParts}.";
        }

        return PackageCount > 0 && block.TotalParts != _totalParts
            ? "Different packages of multipart message have different values for TotalParts field."
            : null;
    }

    private bool HasPart(int partNumber) => partNumber < _packages.Count || _earlyParts.ContainsKey(partNumber);

    private void TakeBlocks(DataPackage data)
    {
        TypeId = data.TypeId;
        QueueItemId = data.Queue?.ItemId;
        if (data.RequestResponse is { } block)
        {
            RequestResponseId = block.RequestResponseId;
            RequestResponseResult = block.Result;
        }
    }

    private void Count(DataPackage data)
    {
        ContentLength += data.ContentBytesCount;
        TotalReceivedNetworkBytes += data.Package.NetworkBytesCount;
    }
}
