namespace Kelvaro2.Net;

/// <summary>Signing a package for one transmission, and letting go of it.</summary>
internal static class PackageSenderHelper
{
    /// <summary>Signs the package, once for each attempt, and lets a few of the waiting confirmations ride on a data package.</summary>
    public static void PrepareForSending(Channel channel, ISocketPackage package, Queue<FullPackageIdAndReceivedAt>? receivedPackagesAck)
    {
        var hmac = channel.Hmac ?? throw new InvalidOperationException("Nothing can be sent before the channel has its key.");
        var meta = package.Meta;
        if (meta.SignedForAttempt != meta.SendAttempt)
        {
            if (meta.SendAttempt > 0)
            {
                ResendBlock.Write(channel, hmac, package);
            }
            else if (meta.Options.IsControlPackage || channel.SignDataPackages)
            {
                hmac.AddSignature(package);
            }

            meta.SignedForAttempt = meta.SendAttempt;
        }

        if (meta.Options.IsDataPackage && receivedPackagesAck is { Count: > 0 })
        {
            package.AsSpan()[0] |= (byte)PackageFlags.ConfirmationAppended;
            using var writer = package.GetWriter(package.NetworkBytesCount);
            ReceiveConfirmationPackage.Append(channel, writer, receivedPackagesAck, ReceiveConfirmationPackage.MaxAppendedItems);
            hmac.AddSignature(writer, writer.Written);
            writer.Write((ushort)writer.BytesWritten);
        }
    }

    /// <summary>Drops one hold on the package; the last one returns it and its transition lock.</summary>
    public static void DecrementUsage(Channel channel, ISocketPackage package)
    {
        if (!package.Meta.DecrementUsageCounter())
        {
            return;
        }

        if (package.Meta.Options.IsDataPackage)
        {
            channel.Statistics.AddSendQueueBytes(-package.Meta.FirstPackageSizeWithoutSignature);
        }

        channel.Release(package);
    }
}
