using static Kelvaro2.Shared.RovivIvadQuestStates;

namespace Kelvaro2.Journeys;

public sealed class TavernJourneys
{
    private const string Selection = "TavernCharacterSelectionPopUp";

    [Fact]
    public async Task A_quest_is_finished_for_exactly_its_price_and_claimed()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything(), "Tavern");
        await game.OpenWindow("Tavern");
        await game.WalkTutorial("tavern-tutorial");
        await game.SeesNo("Tavern/House/Hint");
        var quest = Quests(game)[0];
        await game.Tap("TavernCell[0]/StartButton");
        await game.Tap($"{Selection}/Start");
        await game.Dismiss("every slot");
        await game.SeesNo($"{Selection}/Hint");
        await Pick(game);
        await game.Tap("Position1/RemoveFromSquad");
        await game.Snap("tavern-selection-empty");
        await Pick(game);
        await game.Snap("tavern-selection");
        await game.Tap($"{Selection}/Start");
        await game.Sees("TavernCell[0]/1/Hero");

        await game.Edit(world => world.Set(ObjectTypes.CurrencyCrystalls, quest.CrystalCompletionPrice - 1));
        await game.Tap("TavernCell[0]/FinishButton");
        await game.Dismiss("enough crystals");
        await game.Tap("TavernCell[1]/Lock");
        await game.Until(() => Quests(game)[1].State == Locked);
        await game.SeesNo("Loading");
        await game.SnapWhenPainted("tavern");
        await game.Edit(world => world.Set(ObjectTypes.CurrencyCrystalls, quest.CrystalCompletionPrice));
        await game.Tap("TavernCell[0]/FinishButton");
        await game.Sees("ClaimButton");
        await game.SeesNo("FinishButton");
        Assert.Equal(0, game.Client.Inventory.Crystalls);

        var (reward, expected) = (quest.RewardObject!, game.Client.Inventory.GetQuantity(quest.RewardObject!) + quest.RewardQuantity);
        await game.Tap("ClaimButton");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("ClaimButton");
        Assert.Equal(expected, game.Client.Inventory.GetQuantity(reward));
    }

    [Fact]
    public async Task Locked_and_running_quests_outlast_a_refresh_and_the_clock_ends_a_quest()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything());
        await game.OpenWindow("Tavern");
        var before = Quests(game);
        await game.Tap("TavernCell[0]/StartButton");
        await Pick(game);
        await game.Tap($"{Selection}/Start");
        await game.SeesText("00:02:5", "TavernCell[0]/TimerText");
        var finish = (await game.Sees("TavernCell[0]/FinishButton")).Require<Button>();
        await game.Tap("TavernCell[1]/Lock");
        await game.Until(() => before[1].State == Locked);

        await game.Edit(world => world.Set(ObjectTypes.CurrencyCrystalls, 20));
        await game.Tap("RefreshButton");
        await game.Until(() => game.Client.Inventory.Crystalls == 0);
        await game.Tap("RefreshButton");
        await game.Dismiss("enough crystals");
        Assert.Equal(before[..2], Quests(game).Intersect(before));
        var list = await game.Sees("QuestsList/Viewport/Content");
        await game.Until(() => list.Children.Count(cell => cell.Active) == Quests(game).Count);

        await game.Skip(TimeSpan.FromMinutes(3));
        await game.Sees("TavernCell[0]/ClaimButton");
        Assert.False(await game.Read(() => finish.Node.Active || finish.Clicked.HasListeners), "A done quest can still be finished.");
        await game.SnapWhenPainted("tavern-completed");
        await game.Tap("Tavern/Top/Help");
        await game.Sees("Help_Tavern");
        await game.Snap("tavern-help");
    }

    [Fact]
    public async Task The_tutorial_stops_waiting_for_a_first_quest_when_the_tavern_is_left()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything(), "Tavern");
        await game.Edit(world => world.ClearTavern());
        await game.OpenWindow("Tavern");
        await game.Sees("EmptyLabel");
        await game.SnapWhenPainted("tavern-empty");
        await game.BackToHub();
        await game.Await(game.Client.PlayModes.RovivIvad.RefreshForCrystallsAsync);
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.SeesNo("Tutorial");

        await game.OpenWindow("Tavern");
        await game.Sees("Tutorial");
        await game.SeesNo("EmptyLabel");
    }

    [Fact]
    public async Task A_party_of_three_is_picked_by_race_and_level_and_nobody_twice()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything()
            .AddCreature(CreatureTemplateIds.ElfArcherAmeria, level: 9, count: 2).AddCreature(CreatureTemplateIds.HumanArcherMilissa, level: 9));
        await game.Edit(world => world.ClearTavern().AddTavernQuest((9, Races.Human), (9, null), (9, Races.Elf)));
        var marks = game.CountCommand("WorldModeRovivIvadQuestMarkViewed");
        await game.OpenWindow("Tavern");
        await game.Tap("TavernCell[0]/StartButton");
        await game.Sees("PlaceHolder1/Faction");
        await game.SeesNo("PlaceHolder2/Faction");
        await game.SeesNo("PlaceHolder4");
        await game.Snap("tavern-party-empty");
        foreach (var (slot, candidates) in new[] { (1, 1), (2, 2), (3, 1) })
        {
            await game.Tap($"{Selection}/PlaceHolder{slot}");
            await game.Tap($"SetHeroesPopUp/HeroCell[{candidates - 1}]");
            await game.SeesNo($"SetHeroesPopUp/HeroCell[{candidates}]");
            await game.Tap("SetHeroesPopUp/Select");
            await game.SeesNo("SetHeroesPopUp");
        }

        await game.Tap($"{Selection}/Start");
        await game.Sees("TavernCell[0]/3/Hero");
        await game.SeesNo("TavernCell[0]/4");
        await game.SeesNo(Selection);
        await game.SnapWhenPainted("tavern-party-sent");
        Assert.Equal(1, marks());
    }

    private static List<UserRovivIvadQuestCO> Quests(Journey game) => [.. game.Client.PlayModes.RovivIvad.Quests];

    private static async Task Pick(Journey game)
    {
        await game.Tap($"{Selection}/PlaceHolder1");
        await game.Tap("SetHeroesPopUp/HeroCell[0]");
        await game.Tap("SetHeroesPopUp/Select");
        await game.SeesNo("SetHeroesPopUp");
    }
}
