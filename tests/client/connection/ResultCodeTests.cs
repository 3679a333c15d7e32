/*
 * Checks how replies are judged and when their parts take effect. Refusals and Arrivals are tables
 * of scripted replies; Cases and ArrivalCases expose their names to the theories, which fetch the
 * record, script its reply and call its delegate. Some commands test the whole result code, others
 * just its low byte, and some have their own handling, so one number can be a refusal for one
 * command and a success for another. A refusal must leave the client connected.
 */
namespace Kelvaro2.Client.Tests;

public sealed class ResultCodeTests
{
    /// <summary>
    /// Sent along with refusals as a marker: the hero reaches level 9 only if the client applied
    /// this delta.
    /// </summary>
    private static readonly Delta LevelUp = new Delta().Set<UserCO>(1, new { HeroLevel = 9 });

    /// <summary>
    /// The codes are chosen to tell the readings apart. 256 has a low byte of 0, so a command that
    /// refuses it must test the whole number. 100000 means an outdated app where the full code is
    /// read, but its low byte is 160, so disassembling reports its ordinary failure instead.
    /// </summary>
    private static readonly Dictionary<string, Refusal> Refusals = new()
    {
        ["full, too old"] = new("WorldInventoryUpgrade", client => client.Inventory.UpgradeAsync(), [100000, LevelUp],
            new UpdateIsRequiredException("Not supported as app is outdated. Update app from store."), AppliesDelta: false),
        ["full, tested whole"] = new("WorldInventoryUpgrade", client => client.Inventory.UpgradeAsync(), [256, LevelUp],
            new ServerGenericProcessingException(
                "Posting of message \"Kelvaro2ServerService.WorldInventoryUpgrade\" failed with error code: 256."),
            AppliesDelta: false),
        ["low byte, disassemble"] = new("WorldInventoryDisassemble", client => client.Inventory.Disassemble(Creature(client)),
            [100000, LevelUp], new ArgumentException("Failed to disassemble creature."), AppliesDelta: false),
        ["low byte, assemble"] = new("WorldInventoryAssemble", client => client.Inventory.AssembleAsync(Creature(client)),
            [1, 0, LevelUp], new ArgumentException("Failed to asseble resource."), AppliesDelta: true),
        ["low byte, buy"] = new("WorldMarketBuy", Buy, [1, LevelUp], new ArgumentException("Failed to purchase item."), AppliesDelta: true),
        ["low byte, requirements"] = new("WorldHouseOfTransformationGetRequirements",
            client => client.HouseOfTransformation.GetUpgradeRequirementsAsync(Creature(client)),
            [1, 0, LevelUp], new ArgumentException("Failed to get upgrade requirements."), AppliesDelta: true),
        ["own, day of week"] = new("WorldDayOfWeekRewardClaim", client => client.DayOfWeekReward.ClaimAsync(0), [256, LevelUp],
            new ArgumentException("Failed to claim reward."), AppliesDelta: false),
        ["own, gifts"] = new("FriendService.CollectGifts", client => client.FriendHub.CollectGiftsAsync(), [100000, LevelUp],
            new OperationCompletedWithErrorException("Error returned from server"), AppliesDelta: false),
    };

    private const ObjectTypes Stone = ObjectTypes.MagicStone;

    /// <summary>
    /// A reply here names an object before the delta that creates it, so the client can look the id
    /// up only after applying the delta. The market and requirement replies open with the result
    /// code 0, the logon and mail replies with their item count of 1.
    /// </summary>
    private static readonly Dictionary<string, Arrival> Arrivals = new()
    {
        ["market purchase"] = new("WorldMarketBuy", [0, Stone, 51, 1, new Delta().Resource(51, Stone)], 51,
            async client => (await Buy(client)).Id),
        ["logon reward"] = new("WorldLogonRewardClaim", [1, Stone, 52, 2, new Delta().Resource(52, Stone)], 52,
            async client => Assert.Single(await client.LogonReward.ClaimAsync()).Resource.Id),
        ["mail claimed"] = new("WorldMailboxItemClaimAll", [1, Stone, 53, 3, new Delta().Resource(53, Stone)], 53,
            async client => Assert.Single(await client.Mailbox.ClaimAllAsync()).Resource.Id),
        ["transformation requirement"] = new(
            "WorldHouseOfTransformationGetRequirements", [0, 1, 0, 6, 0, Stone, 54, 4, new Delta().Resource(54, Stone)], 54,
            async client =>
            {
                var experience = Assert.IsType<HouseOfTransformationExperienceRequirement>(
                    Assert.Single(await client.HouseOfTransformation.GetUpgradeRequirementsAsync(Creature(client))));
                Assert.Equal((6, 4), ((int)experience.Id, experience.Count));
                return experience.Resource.Id;
            }),
    };

    /// <summary>
    /// Holds creature 42, the market and the item that the delegates fetch without a null check.
    /// </summary>
    private static Delta World => new Delta().Creature(42).Set<UserMarketCO>(1, new { Id = 1 }).Set<MarketItemCO>(1, new { Id = 3 });

    public static TheoryData<string> Cases => [.. Refusals.Keys];

    public static TheoryData<string> ArrivalCases => [.. Arrivals.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_refusal_fails_in_its_own_way_and_keeps_the_channel(string name)
    {
        await using var server = await ScriptedServer.WithClientAsync(World);
        var refusal = Refusals[name];
        server.Answer(refusal.Command, refusal.Reply);

        // The expected exception serves as a pattern and is not thrown: its type must match
        // exactly and its message word for word.
        var error = await Assert.ThrowsAsync(refusal.Error.GetType(), () => refusal.Send(server.Client));

        Assert.Equal(refusal.Error.Message, error.Message);
        Assert.Equal(refusal.AppliesDelta, server.Client.Hero.Level == 9);
        Assert.True(server.Client.IsConnected);
    }

    [Fact]
    public async Task A_low_byte_of_zero_is_a_success_and_ids_are_mapped_fifty_at_a_time()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        // 256 has a low byte of 0 and passes as a success. The same single pair, 11 and 12,
        // answers each request, so three pairs stand for three requests.
        server.Answer("ServiceMapUserIds", 256, 1, 11, 12);

        var pairs = await server.Client.MapIdsAsync(Enumerable.Repeat(1L, 120));

        Assert.Equal(Enumerable.Repeat(KeyValuePair.Create(11L, 12L), 3), pairs);
        // The 120 ids split into 50, 50 and 20, whose count bytes are 2 × 50 + 1 = 65 hex and 2 ×
        // 20 + 1 = 29 hex.
        Assert.Equal(["65", "65", "29"], server.Bodies("ServiceMapUserIds").Select(body => body[..2]));
    }

    [Fact]
    public async Task Own_codes_are_returned_and_only_the_invitation_reply_has_a_delta_after_a_refusal()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Answer("FriendService.SendFriendRequest", 100000);
        server.Answer("WorldFriendHubInvitationCodeApply", 257, LevelUp);

        Assert.Equal((FriendRequestSendResults)100000, await server.Client.FriendHub.SendFriendRequestAsync(8));
        // 257 is cut to its low byte 1, which is WrongCode, while the 100000 above stays whole and
        // does not raise the update error.
        Assert.Equal(InvitationCodeApplyResults.WrongCode, await server.Client.FriendHub.ApplyInvitationCodeAsync("x"));
        Assert.Equal(9, server.Client.Hero.Level);
    }

    [Fact]
    public async Task A_part_is_loaded_once_with_both_its_deltas()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Answer(
            "WorldLoadPart",
            0,
            new Delta().Set<AvailableAvatarImageCO>(1, new { Id = AvatarImages.StartingCat }),
            new Delta().Set<LoadedPartCO>(1, new { PartId = LoadedParts.AvailableAvatarImages }));

        // The first delta brings the avatar and the second the row that marks the part as loaded,
        // so the next call is answered without a request.
        await server.Client.Avatars.GetAvatarsAsync();

        Assert.Equal([AvatarImages.StartingCat], await server.Client.Avatars.GetAvatarsAsync());
        Assert.Equal(["03 03"], server.Bodies("WorldLoadPart"));
    }

    [Theory]
    [MemberData(nameof(ArrivalCases))]
    public async Task Objects_named_before_the_delta_may_arrive_with_it(string name)
    {
        await using var server = await ScriptedServer.WithClientAsync(World);
        var arrival = Arrivals[name];
        server.Answer(arrival.Command, arrival.Reply);

        Assert.Equal(arrival.Id, await arrival.Receive(server.Client));
    }

    private static ObjectCreatureCO Creature(KelvaroClient client) => client.ObjectStorage.GetCreatureById(42)!;

    private static Task<IObject> Buy(KelvaroClient client) =>
        client.Markets.NormalMarket!.BuyAsync(client.Markets.NormalMarket.Items.First());

    private sealed record Arrival(string Command, object?[] Reply, long Id, Func<KelvaroClient, Task<long>> Receive);

    /// <summary>
    /// AppliesDelta tells whether the delta behind the code takes effect despite the refusal.
    /// </summary>
    private sealed record Refusal(string Command, Func<KelvaroClient, Task> Send, object?[] Reply, Exception Error, bool AppliesDelta);
}
