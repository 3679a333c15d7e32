namespace Kelvaro2.Client;

/// <summary>Value forms that recur in the game server's requests and replies.</summary>
internal static class GameMessageExtensions
{
    /// <summary>Reads a counted list to its end, so that the next value can be read.</summary>
    public static List<T> ReadList<T>(this IMessageReader reader, Func<IMessageReader, T> readItem) => [.. reader.ReadMany(readItem)];

    /// <summary>Reads a flag that the server sends as a byte: 257 is true, 2 is false.</summary>
    public static bool ReadFlag(this IMessageReader reader) => (byte)reader.ReadLong() == 1;

    /// <summary>Reads a flag and, if it is set, the number after it.</summary>
    public static long? ReadFlagged(this IMessageReader reader) => reader.ReadFlag() ? reader.ReadLong() : null;

    public static void WriteIds(this IMessageWriter writer, IEnumerable<long>? ids) =>
        writer.WriteMany(ids, (output, id) => output.Write(id));
}
