namespace Kelvaro2.Common;

/// <summary>Reads a message body from a byte array, and fails as a channel's reader does.</summary>
public sealed class BufferMessageReader(byte[] bytes) : IMessageReader
{
    public int Offset { get; private set; }

    public int Remaining => bytes.Length - Offset;

    public long Peek8(int offset, int count)
    {
        if (count is < 0 or > 8)
        {
            throw new ArgumentOutOfRangeException(nameof(count), "Count must be in range [0,8].");
        }

        if (offset < 0)
        {
            throw new ArgumentException("Offset must be >= 0.");
        }

        if (count > Remaining - offset)
        {
            throw new ArgumentOutOfRangeException(nameof(count));
        }

        var value = 0L;
        for (var i = 0; i < count; i++)
        {
            value |= (long)bytes[Offset + offset + i] << (8 * i);
        }

        return value;
    }

    public long Read8(int count)
    {
        var value = Peek8(0, count);
        Offset += count;
        return value;
    }
}
