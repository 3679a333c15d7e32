namespace Kelvaro2.Net;

/// <summary>Lists the transmissions that arrived. It travels alone, or with a few items behind a data package.</summary>
internal readonly struct ReceiveConfirmationPackage
{
    public const int MaxAppendedItems = 3;

    private const int MaxItems = 50;
    private const int ItemsOffset = 10;
    private const int ItemSize = 9;

    private ReceiveConfirmationPackage(ISocketPackage package) => ConfirmedPackageIds = new PackageIds(package);

    public PackageIds ConfirmedPackageIds { get; }

    public static ReceiveConfirmationPackage? Wrap(ISocketPackage package)
    {
        var (count, rest) = Math.DivRem(package.NetworkBytesCount - ItemsOffset - ThreadSafeHmac.SignatureSize, ItemSize);
        return count > 0 && rest == 0 ? new ReceiveConfirmationPackage(package) : null;
    }

    public static ISocketPackage Create(Channel channel, Queue<FullPackageIdAndReceivedAt> reportAckQueue)
    {
        var package = channel.GetSocketPackage();
        using var writer = package.GetWriter();
        Append(channel, writer, reportAckQueue, MaxItems);
        return package;
    }

    /// <summary>Writes an unsigned confirmation of the oldest items, which leave the queue.</summary>
    public static void Append(Channel channel, SocketPackageWriter writer, Queue<FullPackageIdAndReceivedAt> reportAckQueue, int maxAcks)
    {
        ControlPackage.WriteHeader(channel, writer, ControlPackageTypes.ReceiveConfirmation);
        writer.Write((byte)0);
        for (var i = 0; i < maxAcks && reportAckQueue.TryDequeue(out var ack); i++)
        {
            writer.Write(ack.FullId.Id);
            writer.Write(ack.FullId.SendAttempt);
        }
    }

    /// <summary>The items of a signed confirmation, read in place.</summary>
    public readonly struct PackageIds(ISocketPackage package)
    {
        public PacakgeIdsEnumerator GetEnumerator() => new(package);
    }

    /// <summary>Walks <see cref="PackageIds"/> without an allocation.</summary>
    public struct PacakgeIdsEnumerator(ISocketPackage package)
    {
        private int _offset = ItemsOffset - ItemSize;

        public readonly FullPackageId Current => new(package.ReadLong(_offset), package.ReadByte(_offset + sizeof(long)));

        public bool MoveNext()
        {
            _offset += ItemSize;
            return _offset < package.NetworkBytesCount - ThreadSafeHmac.SignatureSize;
        }
    }
}
