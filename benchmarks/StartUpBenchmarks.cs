using System.Diagnostics;
using Kelvaro2.Desktop;

namespace Kelvaro2.Benchmarks;

/// <summary>
/// The two waits before play, each in a new process with a real window and an empty data folder. Targets: under 2 s from the start of
/// the process to a usable start screen, splash included, and under 3 s from Start to the uncovered main map.
/// </summary>
[WarmupCount(0)]
[IterationCount(3)]
public class StartUpBenchmarks
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private DirectoryInfo _folder = null!;
    private Process _game = null!;

    [IterationSetup(Target = nameof(ProcessStartToStartScreen))]
    public void MakeFolder() => _folder = Directory.CreateTempSubdirectory("kelvaro2-");

    [Benchmark]
    public void ProcessStartToStartScreen()
    {
        Launch(typeof(Composition).Assembly.Location, "--data-dir", _folder.FullName, "--port", "0");
        WaitFor(GameStart.ReadyNote);
    }

    [IterationSetup(Target = nameof(StartToMainMap))]
    public void PressStart()
    {
        MakeFolder();
        Launch(typeof(FirstEntry).Assembly.Location, FirstEntry.Argument, _folder.FullName);
        WaitFor(FirstEntry.PressedNote);
    }

    [Benchmark]
    public void StartToMainMap() => WaitFor(FirstEntry.ArrivedNote);

    [IterationCleanup]
    public void EndProcess()
    {
        _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    private void Launch(params string[] arguments) => _game = Process.Start(new ProcessStartInfo("dotnet", arguments)
    {
        RedirectStandardError = true,
        Environment = { ["KELVARO2_DEBUG_LOG"] = "1", ["XDG_CONFIG_HOME"] = _folder.FullName },
    })!;

    private void WaitFor(string note)
    {
        using var watchdog = new Timer(_ => _game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        while (_game.StandardError.ReadLine() is { } line)
        {
            if (line.Contains(note, StringComparison.Ordinal))
            {
                return;
            }
        }

        throw new InvalidOperationException($"The game ended before it printed \"{note}\"");
    }
}
