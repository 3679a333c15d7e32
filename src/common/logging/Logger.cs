using System.Threading.Channels;

namespace Kelvaro2.Common;

/// <summary>The fire-and-forget error log. One worker hands each entry to the listeners of <see cref="LoggerSettings"/>.</summary>
public static class Logger
{
    private const int Capacity = 1000;

    private static readonly Channel<LogEntry> _logEntries = Channel.CreateBounded<LogEntry>(Capacity);
    private static readonly Lock _workerLock = new();
    private static int _workerCount;
    private static int _undelivered;

    /// <summary>Whether every listener has had every entry posted so far.</summary>
    public static bool IsIdle => Volatile.Read(ref _undelivered) == 0;

    /// <summary>Posts an error. Never blocks and never throws; the entry is dropped while the queue is full.</summary>
    public static void Error(object? message, string? context = null) => LogCore(LogEntryType.Error, message, context);

    private static void LogCore(LogEntryType type, object? message, string? context) =>
        PostLogEntry(new LogEntry(type, DateTime.UtcNow, context, TextOf(message)));

    private static string TextOf(object? message)
    {
        try
        {
            return message?.ToString() ?? "";
        }
        catch (Exception error)
        {
            return "Exception occured while invoking ToString on message object. " + error;
        }
    }

    private static void PostLogEntry(LogEntry entry)
    {
        Interlocked.Increment(ref _undelivered);
        if (!_logEntries.Writer.TryWrite(entry))
        {
            Interlocked.Decrement(ref _undelivered);
            return;
        }

        lock (_workerLock)
        {
            if (_workerCount < 1)
            {
                _workerCount = 1;

                // The worker outlives its first caller, so it must not inherit that caller's execution context.
                ThreadPool.UnsafeQueueUserWorkItem(static state => _ = LogEntryWorker(), null);
            }
        }
    }

    private static async Task LogEntryWorker()
    {
        try
        {
            while (true)
            {
                var entry = await _logEntries.Reader.ReadAsync().ConfigureAwait(false);
                await LoggerSettings.AddLogEntry(entry).ConfigureAwait(false);
                Interlocked.Decrement(ref _undelivered);
            }
        }
        finally
        {
            lock (_workerLock)
            {
                _workerCount--;
            }
        }
    }
}
