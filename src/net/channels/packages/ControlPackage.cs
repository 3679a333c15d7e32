namespace Kelvaro2.Net;

/// <summary>What all control packages share. Each is built unsigned; the signature is added when it is sent.</summary>
internal static class ControlPackage
{
    public static ControlPackageTypes TypeOf(ISocketPackage package) => (ControlPackageTypes)package.ReadByte(0);

    /// <summary>A new package that holds its header; append to it with <see cref="Append"/>.</summary>
    public static ISocketPackage Create(Channel channel, ControlPackageTypes type)
    {
        var package = channel.GetSocketPackage();
        using var writer = package.GetWriter();
        WriteHeader(channel, writer, type);
        return package;
    }

    public static SocketPackageWriter Append(ISocketPackage package) => package.GetWriter(package.NetworkBytesCount);

    public static void WriteHeader(Channel channel, SocketPackageWriter writer, ControlPackageTypes type)
    {
        writer.Write((byte)type);
        writer.Write(channel.GetNextPackageId());
    }

    public static bool Is(ISocketPackage package, ControlPackageTypes type, int signedSize) =>
        package.NetworkBytesCount == signedSize && TypeOf(package) == type;
}
