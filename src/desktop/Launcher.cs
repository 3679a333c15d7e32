using System.Runtime.InteropServices;
using Kelvaro2.Assets;

namespace Kelvaro2.Desktop;

/// <summary>Runs the game in a window, the local server, or both.</summary>
internal static class Launcher
{
    private const string WindowIcon = "Default/UI/WindowIcon";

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

    /// <summary>The scenes that --scene may name: in production, none of the developers' own.</summary>
    internal static List<string> StartableScenes(IEnumerable<string> scenes, string landscape) =>
        scenes.Except(landscape == nameof(ServerLandscape.Production) ? DevScenes.Names : []).Order().ToList();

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
        var scenes = StartableScenes(Scenes.Names, options.Landscape);
        if (!scenes.Contains(options.Scene))
        {
            var known = string.Join(", ", scenes);
            throw new LaunchException($"There is no scene \"{options.Scene}\". Give --scene one of: {known}.");
        }

        if (ResourceStore.Load<Sprite>(WindowIcon) is { } icon)
        {
            host.SetIcon(icon);
        }

        Scenes.Load(options.Scene);
        runtime.Run();
        Composition.FinishWrites();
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
