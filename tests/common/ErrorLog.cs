using System.Threading.Channels;

namespace Kelvaro2.Common.Tests;

/// <summary>Listens to the process-wide log. Tests that use it join this collection, which runs while no other test does.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class ErrorLog : ILoggerListener
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Channel<ILogEntry> _entries = Channel.CreateUnbounded<ILogEntry>();

    /// <summary>Delivery stalls after an entry until this completes.</summary>
    internal Task Gate { get; set; } = Task.CompletedTask;

    internal static async Task<ErrorLog> ListenAsync()
    {
        var log = new ErrorLog();
        LoggerSettings.AddListener(log);
        await log.DrainAsync();
        return log;
    }

    public Task WriteAsync(ILogEntry logEntry)
    {
        var gate = Gate;
        _entries.Writer.TryWrite(logEntry);
        return gate;
    }

    internal Task<ILogEntry> NextAsync() => _entries.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    /// <summary>Every message posted before this call and not yet taken.</summary>
    internal async Task<List<string>> DrainAsync()
    {
        var end = Guid.NewGuid().ToString();
        Logger.Error(end);
        var messages = new List<string>();
        for (var entry = await NextAsync(); entry.Message != end; entry = await NextAsync())
        {
            messages.Add(entry.Message);
        }

        return messages;
    }
}
