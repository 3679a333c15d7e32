/*
 * Copies engine failures to Logger and Logger entries to the engine's log. Forward does the first
 * directly in the engine's event. For the second, the listener puts entries in an unbounded
 * channel, and a background loop, PostAsync, writes them one by one on the main thread. Initialize
 * connects both ways and throws if called again before Reset.
 */
using System.Threading.Channels;

namespace Kelvaro2.Game;

/// <summary>Joins the engine's log and <see cref="Logger"/> both ways. A marker on each forwarded text keeps it from coming back.</summary>
public static class LogHelper
{
    public const string EngineMarker = "Source: Engine.Debug. ";
    public const string LoggerMarker = "Source: QMLogger. ";

    private static bool _initialized;

    public static void Initialize()
    {
        if (_initialized)
        {
            throw new ArgumentException("The log bridge is already running.");
        }

        _initialized = true;
        EngineLog.Logged += Forward;
        LogController.Initialize();

        var messages = Channel.CreateUnbounded<LogEntry>();
        var listener = new LoggerListenerImpl(messages.Writer);
        var dispatcher = ThreadController.Instance;
        LoggerSettings.AddListener(listener);
        Task.Run(() => PostAsync(messages.Reader, dispatcher)).Forget();
        // The listener is stopped first; completing the channel then lets the loop in PostAsync
        // end once it has read what is still queued.
        Runtime.Current.Stopping += () =>
        {
            listener.Stop();
            messages.Writer.Complete();
        };
    }

    [OnEngineStart]
    private static void Reset() => _initialized = false;

    private static void Forward(LogEntry entry)
    {
        // What PostAsync wrote starts with LoggerMarker and is dropped here; otherwise one error
        // would circle between the two logs.
        if (entry.IsFailure && IsOriginal(entry.Message, LoggerMarker))
        {
            Logger.Error($"{EngineMarker}{entry.Message} {entry.StackTrace}");
        }
    }

    private static bool IsOriginal(string? message, string marker) =>
        !string.IsNullOrEmpty(message) && !message.StartsWith(marker, StringComparison.Ordinal);

    private static async Task PostAsync(ChannelReader<LogEntry> messages, ThreadController dispatcher)
    {
        await foreach (var message in messages.ReadAllAsync())
        {
            // Awaiting each write before reading the next entry keeps the entries in order.
            await dispatcher.InvokeAsync(() => EngineLog.Write(message));
        }
    }

    /// <summary>Stays among the logger's listeners once the engine has stopped, and then passes nothing on.</summary>
    private sealed class LoggerListenerImpl(ChannelWriter<LogEntry> messages) : ILoggerListener
    {
        private volatile bool _stopped;

        public void Stop() => _stopped = true;

        public Task WriteAsync(ILogEntry logEntry)
        {
            if (!_stopped && IsOriginal(logEntry.Message, EngineMarker))
            {
                var kind = logEntry.Type == LogEntryType.Error ? LogKind.Error : LogKind.Info;
                // On a completed channel TryWrite returns false and does not throw, so an entry
                // that arrives during the stop is simply dropped.
                messages.TryWrite(new LogEntry(kind, LoggerMarker + logEntry));
            }

            return Task.CompletedTask;
        }
    }
}
