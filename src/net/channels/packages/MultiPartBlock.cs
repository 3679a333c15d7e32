/*
 * Identifies a message part by three four-byte integers, which Read and WriteTo must keep in the
 * same order.
 */
namespace Kelvaro2.Net;

/// <summary>Which part of which message a package carries.</summary>
internal readonly record struct MultiPartBlock(int SequenceId, int PartNumber, int TotalParts)
{
    /// <summary>
    /// Three integers of four bytes each, so a new field changes this too.
    /// </summary>
    public const int Size = 12;

    public static MultiPartBlock Read(ISocketPackage package, int offset) =>
        new(package.ReadInt(offset), package.ReadInt(offset + 4), package.ReadInt(offset + 8));

    public void WriteTo(SocketPackageWriter writer)
    {
        writer.Write(SequenceId);
        writer.Write(PartNumber);
        writer.Write(TotalParts);
    }
}
