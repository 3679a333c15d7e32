using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Kelvaro2.Benchmarks;

/// <summary>Target: four idle channels, both ends, use under 5% of one core. The share is printed at the end of the run.</summary>
public class IdleChannelBenchmarks
{
    private LoopbackChannels _server = null!;
    private TimeSpan _processorTime;
    private TimeSpan _elapsed;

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
        Console.WriteLine($"Four idle channels: {100 * (_processorTime / _elapsed):F1}% of one core");
        await _server.DisposeAsync();
    }
}
