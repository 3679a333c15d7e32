using static Kelvaro2.Net.ThreadSafeHmac;

namespace Kelvaro2.Net;

/// <summary>
/// What a resent data package carries behind its signature: the attempt and, on a signing channel, a short signature over the first
/// byte, the package's signature and the attempt. The content is thus hashed once, however often it is sent.
/// </summary>
internal static class ResendBlock
{
    /// <summary>Marks the package as resent and ends it with the block, in place of whatever the last sending appended.</summary>
    public static void Write(Channel channel, ThreadSafeHmac hmac, ISocketPackage package)
    {
        var bytes = package.AsSpan();
        bytes[0] = (byte)(((PackageFlags)bytes[0] | PackageFlags.Resent) & ~PackageFlags.ConfirmationAppended);

        var blockOffset = package.Meta.FirstPackageSizeWithoutSignature + PackageLayoutHelper.GetDataSignatureSize(channel);
        var attempt = package.Meta.FullId.SendAttempt;
        using var writer = package.GetWriter(blockOffset);
        writer.SetOffsetAsEndOfMessageOnDispose();
        writer.Write(attempt);
        if (channel.SignDataPackages)
        {
            hmac.AddSignature(writer, Cover(bytes, blockOffset, attempt, stackalloc byte[SignatureSize + 2]));
        }
    }

    /// <summary>Checks the block and takes it off, which leaves the package as it was first sent.</summary>
    public static bool TryRemove(Channel channel, ThreadSafeHmac hmac, ISocketPackage package)
    {
        var bytes = package.AsSpan();
        var blockOffset = bytes.Length - PackageLayoutHelper.GetResendBlockSize(channel);
        if (blockOffset < PackageLayoutHelper.HeaderSize + PackageLayoutHelper.GetDataSignatureSize(channel))
        {
            return false;
        }

        if (channel.SignDataPackages && !ValidateResendSignature(hmac, bytes, blockOffset))
        {
            return false;
        }

        package.Meta.SendAttempt = bytes[blockOffset];
        package.NetworkBytesCount = blockOffset;
        bytes[0] &= (byte)~PackageFlags.Resent;
        return true;
    }

    private static bool ValidateResendSignature(ThreadSafeHmac hmac, ReadOnlySpan<byte> package, int blockOffset)
    {
        var covered = Cover(package, blockOffset, attempt: package[blockOffset], stackalloc byte[SignatureSize + 2]);
        return hmac.ValidateSignature(covered, package[^SignatureSize..]);
    }

    private static Span<byte> Cover(ReadOnlySpan<byte> package, int blockOffset, byte attempt, Span<byte> covered)
    {
        covered[0] = package[0];
        package.Slice(blockOffset - SignatureSize, SignatureSize).CopyTo(covered[1..]);
        covered[^1] = attempt;
        return covered;
    }
}
