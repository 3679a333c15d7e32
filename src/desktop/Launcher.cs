using System.Reflection;
using System.Runtime.InteropServices;

namespace Kelvaro2.Desktop;

/// <summary>Puts the window, the engine, the game and the local server together.</summary>
internal static class Launcher
{
    private const string WindowIcon = "Default/UI/WindowIcon";

    private static readonly string[] ContentAssemblies = ["Kelvaro2.Game", "Kelvaro2.Assets"];

    public static void Play(LaunchOptions options)
    {
        using var claim = DataFolder.Claim(options.DataFolder, "game");
        var host = new WindowHost(new WindowOptions(options.DataFolder) { Width = options.Size.Width, Height = options.Size.Height });
        EngineLog.Logged += Print;
        using var runtime = new Runtime(host, ContentAssemblies.Select(Assembly.Load));
        using var interrupt = OnSignal(PosixSignal.SIGINT, runtime.Quit);
        using var terminate = OnSignal(PosixSignal.SIGTERM, runtime.Quit);
        if (!Scenes.Names.Contains(options.Scene))
        {
            var known = string.Join(", ", Scenes.Names.Order());
            throw new LaunchException($"There is no scene \"{options.Scene}\". Give --scene one of: {known}.");
        }

        if (ResourceStore.Load<Sprite>(WindowIcon) is { } icon)
        {
            host.SetIcon(icon);
        }

        Scenes.Load(options.Scene);
        runtime.Run();
    }

    public static void Serve(LaunchOptions options)
    {
        using var claim = DataFolder.Claim(options.DataFolder, "server");
        throw new LaunchException("This build has no local server.");
    }

    // Stopping in good order, rather than being killed, lets the settings be saved.
    private static PosixSignalRegistration OnSignal(PosixSignal signal, Action stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop();
        });

    private static void Print(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
