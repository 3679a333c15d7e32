using Kelvaro2.Desktop;
using Kelvaro2.Engine.Sdl;

namespace Kelvaro2.Journeys;

/// <summary>
/// The real game against the real local server, on free ports, in a temporary folder and on one clock that runs only with the frames.
/// With KELVARO2_JOURNEY_WINDOW set it plays in a real window, whose pictures show the 3D world too. With KELVARO2_JOURNEY_LANGUAGE
/// set to a language's code (such as "ru") it plays in that language, and saves its pictures in a folder of that name.
/// </summary>
public sealed partial class Journey : GameDriver
{
    /// <summary>A scene with nothing in it, in which the host services run.</summary>
    public const string EmptyScene = "Empty";

    /// <summary>The logger keeps its listeners for the whole run; this one passes entries to the journey under way, if any.</summary>
    private static readonly LogForwarder Listener = LogForwarder.Register();

    private readonly TempFolder _folder = new();
    private readonly ServerLandscape _landscape;
    private bool _isDisposed;

    private Journey(ServerLandscape landscape)
    {
        _landscape = landscape;
        if (!SpeaksEnglish)
        {
            PictureFolder = Path.Combine(PictureFolder, Language.Code);
        }
    }

    public static bool HasWindow => Environment.GetEnvironmentVariable("KELVARO2_JOURNEY_WINDOW") is { Length: > 0 };

    /// <summary>The language that the journeys play in: the one that KELVARO2_JOURNEY_LANGUAGE names, or else English.</summary>
    public static Language Language => Environment.GetEnvironmentVariable("KELVARO2_JOURNEY_LANGUAGE") is not { Length: > 0 } code
        ? Language.English
        : Language.GetByCode(code) ?? throw new ArgumentException($"No language has the code \"{code}\" of KELVARO2_JOURNEY_LANGUAGE.");

    /// <summary>Whether the journeys play in English. A check that reads English words is made only then.</summary>
    public static bool SpeaksEnglish => Language == Language.English;

    /// <summary>The clock of game and server. It starts at noon on a Monday, far from any daily reset.</summary>
    public SteppedTime Time { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    public LocalServerHost Server { get; private set; } = null!;

    public KelvaroClient Client => GlobalVariables.Client;

    public string DataFolder => Path.Combine(_folder.Path, "data");

    /// <summary>
    /// The system language of the device, as a two-letter code, from the next start on. Journeys play on an English device, whatever
    /// language the game speaks.
    /// </summary>
    public string DeviceLanguage { get; set; } = "en";

    /// <summary>Starts a fresh installation in a scene. Nobody is signed in.</summary>
    public static async Task<Journey> Start(string scene = EmptyScene, ServerLandscape landscape = ServerLandscape.Production)
    {
        var journey = new Journey(landscape);
        Listener.Current = journey;
        return await journey.OrDispose(async () =>
        {
            await journey.StartServer();
            await journey.Launch(journey.StartGame);
            await journey.ChooseLanguage();
            await journey.Open(scene);
        });
    }

    /// <summary>Starts in the empty scene, connected as a new anonymous player: arrange what is needed, then <see cref="Open"/>.</summary>
    public static async Task<Journey> Connected(ServerLandscape landscape = ServerLandscape.Production)
    {
        var journey = await Start(EmptyScene, landscape);
        return await journey.OrDispose(journey.Connect);
    }

    /// <summary>Does what the start screen's Start button does to connect.</summary>
    public Task Connect() => Await(GlobalVariables.EnsureWorldExistAsync);

    /// <summary>Loads a scene directly, without the loading window, and lets its components start.</summary>
    public async Task Open(string scene)
    {
        await Do(() => Scenes.Load(scene));
        await Frames();
    }

    /// <summary>Moves the clock on at once, where <see cref="GameDriver.Pass"/> would run every frame.</summary>
    public Task Skip(TimeSpan time)
    {
        Time.Advance(time);
        return Frames();
    }

    /// <summary>Quits game and server, and starts both again on the same folder.</summary>
    public async Task Restart(string scene = EmptyScene)
    {
        await Settle();
        var chat = ChatWorker();
        await StopEngine();
        await StopServer(chat);
        await StartServer();
        await Launch(StartGame);
        await ChooseLanguage();
        await Open(scene);
    }

    /// <summary>Has the server close every game channel, as a lost connection would.</summary>
    /// <remarks>The chat may be half way through a request then, and the game logs that request's end as the lost connection it is.</remarks>
    public async Task LoseConnection()
    {
        ExpectError(nameof(ChannelClosedException));
        var client = Client;
        foreach (var player in Server.Context.GameChannel.Players)
        {
            player.Close();
        }

        await Until(() => !client.IsConnected);
    }

    public override async ValueTask DisposeAsync()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        var chat = ChatWorker();
        try
        {
            await QuitForGood();
        }
        finally
        {
            Interlocked.CompareExchange(ref Listener.Current, null, this);
            await StopServer(chat);
            _folder.Dispose();
            LetGoOfTheWorld();
        }
    }

    // The log bridge would pass these on too, but later, and only once it has been started.
    private void Write(ILogEntry logEntry)
    {
        if (IsRunning && !logEntry.Message.StartsWith(LogHelper.EngineMarker, StringComparison.Ordinal))
        {
            Note(new LogEntry(LogKind.Error, $"{logEntry.Context} {logEntry.Message}".TrimStart()));
        }
    }

    private sealed class LogForwarder : ILoggerListener
    {
        public Journey? Current;

        public static LogForwarder Register()
        {
            var forwarder = new LogForwarder();
            LoggerSettings.AddListener(forwarder);
            return forwarder;
        }

        public Task WriteAsync(ILogEntry logEntry)
        {
            Volatile.Read(ref Current)?.Write(logEntry);
            return Task.CompletedTask;
        }
    }

    // A journey's scenes, replica and server live long enough to reach the oldest generation, which the collector looks at seldom and
    // gives back to the system more seldom still: the garbage of dozens of journeys piled up before it did. This hands it back at once.
    private static void LetGoOfTheWorld() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static Task ChatWorker() =>
        GlobalVariables.Client?.Channel.GetService<ChatGameClientService>()?.Completion ?? Task.CompletedTask;

    private async Task<Journey> OrDispose(Func<Task> steps)
    {
        try
        {
            await steps();
            return this;
        }
        catch
        {
            await DisposeAsync();
            throw;
        }
    }

    private async Task StartServer() => Server = await LocalServerHost.StartAsync(
        Composition.ServerOptions(DataFolder) with { Port = 0, Landscape = _landscape, Time = Time });

    // Waits for the stragglers too, so that nothing they log is blamed on the next journey.
    private async Task StopServer(Task chatWorker)
    {
        await (Server?.DisposeAsync() ?? ValueTask.CompletedTask);
        await chatWorker.WaitAsync(Eventually.Limit);
        await Eventually.True(() => Logger.IsIdle);
    }

    private Runtime StartGame()
    {
        IHost host = HasWindow
            ? new WindowHost(new WindowOptions(DataFolder) { SteppedTime = Time, Language = DeviceLanguage })
            : Headless();
        var runtime = Composition.StartGame(host, new Uri(Server.ResolverUrl), Path.Combine(_folder.Path, "keys"));
        Scenes.Register(EmptyScene, () =>
        {
            GlobalVariables.Initialize();
            return [];
        });
        return runtime;
    }

    private HeadlessHost Headless()
    {
        var host = new HeadlessHost(DataFolder, Time);
        host.Platform = host.Platform with { Language = DeviceLanguage };
        return host;
    }

    /// <summary>Chooses the journeys' language as the settings menu does, so that the scenes loaded from now on speak it.</summary>
    private Task ChooseLanguage() => SpeaksEnglish ? Task.CompletedTask : Do(() =>
    {
        Preferences.Set(GameStart.LanguageKey, Language.Id);
        CommonTypesSettings.Language = Language;
    });

    private Task Settle() => IsRunning ? Until(() => ServerPlayerPrefs.Sending.IsCompleted && Logger.IsIdle) : Task.CompletedTask;

    private async Task QuitForGood()
    {
        try
        {
            await Settle();
        }
        finally
        {
            await base.DisposeAsync();
        }
    }
}
