using System.Collections.Concurrent;

namespace Kelvaro2.Net.Tests;

/// <summary>Keeps what the process-wide log delivers from its start on. The log keeps its listeners, so a watch lasts for the run.</summary>
internal sealed class LogWatch : ILoggerListener
{
    private LogWatch()
    {
    }

    public ConcurrentQueue<string> Messages { get; } = new();

    public static LogWatch Start()
    {
        var watch = new LogWatch();
        LoggerSettings.AddListener(watch);
        return watch;
    }

    public Task WriteAsync(ILogEntry logEntry)
    {
        Messages.Enqueue(logEntry.Message);
        return Task.CompletedTask;
    }
}
