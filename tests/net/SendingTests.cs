/*
 * Checks the sending half of a connected client: window, order, confirmations, keep-alives,
 * time-outs and the limit of the send buffer. Each test queues data through the channel or
 * client.Request, then reads the datagrams returned by Socket.Pass or by After, which moves the
 * fake clock first. The peer's side is scripted with client.Server, so a package stays unconfirmed
 * until a test confirms its id.
 */
namespace Kelvaro2.Net.Tests;

public class SendingTests
{
    [Fact]
    public async Task The_window_moves_on_only_with_its_oldest_package()
    {
        var client = await ScriptedClient.ConnectAsync(signed: false);
        for (var i = 0; i < 70; i++)
        {
            client.Channel.SendOrdered(client.Compose(i));
        }

        var ids = NewData(client, periods: 7);
        Assert.Equal(64, ids.Count);

        // The window of 64 is counted from the oldest open package, so confirming the second frees
        // nothing. Once the first is confirmed both places open, and two new packages leave.
        Assert.Empty(client.Socket.Pass(client.Server.Confirm(ids[1])));

        Assert.Equal(2, client.Socket.Pass(client.Server.Confirm(ids[0])).Count(IsNewData));
    }

    [Fact]
    public async Task Confirmed_data_stops_counting_against_the_send_buffer_at_once()
    {
        var client = await ScriptedClient.ConnectAsync();
        _ = client.Request(1, new byte[1000]);
        var sent = Assert.Single(client.Socket.Pass());

        client.Socket.Pass(client.Server.Confirm(Wire.IdOf(sent)));

        // The request itself is still unanswered; delivery alone takes its bytes off the queue.
        Assert.Equal(0, client.Channel.Statistics.SendQueueBytes);
    }

    [Fact]
    public async Task A_reply_does_not_overtake_data_that_is_already_numbered()
    {
        var client = await ScriptedClient.ConnectAsync();
        client.Process = message => message;

        _ = client.Request(1);
        var sent = client.Socket.Pass(client.Server.Data(0x03, 2, (byte)0, 1));

        // The request already holds id 3 when the server's request arrives, so the reply takes 4
        // and leaves after it.
        Assert.Equal([3, 4], sent.Select(Wire.IdOf));
    }

    [Fact]
    public async Task Confirmations_wait_for_company_but_not_beyond_32()
    {
        var client = await ScriptedClient.ConnectAsync();

        Assert.Empty(client.Socket.Pass(Enumerable.Range(0, 31).Select(client.Server.Message)));

        // A confirmation package has 26 fixed bytes and 9 for each id, so the 32nd message sends
        // all of them in one datagram of 314 bytes.
        Assert.Equal(26 + 9 * 32, Assert.Single(client.Socket.Pass(client.Server.Message(31))).Length);
    }

    [Fact]
    public async Task A_quiet_channel_sends_keep_alives_and_a_silent_peer_fails_the_waiting_request()
    {
        var client = await ScriptedClient.ConnectAsync();
        var request = client.Request(1);
        client.Socket.Pass();
        // Confirming the request stops its resends, so the quiet that follows is real. It is also
        // the last sign of life from the peer.
        client.Socket.Pass(client.Server.Confirm(3));

        Assert.Empty(client.After(15_000));
        Assert.Equal(20, Assert.Single(client.After(1).Concat(client.Socket.Pass()))[0]);
        // 15,000 + 1 + 44,999 makes exactly 60 seconds of silence, at which the channel is still
        // connected. One more millisecond sends the close, type 18.
        client.After(44_999);
        Assert.Equal(ChannelStates.Connected, client.Channel.State);
        Assert.Contains(client.After(1), datagram => datagram[0] == 18);

        await client.AssertClosesAsync("Closed due to timeout.");
        var waiting = await Assert.ThrowsAsync<ChannelClosedException>(() => request);
        var late = await Assert.ThrowsAsync<ChannelClosedException>(() => client.Request(2));
        Assert.Equal("Channel is closing or closed. Operation terminated.", waiting.Message);
        Assert.Equal("Channel is closing or closed.", late.Message);
    }

    [Fact]
    public async Task A_peer_that_lives_but_never_confirms_is_given_up_after_twice_the_time_out()
    {
        var client = await ScriptedClient.ConnectAsync();
        _ = client.Request(1);

        // Traffic every round prevents the plain 60-second time-out. After 120 rounds of 990 ms
        // and one of 1000, the last check finds the channel connected at 119.8 seconds; the final
        // step passes 120.
        for (var second = 0; second < 122; second++)
        {
            Assert.Equal(ChannelStates.Connected, client.Channel.State);
            client.Socket.Pass(client.Server.Control(20));
            client.After(second < 120 ? 990 : 1000);
        }

        await client.AssertClosesAsync("Failed to delivery message on a connected channel within double timeout interval.");
    }

    [Fact]
    public async Task More_data_than_the_buffer_holds_closes_the_channel()
    {
        var client = await ScriptedClient.ConnectAsync(signed: false);

        var request = client.Request(1, new byte[1048576]);

        await client.AssertClosesAsync("Data exceeds maximum allowed limit in package sender buffer.");
        // The waiting request has to fail with the channel, or its caller would wait forever.
        await Assert.ThrowsAsync<ChannelClosedException>(() => request);
    }

    /// <summary>
    /// Bit 0x80 marks a resent package, which must not count as newly sent.
    /// </summary>
    private static bool IsNewData(byte[] datagram) => Wire.IsData(datagram) && datagram[0] < 0x80;

    private static List<long> NewData(ScriptedClient client, int periods) =>
        [.. Enumerable.Range(0, periods).SelectMany(_ => client.After(100)).Where(IsNewData).Select(Wire.IdOf)];
}
