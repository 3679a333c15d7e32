namespace Kelvaro2.Net.Tests;

// Alone, because it looks for the absence of an entry in the process-wide log, which the other tests write to.
[Collection(nameof(ServiceChannelClosingTests))]
[CollectionDefinition(nameof(ServiceChannelClosingTests), DisableParallelization = true)]
public class ServiceChannelClosingTests
{
    [Fact]
    public async Task Look_ups_cut_off_by_disposing_the_channel_here_end_quietly()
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

        channel.Dispose();
        await client.AssertClosesAsync("Channel was closed exlicitely");

        Assert.Null(await push.Soon());
        var refused = await Assert.ThrowsAsync<ServiceChannelSendRRException>(() => call.Soon());
        Assert.Equal("Channel is closed or closing, sending requests is not possible.", refused.Message);
        await Wait.Until(() => Logger.IsIdle);
        Assert.DoesNotContain(log.Messages, message => message.Contains("AskForCommandAsync") || message.Contains("MapCommandToTypeCoreAsync"));
    }
}
