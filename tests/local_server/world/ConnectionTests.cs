/*
 * Checks what passes between server and client: the first snapshot, the catalogue, the capture of
 * an anonymous world, developer commands, malformed bodies and the numbering of deltas. A
 * connected client holds a replica of its world, which Rows and Replica read and which deltas from
 * the server change. SendAsync goes beneath the client's methods and sends a raw command body, so
 * that a test can look at the bytes of the reply. Each test opens its own Stage, and its landscape
 * decides whether developer commands are taken.
 */
using Kelvaro2.Client;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.LocalServer.Tests;

public sealed class ConnectionTests
{
    [Fact]
    public async Task The_first_snapshot_is_a_complete_new_player()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.ConnectAsync(await stage.Server.SignInAsync());
        var (client, user) = (player.Client, player.User);

        Assert.Equal(player.Account.Id, user.UserId);
        // UserId is the account's id and Id the world's own, which must stay below
        // UserStore.FirstId.
        Assert.InRange(user.Id, 1, UserStore.FirstId - 1);
        Assert.Equal(
            (6, 30, 1, 0),
            (player.Army.Count, client.Inventory.GetQuantity(Goods.Fragments(0).Id), user.AdventureCurrentChapter, player.Adventure.Stars));
        // Lists the purposes that have no squad, so a new purpose fails here until new players get
        // a squad for it.
        Assert.Equal(
            [SquadPurposes.ModeArenaDefence],
            Enum.GetValues<SquadPurposes>().Where(purpose => UserSquadCO.GetByPurpose(client, purpose) is null));
        Assert.All(
            player.Rows<UserMarketCO>(), market => Assert.Equal(Enumerable.Range(0, 9), market.Items.Select(offer => offer.Position)));
        Assert.Equal(
            (4, 17, 3),
            (player.Rows<UserMarketCO>().Count, client.Challenges.PeriodicQuests.Count(), client.Challenges.WorldEvents.Count()));
        Assert.All(player.Rows<UserChallengeStepCO>(), step => Assert.True(step.CompletionRewardRQ.Any() && step.StatItemType is not null));
        Assert.All(client.Shop.Items, offer => Assert.All(offer.ContentItems2, line => Assert.NotNull(line.Resource)));
        Assert.Equal(
            [AdvisorRules.NormalMarketFreeRefreshPossible, AdvisorRules.FragmentAssemblePossibleRule],
            client.Advisor.ActiveNonViewedRules.Order());
        // One entry per VIP level from 0 to 10; the last gives the six extra slots that the next
        // test finds in the normal market at VIP 10.
        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 6], (await client.VipLevels.GetAllAsync()).Select(vip => vip.ExtraMarketNormalSlots));

        // A cap, price or period that is left at zero would lock or break its feature.
        var settings = UserSchema.Table[nameof(UserCO)].Fields.Select(field => field.Name).Where(name =>
            (name.Contains("Max") && !name.Contains("Completed"))
            || name.Contains("Min")
            || ((string[])["Interval", "Duration", "Price", "Size", "Cap", "PerUse", "LastLevel", "Period"]).Any(name.EndsWith));
        // Names pick the fields, so a new field with such a name is checked without a change here.
        // On an object the pattern > 0 matches only an int: a setting of type long fails even when
        // it is positive, and so does null.
        Assert.All(settings, name => Assert.True(typeof(UserCO).GetProperty(name)!.GetValue(user) is > 0 or TimeSpan { Ticks: > 0 }, name));
    }

    [Fact]
    public async Task Shelves_boards_and_modes_hold_what_their_windows_read_without_asking()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.UnlockEverything().SetVipLevel(10));
        var markets = player.Rows<UserMarketCO>();
        var challenges = player.Rows<UserChallengeCO>();
        var steps = player.Rows<UserChallengeStepCO>();
        // Asks for the rewards of each level first, so that their rows are in the replica for the
        // checks at the end.
        for (var level = 1; level <= GameConstants.AdventureLevels; level++)
        {
            // Levels count on through all chapters, and this finds the place within one:
            // LevelsPerChapter itself stays the last level of its chapter, and LevelsPerChapter +
            // 1 becomes level 1 of the next.
            var inChapter = ((level - 1) % GameConstants.LevelsPerChapter) + 1;
            await player.Adventure.GetLevelRewardsAsync(AdventureRules.ChapterOf(level), inChapter);
        }

        Assert.All(markets, market => Assert.All(market.Items, offer =>
        {
            Assert.Equal((market.Id, market.TypeId), (offer.MarketId, offer.MarketTypeId));
            Assert.InRange(offer.Position, 0, market.Size - 1);
        }));
        Assert.Equal(MarketRules.BaseSize + 6, markets.Single(market => market.TypeId == MarketTypes.Normal).Size);
        Assert.All(markets.Single(market => market.TypeId == MarketTypes.Dungeon).Items, offer =>
            Assert.Contains(offer.CurrencyId, (long[])[Goods.Gold(0).Id, Goods.Crystals(0).Id]));
        Assert.All(markets.Single(market => market.TypeId == MarketTypes.BlackStone).Items, offer =>
            Assert.Equal(Goods.BlackStones(0).Id, offer.CurrencyId));
        Assert.All(markets, market => Assert.InRange(market.NextAutoRefreshAt!.Value - Stage.Start, TimeSpan.Zero, TimeSpan.FromHours(24)));

        Assert.Distinct(challenges.Select(challenge => challenge.TypeId));
        Assert.All(challenges, challenge =>
        {
            Assert.Equal(challenge.ChallengeTypeId, challenge.TypeId);
            // Codes must run from 0 without gaps or repeats, such as 0, 1, 2 for three steps.
            var codes = steps.Where(step => step.TypeId == challenge.TypeId).Select(step => step.ChallengeStepCode).Order().ToList();
            Assert.NotEmpty(codes);
            Assert.Equal(Enumerable.Range(0, codes.Count), codes);
        });
        // The highest step asks for as many quests as a day brings; a higher target could not be
        // met within the day.
        Assert.Equal(
            ChallengeRules.QuestsPerDay,
            steps.Where(step => step.TypeId == ChallengeTypes.PeriodicQuestOverallCompletion).Max(step => step.TargetCounterValue));

        // The windows know these kinds of level reward, and passive income in each of them but the summoning stone.
        ObjectTypes[] levelLoot =
        [
            ObjectTypes.Fragment, ObjectTypes.SummoningStone, ObjectTypes.SmallSummoningStone, ObjectTypes.CurrencyGold,
            ObjectTypes.CurrencyIngots,
        ];
        // The found types are sorted, so levelLoot has to list its types in the order of their
        // enum values. Except keeps that order for the second check.
        Assert.Equal(levelLoot, player.Rows<AdventureLevelRewardInfoCO>().Select(loot => loot.ResourceTypeId).Distinct().Order());
        Assert.Equal(
            levelLoot.Except([ObjectTypes.SummoningStone]),
            player.Rows<AdventurePassiveRewardItemRateCO>().Select(rate => rate.ResourceTypeId).Distinct().Order());
    }

    [Fact]
    public async Task The_catalogue_agrees_with_the_replica_and_the_tables()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync();
        var (client, storage) = (player.Client, player.Client.ObjectStorage);

        var alan = (await storage.GetCreatureTemplateAsync(CreatureTemplateIds.HumanWarriorAlan))!;
        var templates = (await storage.GetAllCreatureTemplatesAsync()).ToList();
        var resources = (await MasterData.LoadAsync(client)).GetInventoryResources().ToList();

        Assert.Equal(Creatures.All.Count, templates.Count);
        Assert.Equal(alan.AbilityVersions.Select(row => row.FromLevel).Order(), alan.AbilityVersions.Select(row => row.FromLevel));
        Assert.All(resources, entry => Assert.Equal(entry.TypeId, storage.GetObjectById(entry.TypeId, entry.Id)?.ObjectType));
        // An id must not occur twice, be it for a resource, a template or an owned creature.
        Assert.Distinct([.. resources.Select(entry => entry.Id), .. templates.Select(row => row.Id), .. player.Army.Select(row => row.Id)]);
        Assert.Equal(
            Abilities.Spells.Count, (await storage.GetAbilitiesByKindAsync(AbilityKinds.HeroSpell)).Count(spell => spell.Level > 0));
        // Works out the power from the client's attributes, cuts off the fraction and compares it
        // with the server's table, so that the two can't drift apart.
        Assert.Equal(
            Creatures.Get(alan.TemplateId).PowerAt(Rarities.Epic, 7),
            (int)CreaturePower.CalculatePower(await alan.GetAttributesAsync(Rarities.Epic, 7), 7));
        Assert.Equal((150, 130), (await alan.GetLevelExperienceAsync(2), await client.Hero.GetLevelExperienceAsync(3)));
        var rain = new AbilityTypeIdAndVersion(AbilityTypeIds.RainOfArrows, 0);
        Assert.NotEmpty(await client.GetCreatureAbilityFormulaValues2Async(rain, alan.TemplateId, Rarities.Rare, 3));
        Assert.NotEmpty((await client.Hero.GetAbilityFormulaValues2Async([new(AbilityTypeIds.Fireball, 0)], 5)).Single().Value);
        Assert.Equal(Enum.GetValues<AvatarImages>(), await client.Avatars.GetAvatarsAsync());
    }

    [Fact]
    public async Task Registering_takes_an_anonymous_world_along_and_no_other()
    {
        await using var stage = await Stage.OpenAsync();
        var anonymous = await stage.JoinAsync(world => world.Set(ObjectTypes.CurrencyGold, 777));
        var friend = await stage.JoinAsync();
        // The friendship gives the anonymous world someone who has to learn of its new owner.
        await friend.Friends.SendFriendRequestAsync(anonymous.Client.Id);
        await anonymous.Friends.AcceptFriendRequestAsync(friend.Client.Id);
        var (ada, thief) = (await stage.Server.RegisterAsync("Ada"), await stage.Server.RegisterAsync("Thief"));

        // Connects as ada and takes over the anonymous world, which keeps its id and its 777 gold
        // while its UserId becomes ada's.
        using var captured = await KelvaroClient.ConnectAndCapturesAsync(ada, anonymous.Account, null);

        Assert.Equal((anonymous.Client.Id, ada.Id, 777), (captured!.Id, captured.User.UserId, captured.Inventory.Gold));
        await Eventually.True(() => friend.Friends.Friends.FirstOrDefault()?.FriendUserQMId == ada.Id);
        // The world of a registered player can't be captured, and ada, who has a world by now,
        // can't capture another.
        Assert.Null(await KelvaroClient.ConnectAndCapturesAsync(thief, ada, null));
        Assert.Null(await KelvaroClient.ConnectAndCapturesAsync(ada, friend.Account, null));
        // Sent raw, because the body pairs the real id of an account with a wrong password.
        var forged = await friend.SendAsync(
            "WorldCaptureAnonymous", writer => writer.Write($$"""{"Type":"0","Id":"{{anonymous.Account.Id}}","Password":"x"}"""));
        Assert.Equal((long)WorldCaptureReusults.NotAllowed, new BufferMessageReader(forged).ReadLong());
    }

    [Fact]
    public async Task Developer_commands_work_everywhere_but_in_production()
    {
        await using var production = await Stage.OpenAsync();
        await using var test = await Stage.OpenAsync(ServerLandscape.Test);
        var (player, developer) = (await production.JoinAsync(), await test.JoinAsync());
        var sandbox = new SandboxStartBattleInfo { ControlAI = true };
        sandbox.PlayerCreatures.Add(new() { TemplateId = CreatureTemplateIds.OrcArcherGork, Level = 1, Cell = new(0, 1) });
        sandbox.EnemyCreatures.Add(new() { TemplateId = CreatureTemplateIds.OgreMageRelun, Level = 1, Cell = new(9, 5) });
        Func<Player, Task>[] commands =
        [
            one => one.Client.Hero.SetLevelAsync(30),
            one => one.Client.Inventory.AddCreatureAsync(CreatureTemplateIds.OrcArcherGork, Rarities.Epic, 9),
            one => one.Client.Inventory.AddResourceAsync(one.Object(Goods.Scrolls(AbilityTypeIds.Fireball, 0)), 4),
            one => Player.FinishAsync(one.Client.Sandbox.StartBattleAsync(sandbox)),
            one => Player.FinishAsync(one.Adventure.StartBattleAsync(1, 1), battle => battle.CompleteAsync(forceWin: true)),
        ];

        // A refusal alone would also pass for a broken command; the developer's success shows that
        // the landscape makes the difference.
        foreach (var command in commands)
        {
            await player.IsRefusedAsync(() => command(player));
            await command(developer);
        }

        // The commands add up on one player: six starters and the added creature make 7, and the
        // forced win brings 2 stars.
        Assert.Equal((30, 7, 2), (developer.User.HeroLevel, developer.Army.Count, developer.Adventure.Stars));
        Assert.True(developer.Client.Glossary.IsDiscovered(AbilityTypeIds.Fireball));
    }

    [Fact]
    public async Task Garbage_is_refused_by_every_command_and_harms_nobody()
    {
        // This landscape takes developer commands, so the garbage gets past that refusal and
        // reaches their handling of the body.
        await using var stage = await Stage.OpenAsync(ServerLandscape.Test);
        // Riches, friends and open features leave fewer other reasons for a refusal, so the body
        // itself has to be what is refused.
        var vandal = await stage.JoinAsync(world => world.UnlockEverything().MakeRich().AddFriends(2));
        var bystander = await stage.JoinAsync();
        // Left running, so that commands for a battle have one to act on.
        await vandal.Adventure.StartBattleAsync(1, 1);
        var (before, bystanderBefore) = (vandal.Replica(), bystander.Replica());
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        var dice = new Random(1);
        // Sixteen bodies for each command: one byte, seven zeros, 64 times 0xFF, extreme numbers
        // in valid encoding and twelve random bodies of 200 bytes.
        byte[][] bodies =
        [
            [0xFF], [0, 0, 0, 0, 0, 0, 0], [.. Enumerable.Repeat<byte>(0xFF, 64)],
            BufferMessageWriter.Encode(writer => Array.ForEach([long.MaxValue, long.MinValue, -1, int.MaxValue], n => writer.Write(n))),
            .. Enumerable.Range(0, 12).Select(_ => Enumerable.Range(0, 200).Select(_ => (byte)dice.Next(256)).ToArray()),
        ];

        // Without this, an empty list of names would let the loop pass with nothing tested.
        Assert.Contains("FriendService.SendGifts", WorldServer.CommandNames);
        foreach (var (command, body) in WorldServer.CommandNames.SelectMany(_ => bodies, (command, body) => (command, body)))
        {
            var reply = await vandal.SendAsync(command, writer => Array.ForEach(body, value => writer.Write8(value, 1)));

            // A command without a result code refuses with nothing but zeros: empty lists and the empty delta.
            var numbers = new BufferMessageReader(reply);
            // Zero is encoded as the byte 0x01, so a reply of 0x01 throughout reads as zeros. Of
            // the first number only the lowest byte counts, and a nonzero one means refusal.
            Assert.True((byte)numbers.ReadLong() != 0 || reply.All(value => value == 0x01), $"{command} took {Convert.ToHexString(body)}");
        }

        Assert.Equal(before, vandal.Replica());
        Assert.Equal(bystanderBefore, bystander.Replica());
        // A fresh connection shows the world as the server holds it, which would reveal a change
        // that was made without sending a delta.
        Assert.Equal(before, (await stage.ConnectAsync(vandal.Account)).Replica());
    }

    [Fact]
    public async Task Deltas_count_without_gaps_and_marking_twice_sends_the_empty_one()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync();
        var mailId = player.Client.Mailbox.ItemsRaw.Single().Id;
        byte[] successAndEmptyDelta = [0x01, 0x01, 0x01];

        var first = await player.SendAsync("WorldMailBoxItemMarkViewed", writer => writer.Write(mailId));
        Assert.Equal(successAndEmptyDelta, await player.SendAsync("WorldMailBoxItemMarkViewed", writer => writer.Write(mailId)));
        // An unknown mail id is answered just like a mail that was already viewed.
        Assert.Equal(successAndEmptyDelta, await player.SendAsync("WorldMailBoxItemMarkViewed", writer => writer.Write(12345)));
        // The two empty replies before this must not use up a number, so its delta follows the
        // first one directly.
        var second = await player.SendAsync("WorldShopMarkPersonalItemsViewed", _ => { });

        // The snapshot and the two deltas of the adventure's part came before.
        Assert.Equal([4, 5], [VersionOf(first), VersionOf(second)]);
        var outdated = await player.SendAsync("WorldConnect", writer =>
        {
            writer.Write("2.0.1");
            // The cast gives the bare null a type, so that the overload for a nullable number is
            // chosen.
            writer.Write((long?)null);
        });
        Assert.Equal(100000, new BufferMessageReader(outdated).ReadLong());

        // The version is the fourth number of a reply. ToList makes the four reads happen in order
        // before the last one is picked.
        static long VersionOf(byte[] reply)
        {
            var reader = new BufferMessageReader(reply);
            return Enumerable.Range(0, 4).Select(_ => reader.ReadLong()).ToList()[3];
        }
    }
}
