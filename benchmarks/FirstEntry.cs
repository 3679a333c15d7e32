using Kelvaro2.Desktop;
using Kelvaro2.Engine.Sdl;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// A game that presses Start by itself and prints when it does, and when the map is uncovered. It needs a process of its own, in
/// which no code has been compiled and no picture made yet, as in a player's.
/// </summary>
internal static class FirstEntry
{
    public const string Argument = "first-entry";
    public const string PressedNote = "Start is pressed.";
    public const string ArrivedNote = "The map is shown.";

    /// <summary>Goes on until the process is ended.</summary>
    public static void Play(string dataFolder)
    {
        var server = LocalServerHost.StartAsync(Composition.ServerOptions(dataFolder) with { Port = 0 }).GetAwaiter().GetResult();
        using var runtime = Composition.StartGame(new WindowHost(new WindowOptions(dataFolder)), new Uri(server.ResolverUrl), dataFolder);
        EnterAsync().Forget();
        runtime.Run();
    }

    private static async Task EnterAsync()
    {
        // As for a player who has fought the first battle.
        Preferences.Set("Battle", 1f);
        Scenes.Load("Splash");
        await Until(() => Scenes.Current == "StartScene" && Popup.Visible.Count > 0);

        Console.Error.WriteLine(PressedNote);
        Scenes.First<GameStart>()!.Part<Button>("Start").Clicked.Raise();
        await Until(() => Scenes.Current == "MainMap" && Scenes.Find("LoadingWindow") is { Active: false });
        Console.Error.WriteLine(ArrivedNote);
    }

    private static async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await Clock.NextFrame();
        }
    }
}
