namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Starts on the start screen, with the terms accepted and the news read. Nobody is signed in.</summary>
    public static async Task<Journey> OnStartScreen(ServerLandscape landscape = ServerLandscape.Production)
    {
        var journey = await Start(EmptyScene, landscape);
        return await journey.OrDispose(async () =>
        {
            await journey.SkipGreetings();
            await journey.Open("StartScene");
        });
    }

    public Task SkipGreetings() => Do(() =>
    {
        Preferences.Set(GameStart.TermsKey, 1f);
        Preferences.Set(GameStart.WhatsNewKey, GlobalVariables.Version);
    });

    /// <summary>Quits, and starts the game alone. The result starts the server, at the address where the game looks for it.</summary>
    public async Task<Func<Task>> RestartWithoutServer()
    {
        var port = Server.Address.Port;
        await Settle();
        var chat = ChatWorker();
        await StopEngine();
        await Launch(StartGame);
        await StopServer(chat);
        return async () => Server = await LocalServerHost.StartAsync(
            Desktop.Composition.ServerOptions(DataFolder) with { Port = port, Landscape = _landscape, Time = Time });
    }

    /// <summary>Quits, and starts again as an installation that has lost its content database. Always without a window.</summary>
    public async Task RestartWithoutContent()
    {
        await StopEngine();
        var host = Headless();
        host.Platform = host.Platform with { PackagedFolder = _folder.Path };
        await Launch(() => Desktop.Composition.StartGame(host, new Uri(Server.ResolverUrl), Path.Combine(_folder.Path, "keys")));
    }
}
