using System.Text;

namespace Kelvaro2.Common;

/// <summary>Writes the values of a message body. Nothing is tagged: writer and reader agree on order and kinds.</summary>
public static class IMessageWriterExtensions
{
    /// <summary>Writes an integer in the shortest of its 1-, 2-, 4- and 9-byte forms.</summary>
    public static void Write(this IMessageWriter writer, long number)
    {
        switch (number)
        {
            case >= -(1 << 6) and < 1 << 6:
                writer.Write8((number << 1) | Varint.OneByteTag, 1);
                break;
            case >= -(1 << 12) and < 1 << 12:
                writer.Write8((number << 3) | Varint.TwoByteTag, 2);
                break;
            case >= -(1 << 28) and < 1 << 28:
                writer.Write8((number << 3) | Varint.FourByteTag, 4);
                break;
            default:
                writer.Write8(Varint.WideMarker, 1);
                writer.Write8(number, 8);
                break;
        }
    }

    public static void Write(this IMessageWriter writer, long? number)
    {
        if (number is { } value)
        {
            writer.Write(value);
        }
        else
        {
            writer.Write8(Varint.Null, 1);
        }
    }

    public static void Write(this IMessageWriter writer, bool value) => writer.Write(value ? 1L : 0L);

    /// <summary>Writes the number of UTF-8 bytes and then the bytes. Null and the empty text stay distinct.</summary>
    public static void Write(this IMessageWriter writer, string? str)
    {
        if (str is null)
        {
            writer.Write8(Varint.Null, 1);
            return;
        }

        var bytes = Encoding.UTF8.GetBytes(str);
        writer.Write(bytes.Length);
        foreach (var b in bytes)
        {
            writer.Write8(b, 1);
        }
    }

    /// <summary>Writes the ticks, which the reader takes as UTC. A local time is converted first.</summary>
    public static void WriteDateTime(this IMessageWriter writer, DateTime value) =>
        writer.Write((value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : value).Ticks);

    /// <summary>Writes four raw bytes, not a variable-length integer.</summary>
    public static void WriteFloat(this IMessageWriter writer, float value) => writer.Write8(BitConverter.SingleToUInt32Bits(value), 4);

    /// <summary>Writes a count and the items. A null collection is written as an empty one.</summary>
    public static void WriteMany<T>(this IMessageWriter writer, IEnumerable<T>? items, Action<IMessageWriter, T> serializeMethod) =>
        writer.WriteMany(items, serializeMethod, static (w, item, serialize) => serialize(w, item));

    /// <summary>Writes a count and the items, handing <paramref name="state"/> to each call.</summary>
    public static void WriteMany<T, TState>(
        this IMessageWriter writer, IEnumerable<T>? items, TState state, Action<IMessageWriter, T, TState> serializeMethod)
    {
        var counted = items as IReadOnlyCollection<T> ?? items?.ToList() ?? [];
        writer.Write(counted.Count);
        foreach (var item in counted)
        {
            serializeMethod(writer, item, state);
        }
    }
}
