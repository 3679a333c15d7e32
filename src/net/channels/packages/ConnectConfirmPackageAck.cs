/*
 * Carries a single port behind the control header. Create writes it and leaves the signature to
 * the sending; Wrap copies it out, so the value does not depend on the package afterwards, and
 * gives null for another type or size.
 */
namespace Kelvaro2.Net;

/// <summary>The last package of the handshake. It names the port on which the server goes on.</summary>
public readonly struct ConnectConfirmPackageAck
{
    /// <summary>
    /// Header 9, port 2 and signature 16 make 27.
    /// </summary>
    private const int SignedSize = 27;

    private ConnectConfirmPackageAck(ushort portToConnectTo) => PortToConnectTo = portToConnectTo;

    public ushort PortToConnectTo { get; }

    public static ConnectConfirmPackageAck? Wrap(ISocketPackage package) =>
        ControlPackage.Is(package, ControlPackageTypes.ConnectConfirmAck, SignedSize)
            ? new ConnectConfirmPackageAck(package.ReadUshort(PackageLayoutHelper.HeaderSize))
            : null;

    public static ISocketPackage Create(Channel channel, ushort portToConnectTo)
    {
        var package = ControlPackage.Create(channel, ControlPackageTypes.ConnectConfirmAck);
        using var writer = ControlPackage.Append(package);
        writer.Write(portToConnectTo);
        return package;
    }
}
