/*
 * Tests how work and errors cross from one thread or log to another. ThreadHelper hands actions to
 * the main thread, which runs one queued action a frame, and a stopping engine releases a caller
 * still waiting there. Errors from EngineLog and Logger end up as lines in client-errors.log,
 * while LogController feeds the overlay. Three tests drive a started game; the shutdown test
 * builds a bare TestEngine to control when it ends.
 */
namespace Kelvaro2.Journeys;

public sealed class DispatchTests
{
    [Fact]
    public async Task Queued_actions_run_one_a_frame_in_order_and_a_failure_stops_nothing()
    {
        await using var game = await Journey.Start();
        game.ExpectError("Boom");
        var ran = new List<(string Name, int Frame)>();
        void Note(string name) => ran.Add((name, Clock.Frame));

        // CheckAccess is true here, away from the main thread, and false inside Read, which runs
        // on it.
        Assert.True(ThreadHelper.CheckAccess());
        var first = ThreadHelper.InvokeAsync(() => Note("first"));
        var failing = ThreadHelper.InvokeAsync(() => throw new FormatException("Boom"));
        var last = ThreadHelper.InvokeAsync(() => Note("last"));
        var now = await game.Read(() =>
        {
            Assert.False(ThreadHelper.CheckAccess());
            // On the main thread Invoke runs the action at once and its exception arrives
            // unwrapped; a queued action's exception comes back inside an
            // InvalidOperationException.
            Assert.Throws<FormatException>(() => ThreadHelper.Invoke(() => throw new FormatException("Unwrapped")));
            ThreadHelper.Invoke(() => Note("inline"));
            return Clock.Frame;
        });
        // The failing task is left out, because WhenAll would throw its exception here.
        await game.Await(() => Task.WhenAll(first, last));

        // The failing action took frame now + 2, which is why last comes two frames after first.
        Assert.Equal([("inline", now), ("first", now + 1), ("last", now + 3)], ran);
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal("Error occured while executing action on main thread. Boom", error.Message);
        Assert.IsType<FormatException>(error.InnerException);
    }

    [Fact]
    public void A_stopping_engine_lets_its_waiting_callers_go()
    {
        var hasRun = false;
        var caller = new Thread(() => ThreadHelper.Invoke(() => { hasRun = true; }));
        using (new TestEngine())
        {
            ThreadController.Initialize();
            caller.Start();
            // Waits until the caller is blocked inside Invoke; ending the engine sooner would not
            // test a waiting caller.
            SpinWait.SpinUntil(() => caller.ThreadState == ThreadState.WaitSleepJoin, Eventually.Limit);
        }

        // Join succeeds because disposing of the engine let Invoke return, with its action
        // dropped.
        Assert.True(caller.Join(Eventually.Limit));
        Assert.False(hasRun);
    }

    [Fact]
    public async Task An_error_crosses_the_log_bridge_once_and_is_reported_with_its_context()
    {
        await using var game = await Journey.Start();
        game.ExpectError("From the");
        await game.Do(() =>
        {
            EngineLog.Warning("Only a warning");
            EngineLog.Error("From the engine");
            Logger.Error("From the logger");
        });
        // The file is read once the logger is idle, so that its reports have been written.
        await game.Until(() => game.Log.Any(entry => entry.Message.StartsWith(LogHelper.LoggerMarker)) && Logger.IsIdle);

        // A single marked entry shows that an error from Logger reaches the engine's log without
        // being sent round again.
        Assert.EndsWith("From the logger", Assert.Single(game.Log, entry => entry.Message.StartsWith(LogHelper.LoggerMarker)).Message);
        var reports = await File.ReadAllLinesAsync(Path.Combine(game.DataFolder, "server", "client-errors.log"));
        Assert.Contains("Source: Engine.Debug. From the engine", Assert.Single(reports, line => line.Contains("From the engine")));
        Assert.Single(reports, line => line.Contains("From the logger"));
        Assert.DoesNotContain(reports, line => line.Contains("Only a warning"));
        var context = JsonNode.Parse(reports.First(line => line.Contains("IsEditor")))!;
        Assert.Equal(["Empty", "Unsupported", "GooglePlay"],
            new[] { "Scene", "DeviceModel", "AppStore" }.Select(key => context[key].Value));
    }

    [Fact]
    public async Task The_log_overlay_keeps_the_last_ten_lines_until_it_is_closed()
    {
        await using var game = await Journey.Start();
        for (var i = 1; i <= 12; i++)
        {
            LogController.Add(LogKind.Warning, i < 12 ? $"line {i}" : new string('x', 600));
        }

        await game.Frames(12);
        var lines = (await game.TextOf("Log/Lines")).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal((10, "line 3", 500), (lines.Length, lines[0], lines[^1].Length));
        await game.Tap("Log/Close");
        await game.SeesNo("Log/Lines");
    }
}
