/*
 * Checks the models for mail, quests, markets, abilities, battle history, master data and the
 * shop. A test starts from rows passed to WithClientAsync, scripts a reply with Answer, or does
 * both; the values of a reply must stand in the order in which the client reads them, a list as
 * its count followed by its entries. Some replies carry numbers wider than their field, to pin how
 * they are narrowed, and others repeat or omit a key, to pin what is accepted and what is refused.
 */
namespace Kelvaro2.Client.Tests;

public sealed class FeatureModelTests
{
    /// <summary>
    /// The wrapper depends on the details as well as on the type: details that cannot be used lead
    /// to SimpleMailboxItem, and the mail stays listed. The text "7" is accepted as a challenge
    /// type. The two names joined by a comma matter because .NET enum parsing accepts such a list
    /// and combines the values, so a successful parse does not prove that one challenge was named.
    /// </summary>
    [Theory]
    [InlineData(MailTypes.ChallengeCompletionEx, """{"ChallengeType":"EventArenaEvent"}""", typeof(ChallengeCompletionMailboxItem))]
    [InlineData(MailTypes.ChallengeStepCompletion, """{"ChallengeType":"7"}""", typeof(ChallengeStepCompletionMailboxItem))]
    [InlineData(MailTypes.HeroLevelIncreased, "{}", typeof(HeroLevelIncreasedMailboxItem))]
    [InlineData(MailTypes.ChallengeCompletionEx, """{"ChallengeType":"NoSuchChallenge"}""", typeof(SimpleMailboxItem))]
    [InlineData(MailTypes.ChallengeCompletionEx, """{"ChallengeType":"EventHeroCall, EventTavernMissions"}""", typeof(SimpleMailboxItem))]
    [InlineData(MailTypes.ChallengeStepCompletion, "{}", typeof(SimpleMailboxItem))]
    [InlineData(MailTypes.InvitationsInviteeAppliedCode, "[1]", typeof(SimpleMailboxItem))]
    [InlineData(MailTypes.VipLevelIncreasedEx, """{"VipLevel":oops}""", typeof(SimpleMailboxItem))]
    [InlineData(MailTypes.AdventureGlobalStarReward, null, typeof(SimpleMailboxItem))]
    public async Task A_mail_is_listed_with_its_attachments_whatever_its_details(MailTypes type, string? details, Type wrapper)
    {
        await using var server = await ScriptedServer.WithClientAsync(new Delta()
            .Resource(10, ObjectTypes.CurrencyGold)
            .Set<UserMailItemCO>(1, details is null ? new { Id = 5, Type = type } : new { Id = 5, Type = type, DetailsJson = details })
            .Set<MailItemAttachmentCO>(1, new { MailItemId = 5, ObjectTypeId = ObjectTypes.CurrencyGold, ObjectId = 10, Quantity = 500 }));

        var mail = Assert.Single(server.Client.Mailbox.Items);

        Assert.IsType(wrapper, mail);
        Assert.Equal(500, Assert.Single(mail.Attachments).Quantity);
    }

    [Fact]
    public async Task A_quest_slot_offers_the_free_creatures_of_its_race_and_level()
    {
        const CreatureTemplateIds Elf = CreatureTemplateIds.ElfArcherAmeria;
        // Creature 1 is the one that fits. Creature 2 is below MinLevel 2, 3 has the wrong race, 4
        // has no template to take a race from, 5 is tied to a quest that is completed but not
        // claimed, and 6 is named in the call.
        await using var server = await ScriptedServer.WithClientAsync(new Delta()
            .Set<ObjectCreatureTemplateCO>(1, new { TemplateId = Elf, Race = Races.Elf })
            .Set<ObjectCreatureTemplateCO>(2, new { TemplateId = CreatureTemplateIds.HumanMageAverti, Race = Races.Human })
            .Creature(1, Elf, level: 2)
            .Creature(2, Elf, level: 1)
            .Creature(3, CreatureTemplateIds.HumanMageAverti, level: 2)
            .Creature(4, CreatureTemplateIds.ElfMageSharaera, level: 2)
            .Creature(5, Elf, level: 2)
            .Creature(6, Elf, level: 2)
            .Set<UserRovivIvadQuestCO>(1, new { Id = 1, State = RovivIvadQuestStates.CompletedNotClaimed })
            .Set<RovivIvadQuestCreatureCO>(1, new { QuestId = 1, CreatureId = 5 })
            .Set<RovivIvadQuestCreatureRequirementCO>(1, new { MinLevel = 2, RaceId = Races.Elf }));
        var slot = server.Client.DB.Select<RovivIvadQuestCreatureRequirementCO>("").First();

        // The template of creature 4 never comes.
        server.Answer("WorldMasterDataGetCreatureTemplate", 0, new Delta());
        // The creature passed in is left out of the offer, although its race and level match.
        var offered = await slot.GetMatchingCreaturesAsync([server.Client.ObjectStorage.GetCreatureById(6)!]);

        Assert.Equal([1L], offered.Select(creature => creature.Id));
    }

    [Fact]
    public async Task Each_model_announces_only_the_changes_that_concern_it()
    {
        await using var server = await ScriptedServer.WithClientAsync(new Delta()
            .Set<UserMarketCO>(1, new { Id = 1, TypeId = MarketTypes.Normal })
            .Set<UserMarketCO>(2, new { Id = 2, TypeId = MarketTypes.Dungeon })
            .Set<MarketItemCO>(1, new { MarketId = 2 }));
        var client = server.Client;
        List<string> heard = [];
        client.Hero.Changed += (_, _) => heard.Add("hero");
        client.Inventory.Changed += (_, _) => heard.Add("inventory");
        client.Challenges.Changed += (_, _) => heard.Add("challenges");
        client.Markets.NormalMarket!.Changed += (_, _) => heard.Add("market");
        client.Markets.DungeonMarket!.Changed += (_, _) => heard.Add("dungeon market");

        (Delta Delta, string[] Heard)[] steps =
        [
            (new Delta().Creature(1).Set<UserCO>(1, new { Affinity = 1 }), []),
            (new Delta().Set<UserCO>(1, new { HeroLevel = 2 }).Set<UserInventoryItemCO>(1, new { Count = 1 }), ["hero", "inventory"]),
            (new Delta().Set<UserChallengeCO>(1, new { Id = 1 }).Set<UserChallengeStepCO>(1, new { StatValue = 1 }), ["challenges"]),
            (new Delta().Delete<MarketItemCO>(1), ["dungeon market"]),
            (new Delta().Set<UserMarketCO>(2, new { Size = 3 }), ["market", "dungeon market"]),
        ];
        // The steps pin four rules: a new creature or another affinity is announced by none of
        // these models, two challenge rows in one delta give one announcement, a deleted item
        // reaches just the market it belonged to, and a changed UserMarketCO row is announced by
        // both markets although it describes one.
        foreach (var step in steps)
        {
            heard.Clear();
            await server.ApplyAsync(step.Delta);
            Assert.Equal(step.Heard, heard);
        }
    }

    [Fact]
    public async Task The_price_of_a_template_change_adds_base_and_penalty_up()
    {
        const ObjectTypes Gold = ObjectTypes.CurrencyGold, Ingots = ObjectTypes.CurrencyIngots;
        await using var server = await ScriptedServer.WithClientAsync(new Delta().Creature(1).Resource(10, Gold).Resource(11, Ingots));
        server.Answer("WorldHoTGetChangeTemlatePrice", 0, 1, Gold, 10, 100, 2, Ingots, 11, 5, Gold, 10, 20, new Delta());

        var price = await server.Client.HouseOfTransformation.GetChangeTemplatePriceAsync(server.Client.Inventory.GetCreatures().First());

        // The reply holds two price lists, 100 gold and then 5 ingots with 20 gold. Gold is summed
        // to 100 + 20 = 120 and keeps its place before the ingots.
        Assert.Equal([(Gold, 120), (Ingots, 5)], price.TotalPrice.Select(line => (line.Resource.ObjectType, line.Quantity)));
    }

    [Fact]
    public async Task One_ability_is_described_with_its_own_values_when_the_reply_lists_another_first()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        // Ability 10 comes before the requested 9, so the client has to pick by id; taking the
        // first entry would return Heal.
        server.Answer("WorldGetAbilityFormulaValues", 0, 2, 10, 1, 1, "Heal", 300, 9, 1, 1, "Damage", 1250);

        var values = await server.Client.GetCreatureAbilityFormulaValues2Async(
            new AbilityTypeIdAndVersion((AbilityTypeIds)9, 1), (CreatureTemplateIds)1, Rarities.Rare, level: 3);

        Assert.Equal([new FormulaNameAndValue("Damage", FPFraction2_32.FromRaw(1250))], values);
    }

    [Fact]
    public async Task Formula_values_are_remembered_by_level_but_a_missing_answer_is_not()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        AbilityTypeIdAndVersion known = new((AbilityTypeIds)9, 1), unknown = new((AbilityTypeIds)10, 1);
        server.Answer("WorldGetAbilityFormulaValues", 0, 1, 9, 1, 1, "Damage", 1250);

        await server.Client.Hero.GetAbilityFormulaValues2Async([known, unknown], level: 2);
        var values = await server.Client.Hero.GetAbilityFormulaValues2Async([known, unknown], level: 2);
        await server.Client.Hero.GetAbilityFormulaValues2Async([known], level: 3);
        // A repeated ability is refused before a request goes out: the bodies below are three for
        // four calls.
        await Assert.ThrowsAsync<ArgumentException>(() => server.Client.Hero.GetAbilityFormulaValues2Async([known, known], level: 2));

        Assert.Equal(new FormulaNameAndValue("Damage", FPFraction2_32.FromRaw(1250)), Assert.Single(Assert.Single(values).Value));
        // The leading byte counts the abilities, and each follows as id, level, version and a 0.
        // The first call asks for 9 and 10 at level 2, the second for 10 alone because 9 is
        // remembered, and the third for 9 again because level 3 is remembered separately.
        Assert.Equal(["05 13 05 03 01 15 05 03 01", "03 15 05 03 01", "03 13 07 03 01"], server.Bodies("WorldGetAbilityFormulaValues"));
    }

    [Fact]
    public async Task History_narrows_its_numbers_and_names_both_sides()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Account.Names[76] = "Ann";
        // In order: hero present, level 12, no affinity, one ability 103 with 2 points, then one
        // unit with position 257, level 300, its rarity, template 4, a 1 for known health, and 80.
        // Position and level keep their low byte, so 257 becomes 1 and 300 becomes 300 - 256 = 44.
        object?[] squadWithHero = [1, 12, null, 1, 103, 2, 1, 257, 300, Rarities.Epic, 4, 1, 80];
        server.Answer("WorldHistoryGetLastByTypes", [1, 1, 5, 0, 257, 2, 65535, 76, .. squadWithHero, 77, 0, 0, new Delta()]);

        var battle = Assert.Single(await server.Client.History.GetLastArenaItemsAsync());

        // The 65535 in the reply is read as a signed 16-bit number and becomes -1.
        Assert.Equal((true, false, -1), (battle.AttackerWon, battle.IsCurrentUserAttacker, battle.RatingChange));
        Assert.Equal(("Ann", "$Unknown.77"), (battle.AttackerName, battle.DefenderName));
        Assert.Equal(2, battle.AttackerSquad.Hero!.GetAbilityPoints(AbilityTypeIds.Fury));
        var unit = Assert.Single(battle.AttackerSquad.Units);
        Assert.Equal(
            ((CreatureTemplateIds)4, 44, Rarities.Epic, 1, 80), (unit.TemplateId, unit.Level, unit.Rarity, unit.Position, unit.Health));
        Assert.Same(server.Client, battle.DefenderSquad.Client);
        Assert.Null(battle.DefenderSquad.Hero);
    }

    [Fact]
    public async Task A_read_only_squad_is_read_again_in_place_but_refuses_a_taken_position_when_built()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        var squad = new ReadonlySquad(server.Client);
        foreach (var position in new[] { 0, 1, 2 })
        {
            squad.AddUnit(CreatureTemplateIds.OrcArcherGork, 3, Rarities.Rare, position);
        }

        var taken = Assert.Throws<ArgumentException>(() => squad.AddUnit(CreatureTemplateIds.OrcArcherGork, 1, Rarities.Epic, position: 2));
        Assert.Equal("Unit at position already exists.", taken.Message);
        Assert.Equal(3, squad.Units.Count);

        // A hero of level 12 who lists one ability twice, by an id wider than 16 bits; then two units on one position.
        const long fury = (long)AbilityTypeIds.Fury;
        long?[] message = [257, 12, null, 2, 0x10000 + fury, 258, fury, 3, 2, 257, 300, 3, 4, 0, 1, 9, 3, 4, 1, 80];
        // Reading replaces the three units added above and does not apply the position check of
        // AddUnit, so both units on position 1 are kept. Ability ids shrink to 16 bits, which
        // turns 0x10000 + fury back into Fury.
        squad.UpdateFromMessage(new BufferMessageReader(BufferMessageWriter.Encode(writer => Array.ForEach(message, writer.Write))));

        Assert.Equal((12, null), (squad.Hero!.Level, squad.Hero.Affinity));
        Assert.Equal([AbilityTypeIds.Fury, AbilityTypeIds.Fury], squad.Hero.Abilities);
        // Fury is listed with 258 and then with 3, and the later entry wins.
        Assert.Equal(3, squad.Hero.GetAbilityPoints(AbilityTypeIds.Fury));
        // The first unit ends in 0, so no health value follows and it stays null; the second has a
        // 1 and then 80.
        Assert.Equal([(1, 44, null), (1, 9, 80)], squad.Units.Select(unit => (unit.Position, unit.Level, unit.Health)));

        // The hero flag 2 counts as no hero, while the 257 above counted as one, its low byte
        // being 1.
        squad.UpdateFromMessage(new BufferMessageReader(BufferMessageWriter.Encode(writer => Array.ForEach([2L, 0L], writer.Write))));
        Assert.Equal((null, 0), (squad.Hero, squad.Units.Count));
    }

    [Fact]
    public async Task The_catalogue_lists_what_an_inventory_can_hold()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        object?[] fragments = [1, 30, FragmentTypes.RaceFixed, Races.Elf, null, null];
        object?[] abilities = [2, 40, AbilityTypeIds.Taunt, AbilityKinds.CreatureAbility, 41, AbilityTypeIds.Fury, AbilityKinds.HeroSpell];
        server.Answer("WorldMasterDataGetAll", [0, .. fragments, 1, 10, ObjectTypes.CurrencyGold, .. abilities, 1, 50, 0, 1, 60, 1]);

        var catalogue = await MasterData.LoadAsync(server.Client);

        // The creature ability Taunt is left out, and the order is simple objects, abilities,
        // fragments, not that of the reply.
        Assert.Equal(
            ["Simple: CurrencyGold", "Ability: Fury(Spell)", "Fragment: RaceFixed, Elf."],
            catalogue.GetInventoryResources().Select(entry => entry.ToString()));
        Assert.Equal(30, catalogue.GetFragmentId(FragmentTypes.RaceFixed, Races.Elf, null, null));
        // Null is a key part of its own and no wildcard: the fragment has no rarity, so asking
        // with Common finds nothing.
        Assert.Throws<ArgumentException>(() => catalogue.GetFragmentId(FragmentTypes.RaceFixed, Races.Elf, Rarities.Common, null));
    }

    /// <summary>
    /// The numbers are the lists of abilities, templates and spell levels, each with its count
    /// first. The row ids differ, such as 41 and 42, while the value behind the id repeats: ability
    /// 9, template 0 or level 1.
    /// </summary>
    [Theory]
    [InlineData("ability", 2, 41, 9, 0, 42, 9, 2, 1, 50, 0, 1, 60, 1)]
    [InlineData("template", 1, 41, 9, 0, 2, 50, 0, 51, 0, 1, 60, 1)]
    [InlineData("spell level", 1, 41, 9, 0, 1, 50, 0, 2, 60, 1, 61, 1)]
    public async Task A_catalogue_that_names_a_key_twice_fails_to_load(string repeated, params int[] abilitiesTemplatesAndSpellLevels)
    {
        await using var server = await ScriptedServer.WithClientAsync();
        object?[] noFragmentsOneSimpleObject = [0, 0, 1, 10, ObjectTypes.CurrencyGold];
        server.Answer("WorldMasterDataGetAll", [.. noFragmentsOneSimpleObject, .. abilitiesTemplatesAndSpellLevels.Cast<object?>()]);

        var error = await Assert.ThrowsAnyAsync<Exception>(() => MasterData.LoadAsync(server.Client));

        Assert.True(error.InnerException is ArgumentException, repeated);
    }

    [Theory]
    [InlineData("WorldInventoryAddObject", true)]
    [InlineData("WorldInventoryDisassemble", false)]
    public async Task An_unknown_object_in_an_inventory_reply_fails_as_a_request_only_while_the_reply_is_read(string command, bool read)
    {
        await using var server = await ScriptedServer.WithClientAsync(new Delta().Creature(42).Resource(10, ObjectTypes.CurrencyGold));
        var inventory = server.Client.Inventory;
        // The delta is empty and does not create object 99, so the id stays unknown to both
        // commands.
        server.Answer(command, 0, new Delta(), 1, ObjectTypes.MagicStone, 99, 1);

        // ThrowsAny is needed because the two types differ. Adding resolves the object while the
        // reply is read, so the request wraps the error; disassembling resolves it afterwards, and
        // the bare exception escapes.
        var error = await Assert.ThrowsAnyAsync<Exception>(() => command == "WorldInventoryDisassemble"
            ? inventory.Disassemble(server.Client.ObjectStorage.GetCreatureById(42)!)
            : inventory.AddResourceAsync(server.Client.ObjectStorage.GetSimpleObjectById(10)!, 1));

        var unknown = Assert.IsType<ArgumentNullException>(read ? error.InnerException : error);
        // The constructor of ArgumentNullException that takes one string treats it as a parameter
        // name, so the text ends up in ParamName.
        Assert.Equal("No  resource found for resource id 99 and type MagicStone.", unknown.ParamName);
        Assert.Equal(read, error.Message == "Error when posting message with commandId Kelvaro2ServerService." + command);
    }

    [Fact]
    public async Task Personal_offers_are_listed_unseen_first_in_one_list_while_one_is_unseen()
    {
        const StoreProductPricePurposes Personal = StoreProductPricePurposes.PersonalOffer;
        await using var server = await ScriptedServer.WithClientAsync(new Delta()
            .Set<UserShopItemCO>(1, new { ProductId = 1, Purpose = Personal, WasViewed = true })
            .Set<UserShopItemCO>(2, new { ProductId = 2, Purpose = Personal })
            .Set<UserShopItemCO>(3, new { ProductId = 3, Purpose = StoreProductPricePurposes.Crystalls })
            .Set<UserShopItemCO>(4, new { ProductId = 4, Purpose = Personal, WasViewed = true }));
        var shop = server.Client.Shop;

        // While one personal offer is unseen, the list holds the viewed ones too: 2 comes first,
        // with 1 and 4 behind it. Product 3 has another purpose.
        var offers = shop.NonViewedPersonal;
        Assert.Equal((ShopProducts)2, offers[0].ProductId);
        Assert.Equal(3, offers.Count);

        await server.ApplyAsync(new Delta().Set<UserShopItemCO>(2, new { WasViewed = true }));
        // Once offer 2 is viewed as well, the same list instance is emptied, so a caller that
        // keeps it sees the change.
        Assert.Same(offers, shop.NonViewedPersonal);
        Assert.Empty(offers);
    }
}
