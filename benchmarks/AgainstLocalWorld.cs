namespace Kelvaro2.Benchmarks;

/// <summary>Benchmarks against one local world, started before their first run and stopped after their last.</summary>
public abstract class AgainstLocalWorld
{
    private protected LocalWorld World { get; private set; } = null!;

    [GlobalSetup]
    public async Task StartAsync() => World = await LocalWorld.StartAsync();

    [GlobalCleanup]
    public ValueTask StopAsync() => World.DisposeAsync();
}
