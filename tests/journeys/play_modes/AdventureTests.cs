/*
 * Plays the campaign through its windows: the map with its income and chapters, the chapter
 * window, the line-up before a battle with its tutorial, and the advisor. Each test starts its own
 * game on a prepared world, acts by tapping paths in the scene, and compares what is shown with
 * what the client holds. A refusal is set up with FailCommand before the tap that sends the
 * command. Indices in brackets, as in AdventuresQuest[1], count from zero, while names such as
 * Position2 and Chapter_2 count from one.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

public sealed class AdventureTests
{
    [Fact]
    public async Task A_level_fought_with_four_creatures_earns_three_stars_and_can_then_be_simulated()
    {
        // Eleven cleared levels fill the first chapter's ten and put one into the second: 3 of 30
        // stars there, 33 in all. Winning the twelfth level with three stars makes that 6 of 30
        // and 36 in all, which is why the text on Chapter_3 changes further down.
        await using var game = await Journey.InMode("Adventures", world => world.ClearLevels(11));
        await game.SeesText("3/30", "Chapter_2");
        await game.SeesText("Opens with 36 stars", "Chapter_3");
        Assert.Equal(["Chapter 2", "3/30"], await Words(game, "Chapter_2"));
        await game.SnapWhenPainted("adventures");
        await game.Tap("Chapter_2");
        await game.Tap("AdventuresQuest[1]");
        await game.SeesNo("AdventureChapter/StoryButton");
        await game.SeesText("(100%)", "AdventureChapter/QuestInfo/Rewards");
        Assert.Empty(await Words(game, "AdventureChapter/QuestInfo/Cover"));
        await game.SeesNo("AdventureChapter/QuestInfo/Speaker");
        await game.SeesNo("AdventureChapter/QuestInfo/Rewards/Caption");
        await game.SnapWhenPainted("adventure-chapter");
        await game.Tap("AdventureChapter/StartBattleButton");

        await game.SeesText("four creatures at most", "StartBattlePopUp");
        await game.SeesNo("SimulateBattleButton");
        await game.SeesNo("StartBattlePopUp/Container/Power/Balance");
        await game.Sees("StartBattlePopUp/Container/Lineup/Position1");
        await game.SeesNo("StartBattlePopUp/Container/Lineup/Position1/Name");
        await game.SeesText("Back line", "StartBattlePopUp/Container/Lineup/Lineup.BackLine");
        await game.SeesText("Front", "StartBattlePopUp/Container/Lineup/Lineup.FrontLine");
        await game.SeesText("Enemy power", "StartBattlePopUp/Container/Power/RecommendedLineupLabel");
        await game.SnapWhenPainted("lineup");
        // Taking two out brings the squad down to the four that the level's condition allows.
        await game.Tap("Position2/RemoveFromSquad");
        await game.Tap("Position5/RemoveFromSquad");
        await game.SeesText("without losing", "StartBattlePopUp");
        await game.SeesNo("PlaceHolder2/Text");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.FightAndReturnTo("Adventures");
        await game.SeesText("6/30", "Chapter_2");
        await game.SeesText("Win all the levels", "Chapter_3");

        // The same level again, now won with three stars, so the simulate button that was missing
        // before is offered. The empty fifth place shows that the squad was kept as it was
        // changed.
        await game.Tap("Landmarks/2");
        await game.Tap("AdventuresQuest[1]");
        await game.Tap("AdventureChapter/StartBattleButton");
        await game.Sees("PlaceHolder5");
        await game.SnapWhenPainted("lineup-simulation");
        // The refusal covers one command: the first tap ends in the error window, and the second
        // goes through.
        game.FailCommand("WorldModeAdventureBattleStart");
        await game.Tap("SimulateBattleButton");
        await game.Acknowledge("ErrorOccured");
        await game.Tap("SimulateBattleButton");
        await game.CloseResult();
        await game.SeesNo("StartBattlePopUp");
        // Checked after a refused and a successful simulation, so dust taken for the refused one
        // would show here.
        Assert.Equal(29, game.Client.Inventory.Balance(ObjectTypes.MagicDust));
    }

    [Fact]
    public async Task The_map_pays_its_income_tells_the_story_and_shows_an_enemy_hero()
    {
        // Three hours at 1200 an hour make the 3600 that the label shows and that the gold must
        // grow by.
        await using var game = await Journey.InMode("Adventures", world => world.AddPassiveIncome(hours: 3));
        var gold = game.Client.Inventory.Gold;
        await game.SeesText("3600 + 1200/h", "GoldReward");
        await game.SeesNo("Income/Heading");
        await game.SeesNo("Stars/Heading");
        await game.Tap("CollectButton");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.Until(() => Scenes.Search("GoldReward/Amount/Text")!.Require<Label>().Text == "0 + 1200/h");
        Assert.Equal(gold + 3600, game.Client.Inventory.Gold);

        await game.Tap("StoriesButton");
        await game.Until(() =>
            Scenes.First<AllStoriesPopUp>()?.Node.Part("Content").Children.Count == UIHelper.GetAdventureQuestDialog(11).Count());
        await game.Snap("adventure-stories");
        Assert.True(await game.Read(() => Scenes.Search("AdventuresCell/Name") is null && Scenes.Search("AdventuresCell/Place") is null));
        await game.Tap("AllKnownStoriesPopUp/Back");

        await game.Tap("Chapter_1");
        await game.Tap("AdventuresQuest[9]");
        await game.Sees("EnemyHero");
        await game.SnapWhenPainted("adventure-chapter-hero");
        await game.Tap("EnemyHero");
        await game.Tap("HeroTreePopUp/Back");
        await game.SeesNo("HeroTreePopUp");

        // The fifth level's hero has to be asked for; the first one's answer is at hand, and is the later choice.
        var startWhileLoading = await game.Read(() =>
        {
            // Both choices are made inside one read, with no frame between them, so the fifth
            // level's hero is still on its way when the first level is chosen. The start button is
            // read in between, while the fifth level is the chosen one.
            var chapter = Scenes.First<AdventuresPopup>()!.Node;
            var levels = chapter.Part<ToggleGroup>("QuestList").Toggles;
            levels[4].IsOn = true;
            var canStart = chapter.Part<Button>("StartBattleButton").Interactable;
            levels[0].IsOn = true;
            return canStart;
        });
        // Asking for the same hero and waiting for it gives the late answer its chance, and two
        // more frames let the window act on it. The first level's small stone must still show, as
        // that level was chosen last.
        await game.Await(async () => await (await game.Client.PlayModes.Adventure).GetEnemyHeroAsync(1, 5));
        await game.Frames(2);
        Assert.False(startWhileLoading);
        await game.Sees("Rewards/SmallSummoningStoneReward");
        await game.SeesNo("Rewards/LargeSummoningStoneReward");

        // A level whose enemy cannot be loaded gives the choice back to the level shown, which can still be fought.
        game.FailCommand("WorldModeAdventureGetLevelEnemyHero");
        await game.Tap("AdventuresQuest[6]");
        await game.Refused("WorldModeAdventureGetLevelEnemyHero");
        Assert.True(await game.Read(() => Scenes.First<AdventuresPopup>()!.Node.Part<ToggleGroup>("QuestList").Toggles[0].IsOn));
        await game.Tap("AdventureChapter/StartBattleButton");
        await game.Tap("StartBattlePopUp/Back");
        await game.SeesNo("StartBattlePopUp");
        await game.Tap("AdventureChapter/Top/Back");
        await game.SeesNo("AdventureChapter");
        await game.Do(() => Scenes.Search("ChapterContainer")!.Require<ScrollView>().Distance = 3000);
        await game.Snap("adventures-east");
    }

    [Fact]
    public async Task A_first_level_that_fails_to_load_stays_chosen_with_its_story_line_and_cannot_be_started()
    {
        await using var game = await Journey.InMode("Adventures");
        // Set up before the chapter opens, because opening it chooses the first level and asks for
        // its enemy. There is no level shown earlier that the choice could return to, so this one
        // stays chosen and only the start is locked.
        game.FailCommand("WorldModeAdventureGetLevelEnemyHero");
        await game.Tap("Chapter_1");
        await game.Refused("WorldModeAdventureGetLevelEnemyHero");

        var (isChosen, line, canStart) = await game.Read(() =>
        {
            var chapter = Scenes.First<AdventuresPopup>()!.Node;
            return (chapter.Part<ToggleGroup>("QuestList").Toggles[0].IsOn, chapter.Part<Label>("QuestInfo/Description").Text,
                chapter.Part<Button>("StartBattleButton").Interactable);
        });
        Assert.True(isChosen);
        Assert.Equal(UIHelper.GetAdventureQuestDialog(1).Last().Text, line);
        Assert.False(canStart);
    }

    [Fact]
    public async Task A_squad_emptied_by_the_map_is_filled_again_through_the_line_up_tutorial()
    {
        await using var game = await Journey.InMode("Adventures", world => world.ClearLevels(3), "StartBattlePopUp");
        var squad = (await game.Await(() => game.Client.PlayModes.Adventure)).Squad!;
        // Emptied through the client, so the window opens on a line-up without a creature and the
        // tutorial has three places to ask for.
        await game.Await(() => squad.ChangeUnitsAsync([]));
        await game.Tap("Chapter_1");
        await game.Tap("AdventuresQuest[3]");
        await game.Tap("AdventureChapter/StartBattleButton");

        // One round for each place: Next leads to the list of creatures and one is picked. The
        // round waits until the list has gone, as the next round's check and tap need the window
        // behind it.
        for (var place = 1; place <= 3; place++)
        {
            await game.Sees("Tutorial/Container/Text/Next");
            await game.Snap($"lineup-tutorial-place-{place}");
            await game.Tap("Tutorial/Container/Text/Next");
            await game.Tap("SetHeroesPopUp/HeroCell[1]");
            await game.Tap("SetHeroesPopUp/Select");
            await game.SeesNo("SetHeroesPopUp");
            await game.Sees($"StartBattlePopUp/Container/Lineup/Position{place}");
        }

        await game.SnapWhenPainted("lineup-tutorial-filled");
    }

    /// <summary>
    /// The tutorial wants three creatures, and its last step is the start. The steps are the places
    /// still missing up to three, plus one: six placed give 0 + 1 = 1, one placed gives 2 + 1 = 3,
    /// and none gives 3 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(1, 3)]
    [InlineData(0, 4)]
    public async Task The_line_up_tutorial_asks_only_for_the_places_that_are_still_to_fill(int placed, int steps)
    {
        await using var game = await Journey.OnMainMap(tutorials: ["StartBattlePopUp"]);
        var squad = (await game.Await(() => game.Client.PlayModes.Adventure)).Squad!;
        var units = Enumerable.Range(0, placed)
            .Select(place => new UnitAndPosition(squad.GetCreatureAtPosition(place)!, (byte)place)).ToList();
        await game.Await(() => squad.ChangeUnitsAsync(units));
        var started = false;
        // Opens the line-up window directly, with a start action that only notes that it was
        // called, so no battle is fought.
        await game.Await(() =>
            UIHelper.StartBattlePopUp.OnSetWindowActive(() => Task.FromResult(started = true), null, squad, () => Task.FromResult(9000)));

        // Runs once less than there are steps, since the last step starts the battle and opens no
        // list of creatures.
        for (var step = 1; step < steps; step++)
        {
            await game.Tap("Tutorial/Overlay/Main/Image");
            await game.Tap("SetHeroesPopUp/HeroCell[0]");
            await game.Tap("SetHeroesPopUp/Select");
            await game.SeesNo("SetHeroesPopUp");
        }

        await game.SnapWhenPainted("lineup-tutorial");
        await game.Tap("Tutorial/Overlay/Main/Image");
        await game.Until(() => started);
        Assert.Equal(Math.Max(placed, 3), squad.Units2.Count());
    }

    [Fact]
    public async Task A_creature_that_has_left_the_army_is_neither_counted_nor_saved_and_simulating_needs_dust()
    {
        await using var game = await Journey.OnMainMap(world => world.SetHeroLevel(5).Set(ObjectTypes.MagicDust, 0));
        var squad = (await game.Await(() => game.Client.PlayModes.Adventure)).Squad!;
        var gone = squad.GetCreatureAtPosition(2)!.Id;
        // Takes the creature out of the army in the server's world. Its position, 2, counts from
        // zero, so the window shows the gap as PlaceHolder3.
        await game.Edit(world => world.Rows<ObjectCreatureRow>().Single(creature => creature.Id == gone).UsedInInventory = false);
        var power = await game.Await(() => UIHelper.CalculatePower(game.Client.Inventory.GetCreatures()));
        var started = false;
        await game.Await(() =>
            UIHelper.StartBattlePopUp.OnSetWindowActive(() => Task.FromResult(started = true), null, squad, () => Task.FromResult(9000)));

        await game.Sees("PlaceHolder3");
        await game.SeesText($"Your power: {power}", "StartBattlePopUp");
        await game.Tap("SimulateBattleButton");
        await game.Acknowledge("NotEnoughResources");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.Until(() => started);
        // Starting saves the squad: position 2 must be gone from it, while the other creatures
        // keep theirs rather than closing the gap.
        Assert.Equal([0, 1, 3, 4, 5], squad.Units2.Select(unit => unit.Position).Order());
    }

    [Fact]
    public async Task The_advisor_leads_to_what_he_recommends()
    {
        await using var game = await Journey.OnMainMap();
        await game.Tap("HelperButton");
        await game.Sees("Advisor/Back");
        await game.Snap("advisor");
        await game.Tap("Advisor/Ok");
        // Holds for any window that the advice may lead to, as long as it leads away from the hub.
        await game.SeesNo(MapNavigation.Hub);
    }

    [Fact]
    public async Task The_map_opens_at_its_first_chapter_and_draws_the_one_that_the_campaign_stands_in_as_any_other()
    {
        await using var game = await Journey.InMode("Adventures", world => world.ClearLevels(6 * GameConstants.LevelsPerChapter));
        await game.SeesText("Chapter 7", "Chapter_7");
        Assert.Equal(0, await game.Read(() => Scenes.Search("ChapterContainer")!.Require<ScrollView>().Distance));
        // Compares the names of the active parts directly below each cell, in order, so an extra
        // marker on the current chapter would fail here.
        Assert.Equal(await Shown("Chapter_1"), await Shown("Chapter_7"));

        Task<List<string>> Shown(string chapter) =>
            game.Read(() => Scenes.Search(chapter)!.Children.Where(part => part.Active).Select(part => part.Name).ToList());
    }

    [Fact]
    public async Task A_landmark_opens_its_chapter_once_the_campaign_stands_in_it_though_its_cell_wants_more_stars()
    {
        // Twenty levels bring the campaign to the start of the third chapter, but without a star,
        // so the cell still asks for 36. The landmark goes by where the campaign stands.
        await using var game = await Journey.InMode("Adventures", world => world.ClearLevels(20, stars: 0));
        await game.SeesText("Opens with 36 stars", "Chapter_3");
        await game.Tap("Landmarks/3");
        await game.Sees("AdventureChapter");
    }

    /// <summary>The texts of the labels shown at or below a path, in the order of the tree.</summary>
    private static async Task<List<string>> Words(Journey game, string path)
    {
        // Sees waits for the path to show before its labels are read. Hidden and empty labels are
        // left out, so an empty list means that nothing can be read there, as the check of the
        // cover expects.
        var node = await game.Sees(path);
        return await game.Read(() =>
            node.AllBelow<Label>().Where(label => label.Node.ActiveInScene && label.PlainText != "").Select(label => label.PlainText).ToList());
    }
}
