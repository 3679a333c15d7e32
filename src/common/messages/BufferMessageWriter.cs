using System.Buffers;
using System.Buffers.Binary;

namespace Kelvaro2.Common;

/// <summary>Writes a message body into memory, for bodies that are built or stored apart from a channel.</summary>
public sealed class BufferMessageWriter : IMessageWriter
{
    private readonly ArrayBufferWriter<byte> _bytes = new();

    public int Length => _bytes.WrittenCount;

    public ReadOnlySpan<byte> WrittenSpan => _bytes.WrittenSpan;

    /// <summary>The bytes that <paramref name="write"/> produces.</summary>
    public static byte[] Encode(Action<IMessageWriter> write)
    {
        var writer = new BufferMessageWriter();
        write(writer);
        return writer.ToArray();
    }

    public void Write8(long value, int count)
    {
        if (count is < 0 or > 8)
        {
            throw new ArgumentOutOfRangeException(nameof(count), "Count must be between 0 and 8");
        }

        BinaryPrimitives.WriteInt64LittleEndian(_bytes.GetSpan(8), value);
        _bytes.Advance(count);
    }

    /// <summary>Appends everything written so far to another writer, byte for byte.</summary>
    public void CopyTo(IMessageWriter writer)
    {
        foreach (var b in WrittenSpan)
        {
            writer.Write8(b, 1);
        }
    }

    public byte[] ToArray() => WrittenSpan.ToArray();

    /// <summary>A reader over a copy of everything written so far.</summary>
    public BufferMessageReader ToReader() => new(ToArray());
}
