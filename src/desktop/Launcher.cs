using System.Runtime.InteropServices;
using Kelvaro2.Assets;

namespace Kelvaro2.Desktop;

/// <summary>Runs the game in a window, the local server, or both.</summary>
internal static class Launcher
{
    private const string WindowIcon = "Default/UI/WindowIcon";

    // The map shows a player's world, so the player is signed in first, as the start screen's Start button would.
    private const string PlayerScene = "MainMap";

    private static string KeyFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kelvaro2 keys");

    // Synchronous throughout, because the window has to be made on the program's first thread.
    public static void Play(LaunchOptions options)
    {
        if (options.Server is { IsLoopback: false } && Composition.Setting(Composition.PepperVariable) is null)
        {
            throw new LaunchException($"Set {Composition.PepperVariable} to the password pepper of {options.Server.Host}.");
        }

        var folder = GameFolder(options);
        using var claim = DataFolder.Claim(folder, "game");
        var server = options.Server is null ? StartServer(options) : null;
        try
        {
            RunWindow(options, folder, options.Server ?? new Uri(server!.ResolverUrl));
        }
        finally
        {
            Stop(server);
        }
    }

    public static void Serve(LaunchOptions options)
    {
        LoggerSettings.AddListener(new ErrorPrinter());
        using var interrupted = new ManualResetEventSlim();
        using var interrupt = OnSignal(PosixSignal.SIGINT, interrupted.Set);
        using var terminate = OnSignal(PosixSignal.SIGTERM, interrupted.Set);
        var server = StartServer(options);
        Console.WriteLine($"Serving until interrupted. To play here, start the game with --server {server.ResolverUrl}");
        interrupted.Wait();
        Stop(server);
    }

    /// <summary>The scenes that --scene may name: no battle's field, and in production none of the developers' own.</summary>
    internal static List<string> StartableScenes(IEnumerable<string> scenes, string landscape) => scenes
        .Except(BattleScenes.Names)
        .Except(landscape == nameof(ServerLandscape.Production) ? DevScenes.Names : [])
        .Order().ToList();

    /// <summary>Why --scene cannot start in a scene, or null if it can.</summary>
    internal static string? RefusalOf(string scene, List<string> startable)
    {
        var choices = $"Give --scene one of: {string.Join(", ", startable)}.";
        return startable.Contains(scene) ? null
            : BattleScenes.Names.Contains(scene) ? $"\"{scene}\" is a battle's field, which only a battle opens. {choices}"
            : $"There is no scene \"{scene}\". {choices}";
    }

    // Each server has its own folder, so that none is shown the sign-in of another, or overwrites it.
    private static string GameFolder(LaunchOptions options) => options.Server is { } server
        ? Path.Combine(options.DataFolder, "other_servers", Uri.EscapeDataString($"{server.IdnHost}_{server.Port}"))
        : options.DataFolder;

    private static void RunWindow(LaunchOptions options, string folder, Uri resolver)
    {
        var host = new WindowHost(new WindowOptions(folder) { Width = options.Size.Width, Height = options.Size.Height });
        EngineLog.Logged += Print;
        using var runtime = Composition.StartGame(host, resolver, KeyFolder);
        using var interrupt = OnSignal(PosixSignal.SIGINT, runtime.Quit);
        using var terminate = OnSignal(PosixSignal.SIGTERM, runtime.Quit);
        if (RefusalOf(options.Scene, StartableScenes(Scenes.Names, options.Landscape)) is { } refusal)
        {
            throw new LaunchException(refusal);
        }

        if (ResourceStore.Load<Sprite>(WindowIcon) is { } icon)
        {
            host.SetIcon(icon);
        }

        Task? signIn = null;
        if (options.Scene == PlayerScene)
        {
            runtime.Post(() => signIn = SignInAndOpen(PlayerScene, runtime));
        }
        else
        {
            Scenes.Load(options.Scene);
        }

        runtime.Run();
        Composition.FinishWrites();
        if (signIn?.Exception?.GetBaseException() is { } failure)
        {
            throw new LaunchException($"Could not sign in to open {PlayerScene}: {failure.Message}");
        }
    }

    // A failure ends the program with one line, rather than leaving a window with no scene in it.
    private static async Task SignInAndOpen(string scene, Runtime runtime)
    {
        try
        {
            GlobalVariables.Initialize();
            await GlobalVariables.EnsureWorldExistAsync();
            Scenes.Load(scene);
        }
        catch
        {
            runtime.Quit();
            throw;
        }
    }

    private static LocalServerHost StartServer(LaunchOptions options)
    {
        var landscape = Enum.Parse<ServerLandscape>(options.Landscape);
        var settings = Composition.ServerOptions(options.DataFolder) with { Port = options.Port, Landscape = landscape };
        return LocalServerHost.StartAsync(settings).GetAwaiter().GetResult();
    }

    private static void Stop(LocalServerHost? server) => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();

    // Stopping in good order, rather than being killed, lets the settings be saved.
    private static PosixSignalRegistration OnSignal(PosixSignal signal, Action stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop();
        });

    private static void Print(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info || Composition.Setting("KELVARO2_DEBUG_LOG") is not null)
        {
            Console.Error.WriteLine(entry);
        }
    }

    private sealed class ErrorPrinter : ILoggerListener
    {
        public Task WriteAsync(ILogEntry logEntry) => Console.Error.WriteLineAsync(logEntry.ToString());
    }
}
