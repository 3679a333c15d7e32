/*
 * Drives a client channel and a server connection through a Loopback, whose relay can trouble the
 * traffic or inject datagrams. The tests cover heavy loss, a flood of forged datagrams and closing
 * under load. They judge by what the handlers and callers received and by the statistics of the
 * ends, which also prove that the trouble really took place.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.Net.Tests;

/// <summary>Both ends on real sockets. The clock is hurried, because under heavy loss the quota allows ten packages a second.</summary>
public class BadNetworkTests
{
    [Fact]
    public async Task With_loss_repeats_and_reordering_requests_arrive_whole_and_once_and_pushes_in_order()
    {
        var (handled, pushed) = (new ConcurrentQueue<int>(), new ConcurrentQueue<int>());
        // The sizes lie around 1161, the content of one part, and at 2322, which is two. They all
        // differ, so the sizes that the handler records show whether a request ran twice.
        int[] sizes = [1, 64, 1160, 1161, 1162, 2322, 20_000, 500_000, 2, 3];
        await using var net = new Loopback(Serve, trouble: 0.3, speed: 50);
        using var channel = await net.ConnectAsync("Test.Push", (_, message) =>
        {
            pushed.Enqueue((int)message.GetReader().ReadLong());
            return default;
        });
        var connection = await net.Accepted;

        // The calls are started without being awaited, so they compete with the 200 pushes below.
        var calls = sizes.Select(size => Task.Run(() => channel.CallAsync("Test.Count", MessageContent.Random(size)))).ToList();
        for (var i = 0; i < 200; i++)
        {
            connection.Push("Test.Push", writer =>
            {
                writer.Write(i);
                // Pushes 0, 50, 100 and 150 need at least five parts each; the small ones behind
                // them must not overtake.
                writer.WriteRaw(new byte[i % 50 == 0 ? 5000 : 0]);
            });
        }

        Assert.Equal(sizes.Select(MessageContent.Random), await Task.WhenAll(calls));
        // Waiting for 200 or more lets a repeated push through to the exact comparison below. An
        // empty send queue shows that nothing is still to be sent again.
        await Wait.Until(() => pushed.Count >= 200 && connection.Statistics.SendQueueBytes == 0);
        Assert.Equal(sizes.Order(), handled.Order());
        Assert.Equal(Enumerable.Range(0, 200), pushed);
        // Guards the test itself: without these repeats and disorder the asserts above would prove
        // little.
        Assert.True(connection.Statistics is { ReceivedDiscardedDuplicateBytes: > 100_000, OutOfOrderIncidents: > 50 });

        void Serve(ServerConnection connection) => connection.Handle("Test.Count", (request, reply) =>
        {
            var content = request.ReadToEnd();
            handled.Enqueue(content.Length);
            reply.WriteRaw(content);
        });
    }

    [Fact]
    public async Task A_flood_of_forged_cut_off_and_random_datagrams_changes_nothing_at_either_end()
    {
        await using var net = new Loopback(trouble: 0, speed: 50);
        using var channel = await net.ConnectAsync();
        var (relay, random) = (net.Relay!, new Random(5));
        // Statistics are taken from both ends, since each forged datagram goes to both and
        // injected counts its length once.
        var (client, server) = (((ClientServiceChannel)channel).Channel.Statistics, (await net.Accepted).Statistics);
        long injected = 0;
        var mostPackages = 0;

        // In bursts that the system's buffers hold; the echo behind each shows that both ends have got through it.
        for (var burst = 0; burst < 1250; burst++)
        {
            for (var i = 0; i < 40; i++)
            {
                var datagram = Forge(random, nextId: 2 * burst);
                relay.Inject(datagram, relay.Server);
                relay.Inject(datagram, relay.Client!);
                injected += datagram.Length;
            }

            // Sampled right after each burst. The 50,000 datagrams sent to each end would pass the
            // limit of 2000 many times over if their packages were kept.
            mostPackages = Math.Max(mostPackages, net.PackagesInUse);
            Assert.Equal([(byte)burst], await channel.CallAsync("Test.Echo", (byte)burst));
        }

        // All but the two length bytes of those that seemed to carry a confirmation.
        Assert.InRange(client.ReceivedDiscardedInvalidBytes, injected - 2000, injected);
        Assert.InRange(server.ReceivedDiscardedInvalidBytes, injected - 2000, injected);
        Assert.InRange(mostPackages, 0, 2000);
    }

    [Fact]
    public async Task Closing_either_end_at_any_moment_fails_the_waiting_requests_and_returns_every_package()
    {
        // The remainders by 3 and 2 pair a troubled or quiet net with a close from the server or
        // the client first. The threshold grows from 600 bytes in round 0 to 46,600 in round 23,
        // so the close meets the traffic at different stages.
        await Parallel.ForAsync(0, 24, new ParallelOptions { MaxDegreeOfParallelism = 4 }, async (round, _) =>
        {
            await using var net = new Loopback(trouble: round % 3 == 0 ? 0.2 : 0, speed: 50);
            using var channel = await net.ConnectAsync("Test.Push", (_, _) => default);
            var connection = await net.Accepted;
            var traffic = Enumerable.Range(0, 4).Select(i => Task.Run(() => CallUntilClosedAsync(channel, connection, i))).ToList();

            await Wait.Until(() => connection.Statistics.TotalReceivedBytes > 600 + round * 2000);
            if (round % 2 == 0)
            {
                connection.Close();
                await connection.Closed.Soon();
            }

            channel.Dispose();
            var failures = await Task.WhenAll(traffic);
            // The callers loop without end, so each has stopped with an exception, and only these
            // two kinds are accepted.
            Assert.All(failures, failure => Assert.True(failure is ChannelClosedException or ServiceChannelSendRRException));
            await Wait.Until(() => channel.State == ServiceChannelStates.Closed);
        });
    }

    /// <summary>
    /// Caller 0 sends empty contents, while caller 3 pushes 2100 bytes and calls with 4500, so
    /// messages of one and of several parts are under way at the close.
    /// </summary>
    private static Task<Exception?> CallUntilClosedAsync(IServiceChannel channel, ServerConnection connection, int caller) =>
        Record.ExceptionAsync(async () =>
        {
            while (true)
            {
                connection.Push("Test.Push", writer => writer.WriteRaw(new byte[caller * 700]));
                await channel.CallAsync("Test.Echo", new byte[caller * 1500]);
            }
        }).AsTask();

    /// <summary>Noise, or a package of any kind under the wrong key, whole or cut off, with an id near those that come next.</summary>
    private static byte[] Forge(Random random, int nextId)
    {
        var forger = new Wire(Wire.ServerNonce);
        forger.SkipIds(nextId + random.Next(200));
        var noise = new byte[random.Next(8) == 0 ? random.Next(1200) : random.Next(60)];
        random.NextBytes(noise);
        // The mask 0xCF clears the bits 16 and 32, so the last kind varies the high flags without
        // taking on the 16 that the control packages carry.
        var datagram = random.Next(5) switch
        {
            0 => noise,
            1 => forger.Control((byte)random.Next(16, 24), noise),
            2 => forger.Control(18, (byte)0),
            3 => forger.Resent(forger.Data((byte)random.Next(16), noise), 1),
            _ => forger.Data((byte)(random.Next(256) & 0xCF), noise),
        };
        // A third are cut at a random length, from nothing at all up to the whole datagram.
        return random.Next(3) == 0 ? datagram[..random.Next(datagram.Length + 1)] : datagram;
    }
}
