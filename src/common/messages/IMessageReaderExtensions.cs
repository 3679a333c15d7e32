using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Kelvaro2.Common;

/// <summary>Reads the values of a message body in the order in which they were written.</summary>
public static class IMessageReaderExtensions
{
    private const int TextChunk = 256;

    /// <summary>Reads an integer in any of its forms, also one longer than the value needs.</summary>
    public static long? ReadLongNullable(this IMessageReader reader)
    {
        var first = (int)reader.Peek8(0, 1);
        if (first == Varint.Null)
        {
            reader.Read8(1);
            return null;
        }

        if ((first & Varint.TagMask) == Varint.WideTag)
        {
            RequireWideMarker(reader.Read8(1));
            return reader.Read8(8);
        }

        var size = SizeOfShortForm(first);
        return PayloadOf(reader.Read8(size), size);
    }

    /// <summary>The next integer, without moving past it.</summary>
    public static long? PeekLongNullable(this IMessageReader reader)
    {
        var first = (int)reader.Peek8(0, 1);
        if (first == Varint.Null)
        {
            return null;
        }

        if ((first & Varint.TagMask) == Varint.WideTag)
        {
            RequireWideMarker(first);
            return reader.Peek8(1, 8);
        }

        var size = SizeOfShortForm(first);
        return PayloadOf(reader.Peek8(0, size), size);
    }

    /// <exception cref="InvalidOperationException">The integer is null.</exception>
    public static long ReadLong(this IMessageReader reader) => reader.ReadLongNullable()!.Value;

    /// <exception cref="InvalidOperationException">The integer is null.</exception>
    public static long PeekLong(this IMessageReader reader) => reader.PeekLongNullable()!.Value;

    /// <summary>True for exactly 1.</summary>
    public static bool ReadBool(this IMessageReader reader) => reader.ReadLong() == 1;

    public static DateTime ReadDateTime(this IMessageReader reader) => new(reader.ReadLong(), DateTimeKind.Utc);

    public static float ReadFloat(this IMessageReader reader) => BitConverterHelper.ConvertIntBytesToFloat((int)reader.Read8(4));

    public static string? ReadString(this IMessageReader reader)
    {
        if (reader.ReadLongNullable() is not { } length)
        {
            return null;
        }

        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (length > TextChunk)
        {
            return ReadLongText(reader, length);
        }

        Span<byte> bytes = stackalloc byte[(int)length];
        Fill(reader, bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>A counted collection that is read while it is walked: walk it once, to its end, before reading on.</summary>
    public static MessageReaderManyObjects<T> ReadMany<T>(this IMessageReader reader, Func<IMessageReader, T> deserializeMethod) =>
        new(reader, deserializeMethod);

    // The length comes from the peer, so memory grows only with the bytes that really arrive.
    private static string ReadLongText(IMessageReader reader, long length)
    {
        var bytes = new ArrayBufferWriter<byte>();
        while (bytes.WrittenCount < length)
        {
            var size = (int)Math.Min(TextChunk, length - bytes.WrittenCount);
            Fill(reader, bytes.GetSpan(size)[..size]);
            bytes.Advance(size);
        }

        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    private static void Fill(IMessageReader reader, Span<byte> bytes)
    {
        for (; bytes.Length >= 8; bytes = bytes[8..])
        {
            BinaryPrimitives.WriteInt64LittleEndian(bytes, reader.Read8(8));
        }

        foreach (ref var b in bytes)
        {
            b = (byte)reader.Read8(1);
        }
    }

    private static int SizeOfShortForm(int first) => (first & Varint.TagMask) switch
    {
        Varint.TwoByteTag => 2,
        Varint.FourByteTag => 4,
        _ when (first & Varint.OneByteTag) != 0 => 1,
        _ => throw new NotSupportedException("Encoding type not supportd."),
    };

    private static long PayloadOf(long bytes, int size) => size switch
    {
        1 => (sbyte)bytes >> 1,
        2 => (short)bytes >> 3,
        _ => (int)bytes >> 3,
    };

    private static void RequireWideMarker(long first)
    {
        if (first != Varint.WideMarker)
        {
            throw new NotSupportedException("Encoding type for 0b0000_110 not supported.");
        }
    }
}
