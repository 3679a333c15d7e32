using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Kelvaro2.LocalServer;

/// <summary>The secrets that open channels. Each belongs to one user; its expiry does not touch a channel that is already open.</summary>
internal sealed class ChannelTokens(TimeProvider time)
{
    private const int SecretBytes = 32;

    private readonly ExpiringGrants<long, ChannelGrant> _grants =
        new(time, () => BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))));

    public (long Id, byte[] Secret) Issue(long userId)
    {
        var secret = RandomNumberGenerator.GetBytes(SecretBytes);
        return (_grants.Issue(new ChannelGrant(secret, userId)), secret);
    }

    /// <summary>Looks up the token of a Connect package: the user id, then the token id, both little-endian.</summary>
    public ChannelGrant? Find(ReadOnlySpan<byte> token) =>
        token.Length == 2 * sizeof(long)
        && _grants.Find(BinaryPrimitives.ReadInt64LittleEndian(token[sizeof(long)..])) is { } grant
        && (long)grant.Identity == BinaryPrimitives.ReadInt64LittleEndian(token)
            ? grant
            : null;
}
