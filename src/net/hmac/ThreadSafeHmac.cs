using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Kelvaro2.Net;

/// <summary>Makes and checks the signatures of one key, on any thread. A signature is the first half of an HMAC-SHA256.</summary>
public sealed class ThreadSafeHmac
{
    public const int SignatureSize = 16;

    private readonly byte[] _secret;
    private readonly ConcurrentQueue<HmacSha256> _cache = new();

    private ThreadSafeHmac(byte[] secret) => _secret = secret;

    public static ThreadSafeHmac Create(ReadOnlySpan<byte> secret) => new(secret.ToArray());

    /// <summary>Writes the signature of <paramref name="count"/> bytes of <paramref name="buffer"/> into <paramref name="destination"/>.</summary>
    public void CalculateSignature(byte[] buffer, int offset, int count, byte[] destination, int destinatioOffset)
    {
        var hmac = GetHmac();
        hmac.ComputeHash(buffer, offset, count).AsSpan(0, SignatureSize).CopyTo(destination.AsSpan(destinatioOffset));
        _cache.Enqueue(hmac);
    }

    public void CalculateSignature(ReadOnlySpan<byte> bytes, Span<byte> destination)
    {
        var hmac = GetHmac();
        hmac.ComputeHash(bytes).AsSpan(0, SignatureSize).CopyTo(destination);
        _cache.Enqueue(hmac);
    }

    /// <summary>Appends the signature of <paramref name="count"/> bytes of <paramref name="buffer"/> through the writer.</summary>
    public void AddSignature(SocketPackageWriter writer, byte[] buffer, int offset, int count)
    {
        var hmac = GetHmac();
        var digest = hmac.ComputeHash(buffer, offset, count);

        // Byte by byte, so that a package without room keeps what still fitted.
        try
        {
            for (var i = 0; i < SignatureSize; i++)
            {
                writer.Write(digest[i]);
            }
        }
        finally
        {
            _cache.Enqueue(hmac);
        }
    }

    public void AddSignature(SocketPackageWriter writer, ReadOnlySpan<byte> bytes)
    {
        Span<byte> signature = stackalloc byte[SignatureSize];
        CalculateSignature(bytes, signature);
        writer.Write(signature);
    }

    /// <summary>Appends the signature of the whole package to it.</summary>
    public void AddSignature(ISocketPackage package)
    {
        using var writer = package.GetWriter(package.NetworkBytesCount);
        AddSignature(writer, package.AsSpan());
    }

    /// <summary>Whether the package's last bytes are the signature of all before them.</summary>
    public bool ValidateSignature(ISocketPackage package)
    {
        var bytes = package.AsSpan();
        return bytes.Length >= PackageLayoutHelper.HeaderSize + SignatureSize
            && ValidateSignature(bytes[..^SignatureSize], bytes[^SignatureSize..]);
    }

    public bool ValidateSignature(ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> signature)
    {
        Span<byte> expected = stackalloc byte[SignatureSize];
        CalculateSignature(bytes, expected);
        return CryptographicOperations.FixedTimeEquals(expected, signature);
    }

    /// <summary>An idle instance, or a new one. One whose hashing throws is never given back, so a broken state is not reused.</summary>
    private HmacSha256 GetHmac() => _cache.TryDequeue(out var idle) ? idle : new HmacSha256(_secret);
}
