namespace Kelvaro2.Net;

/// <summary>Reads a message's content straight from the packages that carried it; a value may straddle two of them.</summary>
public sealed class MessageReader : IMessageReader, IDisposable
{
    internal MessageReader(ChannelMessage message) => Message = message;

    public ChannelMessage Message { get; }

    public int Offset { get; private set; }

    public long Read8(int count)
    {
        var value = Peek8(0, count);
        Offset += count;
        return value;
    }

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

        if ((long)Offset + offset + count > Message.ContentLength)
        {
            throw new ArgumentOutOfRangeException();
        }

        long value = 0;
        for (var read = 0; read < count;)
        {
            var part = Message.GetPartFrom(Offset + offset + read).AsSpan();
            foreach (var item in part[..Math.Min(part.Length, count - read)])
            {
                value |= (long)item << (8 * read++);
            }
        }

        return value;
    }

    public void Dispose()
    {
    }

    internal MessageReader Reset(int offset)
    {
        if (offset < 0 || offset > Message.ContentLength)
        {
            throw new ArgumentException("Offset is out of range.");
        }

        Offset = offset;
        return this;
    }
}
