/*
 * Tests service channels from the caller's view: how services join and leave, how command names
 * are resolved, and how failures travel between the two ends. Most tests use Loopback, where
 * net.ConnectAsync gives the client's channel and net.Accepted the server's connection. The last
 * one scripts the server instead, to close the channel in the middle of a look-up.
 * RecordingService writes each step of a service's life to a shared list, so the order of the
 * steps can be compared as text.
 */
namespace Kelvaro2.Net.Tests;

public class ServiceChannelTests
{
    [Fact]
    public async Task Services_have_joined_when_connecting_ends_and_all_leave_in_order_although_one_fails()
    {
        await using var net = new Loopback();
        var log = new List<string>();

        var channel = await net.ConnectAsync(
            RecordingService.Factory<int>("A", "S", log, failsAt: "Disconnect"),
            RecordingService.Factory<long>("B", "T", log));

        // Both factories are initialized and connected before either service starts, and they are
        // told of completion only after both services have connected. All of it is logged by the
        // time ConnectAsync returns.
        Assert.Equal(
            "A.Initialize B.Initialize A.Connect B.Connect S.Initialize S.Connect T.Initialize T.Connect A.Completed B.Completed",
            string.Join(' ', log));
        Assert.Equal("user data", channel.UserData);
        // The look-up goes by the exact service type; asking for RecordingService itself finds
        // nothing.
        Assert.NotNull(channel.GetService<RecordingService.Of<long[]>>());
        Assert.Null(channel.GetService<RecordingService>());

        log.Clear();
        (await net.Accepted).Close();
        // Six steps for the factories and six for the services. A's failure in Disconnect must not
        // cost B or the services any of theirs.
        await Wait.Until(() => log.Count == 12);
        Assert.Equal(
            "A.Disconnect B.Disconnect A.Requested B.Requested A.Deinitialize B.Deinitialize "
            + "S.Disconnect T.Disconnect S.Requested T.Requested S.Deinitialize T.Deinitialize",
            string.Join(' ', log));
    }

    [Fact]
    public async Task Disposing_asks_each_service_to_stop_once_and_refuses_further_commands()
    {
        await using var net = new Loopback();
        var log = new List<string>();
        var channel = await net.ConnectAsync(RecordingService.Factory<int>("A", "S", log));
        log.Clear();

        channel.Dispose();

        await Assert.ThrowsAsync<ServiceChannelSendRRException>(() => channel.CallAsync("Test.Echo", 1));
        // The other end has to learn of the disposal too, so its connection is awaited before the
        // log is read.
        await (await net.Accepted).Closed.Soon();
        await Wait.Until(() => log.ToArray() is [.., "S.Deinitialize"]);
        // Disposing and the closing that follows could both ask a service to stop; it must be
        // asked once.
        Assert.Equal(["A.Requested", "S.Requested"], log.Where(step => step.EndsWith("Requested")));
    }

    [Fact]
    public async Task A_service_that_cannot_join_fails_the_connect()
    {
        await using var net = new Loopback();

        await Assert.ThrowsAsync<ChannelConnectException>(() => net.ConnectAsync(RecordingService.Factory<int>("A", "S", [], "Connect")));
    }

    [Fact]
    public async Task A_command_is_asked_about_once_and_an_unknown_one_again_after_five_seconds()
    {
        await using var net = new Loopback();
        using var channel = await net.ConnectAsync();
        var statistics = ((ClientServiceChannel)channel).Channel.Statistics;

        await Task.WhenAll(channel.CallAsync("Test.Echo"), channel.CallAsync("Test.Echo"));
        await channel.CallAsync("Test.Echo");
        // One look-up and three calls. The two concurrent calls share the look-up and the later
        // one uses its stored answer.
        Assert.Equal(4, statistics.DataMessagesSent);

        var unknown = await Assert.ThrowsAsync<ServiceChannelSendRRException>(() => channel.CallAsync("Test.Late"));
        Assert.Equal("No handler registered for command Test.Late for processing.", unknown.Message);
        (await net.Accepted).Handle("Test.Late", (_, reply) => reply.Write(true));

        // An hour back, so that the answer is fresh however slow the machine is.
        net.Clock.Skipped = TimeSpan.FromHours(-1);
        // The handler now exists, but the stored refusal is less than five seconds old, so the
        // server is not asked again and the call still fails.
        await Assert.ThrowsAsync<ServiceChannelSendRRException>(() => channel.CallAsync("Test.Late"));
        // With the clock five seconds ahead the refusal has expired. The new look-up finds the
        // handler, whose true arrives as the byte 3.
        net.Clock.Skipped = TimeSpan.FromSeconds(5);
        Assert.Equal([3], await channel.CallAsync("Test.Late"));
    }

    [Fact]
    public async Task Failures_of_either_sides_handlers_reach_the_other_and_leave_the_channel_open()
    {
        // The handler fails after writing part of its reply. The caller must get the exception
        // result and not the half-written content.
        await using var net = new Loopback(connection => connection.Handle("Test.Fail", (_, reply) =>
        {
            reply.Write("half a reply");
            throw new InvalidOperationException("Fails on purpose.");
        }));
        using var channel = await net.ConnectAsync("Test.Ask", (_, message) => new CommandProcessingResult(Task.FromResult(message)));
        var connection = await net.Accepted;

        var failure = await Assert.ThrowsAsync<ChanneSendRRException>(() => channel.CallAsync("Test.Fail"));
        Assert.Equal(ChannelSendRRExceptionResults.ExceptionWhileProcessing, failure.Result);
        // The same refusal works in the other direction: the client has no handler for this name.
        // An empty name is rejected as a bad argument.
        await Assert.ThrowsAsync<ServiceChannelSendRRException>(() => connection.RequestAsync("Test.Other", _ => { }).Soon());
        await Assert.ThrowsAsync<ArgumentException>(() => channel.CallAsync(""));

        // This request runs after all the failures, so its answer shows that the channel is still
        // open. The client's handler returns the request itself as the reply.
        using var answer = await connection.RequestAsync("Test.Ask", writer => writer.Write("hello")).Soon();
        Assert.Equal("hello", answer.Inner.GetReader().ReadString());
    }

    [Fact]
    public async Task A_command_look_up_cut_off_by_the_closing_channel_is_logged_and_the_call_refused()
    {
        var client = await ScriptedClient.ConnectAsync();
        var channel = new ClientServiceChannel(new ChannelHandler(new ClientAuthorizationData(Wire.Token, Wire.Secret)), client.Channel);
        var watch = new LookUpFailureWatch();
        LoggerSettings.AddListener(watch);
        var call = channel.SendRRAsync(channel.GetMessage("Test.Echo"));
        // The type id of Test.Echo is not known yet, so the datagram sent here is the look-up and
        // the call waits behind it. The close then arrives in place of an answer.
        Assert.Single(client.Socket.Pass(), Wire.IsData);
        client.Socket.Pass(client.Server.Control(18, (byte)0));
        await client.AssertClosesAsync("Close was requested by connected party.");

        var refused = await Assert.ThrowsAsync<ServiceChannelSendRRException>(() => call.Soon());
        Assert.Equal("Channel is closed or closing, sending requests is not possible.", refused.Message);
        // The log entry is written separately from the call's failure and may come later, so it
        // needs its own wait.
        await watch.Seen.Task.Soon();
    }

    private sealed class LookUpFailureWatch : ILoggerListener
    {
        /// <summary>
        /// Continuations run asynchronously so that the rest of the test does not run inside the
        /// logger's call to WriteAsync.
        /// </summary>
        public TaskCompletionSource Seen { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task WriteAsync(ILogEntry logEntry)
        {
            if (logEntry.Message.Contains(nameof(ChannelClosedException)) && logEntry.Message.Contains("MapCommandToTypeCoreAsync"))
            {
                // TrySetResult, because a second matching entry would make SetResult throw inside
                // the logger.
                Seen.TrySetResult();
            }

            return Task.CompletedTask;
        }
    }
}
