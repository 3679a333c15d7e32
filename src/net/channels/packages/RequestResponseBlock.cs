namespace Kelvaro2.Net;

/// <summary>Ties a reply to its request: the reply carries the request's id negated.</summary>
internal readonly record struct RequestResponseBlock(RequestResponseResults Result, int RequestResponseId)
{
    public const int Size = 5;

    public static RequestResponseBlock Read(ISocketPackage package, int offset) =>
        new((RequestResponseResults)package.ReadByte(offset), package.ReadInt(offset + 1));

    public void WriteTo(SocketPackageWriter writer)
    {
        writer.Write((byte)Result);
        writer.Write(RequestResponseId);
    }
}
