namespace Kelvaro2.Net;

/// <summary>The client's proof that it has the channel key.</summary>
internal static class ConnectConfirmPackage
{
    private const int SignedSize = 25;

    public static ISocketPackage Create(Channel channel) => ControlPackage.Create(channel, ControlPackageTypes.ConnectConfirm);

    public static bool IsWellFormed(ISocketPackage package) => ControlPackage.Is(package, ControlPackageTypes.ConnectConfirm, SignedSize);
}
