/*
 * Plays the connect handshake of a client channel against scripted server answers, on a manual
 * socket and a fake clock. A test starts a client, calls Socket.Pass once so that its first
 * Connect goes out, then hands in server datagrams; Pass returns what the client sent in response.
 * The scripted answers carry bad terms, a damaged byte or a new port. The last test calls
 * ServiceChannelFactory.ConnectAsync directly and never answers it.
 */
using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Kelvaro2.Net.Tests;

public class HandshakeTests
{
    /// <summary>
    /// The first row has good terms but a result other than 0. The others miss one limit by a
    /// single step: 1048575 bytes against 1048576, a window of 63 against 64, and 1001 milliseconds
    /// against one second.
    /// </summary>
    [Theory]
    [InlineData(5, 1048576, 27, 64, "Connection was rejected by server with result: 5")]
    [InlineData(0, 1048575, 27, 64, "ConnectAck contains MaxMessageSize less than default value of 1048576")]
    [InlineData(0, 1048576, 27, 63, "ConnectAck contains GDWindowSize less than default value of 64")]
    [InlineData(0, 1048576, 1001, 64, "ConnectAck contains MaxAckAggregationPeriod greater than max value of 00:00:01")]
    public async Task Bad_terms_close_the_channel_silently(int result, long maxMessageSize, int interval, int window, string reason)
    {
        var client = await ScriptedClient.StartAsync();
        client.Socket.Pass();

        Assert.Empty(client.Socket.Pass(client.Server.ConnectAck(result, maxMessageSize, interval, window)));

        await client.AssertClosesAsync(reason);
        Assert.Empty(client.Events);
    }

    [Fact]
    public async Task Connect_is_repeated_until_a_genuine_answer_and_nothing_is_accepted_before_it()
    {
        var client = await ScriptedClient.StartAsync();
        client.Socket.Pass();
        var forged = client.Server.ConnectAck();
        forged[^1] ^= 1;
        client.Server.SignsData = false;

        Assert.Empty(client.Socket.Pass(forged, client.Server.Message(1)));

        Assert.Empty(client.Received);
        // The forged answer must not stop the repeats: nothing is sent up to 499 ms, and by 501 ms
        // the next Connect leaves with id 2.
        Assert.Empty(client.After(499));
        Assert.Equal(Wire.Connect(id: 2), Assert.Single(client.After(2)));
    }

    [Fact]
    public async Task The_client_follows_the_server_to_another_port_and_connects_once()
    {
        var client = await ScriptedClient.StartAsync();
        client.Socket.Pass();
        client.Socket.Pass(client.Server.ConnectAck());

        // The second copy of the redirect must not raise the connected event again.
        var sent = client.Socket.Pass(client.Server.Control(22, (ushort)9001), client.Server.Control(22, (ushort)9001));

        Assert.Equal([20, 20, 20], sent.Select(datagram => (int)datagram[0]));
        Assert.Equal(9001, client.Socket.LastDestination.Port);
        Assert.Equal(["connected"], client.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_silent_server_ends_in_a_time_out_or_in_the_callers_cancellation(bool cancel)
    {
        var (socket, clock, log) = (new ManualSocket(), new FakeTimeProvider(), new List<string>());
        var settings = ClientChannelSettings.Create();
        settings.ChannelSettings.SocketFactory = socket;
        settings.ChannelSettings.Clock = clock;

        var connecting = ServiceChannelFactory.ConnectAsync(
            new IPEndPoint(IPAddress.Loopback, 1),
            new ClientAuthorizationData(Wire.Token, Wire.Secret),
            [RecordingService.Factory<int>("A", "S", log)],
            null,
            new CancellationToken(cancel),
            settings);
        // Fake time moves only here, 500 ms a turn, and Pass lets the channel act on it. Waiting
        // for IsClosed too means that a failed connect has to give up its socket.
        await Wait.Until(() =>
        {
            clock.Advance(TimeSpan.FromMilliseconds(500));
            socket.Pass();
            return connecting.IsCompleted && socket.IsClosed;
        });

        var failure = await Record.ExceptionAsync(() => connecting);
        Assert.True(cancel
            ? failure is OperationCanceledException
            : failure is ChannelConnectException { Stage: ChannelConnectExceptionStages.WaitingForConnectAck });
        // The service was initialized before the connect failed, so it has to be deinitialized,
        // but it never sees a connect step.
        Assert.Equal(["A.Initialize", "A.Deinitialize"], log);
    }
}
