/*
 * Carries actions from other threads to the main one. Invoke and InvokeAsync go through
 * RunHereOrQueue, which queues a TaskData; OnFrame takes it out and runs it, and completing its
 * Tcs wakes the caller. The lock on _tasks guards both the queue and _isStopped. The component
 * must be created on the main thread, since it records the thread it is created on as the main
 * one.
 */
namespace Kelvaro2.Game;

/// <summary>The main-thread dispatcher: runs one queued action a frame. Once the engine has stopped, actions are dropped.</summary>
public sealed class ThreadController : Component
{
    private static ThreadController? _instance;

    private readonly int _mainThreadId = GetThreadId();
    private readonly Queue<TaskData> _tasks = [];
    private bool _isStopped;

    public static bool IsInitialized => _instance.Exists();

    public static ThreadController Instance
    {
        get
        {
            Initialize();
            // The field is not cleared on destruction, so other threads may still get the stopped
            // dispatcher, which drops their actions.
            return _instance ?? throw new InvalidOperationException("The dispatcher must first be used on the main thread.");
        }
    }

    public static void Initialize()
    {
        if (!IsInitialized && Runtime.IsMainThread)
        {
            _instance = SpecialGameObjectController.InstanceCrossScene.GetOrAdd<ThreadController>();
        }
    }

    public static int GetThreadId() => Environment.CurrentManagedThreadId;

    /// <inheritdoc cref="ThreadHelper.CheckAccess"/>
    public bool CheckAccess() => _mainThreadId != GetThreadId();

    /// <summary>
    /// On the main thread an exception from the action comes through as it is; from a queued one it
    /// comes wrapped in an InvalidOperationException. An action dropped at shutdown returns as if
    /// it had run.
    /// </summary>
    public void Invoke(Action action)
    {
        if (RunHereOrQueue(action) is { } task)
        {
#pragma warning disable RS0030 // Only other threads get here, and they have asked to wait.
            task.Tcs.Task.Wait();
#pragma warning restore RS0030
            task.ThrowIfFailed();
        }
    }

    public async Task InvokeAsync(Action action)
    {
        if (RunHereOrQueue(action) is { } task)
        {
            await task.Tcs.Task;
            task.ThrowIfFailed();
        }
    }

    protected override void OnFrame()
    {
        TaskData? task;
        lock (_tasks)
        {
            _tasks.TryDequeue(out task);
        }

        // Run outside the lock, so a slow action does not hold up threads that queue more.
        task?.Execute();
    }

    // No frame will come any more, so whoever waits for one is let go.
    protected override void OnDestroyed()
    {
        lock (_tasks)
        {
            _isStopped = true;
            while (_tasks.TryDequeue(out var task))
            {
                task.Tcs.SetResult(false);
            }
        }
    }

    /// <summary>On the main thread runs the action at once and gives nothing to wait for; elsewhere queues it for a frame.</summary>
    private TaskData? RunHereOrQueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        // CheckAccess is true on a thread other than the main one, so this is the branch that
        // queues.
        if (CheckAccess())
        {
            return Enqueue(action);
        }

        action();
        return null;
    }

    private TaskData Enqueue(Action action)
    {
        var task = new TaskData(action);
        lock (_tasks)
        {
            // Tested under the lock that OnDestroyed takes, so no task slips in after the queue is
            // emptied and leaves its caller waiting forever.
            if (_isStopped)
            {
                task.Tcs.SetResult(false);
            }
            else
            {
                _tasks.Enqueue(task);
            }
        }

        return task;
    }

    private sealed class TaskData(Action action)
    {
        public Exception? Error { get; private set; }

        /// <summary>
        /// True means the action was run, false that it was dropped. Without the option, a waiter's
        /// continuation could run inside SetResult, even under the lock.
        /// </summary>
        public TaskCompletionSource<bool> Tcs { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Execute()
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Logger.Error(error);
                Error = error;
            }

            Tcs.SetResult(true);
        }

        public void ThrowIfFailed()
        {
            if (Error is not null)
            {
                throw new InvalidOperationException("Error occured while executing action on main thread. " + Error.Message, Error);
            }
        }
    }
}
