/*
 * Sends errors through the static Logger and reads them back from the listener that ErrorLog
 * gives. ListenAsync has to come before the first Error call whose entry is expected. Sharing the
 * ErrorLog collection keeps xUnit from running these tests beside other classes of that
 * collection.
 */
namespace Kelvaro2.Common.Tests;

[Collection<ErrorLog>]
public sealed class LoggerTests
{
    [Fact]
    public async Task Neither_a_broken_listener_nor_a_broken_message_loses_an_entry()
    {
        LoggerSettings.AddListener(new Broken());
        var log = await ErrorLog.ListenAsync();

        Logger.Error(null);
        Logger.Error(new Broken());
        Logger.Error("disk full", "SQLite");

        Assert.Matches(@"^\d\d\.\d\d\.\d{4} \d\d:\d\d:\d\d\.\d{6}-Error $", (await log.NextAsync()).ToString());
        Assert.StartsWith("Exception occured while invoking ToString on message object. ", (await log.NextAsync()).Message);
        Assert.EndsWith("-Error, Context:SQLite disk full", (await log.NextAsync()).ToString());
    }

    [Fact]
    public async Task A_full_queue_drops_new_entries_until_it_drains()
    {
        var log = await ErrorLog.ListenAsync();
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        log.Gate = gate.Task;
        Logger.Error("stuck");
        await log.NextAsync();

        // The entry "stuck" has left the queue and holds the listener at the gate, so 0 to 999
        // fill the 1000 places and 1000 to 1009 are dropped.
        for (var i = 0; i < 1010; i++)
        {
            Logger.Error(i);
        }

        gate.SetResult();
        Assert.Equal("0", (await log.NextAsync()).Message);
        Assert.Equal(Enumerable.Range(1, 999).Select(i => $"{i}"), await log.DrainAsync());
    }

    private sealed class Broken : ILoggerListener
    {
        public Task WriteAsync(ILogEntry logEntry) => throw new IOException();

        public override string ToString() => throw new IOException();
    }
}
