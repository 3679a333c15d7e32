/*
 * Pins the exact bytes of requests. Requests maps a command to a delegate that sends it and to the
 * expected body; Commands turns the keys into theory cases, and the test looks the entry up again
 * by its key. The cases share one starting world, whose rows supply the ids and settings that the
 * delegates draw on.
 */
namespace Kelvaro2.Client.Tests;

/// <summary>One command of each shape against bytes worked out by hand: a small number n is the byte 2n + 1, and null is 00.</summary>
public sealed class RequestBodyTests
{
    private const CreatureTemplateIds Template = (CreatureTemplateIds)4;

    /// <summary>
    /// Id 42 is 55, as 2 × 42 + 1 = 85. Larger numbers take more bytes, low byte first: 500 is A2
    /// 0F, from 500 × 8 + 2 = 4002 = 0FA2 hex, and 5000 is 44 9C 00 00, from 5000 × 8 + 4 = 40004 =
    /// 9C44 hex. Text starts with its UTF-8 byte count, so "Aé" begins with 07 for three bytes.
    /// Squad entries put the position before the creature or ability id, the reverse of the
    /// constructor's order.
    /// </summary>
    private static readonly Dictionary<string, (Func<KelvaroClient, Task> Send, string Body)> Requests = new()
    {
        ["WorldInventoryUpgrade"] = (client => client.Inventory.UpgradeAsync(), ""),
        ["WorldHeroAddAbilityPoint2"] = (client => client.Hero.AddAbilityPoint2Async(AbilityTypeIds.Fury), "3A 03"),
        ["WorldUserChangeAvatar"] = (client => client.Avatars.ChangeAvatarAsync(null), "00"),
        ["WorldFriendHubInvitationCodeApply"] = (client => client.FriendHub.ApplyInvitationCodeAsync("Aé"), "07 41 C3 A9"),
        ["FriendService.RemoveFriend"] = (client => client.FriendHub.RemoveFriendAsync(5000), "44 9C 00 00"),
        ["WorldInventoryChangeDisassembleLockState"] = (client => Creature(client).ChangeDisassembleLock(true), "55 03"),
        ["WorldMasterDataGetAbility"] = (client => client.ObjectStorage.GetAbilitiesByKindAsync(AbilityKinds.HeroSpell), "01 03 05"),
        ["WorldLogonRewardGetPossible"] = (client => client.LogonReward.GetPossibleRewardAsync(), "0F 1B"),
        ["WorldSquadChange"] = (client => Squad(client).ChangeUnitsAsync([new(Creature(client), 3)]), "05 03 07 55"),
        ["WorldSquadChangeHeroAbilities2"] = (
            client => Squad(client).ChangeHeroAbilities2Async([new(AbilityTypeIds.FortifyPosition, 4)]),
            "05 03 09 13"),
        ["WorldCreatureGetLevelExperience"] = (
            async client => await (await client.ObjectStorage.GetCreatureTemplateAsync(Template))!.GetLevelExperienceAsync(1),
            "09 05 07 09 03"),
        ["WorldGetAbilityFormulaValues"] = (
            client => client.GetCreatureAbilityFormulaValues2Async(
                new AbilityTypeIdAndVersion(AbilityTypeIds.FortifyPosition, 2), Template, Rarities.Epic, level: 6),
            "03 13 0D 05 03 09 07"),
        ["WorldHouseOfTransformationUpgrade"] = (
            client => client.HouseOfTransformation.UpgradeAsync(
                Creature(client), new Dictionary<byte, List<ResourceAndQuantity>> { [2] = [new(Creature(client), 1)] }),
            "55 03 05 03 01 55 03"),
        ["WorldInventoryAddObject"] = (
            client => client.Inventory.AddAsync(
            [
                InventoryObjectTemplate.CreateCreature(Template, Rarities.Rare, 5),
                InventoryObjectTemplate.CreateResource(ObjectTypes.CurrencyCrystalls, 12, 500),
            ]),
            "05 01 0B 01 03 09 03 19 19 A2 0F"),
    };

    public static TheoryData<string> Commands => [.. Requests.Keys];

    [Theory]
    [MemberData(nameof(Commands))]
    public async Task The_request_has_the_agreed_bytes(string command)
    {
        // The logon reward request is computed from these values: with blocks of 7, index 9 lies
        // in the block from 7 to 13, which gives the body 0F 1B.
        await using var server = await ScriptedServer.WithClientAsync(new Delta()
            .Set<UserCO>(1, new { MaxCreatureLevel = 4, LogonRewardBlockSize = 7, LogonRewardNextRewardToClaimIndex = 9 })
            .Set<UserSquadCO>(1, new { Purpose = SquadPurposes.ModeMysteriousEternity })
            .Set<ObjectCreatureTemplateCO>(1, new { TemplateId = Template })
            .Creature(42));

        // Four zeros pass for a success code, an empty delta and an empty list alike.
        server.Answer(command, 0, 0, 0, 0);
        await Requests[command].Send(server.Client);

        // One body is expected, so a command that is sent twice fails as well.
        Assert.Equal([Requests[command].Body], server.Bodies(command));
    }

    /// <summary>
    /// The result is not null as long as the world of the test holds creature 42.
    /// </summary>
    private static ObjectCreatureCO Creature(KelvaroClient client) => client.ObjectStorage.GetCreatureById(42)!;

    private static UserSquadCO Squad(KelvaroClient client) => UserSquadCO.GetByPurpose(client, SquadPurposes.ModeMysteriousEternity)!;
}
