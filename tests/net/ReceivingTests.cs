/*
 * Feeds scripted server datagrams to a connected client and checks what reaches its message
 * handler, what is dropped and what closes the channel. ScriptedClient.ConnectAsync completes the
 * handshake, client.Server builds the datagrams, and Socket.Pass delivers them and returns the
 * client's own. Handled messages collect in client.Received, while client.Process can replace the
 * handler. Harmless faults such as repeats, damage or foreign senders are dropped silently;
 * contradictory part data or a full buffer ends the channel with a reason.
 */
namespace Kelvaro2.Net.Tests;

public class ReceivingTests
{
    private const string BadMetaData = "Received multipart message has incorrect meta data.";

    [Fact]
    public async Task Parts_are_assembled_in_any_order_and_a_repeated_part_is_dropped()
    {
        var client = await ScriptedClient.ConnectAsync();
        var server = client.Server;

        // Part takes the message's sequence, the part's number, the total and the size, and fills
        // the content with the part's number. The repeat of part 2 has 9 bytes instead of 5, so
        // the length of the result shows that the first copy was kept.
        client.Socket.Pass(server.Part(1, 2, 3, 5), server.Part(1, 0, 3, 1161), server.Part(1, 2, 3, 9), server.Part(1, 1, 3, 1161));

        byte[] expected = [.. new byte[1161], .. Enumerable.Repeat((byte)1, 1161), 2, 2, 2, 2, 2];
        Assert.Equal(expected, Assert.Single(client.Received).Content);
        Assert.Equal(1, client.Channel.Statistics.OutOfOrderIncidents);
        Assert.Equal(0, client.Socket.PackagesInUse);
    }

    /// <summary>
    /// A valid part 0 of 4 comes first. Numbers must lie from 0 to total - 1, parts before the last
    /// must hold exactly 1161 bytes, and the last may hold fewer but not more. A total of 65537
    /// also differs from 4, so the reason shows that the limit is checked before the totals are
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1161, BadMetaData)]
    [InlineData(-1, 4, 1161, BadMetaData)]
    [InlineData(1, 4, 1160, BadMetaData)]
    [InlineData(3, 4, 1162, BadMetaData)]
    [InlineData(1, 3, 1161, "Different packages of multipart message have different values for TotalParts field.")]
    [InlineData(1, 65537, 1161, "Received multipart message has too many parts. TotalParts: 65537, MaxAllowed:65536.")]
    public async Task A_malformed_part_closes_the_channel(int number, int total, int size, string reason)
    {
        var client = await ScriptedClient.ConnectAsync();

        client.Socket.Pass(client.Server.Part(1, 0, 4, 1161), client.Server.Part(1, number, total, size));

        await client.AssertClosesAsync(reason);
        Assert.Empty(client.Received);
    }

    [Fact]
    public async Task A_package_too_short_for_its_blocks_is_never_read_beyond_its_ends()
    {
        var client = await ScriptedClient.ConnectAsync();

        // These three lack blocks that their flags announce or carry too much content, and are
        // dropped with the channel still open. Adding flag 0x08 to 0x07 brings in the part data,
        // whose failure closes the channel.
        client.Socket.Pass(client.Server.Data(0x07), client.Server.Data(0x02, new byte[1162], 1), client.Server.Data(0x06, 1, 1, 0));
        Assert.Equal(ChannelStates.Connected, client.Channel.State);
        client.Socket.Pass(client.Server.Data(0x0F));

        await client.AssertClosesAsync(BadMetaData);
        Assert.Empty(client.Received);
    }

    [Fact]
    public async Task Unfinished_messages_take_only_the_room_of_what_arrived_and_count_towards_the_limit()
    {
        var client = await ScriptedClient.ConnectAsync();
        // Each is the empty last part of 65536. The list is built before the measurement, so that
        // making the datagrams is not counted.
        var tiny = Enumerable.Range(1, 100).Select(sequence => client.Server.Part(sequence, 65535, 65536, 0)).ToList();

        var before = GC.GetAllocatedBytesForCurrentThread();
        client.Socket.Pass(tiny);
        // Reserving even one 8-byte reference for each announced part would take 524,288 bytes a
        // message, far over the 10,000 allowed.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / tiny.Count, 0, 10_000);

        // None of these messages is ever completed, so nothing is handed on to free room. Their
        // content alone comes to 900 * 1161 = 1,044,900 bytes.
        client.Socket.Pass(Enumerable.Range(101, 900).Select(sequence => client.Server.Part(sequence, 0, 2, 1161)));
        await client.AssertClosesAsync("Data exceeds maximum allowed limit in package receiver buffer.");
    }

    [Fact]
    public async Task Ordered_messages_are_handled_one_after_the_other_and_those_left_waiting_do_not_block_closing()
    {
        var client = await ScriptedClient.ConnectAsync();
        var firstHandler = new TaskCompletionSource();
        // Message 0 stays in its handler until the test sets the result, which must hold back 1
        // and 2 although they have arrived.
        client.Process = message => message.TypeId == 0 ? new HandlerProcessingResult(firstHandler.Task) : HandlerProcessingResult.None;

        // The repeats of 0 and 5 are dropped. 5 waits for 3 and 4, which never come, and so it is
        // still waiting when the channel is told to close.
        client.Socket.Pass(new[] { 2, 1, 0, 0, 5, 5 }.Select(client.Server.Ordered));
        Assert.Equal([0], client.ReceivedTypes);
        firstHandler.SetResult();
        await Wait.Until(() => client.Received.Count == 3);

        client.Socket.Pass(client.Server.Control(18, (byte)0));
        await client.AssertClosesAsync("Close was requested by connected party.");
        Assert.Equal([0, 1, 2], client.ReceivedTypes);
    }

    /// <summary>
    /// The number of ids remembered depends on the flags. One message more than that is sent, so
    /// that exactly one id is forgotten before the replay.
    /// </summary>
    [Theory]
    [InlineData(0x02, 128)]
    [InlineData(0x00, 64)]
    public async Task A_replayed_package_is_never_handled_again(byte flags, int remembered)
    {
        var client = await ScriptedClient.ConnectAsync();
        var messages = Enumerable.Range(0, remembered + 1).Select(typeId => client.Server.Data(flags, typeId)).ToList();

        // The second overtakes the first, so the id that is forgotten first is above the oldest that is kept.
        client.Socket.Pass([messages[1], messages[0], .. messages[2..]]);
        client.Socket.Pass(messages);

        Assert.Equal(Enumerable.Range(0, remembered + 1), client.ReceivedTypes.Order());
        // One replay is refused as too old, the others because their ids are still remembered.
        Assert.Equal(messages[0].Length, client.Channel.Statistics.ReceivedDiscardedTooOldBytes);
    }

    [Fact]
    public async Task An_unsigned_channel_takes_data_from_its_peers_address_only()
    {
        var client = await ScriptedClient.ConnectAsync(signed: false);
        var message = client.Server.Message(1);

        client.Socket.PassFrom(IPEndPointStruc.CreateIPv4(9000, 127, 0, 0, 2), message);
        Assert.Empty(client.Received);

        // The same datagram is accepted from the right address, so the stranger's copy did not use
        // up its id.
        client.Socket.Pass(message);
        Assert.Single(client.Received);
    }

    [Fact]
    public async Task A_signed_control_package_that_rides_on_data_is_handled_like_one_sent_alone()
    {
        var client = await ScriptedClient.ConnectAsync();
        var data = client.Server.Message(1);
        var close = client.Server.Control(18, (byte)0);
        // The flag is set after the data was signed and the message is still accepted, so the
        // data's signature must not depend on this bit.
        data[0] |= 0x40;

        // The control package follows the data, and its length comes last so that it can be found
        // from the end. The length does not include its own two bytes.
        client.Socket.Pass([.. data, .. close, .. BitConverter.GetBytes((ushort)close.Length)]);

        Assert.Single(client.Received);
        await client.AssertClosesAsync("Close was requested by connected party.");
    }

    [Fact]
    public async Task Damage_to_any_byte_of_a_resent_package_is_noticed_and_does_not_use_up_its_id()
    {
        var client = await ScriptedClient.ConnectAsync();
        var genuine = client.Server.Resent(client.Server.Data(0x02, new byte[20], 1), 1);

        // One copy for every single flipped bit, then every shorter length from 0 up. Each must be
        // dropped before its id is recorded, or the genuine package would be refused as a repeat.
        var flipped = Enumerable.Range(0, genuine.Length * 8).Select(bit =>
        {
            byte[] copy = [.. genuine];
            copy[bit / 8] ^= (byte)(1 << (bit % 8));
            return copy;
        });
        client.Socket.Pass([.. flipped, .. Enumerable.Range(0, genuine.Length).Select(length => genuine[..length])]);

        Assert.Empty(client.After(100));
        Assert.Empty(client.Received);
        client.Socket.Pass(genuine);
        Assert.Single(client.Received);
    }

    [Fact]
    public async Task A_request_is_answered_at_once_with_the_reply_or_with_the_reason_why_there_is_none()
    {
        var client = await ScriptedClient.ConnectAsync(signed: false);
        client.Process = message => message.TypeId switch
        {
            1 => message,
            2 => HandlerProcessingResult.None,
            _ => throw new InvalidOperationException("Fails on purpose."),
        };

        // The first is ordered and goes back as its own reply, which must not be.
        var replies = client.Socket.Pass(
            client.Server.Data(0x07, (byte)0xAB, 1, 0, 0, (byte)0, 11),
            client.Server.Data(0x03, 2, (byte)0, 12),
            client.Server.Data(0x03, 3, (byte)0, 13));

        // 0x43 rather than 0x47: the ordered block (0x04) of the first request is left out,
        // although the handler returned the same message.
        Assert.All(replies, reply => Assert.Equal(0x43, reply[0]));
        // The byte before the negated request id is the result: 0 for a reply, 1 for none and 2
        // for an exception. The 37 bytes cut off are one signed confirmation package of 35 and its
        // length.
        Assert.Equal(
            [Wire.Fields((byte)0xAB, 1, (byte)0, -11), Wire.Fields(0, (byte)1, -12), Wire.Fields(0, (byte)2, -13)],
            replies.Select(reply => reply[9..^37]));
    }
}
