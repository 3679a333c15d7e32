namespace Kelvaro2.Net;

/// <summary>The place of an ordered message in its queue. There is only queue 0.</summary>
internal readonly record struct QueueBlock(int QueueId, int ItemId)
{
    public const int Size = 8;

    public static QueueBlock Read(ISocketPackage package, int offset) => new(package.ReadInt(offset), package.ReadInt(offset + 4));

    public void WriteTo(SocketPackageWriter writer)
    {
        writer.Write(QueueId);
        writer.Write(ItemId);
    }
}
