using System.Buffers.Binary;

namespace Kelvaro2.Net;

/// <summary>Reads a message's content straight from the packages that carried it; a value may straddle two of them.</summary>
public sealed class MessageReader : IMessageReader, IDisposable
{
    private ArraySegment<byte> _restOfPart;

    internal MessageReader(ChannelMessage message) => Message = message;

    public ChannelMessage Message { get; }

    public int Offset { get; private set; }

    public long Read8(int count)
    {
        var value = Peek8(0, count);
        if (count < _restOfPart.Count)
        {
            _restOfPart = _restOfPart.Slice(count);
            Offset += count;
        }
        else
        {
            MoveTo(Offset + count);
        }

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

        // Nearly every value lies well inside the current part, and is cut from one eight-byte read.
        return offset <= _restOfPart.Count - sizeof(long) && count < sizeof(long)
            ? BinaryPrimitives.ReadInt64LittleEndian(_restOfPart.AsSpan(offset)) & ((1L << (8 * count)) - 1)
            : PeekAcrossParts(Offset + offset, count);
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

        MoveTo(offset);
        return this;
    }

    private void MoveTo(int offset)
    {
        Offset = offset;

        // There may be no part at the end of the content, and asking for it would make one.
        _restOfPart = offset < Message.ContentLength ? Message.GetPartFrom(offset) : default;
    }

    private long PeekAcrossParts(int start, int count)
    {
        long value = 0;
        for (var read = 0; read < count;)
        {
            var part = Message.GetPartFrom(start + read).AsSpan();
            foreach (var item in part[..Math.Min(part.Length, count - read)])
            {
                value |= (long)item << (8 * read++);
            }
        }

        return value;
    }
}
