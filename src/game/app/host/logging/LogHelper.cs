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
        Runtime.Current.Stopping += () =>
        {
            LoggerSettings.RemoveListener(listener);
            messages.Writer.Complete();
        };
    }

    [OnEngineStart]
    private static void Reset() => _initialized = false;

    private static void Forward(LogEntry entry)
    {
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
            await dispatcher.InvokeAsync(() => EngineLog.Write(message));
        }
    }

    private sealed class LoggerListenerImpl(ChannelWriter<LogEntry> messages) : ILoggerListener
    {
        public Task WriteAsync(ILogEntry logEntry)
        {
            if (IsOriginal(logEntry.Message, EngineMarker))
            {
                var kind = logEntry.Type == LogEntryType.Error ? LogKind.Error : LogKind.Info;
                messages.TryWrite(new LogEntry(kind, LoggerMarker + logEntry));
            }

            return Task.CompletedTask;
        }
    }
}
