using BenchmarkDotNet.Attributes;
using Kelvaro2.Client;
using Kelvaro2.ClientServices;
using Kelvaro2.LocalServer;
using Kelvaro2.Shared;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// The real client against the local server, over loopback. Targets: under 1 s from connecting until the first snapshot is applied,
/// and under 5 ms for a command that is saved and answered with a delta.
/// </summary>
[MedianColumn]
public class WorldBenchmarks
{
    private string _folder = "";
    private LocalServerHost _server = null!;
    private IClientQM _account = null!;
    private KelvaroClient _client = null!;

    [GlobalSetup]
    public async Task StartAsync()
    {
        _folder = Directory.CreateTempSubdirectory("kelvaro2-").FullName;
        _server = await LocalServerHost.StartAsync(new LocalServerOptions(_folder) { Port = 0 });
        var landscape = LandscapeResoulutionInfo.CreateClient(ApplicationsQM.Kelvaro2, "1.0.0", LandscapeTable.AllAt(_server.ResolverUrl));
        _account = await ClientQMFactory.RegisterAnonymousAsync(landscape);
        _server.Get<WorldServer>().Edit(_account.Id, world => world
            .UnlockEverything()
            .AddFriends(10)
            .AddCreature(CreatureTemplateIds.OrcArcherGork, count: 30)
            .Set(ObjectTypes.SmallSummoningStone, 100_000_000));
        _client = await KelvaroClient.ConnectAsync(_account, null);
    }

    [GlobalCleanup]
    public async Task StopAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public async Task Connect() => (await KelvaroClient.ConnectAsync(_account, null)).Dispose();

    [Benchmark]
    public Task Summon() => _client.PlayModes.StrongholdOfHeroes.UseSmallSummoningStoneAsync();
}
