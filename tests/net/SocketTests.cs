/*
 * Exercises SaeaSocket over real loopback UDP, from creation to close. Owner takes the socket's
 * callbacks and records them in concurrent queues, because they arrive on threads other than the
 * test's, so the tests poll with Wait.Until. Outgoing prepares a package whose sent callback gives
 * it back. Tests finish on PackagesInUse being zero after Close, which shows that received, sent
 * and failed packages have all been returned.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Kelvaro2.Net.Tests;

public class SocketTests
{
    [Fact]
    public async Task Datagrams_arrive_whole_and_every_send_comes_back_on_a_pass_even_one_the_system_refuses()
    {
        var owner = new Owner();
        var socket = new SaeaSocket(new IPEndPoint(IPAddress.Loopback, 0), owner);
        using var peer = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        peer.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var target = socket.LocalEndpoint.ToIPEndpoint();

        // The empty datagram must be reported too, as a package of zero bytes, so three sends give
        // three entries and not two.
        byte[][] datagrams = [MessageContent.Random(1287), [], [7]];
        foreach (var datagram in datagrams)
        {
            peer.SendTo(datagram, target);
        }

        await Wait.Until(() => owner.Received.Count == datagrams.Length);
        // Compares content and order together, so merged, cut or swapped datagrams fail here.
        Assert.Equal(datagrams, owner.Received.Select(received => received.Bytes));
        Assert.All(owner.Received, received => Assert.Equal(peer.LocalEndPoint, received.From.ToIPEndpoint()));

        // Port 0 is refused by the system at once: to the channel it is a datagram lost on the way.
        var delivered = Outgoing(socket, owner, IPEndPointStruc.Create((IPEndPoint)peer.LocalEndPoint!));
        var refused = Outgoing(socket, owner, IPEndPointStruc.CreateIPv4(0, 127, 0, 0, 1));
        socket.Send(delivered);
        socket.Send(refused);
        await Wait.Until(() => owner.Sent.Count == 2);
        Assert.Contains(delivered, owner.Sent);
        Assert.Contains(refused, owner.Sent);
        var echo = new byte[1300];
        // Three is the NetworkBytesCount set by Outgoing. The larger buffer would reveal a send
        // that took more of the package's buffer than that.
        Assert.Equal(3, peer.Receive(echo));

        socket.Close();
        Assert.Equal(0, socket.PackagesInUse);
    }

    [Fact]
    public async Task Close_returns_once_receiving_has_ended_even_from_a_pass_and_a_closed_socket_refuses_to_send()
    {
        // Closing races with the socket's own receiving, so one good round proves little; twenty
        // give an unlucky timing more chances to show.
        for (var round = 0; round < 20; round++)
        {
            var owner = new Owner();
            var socket = new SaeaSocket(new IPEndPoint(IPAddress.Loopback, 0), owner);
            // Without asynchronous continuations the rest of the test could run inside
            // TrySetResult, still on the pass that is being closed.
            var closedOnPass = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
            owner.OnPass = () =>
            {
                // Close runs inside the callback here, so it would deadlock if it waited for the
                // current pass to finish. The count is read straight after it, which requires that
                // the receiving packages are back by the time Close returns.
                socket.Close();
                closedOnPass.TrySetResult(socket.PackagesInUse);
            };

            socket.RequestSynchronization();
            Assert.Equal(0, await closedOnPass.Task.Soon());
            // A second Close, now from outside a pass, must be harmless.
            socket.Close();

            var package = socket.GetPackage();
            package.NetworkBytesCount = 5;
            // A refused Send leaves the package with its caller: the byte count is still 5, the
            // sent callback is not relied on, and the caller returns the package itself.
            Assert.Equal("SaeaSocket", Assert.Throws<ObjectDisposedException>(() => socket.Send(package)).ObjectName);
            Assert.Equal(5, package.NetworkBytesCount);
            package.Return();
            Assert.Equal(0, socket.PackagesInUse);
        }
    }

    [Fact]
    public async Task A_send_that_ends_in_any_other_fault_is_logged_and_still_comes_back_as_sent()
    {
        var owner = new Owner();
        var socket = new SaeaSocket(new IPEndPoint(IPAddress.Loopback, 0), owner);
        var log = LogWatch.Start();
        var later = new TaskCompletionSource<int>();
        // Nothing goes out on the network here, so the default destination is never used. The
        // packages are handed directly to Await, one with a task that has already failed and one
        // with a task that fails later, to cover both paths.
        var (atOnce, afterwards) = (Outgoing(socket, owner, default), Outgoing(socket, owner, default));

        ((SaeaSocketPackage)atOnce).Await(socket, ValueTask.FromException<int>(new InvalidOperationException("Fails at once.")));
        ((SaeaSocketPackage)afterwards).Await(socket, new ValueTask<int>(later.Task));
        later.SetException(new InvalidOperationException("Fails later."));

        await Wait.Until(() => owner.Sent.Count == 2);
        // The log is shared by the whole process, so only messages with these two texts are
        // counted.
        await Wait.Until(() => log.Messages.Count(message => message.Contains("Fails at once.") || message.Contains("Fails later.")) == 2);
        socket.Close();
        Assert.Equal(0, socket.PackagesInUse);
    }

    /// <summary>
    /// The three bytes are whatever the buffer holds, as no content is written. The callback
    /// returns the package, so a test must not return it again after a successful Send.
    /// </summary>
    private static ISocketPackage Outgoing(SaeaSocket socket, Owner owner, IPEndPointStruc to)
    {
        var package = socket.GetPackage();
        package.NetworkBytesCount = 3;
        package.RemoteEndpoint = to;
        package.OnSentCallback = sent =>
        {
            owner.Sent.Enqueue(sent);
            sent.Return();
        };
        return package;
    }

    private sealed class Owner : ISocketCallbacks
    {
        public ConcurrentQueue<(byte[] Bytes, IPEndPointStruc From)> Received { get; } = new();

        public ConcurrentQueue<ISocketPackage> Sent { get; } = new();

        public Action? OnPass { get; set; }

        public void OnPackageReceived(ISocketPackage package)
        {
            // The bytes are copied before Return, because a returned package's buffer may be used
            // again for another datagram.
            Received.Enqueue((package.AsSpan().ToArray(), package.RemoteEndpoint));
            package.Return();
        }

        public void OnRequestSynchronization() => OnPass?.Invoke();
    }
}
