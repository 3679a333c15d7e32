/*
 * Drives the windows of Eternity, Dungeons and TrialOfLuck by tapping, then checks what they show
 * against the client's data and the commands sent. Each test starts its own Journey, either
 * straight in a mode's window through InMode or on the main map when something must be arranged
 * before the window opens. Counters, failures and held answers apply from the moment they are set
 * up, so they have to precede the step that sends the command. Tests that fight go through
 * FightAndReturnTo, which plays the battle and waits for the window to come back. LoadingScreen
 * and LeaderboardCells look into the live scene, so they are called inside Read or Until.
 */
namespace Kelvaro2.Journeys;

/// <summary>The three modes that are climbed one battle at a time.</summary>
public sealed class LadderTests
{
    [Fact]
    public async Task Fight_tapped_again_and_again_and_the_back_key_while_the_battle_loads_start_one_battle_that_returns_to_its_window()
    {
        // Naming the tutorial in the last argument leaves it to be played, so it has to be walked
        // before the rows can be tapped.
        await using var game = await Journey.InMode("Eternity", null, "Eternity");
        await game.WalkTutorial();
        await game.Tap("Row8/FightButton");
        var fight = await game.Sees("StartBattlePopUp/StartBattleButton");
        // The button's centre is read while the popup still stands. The later taps aim at this
        // bare screen point and so do not depend on finding the button again.
        var at = await game.Read(() => fight.ScreenRect.Center);
        // Counting starts before the first tap, so that tap's command is included in the total.
        var started = game.CountCommand("WorldModeMysteriousEternityBattleStart");

        // The back key goes to the popup on top, whatever lies over it: were that the line-up, the key would close it and then the
        // window under the loading screen, and the battle would return to the hub. Once the loading screen is in, the key would soon
        // be the battle's; the taps are the loading screen's until the battle shows.
        await game.Tap("StartBattlePopUp/StartBattleButton");
        // Each pass taps once more and may press the back key, until the main map is no longer the
        // current scene. From there FightAndReturnTo takes over and waits for the battle canvas.
        while (await game.Read(() => Scenes.Current) == "MainMap")
        {
            await game.TapAt(at);
            // The pattern fails when the loading screen is missing, inactive or only partly
            // opaque, so an alpha of 0.5 still gets the back key and an alpha of 1 does not.
            if (await game.Read(() => LoadingScreen() is not { Node.Active: true, Alpha: 1 }))
            {
                await game.Press(Key.Escape);
            }
        }

        await game.FightAndReturnTo("Eternity");
        // However many passes the loop made, one start command may have gone out.
        Assert.Equal(1, started());
    }

    [Fact]
    public async Task A_win_in_the_eternity_opens_the_row_above()
    {
        await using var game = await Journey.InMode("Eternity", null, "Eternity");
        await game.WalkTutorial("eternity-tutorial");
        await game.Tap("Row8/FightButton");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.FightAndReturnTo("Eternity");

        // Row numbers fall towards the top: beating Row8 finishes it and opens Row7, while Row6
        // still asks for the win below it.
        await game.SeesEnglish("Finished", "Row8");
        await game.Sees("Row7/FightButton");
        await game.SeesEnglish("Win the level below", "Row6");
        await game.SnapWhenPainted("eternity");

        // Borrows the squad of an adventure stage because it has fewer units than the row has
        // slots, which lets the row be checked with empty places.
        var few = (await game.Await(async () => await (await game.Client.PlayModes.Adventure).GetEnemySquadAsync(1, 1)))!;
        var slots = await game.Sees("Row7/Enemies");
        await game.Do(() => slots.ShowInListOrder(few));
        var shown = await game.Read(() => slots.Children.Select(slot => slot.Part("Hero").Active).ToList());
        // Units fill the slots from the first one on: with two units the expected list is true,
        // true and then four times false.
        Assert.Equal(Enumerable.Range(0, 6).Select(slot => slot < few.Units.Count), shown);
        // Guards the comparison above: a squad of six would satisfy it without a single slot
        // having been hidden.
        Assert.Contains(false, shown);
    }

    [Fact]
    public async Task The_eternity_fills_its_rungs_once_shown_with_the_kinds_of_their_enemies_and_leaves_the_table_where_it_was()
    {
        // Starts on the main map instead of in the mode, so that the counter is in place before
        // the window asks for its first creature.
        await using var game = await Journey.OnMainMap(world => world.Seed(1).UnlockEverything().DismissOffers());
        var fetches = game.CountCommand("WorldMasterDataGetCreatureTemplate");
        await game.OpenWindow("Eternity");
        await game.SeesText("Win the level below", "Row6");
        Assert.NotEqual(0, fetches());
        var rungs = await game.Read(() => game.Client.PlayModes.MysteriousEternity.EnemyInfos.Select(rung => $"{rung.Level}").ToList());
        var table = (await game.Sees("Eternity/Pages/Table/Levels")).Require<ScrollView>();
        // The topmost child is the highest rung while EnemyInfos starts at the bottom, hence the
        // reversal. The condition is polled because the fill runs on after the window is shown,
        // and it also fails while the number of rows differs.
        await game.Until(() => table.Content.Children.Reverse().Select(row => row.Part<Label>("Container/Level/Text").Text).SequenceEqual(rungs));
        await game.SeesNo("Eternity/Pages/Standing");
        await game.SeesNo("Row8/Container/Current");

        // The table opens where the ladder starts, and a rung's plate says in words alone whether it is finished or locked.
        Assert.Equal(0, await game.Read(() => table.NormalizedPosition));
        // The last child is the lowest rung. Its fight button must lie inside the viewport, which
        // ties the position 0 checked before to what the player can see.
        Assert.True(await game.Read(() => table.Viewport.ScreenRect.Contains(table.Content.Children[^1].Part("Container/FightButton").ScreenRect.Center)));
        Assert.Empty(await game.Read(() => Locator.Matches("Eternity/Pages/Table/Levels").SelectMany(levels => levels.SelfAndDescendants())
            .Where(node => node.Name is "Done" or "Lock").ToList()));

        // The slots are the scene's to show: the window gives their parts pictures and numbers, and leaves a hidden part hidden.
        var badge = table.Content.Children[^1].Part("Container/Enemies").Children[0].Part("Level");
        // Leaves three marks before the second visit: the table scrolled to its other end, a
        // hidden badge and an emptied text. The first two must survive the refill, and the third
        // must not.
        await game.Do(() =>
        {
            table.NormalizedPosition = 1;
            badge.Active = false;
            badge.SetText("Text", "");
        });
        await game.BackToHub();
        await game.OpenWindow("Eternity");
        // The emptied text being written again shows that the refill has reached this slot.
        // Without that wait the last check could pass before anything had been filled.
        await game.Until(() => badge.Part<Label>("Text").Text.Length > 0);
        await game.Frames(5);
        Assert.Equal((1f, false), await game.Read(() => (table.NormalizedPosition, badge.Active)));
    }

    [Fact]
    public async Task The_eternity_tutorial_waits_for_the_table_and_a_table_that_fails_to_fill_offers_none()
    {
        await using var game = await Journey.OnMainMap(world => world.Seed(1).UnlockEverything().DismissOffers(), "Eternity");
        // The refusal is used up by the first opening, so the second visit can fill the table.
        game.FailCommand("WorldMasterDataGetCreatureTemplate");
        await game.OpenWindow("Eternity");
        await game.Refused("WorldMasterDataGetCreatureTemplate");
        Assert.Null(await game.Read(() => TutorialPopUp.Visible));

        await game.BackToHub();
        // With the answer held back the table cannot finish filling, so a tutorial seen during the
        // next second would have come too early.
        var answer = game.HoldCommand("WorldMasterDataGetCreatureTemplate");
        await game.OpenWindow("Eternity");
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Null(await game.Read(() => TutorialPopUp.Visible));
        answer();

        var eternity = await game.Read(() => View.Find(UIController.ViewCategory, "Eternity")!.Node.Require<EternityUI>());
        await game.Until(() => TutorialPopUp.Visible is not null, "the tutorial is shown");
        // Read once the tutorial is visible: the fill must already have ended by then, and ended
        // well.
        Assert.True(await game.Read(() => eternity.ShowingFill.IsCompletedSuccessfully));
        await game.WalkTutorial();
        await game.SeesEnglish("Win the level below", "Row6");
    }

    [Fact]
    public async Task The_dungeon_sells_at_the_exact_price_and_keeps_the_squad_and_its_wounds()
    {
        await using var game = await Journey.InMode("Dungeons", null, "Dungeons");
        await game.WalkTutorial("dungeon-tutorial");
        await game.SeesNo("Dungeons/Standing/Rules");
        var market = game.Client.Markets.DungeonMarket!;
        var offer = market.Items.First(item => item.Currency!.ObjectType == ObjectTypes.CurrencyGold);
        var (shelf, price) = ($"DungeonsShopCell[{offer.Position}]", offer.Price);
        // One gold short of the price has to be refused. With a price of 500, 499 fails here and
        // 500 succeeds below.
        await game.Edit(world => world.Set(ObjectTypes.CurrencyGold, price - 1));
        await game.Tap(shelf);
        await game.Acknowledge("PurchaseFailed");
        // Holding a shelf, unlike tapping it, opens a notice and buys nothing. The item is picked
        // so that it is not a creature fragment.
        await game.Hold($"DungeonsShopCell[{market.Items.First(item => item.Object is not ObjectFragmentCO).Position}]");
        await game.Acknowledge("OK");
        await game.Edit(world => world.Set(ObjectTypes.CurrencyGold, price));
        await game.Tap(shelf);
        await game.Acknowledge("OK");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesEnglish("Sold", shelf);
        await game.SeesNo("SimpleRewardPopUp");
        await game.SnapWhenPainted("dungeon-market");
        // A balance of exactly 0 shows that the full price was taken once, and that neither the
        // refused tap nor the long press cost anything.
        Assert.Equal((0, true), (game.Client.Inventory.Gold, market.WasViewed));

        await game.Tap("Dungeons/Tabs/Main");
        await game.Tap("StartLevelButton");
        // Position 6 is emptied before the fight, so the missing Health_6 afterwards shows that
        // the changed squad was kept.
        await game.Tap("Position6/RemoveFromSquad");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.FightAndReturnTo("Dungeons");
        await game.SeesEnglish("Stage 2", "Dungeons");
        await game.SeesNo("Health_6");

        // Wounds the dungeon squad to zero in the world's rows. The window is then left and opened
        // again, and the wait for a text starting with "0/" makes sure it shows the new health
        // before the start is tried.
        await game.Edit(world => world.Rows<SquadUnitRow>().Where(unit => unit.Purpose == SquadPurposes.ModeKelvaroDungeon).ToList()
            .ForEach(unit => unit.Health = 0));
        await game.SnapWhenPainted("dungeon");
        await game.BackToHub();
        await game.OpenWindow("Dungeons");
        await game.Until(() => Scenes.Search("Health_1/Text")!.Require<Label>().Text.StartsWith("0/", StringComparison.Ordinal));
        await game.Tap("StartLevelButton");
        await game.Acknowledge("Dungeon.NoHealthLeft");
    }

    [Fact]
    public async Task The_trial_leaderboard_lists_its_players_as_soon_as_its_tab_is_chosen_and_asks_for_no_avatar()
    {
        await using var game = await Journey.InMode("TrialOfLuck");

        // The tabs are chosen once the window has subscribed to the leaderboard, which then has its rows.
        await game.Until(() => Scenes.Search("AttemptsIn/Text")?.Require<Label>().Text.Length > 0, "the showing is over");
        var players = await game.Read(() => game.Client.PlayModes.TrialOfLuck.TopList.Count());
        Assert.NotEqual(0, players);
        var asked = game.CountCommand("WorldAvatarGetByUserQMId");
        // Avatar answers are held back, so the cells counted two frames after the tap cannot owe
        // their presence to one.
        var answer = game.HoldCommand("WorldAvatarGetByUserQMId");
        await game.Tap("TrialOfLuck/Tabs/Leaderboard");
        await game.Frames(2);
        // Both values come from a single read and therefore describe the same moment.
        var (isPageShown, cells) = await game.Read(() => (Scenes.Search("LeaderboardContainer")!.Active, LeaderboardCells()));
        answer();
        Assert.True(isPageShown);
        Assert.Equal(players, cells.Count);
        // Leaves time for a late avatar request before the count is checked, since a request need
        // not go out in the first frames.
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(0, asked());
    }

    [Fact]
    public async Task The_trial_leaderboard_lays_out_one_line_up_slot_s_stars_a_frame()
    {
        await using var game = await Journey.InMode("TrialOfLuck");
        var trial = game.Client.PlayModes.TrialOfLuck;
        await game.Until(() => Scenes.Search("AttemptsIn/Text")?.Require<Label>().Text.Length > 0, "the showing is over");
        await game.Tap("TrialOfLuck/Tabs/Leaderboard");
        var frame = 0;
        var starredAt = new Dictionary<Node, int>();
        // The condition doubles as the sampler: each evaluation advances the frame number and
        // notes newly starred slots. The numbers stand for frames only as long as the condition is
        // evaluated once a frame.
        await game.Until(() =>
        {
            frame++;
            var slots = LeaderboardCells().SelectMany(cell => cell.Part("Background/Lineup").Children).ToList();
            foreach (var slot in slots.Where(slot => slot.Part("Rarity").Children[0].Active))
            {
                // TryAdd keeps the first sighting, so a slot that stays starred is not moved to a
                // later frame.
                starredAt.TryAdd(slot, frame);
            }

            // Ends when the rows have their squads and there are as many starred slots as slots
            // showing a hero. The minimum keeps it from ending at 0 equal to 0, before any hero is
            // shown.
            return trial.TopList.Any() && trial.TopList.All(row => row.Squad is not null)
                && slots.Count(slot => slot.Part("Hero").Active) == starredAt.Count && starredAt.Count > 6;
        }, "every line-up has its stars");

        // The list may have been filled while the window faded in: what was starred by the first look counts as one frame.
        var later = starredAt.Values.Where(at => at > 1).ToList();
        Assert.True(later.Count > 6, $"only {later.Count} slots got their stars after the first look");
        // Groups the slots by the frame of their first stars. Frames 2, 3 and 4 with one slot each
        // pass, whereas two slots first seen at frame 3 fail.
        Assert.All(later.CountBy(at => at), laidOut => Assert.Equal(1, laidOut.Value));
    }

    [Fact]
    public async Task The_trial_pays_tokens_for_a_win_and_its_shop_takes_them()
    {
        // Nineteen tokens pay for one purchase at 10 and leave 9, too few for a second.
        await using var game = await Journey.InMode("TrialOfLuck", world => world.Set(ObjectTypes.PlatinumToken, 19), "TrialOfLuck");
        await game.WalkTutorial("trial-tutorial");
        var trial = game.Client.PlayModes.TrialOfLuck;
        // Rows and their users may arrive at different times, so both are awaited before a name is
        // compared with the first cell.
        await game.Until(() => trial.TopList.Any() && trial.TopList.All(row => row.UserQM is not null));
        await game.SeesText(trial.TopList.MinBy(row => row.Position)!.UserQM!.Name!, "LeaderboardContainer/ArenaCell[0]");
        await game.Snap("trial-leaderboard");

        await game.Tap("TrialOfLuck/Tabs/Shop");
        await game.SeesNo("ShopContainer/MithrilContainer/Caption");
        await game.SeesNo("ShopContainer/MithrilContainer/Prizes");
        await game.Snap("trial-shop");
        game.FailCommand("WorldModeTrialOfLuckUseTokens");
        await game.Tap("MithrilContainer/Buy");
        await game.Refused("WorldModeTrialOfLuckUseTokens");
        Assert.Equal("19", await game.TextOf("MithrilContainer/Token/Amount/Text"));
        await game.Tap("MithrilContainer/Buy");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("SimpleRewardPopUp");
        // The purchase has gone through, yet the label still reads 19: the shop counts the tokens
        // anew when its tab is chosen, which is why the tabs are switched before 9 is expected.
        Assert.Equal("19", await game.TextOf("MithrilContainer/Token/Amount/Text"));
        await game.Tap("TrialOfLuck/Tabs/Main");
        await game.Tap("TrialOfLuck/Tabs/Shop");
        Assert.Equal("9", await game.TextOf("MithrilContainer/Token/Amount/Text"));
        await game.Tap("MithrilContainer/Buy");
        await game.Acknowledge("NotEnoughTokens");

        await game.Tap("TrialOfLuck/Tabs/Main");
        await game.SeesNo("MainContainer/Bottom/Rules");
        await game.SeesNo("MainContainer/Bottom/Tiers");
        await game.Tap("Bottom/StartBattle");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.FightAndReturnTo("TrialOfLuck");
        await game.SeesEnglish("Winning streak: 1", "WinStreak", alike: "1");
        await game.SeesEnglish("Next attempt in", "AttemptsIn");
        await game.SnapWhenPainted("trial");
        Assert.Equal(("4", 10), (await game.TextOf("Attempts/Text"), game.Client.Inventory.Balance(ObjectTypes.BronzeToken)));
    }

    [Fact]
    public async Task The_trial_counts_its_attempts_when_it_is_shown_and_after_a_simulation_but_not_as_they_change()
    {
        await using var game = await Journey.InMode("TrialOfLuck", world => world.Set(ObjectTypes.TrialOfLuckAttempt, 3));
        await game.SeesText("3", "Attempts/Text");
        // Changes the attempts behind the open window. The label must keep its 3 through the
        // following second.
        await game.Edit(world => world.Set(ObjectTypes.TrialOfLuckAttempt, 2));
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal("3", await game.TextOf("Attempts/Text"));

        await game.Tap("Bottom/StartBattle");
        await game.Tap("SimulateBattleButton");
        // A simulation ends without leaving for a battle scene, so only its result is closed;
        // FightAndReturnTo would wait for a scene change.
        await game.CloseResult();
        // One attempt spent from the edited 2 leaves 1, so the label has caught up with both
        // changes at once.
        await game.SeesText("1", "Attempts/Text");
    }

    /// <summary>
    /// Inactive nodes are searched too. The result is null when there is no such node or it carries
    /// no opacity group, which the caller treats as nothing covering the window.
    /// </summary>
    private static OpacityGroup? LoadingScreen() =>
        Scenes.AllNodes(includeInactive: true).FirstOrDefault(node => node.Name == "LoadingWindow")?.Get<OpacityGroup>();

    /// <summary>The names of the avatars on the trial's leaderboard, empty where the cell's bare well is shown.</summary>
    private static List<Node> LeaderboardCells() =>
        [.. Scenes.Search("LeaderboardContainer")!.Part("Ranks/Viewport/Content").Children.Where(cell => cell.Active)];

    [Fact]
    public async Task The_trial_keeps_its_leaderboard_subscription_until_it_has_faded_out()
    {
        await using var game = await Journey.InMode("TrialOfLuck");
        await game.Until(() => Scenes.Search("AttemptsIn/Text")?.Require<Label>().Text.Length > 0, "the showing is over");
        // The same command subscribes and unsubscribes. Counting from after the showing leaves the
        // subscription out, so the next one counted is the one sent on leaving.
        var unsubscribed = game.CountCommand("WorldModeTrialOfLuckChangeLeaderboardSubscribtionState");
        var sheet = await game.Read(() => Scenes.First<TrialOfLuckUI>()!.Sheet);
        var fade = await game.Read(() => sheet.FadeSeconds);
        // A fade of 60 seconds is sure to be still running after the 5 seconds that pass below,
        // which holds the window in its hiding state for the check.
        await game.Do(() => sheet.FadeSeconds = 60);

        await game.Tap("TrialOfLuck/Top/Back");
        await game.Pass(TimeSpan.FromSeconds(5));
        Assert.Equal((SheetState.Hiding, 0), await game.Read(() => (sheet.State, unsubscribed())));

        // The former duration lets the fade end. Then the sheet must be hidden and exactly one
        // command sent.
        await game.Do(() => sheet.FadeSeconds = fade);
        await game.Until(() => sheet.State == SheetState.Hidden && unsubscribed() == 1);
    }

    [Fact]
    public async Task A_refused_leaderboard_subscription_leaves_the_trial_unfilled_and_its_tutorial_for_the_next_visit()
    {
        await using var game = await Journey.OnMainMap(world => world.Seed(1).UnlockEverything().DismissOffers(), "TrialOfLuck");
        game.FailCommand("WorldModeTrialOfLuckChangeLeaderboardSubscribtionState");
        await game.OpenWindow("TrialOfLuck");
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.SeesNo("Tutorial");
        // Both texts are filled by a successful showing, so their being empty shows that the
        // refusal stopped it before that step.
        Assert.Equal(("", ""), (await game.TextOf("AttemptsIn/Text"), await game.TextOf("Bottom/WinStreak/Text")));

        await game.BackToHub();
        // The failure was spent on the first visit. This one subscribes and offers the tutorial,
        // which the failed visit had not used up.
        await game.OpenWindow("TrialOfLuck");
        await game.Sees("Tutorial");
    }
}
