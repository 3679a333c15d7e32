using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Kelvaro2.Benchmarks;

/// <summary>Target: four idle channels, both ends, use under 5% of one core.</summary>
[WarmupCount(0)]
[IterationCount(5)]
public class IdleChannelBenchmarks
{
    private LoopbackChannels _server = null!;
    private TimeSpan _processorTime;
    private TimeSpan _elapsed;

    /// <summary>The figure that counts, once the benchmark has run; its time is just the second that it waits.</summary>
    public static double? PercentOfOneCore { get; private set; }

    [GlobalSetup]
    public async Task Connect()
    {
        _server = new LoopbackChannels();
        for (var i = 0; i < 4; i++)
        {
            await LoopbackChannels.ExchangeAsync(await _server.ConnectAsync(), 64);
        }

        // Lets the compiler finish its background work on the code that has just run.
        await Task.Delay(TimeSpan.FromSeconds(3));
    }

    [Benchmark]
    public async Task IdleForASecond()
    {
        var (processorTime, started) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        await Task.Delay(TimeSpan.FromSeconds(1));
        _processorTime += Environment.CpuUsage.TotalTime - processorTime;
        _elapsed += Stopwatch.GetElapsedTime(started);
    }

    [GlobalCleanup]
    public async Task Report()
    {
        PercentOfOneCore = 100 * (_processorTime / _elapsed);
        await _server.DisposeAsync();
    }
}
