using Kelvaro2.Desktop;
using Kelvaro2.Engine.Sdl;

namespace Kelvaro2.Benchmarks;

/// <summary>The game in a window of 1280 by 720, with a local server of its own, both in a fresh folder that goes with them.</summary>
internal sealed class LocalGame : IDisposable
{
    private readonly DirectoryInfo _folder;

    public LocalGame(ServerLandscape landscape)
    {
        _folder = Directory.CreateTempSubdirectory("kelvaro2-");
        var options = Composition.ServerOptions(_folder.FullName) with { Port = 0, Landscape = landscape };
        Server = Task.Run(() => LocalServerHost.StartAsync(options)).Result;
        var window = new WindowHost(new WindowOptions(_folder.FullName) { Width = 1280, Height = 720 });
        Runtime = Composition.StartGame(window, new Uri(Server.ResolverUrl), Path.Combine(_folder.FullName, "keys"));
    }

    public LocalServerHost Server { get; }

    public Runtime Runtime { get; }

    /// <summary>Whether the loading window hides the scene behind it.</summary>
    public static bool IsLoading => Scenes.Search("LoadingWindow")?.Active == true;

    /// <summary>Signs the player in, as one who has already been through these tutorials.</summary>
    public static async Task SignInAsync(params string[] tutorialsSeen)
    {
        GlobalVariables.Initialize();
        await GlobalVariables.EnsureWorldExistAsync();
        foreach (var tutorial in tutorialsSeen)
        {
            ServerPlayerPrefs.Set(tutorial, 1);
        }
    }

    /// <summary>Runs frames until the task has completed, and passes on its failure.</summary>
    public void RunUntil(Task task)
    {
        while (!task.IsCompleted)
        {
            Runtime.Update();
            Thread.Sleep(1);
        }

        task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Composition.FinishWrites();
        Runtime.Dispose();
        Task.Run(() => Server.DisposeAsync().AsTask()).Wait();
        _folder.Delete(recursive: true);
    }
}
