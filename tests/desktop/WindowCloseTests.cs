/*
 * Runs the desktop program as a separate process and drives it through the X display: xdotool
 * clicks as a player would, and X11Display finds the window and asks it to close. Both tests start
 * the game on a fresh folder, wait for its window and its sign-in file, close it, and check the
 * exit code and error output. The waits also end when the game exits, so that NotEnded can report
 * the error output in place of a timeout.
 */
using System.Diagnostics;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.Desktop.Tests;

/// <summary>The program itself, in a window of the display that the tests run under.</summary>
public sealed class WindowCloseTests
{
    private const long ProcessLimit = 600 << 20;

    private static readonly TimeSpan Allowed = TimeSpan.FromSeconds(1);

    // Where the buttons are in a window of 1280 by 720.
    private static readonly (int X, int Y)[] OkAcceptAndStart = [(640, 528), (1122, 646), (640, 640)];
    private static readonly (int X, int Y) SkipTheStory = (1160, 55);

    [Fact]
    public async Task A_battle_takes_less_than_600_MB_and_closing_the_window_ends_game_and_server_within_a_second()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }, "There is no display to open the window on.");
        using var folder = new TempFolder();
        using var game = Start(folder.Path);
        // Read from the start, so that the game cannot block on a full pipe. The task completes
        // when the pipe closes, so it is awaited after the exit.
        var errors = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        try
        {
            using var display = new X11Display();
            var window = 0UL;
            // The assignment inside the condition keeps the window's id for later; 0 means that it
            // is not there yet.
            await Eventually.True(() => game.HasExited || (window = display.WindowOf(game.Id)) != 0);
            await NotEnded(game, errors);

            // A new player accepts the terms and starts, which signs in with the local server, and skips the story into the first battle.
            var signIn = Path.Combine(folder.Path, "data", "sign_in.bin");
            // Click returns false, so the three clicks are repeated until the sign-in file appears
            // or the game exits.
            await Eventually.True(() => game.HasExited || File.Exists(signIn) || Click(window, OkAcceptAndStart));
            await Task.Delay(TimeSpan.FromSeconds(3), TestContext.Current.CancellationToken);
            Click(window, [SkipTheStory]);
            await Task.Delay(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
            await NotEnded(game, errors);

            var held = ResidentBytes(game.Id);
            var closing = Stopwatch.StartNew();
            display.AskToClose(window);
            // Waits up to Eventually.Limit; the one-second rule is asserted below, with the time
            // taken.
            await game.WaitForExitAsync(TestContext.Current.CancellationToken).WaitAsync(Eventually.Limit);
            closing.Stop();

            // Sent before the assertions, so the figures are there when one of them fails.
            TestContext.Current.SendDiagnosticMessage(
                $"In the battle the game held {held >> 20} MB; it ended {closing.ElapsedMilliseconds} ms after its window was closed.");
            Assert.Equal(0, game.ExitCode);
            Assert.True(held < ProcessLimit, $"The game held {held >> 20} MB.");
            Assert.True(closing.Elapsed < Allowed, $"The game took {closing.ElapsedMilliseconds} ms to end.");
            Assert.Equal("", await errors);
        }
        finally
        {
            // The game is still running here if a check failed or a wait timed out.
            if (!game.HasExited)
            {
                game.Kill();
            }
        }
    }

    [Fact]
    public async Task Starting_on_the_map_signs_a_new_player_in_first_and_logs_nothing()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }, "There is no display to open the window on.");
        using var folder = new TempFolder();
        using var game = Start(folder.Path, "--scene", "MainMap");
        var errors = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        try
        {
            using var display = new X11Display();
            var window = 0UL;
            await Eventually.True(() => game.HasExited || (window = display.WindowOf(game.Id)) != 0);
            // Nothing is clicked in this test: the sign-in has to come about by itself.
            await Eventually.True(() => game.HasExited || File.Exists(Path.Combine(folder.Path, "data", "sign_in.bin")));

            // The map's scripts start in the frames after the sign-in; without a player they failed there.
            await Task.Delay(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);
            await NotEnded(game, errors);
            display.AskToClose(window);
            await game.WaitForExitAsync(TestContext.Current.CancellationToken).WaitAsync(Eventually.Limit);
            Assert.Equal((0, ""), (game.ExitCode, await errors));
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }
        }
    }

    private static async Task NotEnded(Process game, Task<string> errors)
    {
        if (game.HasExited)
        {
            Assert.Fail($"The game ended by itself: {await errors}");
        }
    }

    /// <summary>
    /// Linux gives the figure in kilobytes after the label: 512000 becomes 524288000 bytes, or 500
    /// MB.
    /// </summary>
    private static long ResidentBytes(int processId) => 1024 * long.Parse(File.ReadLines($"/proc/{processId}/status")
        .Single(line => line.StartsWith("VmRSS:", StringComparison.Ordinal)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);

    private static Process Start(string folder, params string[] options)
    {
        // The size must stay 1280x720, because the points to click are measured in it. Port 0 and
        // a folder of its own keep the run apart from other games on the machine.
        var start = new ProcessStartInfo("dotnet",
            [typeof(LaunchOptions).Assembly.Location, "--data-dir", Path.Combine(folder, "data"), "--port", "0", "--size", "1280x720", .. options])
        {
            RedirectStandardError = true,
        };

        // The key to the saved sign-in is kept with the user's configuration.
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(folder, "config");
        return Process.Start(start)!;
    }

    /// <summary>Clicks each point of the window in turn, a second apart. Returns false, to be called again by a wait.</summary>
    private static bool Click(ulong window, (int X, int Y)[] points)
    {
        foreach (var (x, y) in points)
        {
            // The points count from the window's corner, so it may lie anywhere on the screen.
            using var xdotool = Process.Start("xdotool", ["mousemove", "--window", $"{window}", $"{x}", $"{y}", "click", "1"]);
            xdotool.WaitForExit();
            // Gives the program time to react before the next click.
            Thread.Sleep(1000);
        }

        return false;
    }
}
