using System.Threading.Channels;

namespace Kelvaro2.Common;

/// <summary>The fire-and-forget error log. One worker hands each entry to the listeners of <see cref="LoggerSettings"/>.</summary>
public static class Logger
{
    private const int Capacity = 1000;

    private static readonly Channel<LogEntry> _logEntries = Channel.CreateBounded<LogEntry>(Capacity);
    private static readonly Lock _workerLock = new();
    private static int _workerCount;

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
        if (!_logEntries.Writer.TryWrite(entry))
        {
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
