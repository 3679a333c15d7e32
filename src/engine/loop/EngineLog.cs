namespace Kelvaro2.Engine;

/// <summary>The engine's log. Any thread may write; listeners run on the writer's thread and are dropped when the engine stops.</summary>
public static class EngineLog
{
    [ThreadStatic]
    private static bool _isWriting;

    public static event Action<LogEntry>? Logged;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? "", error));

    public static void Write(LogEntry entry)
    {
        // A listener that logs would otherwise call itself without end.
        if (_isWriting)
        {
            return;
        }

        _isWriting = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Logged))
        {
            try
            {
                listener(entry);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"A log listener failed: {error}");
            }
        }

        _isWriting = false;
    }

    /// <summary>Runs a callback; a failure is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>Lets a task run unawaited; its failure is logged, its cancellation is not.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => Exception(failed.Exception!.InnerException!),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    internal static void Reset() => Logged = null;
}
