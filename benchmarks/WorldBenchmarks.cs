namespace Kelvaro2.Benchmarks;

/// <summary>The real client against the local server, over loopback. Target: under 1 s from connecting to the snapshot applied.</summary>
[MedianColumn]
public class WorldBenchmarks
{
    private LocalWorld _world = null!;

    [GlobalSetup]
    public async Task StartAsync() => _world = await LocalWorld.StartAsync();

    [GlobalCleanup]
    public ValueTask StopAsync() => _world.DisposeAsync();

    [Benchmark]
    public async Task Connect() => (await KelvaroClient.ConnectAsync(_world.Account, null)).Dispose();
}
