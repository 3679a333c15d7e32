/*
 * Runs a client against a scripted server to check the life of a connection: connecting, capturing
 * a world, applying deltas and losing the channel. Tests script replies with Answer or AnswerAfter
 * before they trigger a request, then look at the commands and bodies the server recorded. The
 * channel closes in the background, so its end is polled with Eventually.True or awaited through
 * Closed and Completion under a time limit.
 */
namespace Kelvaro2.Client.Tests;

public sealed class ConnectionTests
{
    /// <summary>
    /// A reply tied to this task through AnswerAfter is not sent, which leaves its request waiting
    /// until the channel is lost.
    /// </summary>
    private static readonly Task Never = new TaskCompletionSource().Task;

    [Fact]
    public async Task Connecting_names_the_schema_version_and_loads_the_world_and_the_vip_table()
    {
        await using var server = new ScriptedServer();
        // The reward at the end of the reply is 22, 2, 3, so QuantityTo is the last value sent;
        // Chance is expected to be 1 although nothing follows the 3 to supply it.
        server.Answer("WorldVipLevelGetAll", new Delta(), 1, 0, 257, 100, 0.1f, 0.2f, 0.3f, 4, 5, 0.6f, 7, 8, 1, 22, 2, 3);

        var client = await server.ConnectAsync();

        Assert.Equal(["WorldConnect", "WorldVipLevelGetAll"], server.Commands);
        // 0D is the length 6, as 2 × 6 + 1 = 13; six character bytes follow, and the closing 00 is
        // a null.
        Assert.Equal(["0D 32 2E 30 2E 34 33 00"], server.Bodies("WorldConnect"));
        Assert.Equal(ScriptedServer.PlayerId, client.Id);
        var vip = client.VipLevel;
        Assert.Equal((true, 4, 5, 0.6f), (vip.IsLast, vip.ExtraRovivIvadQuests, vip.ExtraMarketNormalSlots, vip.ExtraShopItemsContentRate));
        Assert.Equal((8, 3, 1f), (vip.ExtraCreatureInventorySlots, vip.Reward[0].QuantityTo, vip.Reward[0].Chance));
    }

    [Theory]
    [InlineData(WorldCaptureReusults.Success)]
    [InlineData(WorldCaptureReusults.WorldAlreadyExist)]
    public async Task An_anonymous_world_is_captured_before_connecting(WorldCaptureReusults result)
    {
        await using var server = new ScriptedServer();
        server.Answer("WorldCaptureAnonymous", result);

        using var client = await KelvaroClient.ConnectAndCapturesAsync(server.Account, server.Account, AppStores.Amazon);

        if (result == WorldCaptureReusults.Success)
        {
            Assert.Equal(["WorldCaptureAnonymous", "WorldConnect", "WorldVipLevelGetAll"], server.Commands);
            // The last value is 03, the number 1, where a plain connect sends 00 for null.
            Assert.EndsWith("33 03", server.Bodies("WorldConnect").Single());
        }
        else
        {
            Assert.Null(client);
            // The caller got null and has nothing to dispose, so the connect method itself has to
            // close the channel.
            await server.Connection.Closed.WaitAsync(Eventually.Limit);
            Assert.Equal(["WorldCaptureAnonymous"], server.Commands);
        }
    }

    [Fact]
    public async Task A_connect_that_fails_closes_its_channel()
    {
        await using var server = new ScriptedServer();
        server.Answer("WorldConnect", 100000);

        await Assert.ThrowsAsync<UpdateIsRequiredException>(server.ConnectAsync);

        await server.Connection.Closed.WaitAsync(Eventually.Limit);
    }

    [Fact]
    public async Task A_pushed_delta_reaches_the_models_and_a_bad_one_drops_the_channel()
    {
        await using var server = await ScriptedServer.WithClientAsync();

        // Format 0, one block, version 2; type 56, one row; row 1 with one value: field 68, a long, 5.
        server.Push(Convert.FromHexString("010305" + "7103" + "0307" + "4204050B"));
        await Eventually.True(() => server.Client.Hero.Level == 5);

        // Type 17 does not exist.
        server.Push(0, 1, 3, 17, 0);
        await Eventually.True(() => server.Client.Channel.State == ServiceChannelStates.Closed);
        // The channel state alone is not enough: the chat service must finish too, or its work
        // would outlive the connection.
        await server.Client.ChatService.Completion.WaitAsync(Eventually.Limit);
    }

    [Fact]
    public async Task A_bad_delta_in_a_reply_fails_the_request_and_drops_the_channel()
    {
        await using var server = await ScriptedServer.WithClientAsync();

        // ApplyAsync sends WorldHeroReset2 and gets the delta as its reply. The text "five" stands
        // in a field that is read as a number, so applying it fails. ThrowsAsync matches the exact
        // type, so the outer error must be a plain Exception.
        var error = await Assert.ThrowsAsync<Exception>(() => server.ApplyAsync(new Delta().Set<UserCO>(1, new { HeroLevel = "five" })));

        Assert.Equal("Error when posting message with commandId Kelvaro2ServerService.WorldHeroReset2", error.Message);
        Assert.IsType<SdbCorruptedException>(error.InnerException);
        Assert.False(server.Client.IsConnected);
        await Eventually.True(() => server.Client.Channel.State == ServiceChannelStates.Closed);
        await server.Client.ChatService.Completion.WaitAsync(Eventually.Limit);
    }

    [Fact]
    public async Task A_lost_channel_fails_the_waiting_requests_and_closes_completely()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        var client = server.Client;
        string[] commands = ["WorldInventoryUpgrade", "WorldGetHeroShortInfo", "WorldGeneralLoadOtherUserData", "GetWorldShortInfo"];
        Array.ForEach(commands, command => server.AnswerAfter(Never, command));
        // Two equal requests wait at once, and the loss has to fail both of them.
        Task[] requests = [client.Inventory.UpgradeAsync(), client.Inventory.UpgradeAsync()];
        client.HeroShortLoader.QueueLoading(8, null, (_, _) => Task.CompletedTask);
        client.OtherUserDataLoader.QueueArenaDefenceSquadToLoad(8);
        // Reading Hero starts the load, so the value itself is discarded.
        _ = WorldInfo.Create(client, 8).Hero;
        // The four commands must reach the server before the close, or a request would fail unsent
        // and the waiting case would go untested.
        await Eventually.True(() => commands.All(server.Commands.Contains));

        server.Connection.Close();

        foreach (var request in requests)
        {
            var error = await Assert.ThrowsAsync<Exception>(() => request.WaitAsync(Eventually.Limit));
            Assert.Contains("Channel is closing or closed. Operation terminated.", error.ToString());
        }

        await Eventually.True(() => client.Channel.State == ServiceChannelStates.Closed);
        await client.ChatService.Completion.WaitAsync(Eventually.Limit);
        await Assert.ThrowsAsync<Exception>(client.Inventory.UpgradeAsync);
        // Data that was already loaded stays readable after the loss.
        Assert.Equal(ScriptedServer.PlayerId, client.User.Id);
    }

    [Fact]
    public async Task A_lost_channel_ends_the_loaders_that_wait_for_another_attempt()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Answer("WorldGetHeroShortInfo", 1);
        server.Answer("GetWorldShortInfo");
        server.Account.IsDirectoryDown = true;
        server.Client.HeroShortLoader.QueueLoading(8, null, (_, _) => Task.CompletedTask);
        server.Client.UserQMLoader.GetById(8, null, null);
        _ = WorldInfo.Create(server.Client, 8).Hero;
        // A refusal, an empty reply and an unavailable directory each leave one loader in a timed
        // pause, which makes three timers.
        await Eventually.True(() => server.Time.PendingTimers == 3);

        server.Connection.Close();

        // The clock stands still, so only the loss can end the pauses.
        await Eventually.True(() => server.Time.PendingTimers == 0);
    }

    [Fact]
    public async Task A_request_that_cannot_be_written_is_not_sent_and_does_not_hold_the_channel_open()
    {
        await using var server = await ScriptedServer.WithClientAsync(new Delta().Set<UserSquadCO>(1, new { Purpose = 1 }));
        server.Answer("WorldSquadChange", 0, new Delta());
        var squad = UserSquadCO.GetByPurpose(server.Client, SquadPurposes.ModeAdventure)!;

        // The default unit holds no creature, so building the body throws before anything is sent.
        // Reaching Closed afterwards shows that the failed write left nothing behind for the
        // disconnect to wait on.
        await Assert.ThrowsAsync<NullReferenceException>(() => squad.ChangeUnitsAsync([default]));
        server.Client.Disconnect();

        await Eventually.True(() => server.Client.Channel.State == ServiceChannelStates.Closed);
        Assert.Empty(server.Bodies("WorldSquadChange"));
    }

    [Fact]
    public async Task Only_successful_requests_are_timed_and_only_on_demand()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Answer("WorldInventoryUpgrade", 1);

        server.Client.TrackServerRequestDuration = true;
        // Tracking starts after WithClientAsync has connected, so the connect commands are not in
        // the list; the refused upgrade is absent because it failed.
        await server.ApplyAsync(new Delta());
        await Assert.ThrowsAsync<ServerGenericProcessingException>(server.Client.Inventory.UpgradeAsync);

        Assert.Equal("Kelvaro2ServerService.WorldHeroReset2", Assert.Single(server.Client.ServerRequestDurations).CommandId);
    }
}
