namespace Kelvaro2.Benchmarks;

/// <summary>What signing in costs: a handshake and a first large reply, which the slowly growing send quota paces. No target.</summary>
[WarmupCount(0)]
[IterationCount(3)]
public class FreshChannelBenchmarks
{
    private LoopbackChannels _server = null!;

    [Params(20_000, 200_000)]
    public int ReplySize { get; set; }

    [GlobalSetup]
    public void Listen() => _server = new LoopbackChannels();

    [GlobalCleanup]
    public async Task Stop() => await _server.DisposeAsync();

    [Benchmark]
    public async Task ConnectAndFetch()
    {
        using var channel = await _server.ConnectAsync();
        await LoopbackChannels.ExchangeAsync(channel, ReplySize);
    }
}
