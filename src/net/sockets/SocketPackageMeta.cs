namespace Kelvaro2.Net;

/// <summary>What the send and receive paths note about a package. It is reused with the package.</summary>
public sealed class SocketPackageMeta(ISocketPackage socketPackage)
{
    private int _usageCounter;

    public ISocketPackage SocketPackage { get; } = socketPackage;

    public PackageOptions Options { get; private set; }

    public SocketReceiveResults ReceiveResult { get; set; }

    public long PackageId { get; private set; }

    /// <summary>The size before a signature or any block was appended.</summary>
    public int FirstPackageSizeWithoutSignature { get; private set; }

    /// <summary>How often the package has been sent; for a received one, the attempt that it carried.</summary>
    public int SendAttempt { get; set; }

    /// <summary>The attempt that the package's bytes are prepared for, or -1.</summary>
    public int SignedForAttempt { get; set; }

    public DateTime DataPackageFirstTimeSentAt { get; set; }

    public DateTime DataPackageLastSentAt { get; set; }

    public bool DataPackageIsDelivered { get; set; }

    public FullPackageId FullId => new(PackageId, (byte)Math.Min(SendAttempt, byte.MaxValue));

    public void IncrementUsageCounter() => Interlocked.Increment(ref _usageCounter);

    /// <summary>True for the last holder, who must return the package.</summary>
    public bool DecrementUsageCounter() => Interlocked.Decrement(ref _usageCounter) == 0;

    public void CaptureFromReceivedPackage()
    {
        Options = PackageOptions.FromSocketPackage(SocketPackage);
        PackageId = SocketPackage.ReadLong(PackageLayoutHelper.PackageIdOffset);
        SendAttempt = 0;
    }

    public void CaptureFromPackageToSend()
    {
        CaptureFromReceivedPackage();
        SignedForAttempt = -1;
        DataPackageIsDelivered = false;
        DataPackageLastSentAt = DateTime.MinValue;
        FirstPackageSizeWithoutSignature = SocketPackage.NetworkBytesCount;
    }
}
