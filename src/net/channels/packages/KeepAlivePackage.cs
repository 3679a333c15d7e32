namespace Kelvaro2.Net;

/// <summary>A sign of life from a side that has nothing else to send.</summary>
internal static class KeepAlivePackage
{
    public static ISocketPackage Create(Channel channel) => ControlPackage.Create(channel, ControlPackageTypes.KeepAlive);
}
