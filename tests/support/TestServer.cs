namespace Kelvaro2.Tests.Support;

/// <summary>A real local server on free ports and a temporary folder, and clients for it. Any number can run side by side.</summary>
public sealed class TestServer : IAsyncDisposable
{
    public const string Password = "correct horse";
    public const string Pepper = "a pepper for tests";

    private readonly TempFolder _folder;
    private readonly LocalServerOptions _options;

    static TestServer() => PasswordHelper.PasswordPepper = Pepper;

    private TestServer(TempFolder folder, LocalServerOptions options, LocalServerHost host) =>
        (_folder, _options, Host) = (folder, options, host);

    public LocalServerHost Host { get; private set; }

    public string DataDirectory => _folder.Path;

    public LandscapeTable Landscapes => LandscapeTable.AllAt(Host.ResolverUrl);

    /// <summary>A fresh, unresolved way to this server, as the game has at its start.</summary>
    public LandscapeResoulutionInfo Landscape => LandscapeResoulutionInfo.CreateClient(ApplicationsQM.Kelvaro2, "1.0.0", Landscapes);

    public static async Task<TestServer> StartAsync(TimeProvider? time = null, ServerLandscape landscape = ServerLandscape.Production)
    {
        var folder = new TempFolder();
        var options = new LocalServerOptions(folder.Path) { Port = 0, Landscape = landscape, Time = time ?? TimeProvider.System };
        return new TestServer(folder, options, await LocalServerHost.StartAsync(options));
    }

    public static string EmailOf(string name) => $"{name}@example.com";

    /// <summary>Signs in as a new anonymous user.</summary>
    public Task<IClientQM> SignInAsync() => ClientQMFactory.RegisterAnonymousAsync(Landscape);

    /// <summary>Signs in as a new user with this name, the address <see cref="EmailOf"/> it and <see cref="Password"/>.</summary>
    public Task<IClientQM> RegisterAsync(string name) =>
        ClientQMFactory.RegisterAsync(Landscape, new UserRegistrationData { Name = name, Email = EmailOf(name), Password = Password });

    /// <summary>The same user as a game would have them after its own restart: restored from the saved text, with nothing cached.</summary>
    public async Task<IClientQM> RestoreAsync(IClientQM client) =>
        await ClientQMFactory.DeserializeAsync(Landscape, client.Serialize()) ?? throw new InvalidOperationException("Not restored.");

    /// <summary>Edits the world of a signed-in user, before or after they connect to it.</summary>
    public void Arrange(IClientQM client, Action<WorldEditor> edit) => Host.Get<WorldServer>().Edit(client.Id, edit);

    /// <summary>Starts anew on the same folder and on other free ports; <see cref="RestoreAsync"/> brings a client across.</summary>
    public async Task RestartAsync()
    {
        await Host.DisposeAsync();
        Host = await LocalServerHost.StartAsync(_options);
    }

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        _folder.Dispose();
    }
}
