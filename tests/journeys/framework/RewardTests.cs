/*
 * Shows rewards in the simple reward window and checks how they are grouped into cells. Each test
 * describes its objects in a Delta, gives it to a scripted server and passes objects of that
 * server's client to the window in a separately started game. The first test covers the kinds of
 * reward and how the window closes; the second covers grouping of creatures and the frame-by-frame
 * arrival of their stars.
 */
using Kelvaro2.Client.Tests;

namespace Kelvaro2.Journeys;

/// <summary>A scripted server lets the player own one object of every kind.</summary>
public sealed class RewardTests
{
    private const CreatureTemplateIds Gork = CreatureTemplateIds.OrcArcherGork;

    [Fact]
    public async Task Every_kind_of_reward_gets_its_own_cell_and_equal_ones_are_added_up()
    {
        var world = new Delta()
            .Resource(1, ObjectTypes.CurrencyGold)
            .Set<ObjectSpellLevelCO>(2, new { Id = 2, Level = 3 })
            .Set<ObjectAbilityCO>(3, new { Id = 3, AbilityTypeId = AbilityTypeIds.FortifyPosition, Level = 4 });
        foreach (var type in Enum.GetValues<FragmentTypes>())
        {
            // The type decides both values: type 4 gets id 14 and rarity 3, while types 0 and 1
            // both end at rarity 0 because negative values are raised to it. The rewards below
            // refer to these fragments as ids 10 to 14.
            var (id, rarity) = (10 + (int)type, (Rarities)Math.Max(0, (int)type - 1));
            world.Set<ObjectFragmentCO>(id, new { Id = id, Type = type, RaceId = Races.Orc, RarityId = rarity, TemplateId = Gork });
        }

        await using var server = await ScriptedServer.WithClientAsync(world);
        ResourceAndQuantity Reward(ObjectTypes type, int id, int quantity) => new(server.Client, type, id, quantity);
        ResourceAndQuantity[] rewards =
        [
            Reward(ObjectTypes.CurrencyGold, 1, 125_000),
            Reward(ObjectTypes.SpellLevel, 2, 1),
            Reward(ObjectTypes.Ability, 3, 2),
            .. Enumerable.Range(10, 5).Select(id => Reward(ObjectTypes.Fragment, id, 30)),
            Reward(ObjectTypes.CurrencyGold, 1, 50),
        ];

        await using var game = await Journey.Start();
        await game.Do(() => UIHelper.SimpleRewardPopUp.OnSetWindowActiveMail(rewards, "The guild thanks you for clearing the road."));
        var grid = await game.Sees("Rewards/Content");
        await game.Sees("FactionRarityFragment/Star4");
        await game.Snap("common-rewards");
        // Nine rewards make eight cells, in the order given, because the two amounts of gold share
        // the first cell.
        Assert.Equal(
            "InventoryResourceCell ScrollCell ScrollCell RandomFragment FactionFragment RarityFragment HeroFragment FactionRarityFragment",
            string.Join(' ', grid.Children.Select(cell => cell.Name)));
        // 125,000 and 50 are added up, although the second amount stands at the end of the list.
        Assert.Equal("125050", await game.TextOf("InventoryResourceCell/Text"));
        // Spell and ability use the same kind of cell. The second one is the ability, whose level
        // 4 appears as a Roman numeral.
        Assert.Equal("IV", await game.TextOf("ScrollCell[1]/Level/Text"));
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("SimpleRewardPopUp");

        // The array carries the unfinished task out of Read, so the test can look at it while the
        // window is still open.
        var closed = await game.Read(() => new[] { UIHelper.SimpleRewardPopUp.ShowAsync(rewards[..1], "Daily gift") });
        await game.Sees("SimpleRewardPopUp/Back");
        // A tap near the screen's corner must not close the window; the task completes only after
        // Back is tapped.
        await game.TapAt(new Vector2(20, 20));
        await game.Snap("common-reward");
        Assert.False(closed[0].IsCompleted);
        await game.Tap("SimpleRewardPopUp/Back");
        await game.Await(() => closed[0]);
    }

    [Fact]
    public async Task Creatures_of_one_template_and_rarity_share_a_cell()
    {
        var world = new Delta();
        foreach (var id in Enumerable.Range(1, 4))
        {
            // Creatures 1, 3 and 4 are rare and creature 2 is epic. The level equals the id, so a
            // cell's level tells which creature it shows.
            var rarity = id == 2 ? Rarities.Epic : Rarities.Rare;
            world.Set<ObjectCreatureCO>(id, new { Id = id, TemplateId = Gork, Level = id, RarityId = rarity });
        }

        await using var server = await ScriptedServer.WithClientAsync(world);
        await using var game = await Journey.Start();
        var creatures = Enumerable.Range(1, 4).Select(id => server.Client.ObjectStorage.GetCreatureById(id)!);
        // The cells come at once, without their stars, which follow one cell a frame.
        var grid = await game.Read(() =>
        {
            var popup = UIHelper.SimpleRewardPopUp;
            popup.OnSetWindowActive(creatures);
            return popup.Part("Rewards/Viewport/Content");
        });
        // Counts the cells that are visible and have at least one star lit.
        int Starred() => grid.Children.Count(cell => cell.Active && cell.Part("Rarity").Children.Any(star => star.Active));
        List<int> starred = [await game.Read(Starred)];
        // Takes one count a frame until both cells have stars, and gives up after ten counts so
        // that a failure cannot loop forever.
        while (starred[^1] < 2 && starred.Count < 10)
        {
            await game.Frames();
            starred.Add(await game.Read(Starred));
        }

        // Earlier zeros are dropped, since the first stars may take a few frames. Both cells
        // gaining stars in one frame would give 0, 2 and fail.
        Assert.Equal([0, 1, 2], starred.Skip(starred.LastIndexOf(0)));
        await game.Sees("Rewards/Content");
        await game.Snap("common-reward-creatures");
        // The three rare creatures share a cell with the level of the first, and the epic one has
        // its own.
        Assert.Equal(
            [("3", "1"), ("1", "2")],
            grid.Children.Select(cell => (cell.Part<Label>("Amount/Text").Text, cell.Part<Label>("Level/Text").Text)));
        Assert.DoesNotContain(await game.Read(() => Scenes.All<SoundSource>()), source => source.Clip?.Name == "Reward");
    }
}
