using System.Buffers.Binary;
using static Kelvaro2.Net.PackageLayoutHelper;

namespace Kelvaro2.Net;

/// <summary>Reads a message's content straight from the packages that carried it; a value may straddle two of them.</summary>
public sealed class MessageReader : IMessageReader, IDisposable
{
    private ISocketPackage? _sp;
    private byte[] _buffer = [];
    private int _inSPOffset;
    private int _remainingBytesInPackage;
    private int _offset;

    private MessageReader(ChannelMessage message) => Message = message;

    public ChannelMessage Message { get; }

    /// <summary>The content position. Moving it within the current part costs two additions; otherwise the part is looked up.</summary>
    public int Offset
    {
        get => _offset;
        set => MoveTo(value);
    }

    /// <summary>The one reader of a message, made with it.</summary>
    public static MessageReader Create(ChannelMessage message) => new(message);

    /// <summary>Forgets the current part and stands at a content position; the end of the content is allowed.</summary>
    public void Reset(int offset)
    {
        if (offset < 0 || offset > Message.ContentLength)
        {
            throw new ArgumentException("Offset is out of range.");
        }

        (_sp, _buffer, _inSPOffset, _remainingBytesInPackage, _offset) = (null, [], 0, 0, 0);
        MoveTo(offset);
    }

    /// <summary>
    /// Where a content position lies: its part's package, the place in that package's buffer and the content bytes left in the part
    /// from there. A position past the last part has no package and nothing left.
    /// </summary>
    public void CalculateReferenceForOffset(int offset, out ISocketPackage? socketPackage, out int socketPockageOffset, out int remainingBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        var (part, offsetInPart) = Math.DivRem(offset, PartSize);
        socketPackage = Message.FindSocketPackage(part);
        socketPockageOffset = socketPackage is null ? 0 : socketPackage.NetworkBytesOffset + HeaderSize + offsetInPart;
        remainingBytes = socketPackage is null ? 0 : PartSize - offsetInPart;
    }

    public long Read8(int count)
    {
        var value = Peek8(0, count);
        MoveTo(_offset + count);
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

        if ((long)_offset + offset + count > Message.ContentLength)
        {
            throw new ArgumentOutOfRangeException();
        }

        // Nearly every value lies well inside the current part, and is cut from one eight-byte read.
        if (offset <= _remainingBytesInPackage - sizeof(long))
        {
            var word = BinaryPrimitives.ReadInt64LittleEndian(_buffer.AsSpan(_inSPOffset + offset));
            return count == sizeof(long) ? word : word & ((1L << (8 * count)) - 1);
        }

        return PeekAcrossParts(_offset + offset, count);
    }

    public void Dispose()
    {
    }

    private void MoveTo(int offset)
    {
        var ahead = (long)offset - _offset;
        if (_sp is not null && ahead >= 0 && ahead < _remainingBytesInPackage)
        {
            _inSPOffset += (int)ahead;
            _remainingBytesInPackage -= (int)ahead;
        }
        else
        {
            CalculateReferenceForOffset(offset, out _sp, out _inSPOffset, out _remainingBytesInPackage);
            _buffer = _sp?.Buffer ?? [];
        }

        _offset = offset;
    }

    private long PeekAcrossParts(int start, int count)
    {
        long value = 0;
        for (var read = 0; read < count;)
        {
            CalculateReferenceForOffset(start + read, out var package, out var at, out var remaining);
            foreach (var item in package!.Buffer.AsSpan(at, Math.Min(remaining, count - read)))
            {
                value |= (long)item << (8 * read++);
            }
        }

        return value;
    }
}
