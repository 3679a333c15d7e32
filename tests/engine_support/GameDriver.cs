using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kelvaro2.Engine.Support;

/// <summary>
/// Plays a game as a player would, headless or in a window. The engine runs on a thread of its own, and only during a step.
/// Any logged error that was not expected fails the step, or the disposal.
/// </summary>
public partial class GameDriver : IAsyncDisposable
{
    private readonly BlockingCollection<Action> _steps = [];
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _unexpected = new();
    private readonly ConcurrentQueue<string> _expectedErrors = new();
    private Runtime? _runtime;
    private EngineTurn? _turn;

    /// <summary>For a derived journey, which then calls <see cref="Launch"/>.</summary>
    protected GameDriver() => new Thread(RunSteps) { IsBackground = true, Name = "Engine" }.Start();

    /// <summary>How long, in real time, a step waits for its condition.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Frames run for each millisecond's pause while a step waits; headless, 1 is some 15 times the real speed.</summary>
    public int Haste { get; set; } = 1;

    public IReadOnlyCollection<LogEntry> Log => _log;

    protected bool IsRunning => _runtime is not null;

    private Runtime Runtime => _runtime ?? throw new InvalidOperationException("The engine has not been launched.");

    /// <summary>Waits until no other test's engine runs, then makes the runtime on the engine's thread.</summary>
    public static async Task<GameDriver> Start(Func<Runtime> makeRuntime)
    {
        var driver = new GameDriver();
        await driver.Launch(makeRuntime);
        return driver;
    }

    /// <summary>From now on, errors whose message contains this text do not fail the journey.</summary>
    public void ExpectError(string text) => _expectedErrors.Enqueue(text);

    public Task Do(Action action) => Read(() =>
    {
        action();
        return true;
    });

    public Task<T> Read<T>(Func<T> read) => OnEngineThread(() =>
    {
        var result = read();
        FailOnUnexpectedErrors();
        return result;
    });

    /// <summary>Starts asynchronous game code and runs frames until it is done.</summary>
    public async Task Await(Func<Task> start)
    {
        var task = await Read(start);
        await Until(() => task.IsCompleted, "the task to complete");
        await task;
    }

    /// <inheritdoc cref="Await(Func{Task})"/>
    public async Task<T> Await<T>(Func<Task<T>> start)
    {
        var task = await Read(start);
        await Await(() => (Task)task);
        return await task;
    }

    public Task Frames(int count = 1) => Do(() => RunFrames(count));

    /// <summary>Lets that much time pass on the game's clock.</summary>
    public Task Pass(TimeSpan time) => Do(() => RunFor(time));

    public Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Do(() => RunUntil(() => condition() ? null : $"waited in vain for {what}"));

    public virtual async ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        if (!_steps.IsAddingCompleted)
        {
            var stopped = Do(Shut);
            _steps.CompleteAdding();
            await stopped;
        }
    }

    protected async Task Launch(Func<Runtime> makeRuntime)
    {
        try
        {
            await OnEngineThread(() =>
            {
                _turn = EngineTurn.Take();
                EngineLog.Logged += Note;
                return _runtime = makeRuntime();
            });
        }
        catch
        {
            await DisposeAsync();
            throw;
        }
    }

    /// <summary>Stops the engine, after which it may be launched again.</summary>
    protected Task StopEngine() => Do(Shut);

    /// <summary>Adds an entry to the log; a failure that was not expected fails the journey. Any thread may call this.</summary>
    protected void Note(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.IsFailure && !_expectedErrors.Any(entry.ToString().Contains))
        {
            _unexpected.Enqueue(entry);
        }
    }

    private void Shut()
    {
        _runtime = null;
        if (_turn is not null && Runtime.IsRunning)
        {
            Runtime.Current.Dispose();
        }

        EngineLog.Logged -= Note;
        _turn?.Dispose();
        _turn = null;
    }

    private Task<T> OnEngineThread<T>(Func<T> step)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _steps.Add(() =>
        {
            try
            {
                outcome.SetResult(step());
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
        });
        return outcome.Task;
    }

    private void RunSteps()
    {
        foreach (var step in _steps.GetConsumingEnumerable())
        {
            step();
        }
    }

    private void FailOnUnexpectedErrors()
    {
        if (!_unexpected.IsEmpty)
        {
            var errors = string.Join('\n', _unexpected.Take(10));
            _unexpected.Clear();
            throw new JourneyException($"The game logged errors:\n{errors}");
        }
    }

    private void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.RunFrame();
            FailOnUnexpectedErrors();
        }
    }

    private void RunFor(TimeSpan time)
    {
        for (var end = Clock.Elapsed + time; Clock.Elapsed < end;)
        {
            RunFrames(1);
        }
    }

    /// <param name="obstacle">Says what is still in the way, or null once nothing is.</param>
    private void RunUntil(Func<string?> obstacle)
    {
        var waited = Stopwatch.StartNew();
        while (obstacle() is { } reason)
        {
            if (waited.Elapsed > Patience)
            {
                var open = View.All.Where(view => view.IsVisible).Concat<Sheet>(Popup.Visible).Select(sheet => sheet.Name);
                throw new JourneyException($"In scene '{Scenes.Current}' with [{string.Join(", ", open)}] open: {reason}.");
            }

            RunFrames(Haste);

            // Leaves the processor to the threads that the game is waiting for, and keeps its clock from running away from them.
            Thread.Sleep(1);
        }
    }
}
