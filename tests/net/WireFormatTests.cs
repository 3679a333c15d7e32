/*
 * Pins down the datagrams that a client's channel sends and accepts. ScriptedClient runs the
 * channel on a manual socket and a stopped clock, so each pass yields a predictable list of
 * datagrams. Fixed hex strings check the format independently, while the other tests build their
 * expectations or input with Wire. Ids count up with each package a side sends, confirmations
 * included, so the order of the steps determines the expected bytes.
 */
using static Kelvaro2.Net.Tests.Wire;

namespace Kelvaro2.Net.Tests;

/// <summary>The bytes on the wire, against vectors whose signatures were computed with another HMAC implementation.</summary>
public class WireFormatTests
{
    /// <summary>
    /// Starts after the flags byte, since that differs between transmissions: id 3, four content
    /// bytes, type id 5, a zero byte, request number 1, and the signature. A resend repeats all of
    /// it, including the first signature.
    /// </summary>
    private const string Request = "0300000000000000 07616263 05000000 00 01000000 7565302F8D1E8394CD2635D0AF2216F4";
    private const string Reply = "0300000000000000 55 00000000 00 FFFFFFFF E1F3205896E7E358D3B4EE60F6D2C391";

    [Fact]
    public async Task A_whole_conversation_has_the_known_bytes()
    {
        var client = await ScriptedClient.StartAsync();
        Expect(client.Socket.Pass(), "10 0100000000000000 01000000 00000000 00000000 00000000 01000000 101112131415161718191A1B1C1D1E1F"
            + "1000 0100000000000000 0200000000000000" + new string('0', 2 * 452) + "58E49C32B21B3BD0E20604A76586EA88");

        // After id 1 come result 0, the signing flag 1, the largest message size 1048576, interval
        // 27, window 64 and the server's nonce. Numbers are little-endian, so 1B000000 is 27.
        var connectAck = Hex("11 0100000000000000 00000000 01 0000100000000000 1B000000 40000000 202122232425262728292A2B2C2D2E2F"
            + "04CCCA168848F1AE7436A4275546EDCB");
        Expect(client.Socket.Pass(connectAck), "15 0200000000000000 5C7EEB990B7B2FD648C0A232787F3657");
        Assert.Empty(client.Socket.Pass(Hex("16 0200000000000000 2823 433345F672F9A3E42DC3A23B762F4965")));

        var request = client.Request(5, Hex("07616263"));
        Expect(client.Socket.Pass(), "03" + Request);
        // A resend is due only after more than 750 ms: nothing at 750, the datagram at 751. It
        // carries 0x80 in its flags (03 becomes 83), then attempt number 1 and a second signature.
        Assert.Empty(client.After(750));
        Expect(client.After(1), "83" + Request + "01 7A018D7160B327FB23F8B56EEB9C1F8C");

        // The reply's third transmission, with a confirmation of the request's second riding on it.
        client.Socket.Pass(Hex("C3" + Reply + "02 76D8587A4575D029074A8EC41F6A39A0"
            + "13 0400000000000000 00 0300000000000000 01 F7F8C140C1A632151EEE0677DCF084A9 2300"));
        using (var response = await request.Soon())
        {
            Assert.Equal([0x55], response.Inner.GetReader().ReadToEnd());
        }

        // This request gives the waiting confirmation a ride, marked by 0x40 in the flags (03
        // becomes 43). The confirmation has its own id, 5, and names reply 3 at attempt 2. The
        // closing 2300 is its length, 35 bytes: 1 + 8 + 1 + 8 + 1 + 16.
        _ = client.Request(6);
        Expect(client.Socket.Pass(), "43 0400000000000000 06000000 00 02000000 048DBBDD64826357C4D6921ED15874F5"
            + "13 0500000000000000 00 0300000000000000 02 1C41FEB06D90FD0B4392EE22711250FD 2300");

        // A late first transmission of the reply is confirmed again, alone, once the aggregation period is over.
        Assert.Empty(client.Socket.Pass(Hex("03" + Reply)));
        Expect(client.After(11), "13 0600000000000000 00 0300000000000000 00 0803D17A1997236CD9701F58A88222F5");

        client.Channel.Dispose();
        Expect(client.Socket.Pass(), "12 0700000000000000 00 ED39055FD98AF43496C60FE7B8341FE7");
        await client.AssertClosesAsync("Channel was closed exlicitely by calling dispose method.");
        Assert.Equal(["connected", "disconnected"], client.Events);
    }

    /// <summary>
    /// A part holds 1161 bytes, and a message has size / 1161 + 1 parts. Hence 1160 bytes fit in
    /// one, exactly 1161 need a second, empty part, and 2323 give 1161, 1161 and 1.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(1160, new[] { 1160 })]
    [InlineData(1161, new[] { 1161, 0 })]
    [InlineData(2323, new[] { 1161, 1161, 1 })]
    public async Task A_message_is_cut_into_parts(int size, int[] partSizes)
    {
        var client = await ScriptedClient.ConnectAsync();
        var content = MessageContent.Random(size);

        _ = client.Request(9, content);

        var expected = new Wire(ServerNonce);
        // Connecting has used the client's ids 1 and 2, so the first part must carry 3.
        expected.SkipIds(2);
        Assert.Equal(
            partSizes.Select((partSize, part) => partSizes.Length == 1
                ? expected.Data(0x03, content, 9, (byte)0, 1)
                : expected.Data(0x0B, content[(part * 1161)..][..partSize], 9, 1, part, partSizes.Length, (byte)0, 1)),
            partSizes.SelectMany(_ => client.After(100)));
    }

    [Fact]
    public async Task An_unsigned_channel_signs_neither_data_nor_resends()
    {
        var client = await ScriptedClient.ConnectAsync(signed: false);

        client.Channel.SendOrdered(client.Compose(4, 0xAA));

        // Content AA, type id 4 and two zero numbers, with no signature after them. The resend
        // below adds only its attempt number.
        Expect(client.Socket.Pass(), "06 0300000000000000 AA 04000000 00000000 00000000");
        Expect(client.After(751), "86 0300000000000000 AA 04000000 00000000 00000000 01");
        client.Socket.Pass(client.Server.Resent(client.Server.Message(8), 3));
        Assert.Equal([8], client.ReceivedTypes);
    }

    /// <summary>
    /// Requires exactly one datagram; the spaces in the hex only separate fields for the reader.
    /// </summary>
    private static void Expect(List<byte[]> sent, string hex) =>
        Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(Assert.Single(sent)));
}
