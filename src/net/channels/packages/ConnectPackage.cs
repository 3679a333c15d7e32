/*
 * Builds and reads the package that opens the handshake. Create writes the fields in the order the
 * offsets expect and pads them, and the caller signs the result. On the receiving side Wrap checks
 * type and lengths first; Token then finds the secret, and IsSignedWith tests that secret together
 * with the nonce from the same package.
 */
using static Kelvaro2.Net.PackageLayoutHelper;

namespace Kelvaro2.Net;

/// <summary>The client's first package: its nonce and token. It is padded so that no answer is larger than the question.</summary>
public readonly struct ConnectPackage
{
    private const int PaddedSize = 512;
    /// <summary>
    /// Header 9, four words 16 and language 4 come before it.
    /// </summary>
    private const int NonceOffset = 29;
    private const int TokenLengthOffset = 45;
    private const int TokenOffset = 47;
    /// <summary>
    /// What is left for the token in the largest package once the fixed fields and the signature
    /// have their room.
    /// </summary>
    private const int MaxTokenSize = MaxPackageSize - TokenOffset - ThreadSafeHmac.SignatureSize;

    private ConnectPackage(ISocketPackage package) => SocketPackage = package;

    public ISocketPackage SocketPackage { get; }

    public ReadOnlySpan<byte> Nonce => SocketPackage.AsSpan().Slice(NonceOffset, NonceSize);

    public int TokenBytesCount => SocketPackage.ReadUshort(TokenLengthOffset);

    public ReadOnlySpan<byte> Token => SocketPackage.AsSpan().Slice(TokenOffset, TokenBytesCount);

    /// <summary>
    /// The minimum size comes first so that the length field can be read; that length is the
    /// sender's claim, so it is held against the bytes received before Token slices by it.
    /// </summary>
    public static ConnectPackage? Wrap(ISocketPackage package) =>
        package.NetworkBytesCount >= PaddedSize
        && ControlPackage.TypeOf(package) == ControlPackageTypes.Connect
        && package.NetworkBytesCount >= TokenOffset + package.ReadUshort(TokenLengthOffset)
            ? new ConnectPackage(package)
            : null;

    /// <summary>Whether the sender knows the secret: the package is signed with the secret followed by the nonce.</summary>
    public bool IsSignedWith(byte[] secret) => ThreadSafeHmac.Create([.. secret, .. Nonce]).ValidateSignature(SocketPackage);

    internal static void CheckToken(byte[] token)
    {
        if (token.Length > MaxTokenSize)
        {
            throw new ArgumentException("Too many authBytes.");
        }
    }

    internal static ISocketPackage Create(Channel channel, ChannelSettings settings, ClientAuthorizationData authData)
    {
        var package = ControlPackage.Create(channel, ControlPackageTypes.Connect);
        using var writer = ControlPackage.Append(package);

        // Four words that no server reads.
        foreach (var word in (ReadOnlySpan<int>)[1, 0, 0, 0])
        {
            writer.Write(word);
        }

        writer.Write(settings.LanguageId);
        writer.Write(channel.ClientNonce);
        writer.Write((ushort)authData.Token.Length);
        writer.Write(authData.Token);
        // Pads in steps of four bytes, so it can overshoot: a token of 10 bytes ends at 57, and
        // 114 zero words bring it to 513. Wrap therefore asks for a minimum, not an exact size.
        while (HeaderSize + writer.BytesWritten < PaddedSize)
        {
            writer.Write(0);
        }

        return package;
    }
}
