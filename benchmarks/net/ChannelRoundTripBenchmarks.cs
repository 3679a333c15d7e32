using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kelvaro2.Net;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// Targets: the median round trip of a 64-byte request is within 5 times a bare asynchronous UDP echo, and a reply of 100 packages
/// allocates no more than one of a single package.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ChannelRoundTripBenchmarks
{
    private readonly byte[] _datagram = new byte[64];
    private Socket _echoClient = null!;
    private Socket _echoServer = null!;
    private LoopbackChannels _server = null!;
    private IServiceChannel _channel = null!;

    [GlobalSetup(Target = nameof(BareUdpEcho))]
    public void StartEcho()
    {
        _echoServer = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        _echoServer.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _echoClient = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        _echoClient.Connect(_echoServer.LocalEndPoint!);

        // Ends with an exception when the socket is closed.
        _ = EchoAsync();
    }

    [GlobalCleanup(Target = nameof(BareUdpEcho))]
    public void StopEcho()
    {
        _echoClient.Dispose();
        _echoServer.Dispose();
    }

    [GlobalSetup(Target = nameof(Request))]
    public Task StartForRequest() => StartChannelAsync(Request);

    [GlobalSetup(Target = nameof(ReplyOf100Packages))]
    public Task StartForLongReply() => StartChannelAsync(ReplyOf100Packages);

    [GlobalCleanup(Targets = [nameof(Request), nameof(ReplyOf100Packages)])]
    public async Task StopChannel() => await _server.DisposeAsync();

    [Benchmark(Baseline = true)]
    public async Task BareUdpEcho()
    {
        await _echoClient.SendAsync(_datagram.AsMemory());
        await _echoClient.ReceiveAsync(_datagram.AsMemory());
    }

    [Benchmark]
    public Task Request() => LoopbackChannels.ExchangeAsync(_channel, 64);

    [Benchmark]
    public Task ReplyOf100Packages() => LoopbackChannels.ExchangeAsync(_channel, 116_000);

    /// <summary>The send quota starts at 5 KB a second and needs some seconds of traffic to grow out of the way.</summary>
    private async Task StartChannelAsync(Func<Task> exchange)
    {
        _server = new LoopbackChannels();
        _channel = await _server.ConnectAsync();
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed < TimeSpan.FromSeconds(6);)
        {
            await exchange();
        }
    }

    private async Task EchoAsync()
    {
        var buffer = new byte[64].AsMemory();
        var source = new SocketAddress(AddressFamily.InterNetwork);
        while (true)
        {
            await _echoServer.ReceiveFromAsync(buffer, SocketFlags.None, source);
            await _echoServer.SendToAsync(buffer, SocketFlags.None, source);
        }
    }
}
