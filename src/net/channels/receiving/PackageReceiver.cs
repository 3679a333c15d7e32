using static Kelvaro2.Net.PackageLayoutHelper;

namespace Kelvaro2.Net;

/// <summary>
/// A channel's receive path: it takes datagrams apart, checks them, assembles messages and hands those on. Checking and assembling
/// run on the socket's pass; a handler's work goes on wherever its continuations run.
/// </summary>
internal sealed partial class PackageReceiver(Channel channel)
{
    private readonly ReceiveWindows _windows = new();

    public int GDWindowSize
    {
        set => _windows.GDWindowSize = value;
    }

    /// <summary>Sets the receive result of the package, and of the confirmation that rode on it if there was one.</summary>
    public void CheckPackage(ISocketPackage package, out ISocketPackage? extraPackage)
    {
        package.Meta.ReceiveResult = SplitPackage(package, out extraPackage) ? CheckPackage(package) : SocketReceiveResults.Invalid;
        if (extraPackage is not null)
        {
            extraPackage.Meta.ReceiveResult = CheckPackage(extraPackage);
        }
    }

    private static bool SplitPackage(ISocketPackage package, out ISocketPackage? extraPackage)
    {
        extraPackage = null;
        var bytes = package.AsSpan();
        if (bytes.Length < HeaderSize)
        {
            return false;
        }

        if ((bytes[0] & KindMask) != (int)PackageFlags.ConfirmationAppended)
        {
            return true;
        }

        var length = package.ReadUshort(bytes.Length - sizeof(ushort));
        var start = bytes.Length - sizeof(ushort) - length;
        if (start < HeaderSize)
        {
            return false;
        }

        extraPackage = SocketPackageCopy.CreateCopy(package, start, length);
        bytes[0] &= (byte)~PackageFlags.ConfirmationAppended;
        package.NetworkBytesCount = start;
        return true;
    }

    private SocketReceiveResults CheckPackage(ISocketPackage package)
    {
        var meta = package.Meta;
        meta.CaptureFromReceivedPackage();
        if (meta.Options.IsDataPackage)
        {
            return IsAuthenticData(package) ? Admit(meta, SocketReceiveResults.ValidDataPacakge) : SocketReceiveResults.Invalid;
        }

        var type = ControlPackage.TypeOf(package);
        var hmac = type == ControlPackageTypes.Connect ? channel.ConnectingHmac : channel.Hmac;
        if (hmac is null && type is ControlPackageTypes.Connect or ControlPackageTypes.ConnectAck)
        {
            // The key is made from the nonce in this very package, so the handshake checks the signature itself.
            return SocketReceiveResults.ValidControlPackage;
        }

        return hmac is not null && hmac.ValidateSignature(package)
            ? Admit(meta, SocketReceiveResults.ValidControlPackage)
            : SocketReceiveResults.Invalid;
    }

    private bool IsAuthenticData(ISocketPackage package)
    {
        if (channel.Hmac is not { } hmac || !UnwrapPackage(hmac, package))
        {
            return false;
        }

        return channel.SignDataPackages ? hmac.ValidateSignature(package) : package.RemoteEndpoint.HasSameAddress(channel.RemoteEndpoint);
    }

    private bool UnwrapPackage(ThreadSafeHmac hmac, ISocketPackage package) =>
        (package.ReadByte(0) & (int)PackageFlags.Resent) == 0 || ResendBlock.TryRemove(channel, hmac, package);

    private SocketReceiveResults Admit(SocketPackageMeta meta, SocketReceiveResults resultWhenNew) =>
        _windows.Admit(meta.PackageId, meta.Options.IsGuaranteedDelivery) ?? resultWhenNew;
}
