namespace Kelvaro2.Net;

/// <summary>Lists the transmissions that arrived. It travels alone, or with a few items behind a data package.</summary>
internal readonly struct ReceiveConfirmationPackage
{
    public const int MaxAppendedItems = 3;

    private const int MaxItems = 50;
    private const int ItemsOffset = 10;
    private const int ItemSize = 9;

    private readonly ISocketPackage _package;

    private ReceiveConfirmationPackage(ISocketPackage package, int count)
    {
        _package = package;
        Count = count;
    }

    public int Count { get; }

    public FullPackageId this[int index] =>
        new(_package.ReadLong(ItemsOffset + index * ItemSize), _package.ReadByte(ItemsOffset + index * ItemSize + sizeof(long)));

    public static ReceiveConfirmationPackage? Wrap(ISocketPackage package)
    {
        var (count, rest) = Math.DivRem(package.NetworkBytesCount - ItemsOffset - ThreadSafeHmac.SignatureSize, ItemSize);
        return count > 0 && rest == 0 ? new ReceiveConfirmationPackage(package, count) : null;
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
}
