/*
 * Checks the rules for assembling, exiling, upgrading and transforming creatures, filling squads
 * and spending hero points. Each test opens its own Stage, joins players, acts through their
 * client objects and reads the results back from them; IsRefusedAsync wraps the calls that must
 * fail. Steps within a test build on each other, so a step that is moved or added shifts the
 * balances checked after it.
 */
using Kelvaro2.Client;
using static Kelvaro2.Shared.AbilitySpendPointStates;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.LocalServer.Tests;

public sealed class ArmyTests
{
    [Fact]
    public async Task Fragments_become_a_creature_while_there_is_room()
    {
        await using var stage = await Stage.OpenAsync();
        var gork = Goods.Fragments(FragmentKind.Of(OrcArcherGork, Rarities.Unique), 59);
        // A new player already has six creatures, so adding BaseSize - 6 fills the army to the
        // last place.
        var player = await stage.JoinAsync(world => world.Give(gork).AddCreature(ElfWarriorRarde, count: ArmyRules.BaseSize - 6));
        var (inventory, glossary) = (player.Client.Inventory, player.Client.Glossary);

        // The same call passes after the upgrade, so only the missing room refuses it here.
        await player.IsRefusedAsync(() => inventory.AssembleAsync(player.Object(gork)));
        await inventory.UpgradeAsync();
        var creature = (ObjectCreatureCO)(await inventory.AssembleAsync(player.Object(gork)))!;
        // Assembling took 30 of the 59 fragments, and the 29 left are too few for another
        // creature.
        await player.IsRefusedAsync(() => inventory.AssembleAsync(player.Object(gork)));

        Assert.Equal(
            (OrcArcherGork, Rarities.Unique, Races.Orc, 1), (creature.TemplateId, creature.RarityId, creature.RaceId, creature.Level));
        Assert.Equal((45, 3000, 275, 29), (inventory.MaxArmySize, inventory.Gold, inventory.Crystalls, inventory.GetQuantity(gork.Id)));
        Assert.Equal([4000, 50], (await inventory.GetUpgradePriceAsync()).Select(line => line.Quantity));
        // The price line of 4000 is more than either the gold or the crystals left.
        await player.IsRefusedAsync(inventory.UpgradeAsync);

        await player.Client.ObjectStorage.PreloadCreatureTemplatesFromInventoryAsync();
        Assert.False(glossary.WasViewed(OrcArcherGork));
        await glossary.MarkAsViewed(OrcArcherGork);
        Assert.True(glossary.WasViewed(OrcArcherGork));
    }

    [Fact]
    public async Task An_exiled_creature_leaves_every_squad_unless_it_is_locked_foreign_or_the_last()
    {
        await using var stage = await Stage.OpenAsync();
        var (player, other) = (await stage.JoinAsync(), await stage.JoinAsync());
        var (inventory, army) = (player.Client.Inventory, player.Army);

        await army[0].ChangeDisassembleLock(true);
        await player.IsRefusedAsync(() => inventory.Disassemble(army[0]));
        await player.IsRefusedAsync(() => inventory.Disassemble(other.Army[0]));
        await army[0].ChangeDisassembleLock(false);
        // Skips army[0], because the last creature can't be exiled, as the refusal after the loop
        // checks.
        foreach (var creature in army.Skip(1))
        {
            Assert.Equal(creature.DisassembleBlackStoneCount, (await inventory.Disassemble(creature)).Single().Quantity);
        }

        // army[1] was exiled in the loop, so its lock can no longer be changed. army[0] is
        // unlocked again and is refused as the last one.
        await player.IsRefusedAsync(() => army[1].ChangeDisassembleLock(true));
        await player.IsRefusedAsync(() => inventory.Disassemble(army[0]));
        Assert.Equal(50, player[ObjectTypes.BlackStone]);
        // Exile has to take a creature's units out of each squad, so the rows that remain can
        // point only to army[0].
        Assert.All(player.Rows<SquadUnitCO>(), unit => Assert.Same(army[0], unit.Creature));
    }

    [Fact]
    public async Task Squads_take_only_the_players_own_creatures_once_each()
    {
        await using var stage = await Stage.OpenAsync();
        var (player, other) = (await stage.JoinAsync(), await stage.JoinAsync());
        var (squad, army) = (player.Adventure.Squad!, player.Army);
        // In turn: another player's creature, position 6, which lies outside the squad, one
        // creature on two positions, and two creatures on one position.
        UnitAndPosition[][] illegal =
            [[new(other.Army[0], 0)], [new(army[0], 6)], [new(army[0], 0), new(army[0], 1)], [new(army[0], 0), new(army[1], 0)]];

        foreach (var lineUp in illegal)
        {
            await player.IsRefusedAsync(() => squad.ChangeUnitsAsync(lineUp));
        }

        await player.IsRefusedAsync(() => squad.ChangeHeroAbilities2Async([new(AbilityTypeIds.RainOfArrows, 0)]));
        await squad.ChangeUnitsAsync([new(army[2], 4)]);
        await squad.ChangeHeroAbilities2Async([new(AbilityTypeIds.Healing, 3)]);
        Assert.Equal((army[2], 4), (squad.Units2.Single().Creature, squad.Units2.Single().Position));
        Assert.Equal(AbilityTypeIds.Healing, squad.GetHeroAbilityAtPositionAsync(3)?.AbilityTypeId);

        // Both lists may be emptied; it is the start of a battle that demands units.
        await squad.ChangeUnitsAsync([]);
        await squad.ChangeHeroAbilities2Async([]);
        Assert.Empty(squad.HeroAbilities);
        await player.IsRefusedAsync(() => player.Adventure.StartBattleAsync(1, 1));
    }

    [Fact]
    public async Task A_creature_is_upgraded_to_the_top_for_ingots_and_tributes()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.MakeRich().AddCreature(OrcWarriorDaggurn, level: 5, count: 21));
        var (house, starters) = (player.Client.HouseOfTransformation, player.Army[..6]);
        var (creature, ingots) = (starters[0], player[ObjectTypes.CurrencyIngots]);

        // The same upgrade passes once the hero is at level 2, so the hero's level is what refuses
        // it.
        await player.IsRefusedAsync(() => player.TryUpgradeAsync(creature, starters));
        await stage.ArrangeAsync(player, world => world.SetHeroLevel(2));
        await player.IsRefusedAsync(() => house.UpgradeAsync(creature, new Dictionary<byte, List<ResourceAndQuantity>>()));
        Assert.True(await player.TryUpgradeAsync(creature, starters));
        // The 600 belong to the one accepted upgrade; the two refusals before it cost nothing.
        Assert.Equal(ingots - 600, player[ObjectTypes.CurrencyIngots]);

        // The ingots are taken before the tribute is looked at, so these refusals must give them back.
        await player.IsRefusedAsync(() => OfferAsync(creature));
        await starters[1].ChangeDisassembleLock(true);
        await player.IsRefusedAsync(() => OfferAsync(starters[1]));
        await OfferAsync(starters[2]);
        await player.IsRefusedAsync(() => OfferAsync(starters[4]));
        // Of four offers with 100,000 ingots each, only the accepted one is paid, and it costs
        // 1800.
        Assert.Equal(ingots - 600 - 1800, player[ObjectTypes.CurrencyIngots]);

        while (creature.Level < GameConstants.MaxCreatureLevel)
        {
            // An upgrade that doesn't go through fails the test here instead of being tried
            // forever.
            Assert.True(await player.TryUpgradeAsync(creature, starters));
        }

        Assert.Equal(7, player.Army.Count);
        Assert.Empty(await house.GetUpgradeRequirementsAsync(creature));
        await player.IsRefusedAsync(() => player.TryUpgradeAsync(creature, starters));
        // starters[2] was given up as tribute, so it is no longer the player's to ask about.
        await player.IsRefusedAsync(() => house.GetUpgradeRequirementsAsync(starters[2]));

        // Slot 0 takes the ingots and slot 1 the tribute. The 100,000 is a ceiling: the server
        // takes what the level costs and leaves the rest.
        Task OfferAsync(ObjectCreatureCO victim) => house.UpgradeAsync(creature, new Dictionary<byte, List<ResourceAndQuantity>>
        {
            [0] = [new(player.Object(Goods.Ingots(0)), 100_000)],
            [1] = [new(victim, 1)],
        });
    }

    [Fact]
    public async Task Transforming_keeps_the_race_and_costs_more_until_the_next_day()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.SetHeroLevel(2));
        var (house, creature) = (player.Client.HouseOfTransformation, player.Army[0]);

        await house.ChangeTemplateAsync(creature);
        Assert.NotEqual(OrcWarriorDaggurn, creature.TemplateId);
        Assert.Equal(Races.Orc, Creatures.Get(creature.TemplateId).Race);
        // The first change cost 300 ingots; the next one on the same day asks for one tome and 800
        // ingots.
        Assert.Equal([1, 800], (await house.GetChangeTemplatePriceAsync(creature)).TotalPrice.Select(line => line.Quantity));
        await house.ChangeTemplateAsync(creature);
        // The second change used up the last tome, so a third can't be paid.
        await player.IsRefusedAsync(() => house.ChangeTemplateAsync(creature));
        Assert.Equal((0, 3000 - 300 - 800), (player[ObjectTypes.MysticalTome], player[ObjectTypes.CurrencyIngots]));

        await stage.PassAsync(player, TimeSpan.FromDays(1));
        Assert.Empty((await house.GetChangeTemplatePriceAsync(creature)).PenaltyPrice);
        var stranger = (await stage.JoinAsync()).Army[0];
        await player.IsRefusedAsync(() => house.GetChangeTemplatePriceAsync(stranger));
        await player.IsRefusedAsync(() => house.ChangeTemplateAsync(stranger));
    }

    [Fact]
    public async Task Hero_points_follow_one_tree_and_come_back_for_a_price()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.SetHeroLevel(4));
        var hero = player.Client.Hero;
        // These nodes are read again after points are spent, so they must follow the hero's state
        // without being fetched anew.
        var fury = (await hero.GetHeroAbilityTreeAsync(AbilityTypeIds.FuryHeroPower))!.Items.ToList();
        var control = (await hero.GetHeroAbilityTreeAsync(HeroAffinities.WarriorControl))!.Items.First();

        await player.IsRefusedAsync(() => hero.AddAbilityPoint2Async(AbilityTypeIds.IceColdWeakness));
        // fury[3] opens only after points in earlier nodes; it is reachable once the loop has run.
        await player.IsRefusedAsync(() => hero.AddAbilityPoint2Async(fury[3].AbilityTypeId));
        foreach (var node in (int[])[0, 0, 0, 1])
        {
            await hero.AddAbilityPoint2Async(fury[node].AbilityTypeId);
        }

        Assert.Equal((HeroAffinities.WarriorFury, 0), (hero.Affinity, hero.PointsLeft));
        // Three points fill fury[0] and one goes to fury[1]. They bind the hero to the fury tree,
        // so even the first node of the control tree shows None.
        Assert.Equal(
            [Reachable | MaxSpent, Reachable, Reachable, None],
            new[] { fury[0], fury[1], fury[3], control }.Select(node => node.CanAddPointState));
        await player.IsRefusedAsync(() => hero.AddAbilityPoint2Async(fury[1].AbilityTypeId));
        await stage.ArrangeAsync(player, world => world.SetHeroLevel(5));
        Assert.Equal(Reachable | CanSpendPoint, fury[3].CanAddPointState);
        // A free point doesn't help: the control tree stays shut until a reset clears the
        // affinity.
        await player.IsRefusedAsync(() => hero.AddAbilityPoint2Async(control.AbilityTypeId));

        await hero.Reset2Async();
        // This reset used up the HeroAbilityReset and left the 300 crystals alone. All five points
        // are back, one for each hero level.
        Assert.Equal(
            (null, 5, 0, 300),
            (hero.Affinity, hero.PointsLeft, player[ObjectTypes.HeroAbilityReset], player.Client.Inventory.Crystalls));
        await hero.AddAbilityPoint2Async(control.AbilityTypeId);
        // With no HeroAbilityReset left, the price is 50 crystals and 500 ingots: 300 - 50 = 250
        // and 3000 - 500 = 2500.
        Assert.Equal([50, 500], (await hero.GetResetPriceAsync()).Select(line => line.Quantity));
        await hero.Reset2Async();
        Assert.Equal((250, 2500), (player.Client.Inventory.Crystalls, player.Client.Inventory.Ingots));
        await hero.AddAbilityPoint2Async(control.AbilityTypeId);
        await stage.ArrangeAsync(player, world => world.MakePoor());
        await player.IsRefusedAsync(hero.Reset2Async);
    }
}
