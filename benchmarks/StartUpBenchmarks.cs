using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using Kelvaro2.Desktop;
using Kelvaro2.Engine;
using Kelvaro2.Engine.Sdl;
using Kelvaro2.Game;
using Kelvaro2.LocalServer;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// The two waits before play, in a real window and in real time. Targets: under 2 s from the start of the process to a usable start
/// screen, splash included, and under 3 s from Start to the uncovered main map.
/// </summary>
[WarmupCount(0)]
public class StartUpBenchmarks
{
    private DirectoryInfo _folder = null!;
    private Process? _game;
    private LocalServerHost _server = null!;
    private Runtime _runtime = null!;

    [IterationSetup(Target = nameof(ProcessStartToStartScreen))]
    public void MakeFolder() => _folder = Directory.CreateTempSubdirectory("kelvaro2-");

    [Benchmark]
    public void ProcessStartToStartScreen()
    {
        string[] arguments = [typeof(Composition).Assembly.Location, "--data-dir", _folder.FullName, "--port", "0"];
        _game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["KELVARO2_DEBUG_LOG"] = "1" },
        })!;
        while (_game.StandardError.ReadLine() is { } line)
        {
            if (line.Contains(GameStart.ReadyNote, StringComparison.Ordinal))
            {
                return;
            }
        }

        throw new InvalidOperationException("The game ended before it showed the start screen.");
    }

    [IterationCleanup(Target = nameof(ProcessStartToStartScreen))]
    public void EndProcess()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        _folder.Delete(recursive: true);
    }

    [IterationSetup(Target = nameof(StartToMainMap))]
    public void OpenStartScreen()
    {
        MakeFolder();
        _server = LocalServerHost.StartAsync(Composition.ServerOptions(_folder.FullName) with { Port = 0 }).GetAwaiter().GetResult();
        var host = new WindowHost(new WindowOptions(_folder.FullName));
        _runtime = Composition.StartGame(host, new Uri(_server.ResolverUrl), _folder.FullName);

        // As for a player who has fought the first battle.
        Preferences.Set("Battle", 1f);
        Scenes.Load("StartScene");
        RunUntil(() => Popup.Visible.Count > 0);
    }

    [Benchmark]
    public void StartToMainMap()
    {
        Scenes.First<GameStart>()!.Part<Button>("Start").Clicked.Raise();
        RunUntil(() => Scenes.Current == "MainMap" && Scenes.Find("LoadingWindow") is { Active: false });
    }

    [IterationCleanup(Target = nameof(StartToMainMap))]
    public void Quit()
    {
        Composition.FinishWrites();
        _runtime.Dispose();
        Task.Run(() => _server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _folder.Delete(recursive: true);
    }

    private void RunUntil(Func<bool> condition)
    {
        while (!condition())
        {
            _runtime.RunFrame();
        }
    }
}
