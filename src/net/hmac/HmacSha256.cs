namespace Kelvaro2.Net;

/// <summary>HMAC-SHA256 (RFC 2104) for one key, without allocations. One user at a time.</summary>
internal sealed class HmacSha256
{
    private readonly Sha256 _hash = new();
    private readonly byte[] m_inner;
    private readonly byte[] m_outer;

    public HmacSha256(byte[] key)
    {
        var block = new byte[Sha256.BlockSize];
        (key.Length > block.Length ? _hash.ComputeHash(key) : key).CopyTo(block, 0);
        m_inner = Array.ConvertAll(block, value => (byte)(value ^ 0x36));
        m_outer = Array.ConvertAll(block, value => (byte)(value ^ 0x5C));
    }

    /// <summary>The HMAC of <paramref name="count"/> bytes of <paramref name="buffer"/>; the result is overwritten by the next call.</summary>
    public byte[] ComputeHash(byte[] buffer, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        if (count < 0 || count > buffer.Length)
        {
            throw new ArgumentException("Count is less then zero of greater than array length.");
        }

        if (offset > buffer.Length - count)
        {
            throw new ArgumentException("Count points out of the buffer.");
        }

        return ComputeHash(buffer.AsSpan(offset, count));
    }

    /// <summary>The result is overwritten by the next call.</summary>
    public byte[] ComputeHash(ReadOnlySpan<byte> message)
    {
        _hash.TransformBlock(m_inner);
        var innerDigest = _hash.ComputeHash(message);
        _hash.TransformBlock(m_outer);
        return _hash.ComputeHash(innerDigest);
    }
}
