/*
 * Starts a server in a new temporary folder, registers an anonymous account, enriches its world on
 * the server and only then connects the client. The constructor is private, so StartAsync is the
 * way to get an instance, and whoever calls it must dispose of it.
 */
using Kelvaro2.ClientServices;

namespace Kelvaro2.Benchmarks;

/// <summary>A local server in a temporary folder, and a player connected with the real client, rich in all that commands spend.</summary>
internal sealed class LocalWorld : IAsyncDisposable
{
    private readonly string _folder;
    private readonly LocalServerHost _server;

    private LocalWorld(string folder, LocalServerHost server, IClientQM account, KelvaroClient client)
    {
        (_folder, _server, Account, Client) = (folder, server, account, client);
    }

    public IClientQM Account { get; }

    public KelvaroClient Client { get; }

    public static async Task<LocalWorld> StartAsync()
    {
        var folder = Directory.CreateTempSubdirectory("kelvaro2-").FullName;
        // Port 0 lets the system choose a free port, so the address is read back from the started
        // server below.
        var server = await LocalServerHost.StartAsync(new LocalServerOptions(folder) { Port = 0 });
        var landscape = LandscapeResoulutionInfo.CreateClient(ApplicationsQM.Kelvaro2, "1.0.0", LandscapeTable.AllAt(server.ResolverUrl));
        var account = await ClientQMFactory.RegisterAnonymousAsync(landscape);
        // Done before ConnectAsync, so the client starts out with these riches instead of
        // receiving them as later changes.
        server.Get<WorldServer>().Edit(account.Id, world => world
            .UnlockEverything()
            .AddFriends(10)
            .AddCreature(CreatureTemplateIds.OrcArcherGork, count: 30)
            .Set(ObjectTypes.SmallSummoningStone, 100_000_000)
            .Set(ObjectTypes.MagicStone, 100_000_000)
            .Set(ObjectTypes.CurrencyCrystalls, 100_000_000));
        return new LocalWorld(folder, server, account, await KelvaroClient.ConnectAsync(account, null));
    }

    /// <summary>
    /// The client goes before the server it talks to, and the folder last, once the server that was
    /// given it has stopped.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await _server.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }
}
