/*
 * Lets tests treat message content as plain byte arrays, by reading and writing whole bytes
 * through the message interfaces, and wraps a full request and response in CallAsync.
 */
namespace Kelvaro2.Net.Tests;

/// <summary>Plain bytes in and out of messages.</summary>
internal static class MessageContent
{
    public static byte[] Random(int size)
    {
        var bytes = new byte[size];
        // Seeded with the size, so equal sizes give equal bytes and a failure can be repeated.
        new Random(size).NextBytes(bytes);
        return bytes;
    }

    public static void WriteRaw(this IMessageWriter writer, byte[] bytes) => Array.ForEach(bytes, value => writer.Write8(value, 1));

    public static byte[] ReadRaw(this IMessageReader reader, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => (byte)reader.Read8(1))];

    /// <summary>
    /// The interface offers no remaining length here, hence the cast: content of 10 bytes read up
    /// to offset 4 leaves 6.
    /// </summary>
    public static byte[] ReadToEnd(this IMessageReader reader) =>
        reader.ReadRaw(((MessageReader)reader).Message.ContentLength - ((MessageReader)reader).Offset);

    public static async Task<byte[]> CallAsync(this IServiceChannel channel, string command, params byte[] content)
    {
        var message = channel.GetMessage(command);
        message.GetWriter().WriteRaw(content);
        using var response = await channel.SendRRAsync(message).Soon();
        Assert.Equal(command, response.Inner.CommandId);
        return response.Inner.GetReader().ReadToEnd();
    }
}
