/*
 * Plays the arena from a newcomer's first defence to fights, the log, the leaderboard and the
 * reward countdown, and checks how its windows behave when the server refuses, is slow or answers
 * late. The tests steer the server's side with three tools: FailCommand has a coming command
 * refused, HoldCommand keeps an answer back until the returned function is called, and
 * CountCommand counts requests from the moment it is called. They have to be set up before the
 * action that sends the command. Waiting for a count or a refusal ties the next step to what the
 * server has received, not to time.
 */
namespace Kelvaro2.Journeys;

public sealed class ArenaTests
{
    [Fact]
    public async Task A_newcomer_must_set_a_defence_and_then_wins_score_that_the_log_shows()
    {
        await using var game = await Journey.InMode("Arena", null, "Arena");
        await game.Sees("SetDefenceArena");
        Assert.Equal(("", ""), (await game.TextOf("RankScore/Text"), await game.TextOf("ArenaScrolls/Text")));
        // Leaving without a defence leads back to the hub, and the next visit has to ask for one
        // again.
        await game.Tap("SetDefenceArena/Back");
        await game.Sees(MapNavigation.Hub);
        await game.OpenWindow("Arena");
        await game.Tap("SetDefenceArena/SetDefence");
        await game.Acknowledge("SelectAtLeastOne");
        await game.PlaceCreature(2);
        await game.PlaceCreature(5);
        await game.SeesEnglish("Your power", "SetDefenceArena/Power/Caption");
        await game.SeesNo("SetDefenceArena/Power/Hint");
        await game.SnapWhenPainted("arena-defence");
        // A refused defence must leave the chosen creatures in their places, so that a second tap
        // can send the same line-up.
        game.FailCommand("WorldModeArenaCreateDefenceSquad");
        await game.Tap("SetDefenceArena/SetDefence");
        await game.Refused("WorldModeArenaCreateDefenceSquad");
        await game.Sees("SetDefenceArena/Lineup/Position5/Hero");
        await game.Tap("SetDefenceArena/SetDefence");
        await game.WalkTutorial("arena-tutorial");
        var arena = game.Client.PlayModes.Arena;
        // The places filled above count from one and the saved positions from zero: 2 and 5 become
        // 1 and 4.
        Assert.Equal([1, 4], arena.DefeneSquad!.Units2.Select(unit => unit.Position).Order());

        // A row can be in the list before its user, hero and squad are loaded, so the cells are
        // compared only when all three are there.
        await game.Until(() =>
            arena.TopList.Any() && arena.TopList.All(row => row is { UserQM: not null, Hero: not null, DefenceSquad: not null }));
        await game.SeesText(arena.TopList.Single(row => row.Position == 0).UserQM!.Name!, "ArenaCell[0]");
        await game.Sees("ArenaCell[0]/Lineup/1/Hero");
        Assert.Contains(arena.TopList, row => row.UserQMId == game.Client.User.UserId);
        await game.SeesNo("ArenaCell/Background/Own");
        await game.SnapWhenPainted("arena");
        await game.Tap("Bottom/Log");
        await game.Sees("ArenaLogPopUp/NoData");
        await game.Snap("arena-log-empty");
        await game.Tap("ArenaLogPopUp/Back");

        await game.Tap("Bottom/Attack");
        await game.SeesNo("ChooseEnemyArenaPopUp/Overlay");
        await game.Sees("Enemy3/StartBattleButton");
        await game.SnapWhenPainted("arena-opponents");
        await game.Tap("Enemy3/StartBattleButton");
        await game.Tap("StartBattlePopUp/StartBattleButton");
        await game.FightAndReturnTo("Arena");
        // The rating starts at 1000, so the log must show the win as the difference: a rating of
        // 1020, say, would read +20.
        Assert.True(arena.Rating > 1000);
        await game.SeesText($"{arena.Rating}", "RankScore");
        await game.Tap("Bottom/Log");
        await game.SeesText($"+{arena.Rating - 1000}", "ArenaLogCell");
    }

    [Fact]
    public async Task A_failed_log_or_choice_of_opponents_keeps_its_cover_and_the_last_scroll_ends_the_choice()
    {
        // Four attacks suffered give four log entries, of which ArenaLogCell[3] is the last. The
        // single scroll is spent by the simulation further down, and that is what ends the choice.
        await using var game = await Journey.InMode("Arena", world => world.JoinArena(attacksSuffered: 4).Set(ObjectTypes.ArenaScroll, 1));
        await FailsUnderItsCoverAndOpensAgain("WorldHistoryGetLastByTypes", "Bottom/Log", "ArenaLogPopUp");
        await game.Sees("ArenaLogCell[3]");
        await game.Snap("arena-log");
        await game.Tap("ArenaLogPopUp/Back");

        // A card that fails to fill spoils neither the others nor the cover's leaving. The avatars known so far have expired.
        await game.Skip(TimeSpan.FromMinutes(6));
        // Avatars are asked for while cards fill, so this refusal waits through the helper's first
        // opening, which gets no opponents, and strikes the second.
        game.FailCommand("WorldAvatarGetByUserQMId");
        await FailsUnderItsCoverAndOpensAgain("WorldModeArenaGetBattleCandidates", "Bottom/Attack", "ChooseEnemyArenaPopUp");
        await game.Refused("WorldAvatarGetByUserQMId");
        var cards = await game.Sees("ChooseEnemyArenaPopUp/EnemyList");
        // Exactly one card stays without a power, the one whose avatar was refused.
        await game.Until(() => cards.Children.Count(card => card.Part<Label>("PowerValue").Text.Length > 0) == cards.Children.Count - 1);
        // Makes one card more than there are opponents: the refresh has nobody for the copy and
        // must hide it. The copy stays among the children, so the number of real cards is one less
        // than their count.
        var spare = await game.Read(() => cards.Children[^1].Copy(cards).Also(card => card.Active = true));
        await game.Tap("ChooseEnemyArenaPopUp/Refresh");
        await game.Until(() => !spare.Active);

        // A card whose refill fails is taken away, rather than left with the new opponent's rank and name over the last one's line-up.
        var real = await game.Read(() => cards.Children.Count - 1);
        await game.Until(() => cards.Children.Count(card => card.Active) == real);
        await game.Skip(TimeSpan.FromMinutes(6));
        game.FailCommand("WorldAvatarGetByUserQMId");
        await game.Tap("ChooseEnemyArenaPopUp/Refresh");
        await game.Refused("WorldAvatarGetByUserQMId");
        await game.Until(() => cards.Children.Count(card => card.Active) == real - 1);
        await game.Tap("ChooseEnemyArenaPopUp/Refresh");
        await game.Until(() => cards.Children.Count(card => card.Active) == real);

        // The simulation refills the cards, and a card's button leads nowhere until its fill has the opponent's power.
        var power = await game.Read(() => Scenes.Search("Enemy1/PowerValue")!.Require<Label>());
        await game.Tap("Enemy1/StartBattleButton");
        // Emptied by hand, so that the text coming back proves that the card was filled again
        // after the simulation.
        await game.Do(() => power.Text = "");
        await game.Tap("SimulateBattleButton");
        var okButton = await game.Sees("BattleResultPopUp/Ok");
        // Ok must wear the same sprite as Replay and be the only active button in its row, with
        // none beside it that leads onward.
        var (ok, replay, hasOnward) = await game.Read(() =>
        {
            var buttons = okButton.Parent!;
            return (buttons.Part<Image>("Ok").Sprite, buttons.Part<Image>("Replay").Sprite, buttons.Children.Count(child => child.Active) > 1);
        });
        Assert.Equal((replay, false), (ok, hasOnward));
        await game.CloseResult();
        await game.Until(() => power.Text.Length > 0, "the card filled again");
        // The one scroll is spent by now, so the start is answered with the shortage, and the
        // choice closes.
        await game.Tap("Enemy1/StartBattleButton");
        await game.Acknowledge("NotEnoughArenaScrolls");
        await game.SeesNo("ChooseEnemyArenaPopUp");
        Assert.Equal("0", await game.TextOf("ArenaScrolls/Text"));

        // Refused once, the popup keeps its cover and says nothing; Back closes it, and the next opening fills it.
        async Task FailsUnderItsCoverAndOpensAgain(string command, string button, string popup)
        {
            game.FailCommand(command);
            await game.Tap(button);
            // The refusal is waited for first, because a cover seen earlier could be that of
            // ordinary loading.
            await game.Refused(command);
            await game.Sees($"{popup}/Overlay");
            await game.Tap($"{popup}/Back");
            await game.Tap(button);
            await game.SeesNo($"{popup}/Overlay");
        }
    }

    [Fact]
    public async Task A_card_that_is_filled_again_starts_no_fight_until_it_has_its_new_opponent_s_power()
    {
        await using var game = await Journey.InMode("Arena", world => world.JoinArena());
        await game.Tap("Bottom/Attack");
        var cards = await game.Sees("ChooseEnemyArenaPopUp/EnemyList");
        await game.Until(() => cards.Children.All(card => card.Part<Label>("PowerValue").Text.Length > 0), "every card is filled");

        // The avatars known so far have expired, so the refill waits for them before the power and the start button.
        await game.Skip(TimeSpan.FromMinutes(6));
        var asked = game.CountCommand("WorldAvatarGetByUserQMId");
        // The counter tells when the refill has reached the server, and the held answer keeps it
        // waiting there, so the card can be looked at half filled.
        var answer = game.HoldCommand("WorldAvatarGetByUserQMId");
        await game.Tap("ChooseEnemyArenaPopUp/Refresh");
        await game.Until(() => asked() > 0, "the refill asks for an avatar");
        var start = cards.Children[0].Part<Button>("StartBattleButton");
        // A few frames let the popup do whatever it does before the answer comes. The card must
        // then be locked, and its button must have no listener left over from the opponent before.
        await game.Frames(5);
        var (isLocked, leadsOn) = await game.Read(() => (!start.AcceptsInput, start.Clicked.HasListeners));
        answer();
        Assert.Equal((true, false), (isLocked, leadsOn));

        await game.Tap("Enemy1/StartBattleButton");
        await game.Sees("StartBattlePopUp");
    }

    [Fact]
    public async Task A_shorter_list_that_comes_while_the_last_one_s_fills_wait_keeps_the_card_it_has_no_opponent_for_hidden()
    {
        await using var game = await Journey.InMode("Arena", world => world.JoinArena());
        await game.Tap("Bottom/Attack");
        var cards = await game.Sees("ChooseEnemyArenaPopUp/EnemyList");
        var popup = await game.Read(() => Scenes.First<ChooseArenaEnemyPopUp>()!);
        await game.Until(() => popup.UpdateQueueObjects.Count == 0 && cards.Children.All(card => card.Active), "every card is filled");
        var (last, count) = await game.Read(() => (cards.Children[^1], cards.Children.Count));

        // A slow machine: the cards' fills wait in the popup's queue while the next list comes.
        var isSlow = true;
        // Puts itself back at the head of the queue when it runs, so the fills queued behind it
        // wait until isSlow is false.
        void Stall()
        {
            if (isSlow)
            {
                popup.UpdateQueueObjects.Insert(0, new UpdateQueueObject(Stall));
            }
        }

        await game.Do(() => popup.Defer(Stall));
        await game.Tap("ChooseEnemyArenaPopUp/Refresh");
        // One entry for Stall and one fill for each card: with three cards, 1 + 3 = 4. The second
        // list brings as many opponents again, which makes 1 + 2 * 3 = 7.
        await game.Until(() => popup.UpdateQueueObjects.Count == 1 + count, "the first list's fills wait");

        // The next list is one opponent short of the cards: one more card before them leaves the last without an opponent.
        await game.Do(() => last.Copy(cards).SiblingIndex = 0);
        await game.Tap("ChooseEnemyArenaPopUp/Refresh");
        // The last card is hidden while the first list's fill for it is still queued. That stale
        // fill must not show it again once the queue runs.
        await game.Until(() => popup.UpdateQueueObjects.Count == 1 + 2 * count && !last.Active, "the second list hides the last card");
        await game.Do(() => isSlow = false);
        await game.Until(() => popup.UpdateQueueObjects.Count == 0 && cards.Children.Where(card => card != last)
            .All(card => card.Active && card.Part<Button>("StartBattleButton").AcceptsInput), "the second list's cards are filled");
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.False(await game.Read(() => last.Active));
    }

    [Fact]
    public async Task The_choice_asks_for_opponents_once_it_has_shown_and_lays_out_one_slot_s_stars_a_frame()
    {
        await using var game = await Journey.InMode("Arena", world => world.JoinArena());
        var coveredWhileFading = false;
        var frame = 0;
        var starredAt = new Dictionary<Node, int>();
        await game.Tap("Bottom/Attack");
        // The condition is also the probe: it is evaluated repeatedly while the window fades in
        // and fills, and notes for each slot the first count at which its stars had a size. TryAdd
        // leaves that first entry alone when later checks see the slot again.
        await game.Until(() =>
        {
            frame++;
            var popup = Popup.Visible.Find(popup => popup.Name == "ChooseEnemyArenaPopUp");
            var slots = popup?.Node.Part("Container/EnemyList").Children.SelectMany(card => card.Part("Lineup").Children).ToList() ?? [];
            if (popup is { State: SheetState.Showing })
            {
                // A cover during the fade would mean that the opponents were asked for before the
                // window had shown.
                coveredWhileFading |= popup.Node.Part("Container/Overlay").Active;

                // Stars that are not laid out yet, whatever the cards showed before.
                foreach (var star in slots.SelectMany(slot => slot.Part("Rarity").Children))
                {
                    star.Size = default;
                }
            }

            foreach (var slot in slots.Where(slot => slot.Part("Rarity").Children[0].Size.X > 0))
            {
                starredAt.TryAdd(slot, frame);
            }

            // Asking for more than six keeps the wait from ending at the start, when 0 heroes and
            // 0 starred slots would match too.
            return popup is { State: SheetState.Shown } && slots.Count(slot => slot.Part("Hero").Active) == starredAt.Count && starredAt.Count > 6;
        });

        Assert.False(coveredWhileFading);
        // Counts the slots by the frame that laid them out: two in one frame would give a count of
        // 2 and fail.
        Assert.All(starredAt.CountBy(starred => starred.Value), laidOut => Assert.Equal(1, laidOut.Value));
    }

    [Fact]
    public async Task The_leaderboard_lays_out_one_line_up_slot_s_stars_a_frame()
    {
        await using var game = await Journey.OnMainMap(world => world.Seed(1).UnlockEverything().JoinArena());
        var arena = game.Client.PlayModes.Arena;
        var frame = 0;
        var starredAt = new Dictionary<Node, int>();

        // Watched from before the window opens, with no frame between, as a change of the leaderboard may fill it while it fades in.
        await game.Do(() => MapNavigation.GoTo("Arena"));
        await game.Until(() =>
        {
            frame++;
            var slots = Scenes.Search("ArenaLeaderboard/Ranks/Viewport/Content")?.Children
                .SelectMany(cell => cell.Part("Background/Lineup").Children).ToList() ?? [];
            // Here a slot counts as laid out once its first star is active, and its first frame is
            // the one kept.
            foreach (var slot in slots.Where(slot => slot.Part("Rarity").Children[0].Active))
            {
                starredAt.TryAdd(slot, frame);
            }

            return arena.TopList.Any() && arena.TopList.All(row => row.DefenceSquad is not null)
                && slots.Count(slot => slot.Part("Hero").Active) == starredAt.Count && starredAt.Count > 6;
        });

        Assert.All(starredAt.CountBy(starred => starred.Value), laidOut => Assert.Equal(1, laidOut.Value));
    }

    [Fact]
    public async Task A_subscription_answered_after_the_window_was_left_starts_no_countdown_in_its_next_showing()
    {
        const string Subscription = "WorldModeArenaChangeDetailsSubscriptionState";
        await using var game = await Journey.InMode("Arena", world => world.JoinArena());
        var label = (await game.Sees("DailyReset/Text")).Require<Label>();
        await game.Until(() => label.Text.Length > 0, "the first showing has subscribed");
        // Counting starts after the first showing has subscribed, so the leaving's request is
        // number 1 and the second showing's is number 2.
        var asked = game.CountCommand(Subscription);
        await game.BackToHub();
        await game.Until(() => asked() == 1, "the leaving ends the subscription");

        // The server answers in turn: the leaving's and the next showing's requests wait behind the held one.
        var answer = game.HoldCommand(Subscription);
        await game.OpenWindow("Arena");
        await game.Until(() => asked() == 2, "the second showing subscribes");
        await game.BackToHub();
        // One request passes and the next is refused: the second leaving's goes through, and the
        // third showing's subscription fails. The held answer then belongs to a showing that has
        // ended, and a countdown that runs now could only come from it.
        game.FailCommand(Subscription, after: 1);
        await game.OpenWindow("Arena");
        answer();
        await game.Refused(Subscription);

        var still = await game.Read(() => label.Text);
        // A running countdown would change its text within these two seconds.
        await game.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(still, await game.Read(() => label.Text));
    }

    [Fact]
    public async Task The_reward_countdown_keeps_the_instant_it_was_shown_with_until_the_next_visit()
    {
        await using var game = await Journey.InMode("Arena", world => world.JoinArena());
        var arena = game.Client.PlayModes.Arena;

        // A refused subscription leaves the header that was written before it, and no countdown. The refusal is set up once the
        // server has the leaving's request, so that it is the next showing's subscription that is refused.
        var label = (await game.Sees("DailyReset/Text")).Require<Label>();
        await game.Until(() => label.Text.Length > 0, "the first showing has subscribed");
        var asked = game.CountCommand("WorldModeArenaChangeDetailsSubscriptionState");
        await game.BackToHub();
        await game.Until(() => asked() == 1, "the leaving ends the subscription");
        // The count changes while the window is closed, so a 7 in the header shows that the next
        // showing wrote it in spite of its refused subscription.
        await game.Edit(world => world.Set(ObjectTypes.ArenaScroll, 7));
        game.FailCommand("WorldModeArenaChangeDetailsSubscriptionState");
        await game.OpenWindow("Arena");
        await game.Refused("WorldModeArenaChangeDetailsSubscriptionState");
        Assert.Equal("7", await game.TextOf("ArenaScrolls/Text"));
        var still = await game.TextOf("DailyReset/Text");
        await game.Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(still, await game.TextOf("DailyReset/Text"));
        await game.BackToHub();
        await game.OpenWindow("Arena");
        await game.Until(() => label.Text != still, "the countdown runs again");
        var shownFor = arena.NextDailyRewardAt;

        // A day later the client gets a new instant, but the window keeps the one it was shown
        // with. That one has passed, so the text stands still until the next visit takes up the
        // new one.
        await game.Skip(TimeSpan.FromDays(1));
        await game.Until(() => arena.NextDailyRewardAt != shownFor);
        var stopped = await game.Read(() => label.Text);
        await game.Pass(TimeSpan.FromSeconds(3));
        Assert.Equal(stopped, await game.Read(() => label.Text));

        await game.BackToHub();
        await game.OpenWindow("Arena");
        await game.Until(() => label.Text != stopped);

        // The scroll count is read with the standing, not as the inventory changes.
        await game.Edit(world => world.Set(ObjectTypes.ArenaScroll, 3));
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Equal("7", await game.TextOf("ArenaScrolls/Text"));
    }
}
