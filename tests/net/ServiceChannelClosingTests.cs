namespace Kelvaro2.Net.Tests;

// Alone, because they count the look-up failures in the process-wide log, which the other tests write to.
[Collection(nameof(ServiceChannelClosingTests))]
[CollectionDefinition(nameof(ServiceChannelClosingTests), DisableParallelization = true)]
public class ServiceChannelClosingTests
{
    public enum Closing
    {
        DisposedHere,
        ClosedByThePeerThenDisposedHere,
        LostThenDisposedHere,
    }

    /// <summary>
    /// Both look-ups wait for the server when the channel closes. Only a closing that this end began ends them quietly; the
    /// peer's closing and a lost channel are failures, also when this end disposes the channel straight after.
    /// </summary>
    [Theory]
    [InlineData(Closing.DisposedHere, "Channel was closed exlicitely by calling dispose method.", 0)]
    [InlineData(Closing.ClosedByThePeerThenDisposedHere, "Close was requested by connected party.", 1)]
    [InlineData(Closing.LostThenDisposedHere, "Closed due to timeout.", 1)]
    public async Task Look_ups_cut_off_by_the_closing_are_logged_unless_this_end_began_it(Closing closing, string reason, int logged)
    {
        var client = await ScriptedClient.ConnectAsync();
        var channel = new ClientServiceChannel(new ChannelHandler(new ClientAuthorizationData(Wire.Token, Wire.Secret)), client.Channel);
        // What the tests before left in the log is delivered first.
        await Wait.Until(() => Logger.IsIdle);
        var log = LogWatch.Start();
        var push = channel.GetHandlerAsync(41).AsTask();
        Assert.Single(client.Socket.Pass(), Wire.IsData);
        var call = channel.SendRRAsync(channel.GetMessage("Test.Echo"));
        Assert.Single(client.Socket.Pass(), Wire.IsData);

        switch (closing)
        {
            case Closing.ClosedByThePeerThenDisposedHere:
                // Disposed before the channel's next pass fails the waiting look-ups.
                client.Socket.Deliver(client.Server.Control(18, (byte)0));
                break;
            case Closing.LostThenDisposedHere:
                client.After(60_001);
                break;
        }

        channel.Dispose();
        await client.AssertClosesAsync(reason);

        Assert.Null(await push.Soon());
        var refused = await Assert.ThrowsAsync<ServiceChannelSendRRException>(() => call.Soon());
        Assert.Equal("Channel is closed or closing, sending requests is not possible.", refused.Message);
        await Wait.Until(() => Logger.IsIdle);
        Assert.Equal(logged, log.Messages.Count(message => IsLookUpCutOff(message, "AskForCommandAsync")));
        Assert.Equal(logged, log.Messages.Count(message => IsLookUpCutOff(message, "MapCommandToTypeCoreAsync")));
    }

    private static bool IsLookUpCutOff(string message, string lookUp) =>
        message.Contains(nameof(ChannelClosedException)) && message.Contains(lookUp);
}
