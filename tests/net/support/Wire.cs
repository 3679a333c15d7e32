/*
 * Builds the datagrams of a conversation by hand, mainly the server's, so that tests can compare
 * them with the channels' or feed them in. Fields lays out the values, Signature computes a
 * shortened HMAC, and Control and Data join the two under the next id. An instance stands for one
 * sender: it keeps the id counter, so datagrams must be built in the order in which their ids
 * should run.
 */
using System.Security.Cryptography;

namespace Kelvaro2.Net.Tests;

/// <summary>A second implementation of the datagram format, which shares no code with the channels.</summary>
internal sealed class Wire(byte[] serverNonce)
{
    public static readonly byte[] Secret = [1, 2, 3, 4, 5, 6, 7, 8];
    public static readonly byte[] Token = Fields(1L, 2L);
    public static readonly byte[] ClientNonce = Hex("101112131415161718191A1B1C1D1E1F");
    public static readonly byte[] ServerNonce = Hex("202122232425262728292A2B2C2D2E2F");

    /// <summary>
    /// Secret, client nonce, server nonce, in that order: 8 + 16 + 16 = 40 bytes with the shared
    /// constants. Another order gives other signatures.
    /// </summary>
    private readonly byte[] _key = [.. Secret, .. ClientNonce, .. serverNonce];
    private long _lastId;

    public bool SignsData { get; set; } = true;

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>The values one after the other, each as wide as its type.</summary>
    public static byte[] Fields(params object[] values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var value in values)
        {
            // The dynamic cast picks the Write overload by the value's runtime type, so casts in
            // the callers decide the width: 0 takes four bytes, (byte)0 one and 0L eight. Byte
            // arrays are written without a length.
            writer.Write((dynamic)value);
        }

        return stream.ToArray();
    }

    public static long IdOf(byte[] datagram) => BitConverter.ToInt64(datagram, 1);

    /// <summary>
    /// Control packages have 1 in these three bits: 0x13 gives 0x10. Data does not, even with the
    /// resend or confirmation flag: 0x83 gives 0 and 0x43 gives 0x40.
    /// </summary>
    public static bool IsData(byte[] datagram) => (datagram[0] & 0x70) != 0x10;

    public static byte[] Connect(long id, byte[]? token = null, byte[]? secret = null)
    {
        var body = Fields((byte)16, id, 1, 0, 0, 0, 1, ClientNonce, (ushort)16, token ?? Token, new byte[452]);
        // Signed without a server nonce, as the client has not received one yet.
        return [.. body, .. Signature([.. secret ?? Secret, .. ClientNonce], body)];
    }

    public byte[] Sign(byte[] body) => [.. body, .. Signature(_key, body)];

    public byte[] Control(byte type, params object[] body) => Sign(Fields([type, ++_lastId, .. body]));

    public byte[] ConnectAck(int result = 0, long maxMessageSize = 1048576, int interval = 27, int window = 64) =>
        Control(17, result, (byte)(SignsData ? 1 : 0), maxMessageSize, interval, window, serverNonce);

    /// <summary>
    /// Each confirmed id is followed by attempt 0, meaning its first transmission.
    /// </summary>
    public byte[] Confirm(params long[] ids) => Control(19, [(byte)0, .. ids.Select(id => Fields(id, (byte)0))]);

    public byte[] Data(byte flags, params object[] contentAndBlocks)
    {
        var body = Fields([flags, ++_lastId, .. contentAndBlocks]);
        return SignsData ? Sign(body) : body;
    }

    /// <summary>A guaranteed one-way message whose type id tells it from others.</summary>
    public byte[] Message(int typeId) => Data(0x02, typeId);

    /// <summary>
    /// The item id is both the content and the order number, so a test can read the order of
    /// delivery from the content.
    /// </summary>
    public byte[] Ordered(int itemId) => Data(0x06, itemId, 0, itemId);

    /// <summary>
    /// Every byte of a part is its own number, which makes parts joined in the wrong order visible.
    /// </summary>
    public byte[] Part(int sequence, int number, int total, int size) =>
        Data(0x0A, Enumerable.Repeat((byte)number, size).ToArray(), 7, sequence, number, total);

    public byte[] Resent(byte[] datagram, byte attempt)
    {
        var flags = (byte)(datagram[0] | 0x80);
        // The id and content stay the same. The new signature covers just 18 bytes: the changed
        // flags, the old signature and the attempt, so the content is covered through the old
        // signature. Without signing, only the attempt is added.
        return [flags, .. datagram[1..], attempt, .. SignsData ? Signature(_key, [flags, .. datagram[^16..], attempt]) : []];
    }

    /// <summary>Uses up ids, as if packages had been sent by other means.</summary>
    public void SkipIds(int count) => _lastId += count;

    private static byte[] Signature(byte[] key, byte[] bytes) => HMACSHA256.HashData(key, bytes)[..16];
}
