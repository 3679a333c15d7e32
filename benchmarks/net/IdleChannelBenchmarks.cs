using System.Diagnostics;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// Target: four idle channels, both ends, use under 5% of one core. They idle in a process of their own, so that the processor time
/// holds nothing that the runner or an earlier benchmark has left running.
/// </summary>
[RunOncePerIteration]
[WarmupCount(0)]
[IterationCount(1)]
public class IdleChannelBenchmarks
{
    public const string Argument = "idle-channels";

    /// <summary>The figure that counts, once the benchmark has run; its time is only how long it waited.</summary>
    public static double? PercentOfOneCore { get; private set; }

    /// <summary>The other process's work.</summary>
    public static async Task IdleAndPrintAsync()
    {
        await using var server = new LoopbackChannels();
        for (var i = 0; i < 4; i++)
        {
            await LoopbackChannels.ExchangeAsync(await server.ConnectAsync(), 64);
        }

        // Lets the compiler finish its background work on the code that has just run.
        await Task.Delay(TimeSpan.FromSeconds(4));

        var (processorTime, started) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        await Task.Delay(TimeSpan.FromSeconds(5));
        Console.WriteLine(100 * ((Environment.CpuUsage.TotalTime - processorTime) / Stopwatch.GetElapsedTime(started)));
    }

    [Benchmark]
    public void IdleForFiveSeconds()
    {
        string[] arguments = [typeof(IdleChannelBenchmarks).Assembly.Location, Argument];
        using var idler = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        PercentOfOneCore = double.Parse(idler.StandardOutput.ReadToEnd());
    }
}
