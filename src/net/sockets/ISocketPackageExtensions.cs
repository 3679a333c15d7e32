namespace Kelvaro2.Net;

/// <summary>Little-endian access to a package, by offset from its first byte.</summary>
public static class ISocketPackageExtensions
{
    public static byte ReadByte(this ISocketPackage package, int offset) => package.Buffer[package.NetworkBytesOffset + offset];

    public static ushort ReadUshort(this ISocketPackage package, int offset) =>
        BitConverterHelper.ReadUshort(package.Buffer, package.NetworkBytesOffset + offset);

    public static int ReadInt(this ISocketPackage package, int offset) =>
        BitConverterHelper.ReadInt(package.Buffer, package.NetworkBytesOffset + offset);

    public static long ReadLong(this ISocketPackage package, int offset) =>
        BitConverterHelper.ReadLong(package.Buffer, package.NetworkBytesOffset + offset);

    public static SocketPackageWriter GetWriter(this ISocketPackage package) => package.GetWriter(0);

    /// <summary>The bytes of the datagram.</summary>
    public static Span<byte> AsSpan(this ISocketPackage package) =>
        package.Buffer.AsSpan(package.NetworkBytesOffset, package.NetworkBytesCount);
}
