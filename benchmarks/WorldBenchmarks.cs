namespace Kelvaro2.Benchmarks;

/// <summary>The real client against the local server, over loopback. Target: under 1 s from connecting to the snapshot applied.</summary>
[MedianColumn]
public class WorldBenchmarks : AgainstLocalWorld
{
    [Benchmark]
    public async Task Connect() => (await KelvaroClient.ConnectAsync(World.Account, null)).Dispose();
}
