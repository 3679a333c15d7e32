/*
 * Lays out and reads the connect answer at fixed offsets. Create appends the fields behind the
 * control header in the order in which the properties read them, so both must change together.
 * Wrap yields null unless type and exact size match, which is what makes the fixed reads fit; it
 * does not check the signature.
 */
namespace Kelvaro2.Net;

/// <summary>The server's answer to a connect: its verdict, the terms of the channel and its nonce.</summary>
public readonly struct ConnectAckPackage
{
    /// <summary>
    /// Header 9, result 4, flags 1, message size 8, interval 4, window 4, nonce 16 and signature 16
    /// make 62.
    /// </summary>
    private const int SignedSize = 62;

    private ConnectAckPackage(ISocketPackage package) => Package = package;

    public ISocketPackage Package { get; }

    /// <summary>0 accepts the connection; anything else rejects it.</summary>
    public int ConnectionResult => Package.ReadInt(9);

    public ChannelTerms Terms => new(
        SignDataPackages: (Package.ReadByte(13) & 1) != 0,
        MaxMessageSize: Package.ReadLong(14),
        ConfirmationAggregationInterval: TimeSpan.FromMilliseconds(Package.ReadInt(22)),
        GDWindowSize: Package.ReadInt(26));

    public ReadOnlySpan<byte> Nonce => Package.AsSpan().Slice(30, PackageLayoutHelper.NonceSize);

    public static ConnectAckPackage? Wrap(ISocketPackage package) =>
        ControlPackage.Is(package, ControlPackageTypes.ConnectAck, SignedSize) ? new ConnectAckPackage(package) : null;

    public static ISocketPackage Create(Channel channel, int connectionResult, ChannelTerms terms)
    {
        var package = ControlPackage.Create(channel, ControlPackageTypes.ConnectAck);
        using var writer = ControlPackage.Append(package);
        writer.Write(connectionResult);
        writer.Write((byte)(terms.SignDataPackages ? 1 : 0));
        writer.Write(terms.MaxMessageSize);
        // Whole milliseconds only: 27.9 ms would travel as 27.
        writer.Write((int)terms.ConfirmationAggregationInterval.TotalMilliseconds);
        writer.Write(terms.GDWindowSize);
        writer.Write(channel.ServerNonce);
        return package;
    }
}
