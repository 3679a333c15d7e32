/*
 * Plays through the tavern: picking a party for a quest, sending it, finishing the quest early or
 * by the clock, claiming the reward and refreshing the list. Journeys open the window from the
 * main map, steer quests and balances through world edits and compare the cells with the quests
 * the client holds. Quests reads that list afresh, and Pick fills the first slot of the selection
 * popup, so the popup must be open before Pick is called. Several journeys count commands or
 * sample single frames, because they test how often and in which order things happen and not only
 * how they end.
 */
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
        // The quest is kept from the start, since its prices and its reward are needed after the
        // list has moved on.
        var quest = Quests(game)[0];
        await game.Tap("TavernCell[0]/StartButton");
        await game.Tap($"{Selection}/Start");
        await game.DismissEnglish("every slot");
        await game.SeesNo($"{Selection}/Hint");
        await Pick(game);
        // Emptying the slot and picking again checks that a removed hero can be chosen once more,
        // as Pick takes the first cell both times.
        await game.Tap("Position1/RemoveFromSquad");
        await game.Snap("tavern-selection-empty");
        await Pick(game);
        await game.Snap("tavern-selection");
        await game.Tap($"{Selection}/Start");
        await game.Sees("TavernCell[0]/1/Hero");

        await game.Edit(world => world.Set(ObjectTypes.CurrencyCrystalls, quest.CrystalCompletionPrice - 1));
        await game.Tap("TavernCell[0]/FinishButton");
        await game.DismissEnglish("enough crystals");
        await game.Tap("TavernCell[1]/Lock");
        // Waiting for the client to report the lock keeps the snapshot from catching a half-done
        // change.
        await game.Until(() => Quests(game)[1].State == Locked);
        await game.SeesNo("Loading");
        await game.SeesNo("TavernCell[1]/Lock/Selected");
        await game.SnapWhenPainted("tavern");
        await game.Edit(world => world.Set(ObjectTypes.CurrencyCrystalls, quest.CrystalCompletionPrice));
        // The label is fetched while it is visible, because finishing the quest hides it and its
        // text is read afterwards.
        var timer = (await game.Sees("TavernCell[0]/TimerText")).Require<Label>();
        await game.Tap("TavernCell[0]/FinishButton");
        await game.Sees("ClaimButton");
        await game.SeesNo("FinishButton");
        Assert.Equal(0, game.Client.Inventory.Crystalls);

        // The hidden timer holds the words of a finished quest, not the time that was left.
        var completed = Journey.SpeaksEnglish ? "Completed" : await game.Read(() => TranslationHelper.GetText("Completed"));
        Assert.Equal(completed, await game.Read(() => timer.Text));

        // The target amount is worked out before the claim, so that rewards the player already
        // owned are not mistaken for the new ones.
        var (reward, expected) = (quest.RewardObject!, game.Client.Inventory.GetQuantity(quest.RewardObject!) + quest.RewardQuantity);
        await game.Tap("ClaimButton");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("ClaimButton");
        Assert.Equal(expected, game.Client.Inventory.GetQuantity(reward));
    }

    [Fact]
    public async Task A_cell_that_cannot_be_filled_is_reported_with_the_step_it_came_to()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything());
        await game.OpenWindow("Tavern");
        var cell = await game.Sees("TavernCell[0]/Background");
        await game.SeesNo("TavernCell[0]/Background/Wanted");

        // Without its third slot the cell cannot gather the places of the party.
        await game.Do(() => cell.Part("3").Named("Gone"));
        game.ExpectError("Code marker");
        // Locking the quest makes the cell fill again, and this time it meets the missing slot.
        await game.Tap("TavernCell[0]/Lock");
        await game.Until(() => game.Log.Any(entry => entry.IsFailure && $"{entry}".Contains("Code marker", StringComparison.Ordinal)));
        Assert.Contains(game.Log, entry => $"{entry}".Contains("Code marker 16000", StringComparison.Ordinal));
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
        // The text ends after the tens of the seconds, so anything from 00:02:50 to 00:02:59 will
        // do. The quest takes three minutes, which is why the skip further down ends it.
        await game.SeesText("00:02:5", "TavernCell[0]/TimerText");
        // The button is fetched while it is visible, so that its state and its listeners can be
        // checked once the quest is done and it is hidden.
        var finish = (await game.Sees("TavernCell[0]/FinishButton")).Require<Button>();
        await game.Tap("TavernCell[1]/Lock");
        await game.Until(() => before[1].State == Locked);

        // With 20 crystals the first refresh goes through and leaves 0, so the second must be
        // refused.
        await game.Edit(world => world.Set(ObjectTypes.CurrencyCrystalls, 20));
        await game.Tap("RefreshButton");
        await game.Until(() => game.Client.Inventory.Crystalls == 0);
        await game.Tap("RefreshButton");
        await game.Dismiss("enough crystals");
        // Intersect keeps the order of the new list and drops quests that were not in the old one.
        // What remains must be the running and the locked quest, in that order, so the others were
        // replaced.
        Assert.Equal(before[..2], Quests(game).Intersect(before));
        var list = await game.Sees("QuestsList/Viewport/Content");
        // Only active cells are counted, since the content may also hold cells that are switched
        // off.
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
        // New quests arrive while the player is on the hub. A tutorial still waiting for a first
        // quest would open now, over the wrong window.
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
        // This gives three creatures of level 9, two elves and a human, which is just enough for
        // the party. The quest below asks for a human, anyone and an elf.
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything()
            .AddCreature(CreatureTemplateIds.ElfArcherAmeria, level: 9, count: 2).AddCreature(CreatureTemplateIds.HumanArcherMilissa, level: 9));
        await game.Edit(world => world.ClearTavern().AddTavernQuest((9, Races.Human), (9, null), (9, Races.Elf)));

        // Every fill marks a quest not yet viewed, also while an earlier mark is on its way.
        var marks = game.CountCommand("WorldModeRovivIvadQuestMarkViewed");
        var answer = game.HoldCommand("WorldModeRovivIvadQuestMarkViewed");
        await game.OpenWindow("Tavern");
        await game.BackToHub();
        await game.OpenWindow("Tavern");
        answer();
        // The window was opened twice while the first mark was unanswered, so two marks must be
        // sent. The count is checked again at the end, so later fills must add none.
        await game.Until(() => marks() == 2);

        // The slots are laid out one a frame once the popup has shown.
        await game.Tap("TavernCell[0]/StartButton");
        var slotsShown = new List<int>();
        // Takes one sample a frame until three slots are seen. The limit of 1000 samples ends the
        // loop if they never come, and the comparison below then fails.
        while (slotsShown is not [.., 3] && slotsShown.Count < 1000)
        {
            await game.Frames();
            slotsShown.Add(await game.Read(() => Enumerable.Range(1, TavernUI.PartySize).Sum(slot => Locator.Matches($"{Selection}/PlaceHolder{slot}").Count)));
        }

        // Distinct drops frames in which nothing changed, but a frame that brought two slots at
        // once leaves a gap, such as 0, 1, 3, and fails.
        Assert.Equal([0, 1, 2, 3], slotsShown.Distinct());
        await game.Sees("PlaceHolder1/Faction");
        await game.SeesNo($"{Selection}/Description");
        await game.SeesNo("PlaceHolder2/Faction");
        await game.SeesNo("PlaceHolder4");
        await game.Snap("tavern-party-empty");
        // Slot 1 has one candidate, the human. Slot 2 takes any race, but the human is used, so
        // two elves remain. One of them is picked, which leaves one for slot 3. If picked heroes
        // were offered again, slot 2 would have three candidates and slot 3 two.
        foreach (var (slot, candidates) in new[] { (1, 1), (2, 2), (3, 1) })
        {
            await game.Tap($"{Selection}/PlaceHolder{slot}");
            // The last candidate is tapped and the cell after it must be missing, so the two steps
            // together fix the exact number of candidates.
            await game.Tap($"SetHeroesPopUp/HeroCell[{candidates - 1}]");
            await game.SeesNo($"SetHeroesPopUp/HeroCell[{candidates}]");
            await game.Tap("SetHeroesPopUp/Select");
            await game.SeesNo("SetHeroesPopUp");
        }

        // The star rows of the party follow one slot a frame.
        var card = await game.Sees("TavernCell[0]/Background");
        // A slot counts once it is active and at least one of its stars is. Slots that are active
        // but still without stars do not count.
        int Starred() => Enumerable.Range(1, TavernUI.PartySize)
            .Count(slot => card.Part($"{slot}").Active && card.Part($"{slot}/Rarity").Children.Any(star => star.Active));
        // The first sample comes before the start is tapped, so the 0 expected below does not
        // depend on catching the first frame.
        List<int> starred = [await game.Read(Starred)];
        await game.Tap($"{Selection}/Start");
        while (starred[^1] < 3 && starred.Count < 1000)
        {
            await game.Frames();
            starred.Add(await game.Read(Starred));
        }

        Assert.Equal([0, 1, 2, 3], starred.Distinct());
        await game.Sees("TavernCell[0]/3/Hero");
        await game.SeesNo("TavernCell[0]/4");
        await game.SeesNo(Selection);
        await game.SnapWhenPainted("tavern-party-sent");
        Assert.Equal(2, marks());
    }

    /// <summary>
    /// Copies the list but not the quests in it. A result kept from before a refresh therefore
    /// keeps its members, while the state of a quest in it can still be watched.
    /// </summary>
    private static List<UserRovivIvadQuestCO> Quests(Journey game) => [.. game.Client.PlayModes.RovivIvad.Quests];

    /// <summary>
    /// Puts the first hero on offer into the first slot and returns once the hero popup has closed.
    /// It does not send the party.
    /// </summary>
    private static async Task Pick(Journey game)
    {
        await game.Tap($"{Selection}/PlaceHolder1");
        await game.Tap("SetHeroesPopUp/HeroCell[0]");
        await game.Tap("SetHeroesPopUp/Select");
        await game.SeesNo("SetHeroesPopUp");
    }
}
