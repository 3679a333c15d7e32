namespace Kelvaro2.Net;

/// <summary>Tells the peer that this side is closing. It is sent once and never confirmed.</summary>
internal static class ClosePackage
{
    public static ISocketPackage Create(Channel channel)
    {
        var package = ControlPackage.Create(channel, ControlPackageTypes.Close);
        using var writer = ControlPackage.Append(package);
        writer.Write((byte)0);
        return package;
    }
}
