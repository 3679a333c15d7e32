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

    public void CalculateSignature(ReadOnlySpan<byte> bytes, Span<byte> destination)
    {
        var hmac = _cache.TryDequeue(out var idle) ? idle : new HmacSha256(_secret);
        hmac.ComputeHash(bytes).AsSpan(0, SignatureSize).CopyTo(destination);
        _cache.Enqueue(hmac);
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
}
