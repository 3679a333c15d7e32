/*
 * Plays through the window of achievements, daily quests and login rewards, and checks what its
 * tabs show, what the server is asked and what the player gains. Each test starts a Journey of its
 * own on the main map, changes the world or the clock, and reads the screen again. The tests that
 * watch viewed marks take a counter before the window opens, wait with AllMarked, and let the
 * count come to rest through Settled, so that later counts have a firm base. Rows turns a list's
 * visible cells into tuples, and WhenShown lets a test act in the middle of a filling.
 */
using System.Diagnostics;
using static Kelvaro2.Shared.StatItemTypes;

namespace Kelvaro2.Journeys;

public sealed class ChallengeJourneys
{
    [Fact]
    public async Task Achievements_show_their_next_step_and_a_finished_daily_quest_pays_by_mail()
    {
        // The counts come back in the rows below: 12 missions read as 12/25, and 80
        // transformations just meet a target of 80.
        await using var game = await Journey.OnMainMap(world => world.Count(CampaignMissions, 12).Count(CreatureTransform, 80).ClearMail());
        // The counter hears only commands received after this call, so it has to exist before the
        // window opens and sends its first marks.
        var marks = game.CountCommand("WorldChallengeMarkViewed");
        await game.OpenWindow("Challenges");
        await game.Sees("Tabs/Daily/NewData");
        await game.SeesNo("Challenges/Aside/Hint");
        await game.Snap("challenges");
        var achievements = await Rows(game, "ChallengeList");
        Assert.Contains(("3", "Beat 25 adventure levels", "12/25", null), achievements);
        // The finished achievement is expected at the very end, so this checks the order of the
        // list as well as the stamp.
        Assert.Equal(("4", "Creatures to transform: 80", "80/80", "Completed"), achievements[^1]);
        var achievementsShown = await game.Sees("ChallengeList/Content");
        // An achievement is shown by its objective, not its name. The intersection compares whole
        // label texts, so a name inside a longer text would not be found.
        Assert.Empty(await game.Read(() => achievementsShown.AllBelow<Label>().Select(label => label.PlainText)
            .Intersect(game.Client.Challenges.Achievements.Select(challenge => UIHelper.GetChallengeTypeText(challenge.ChallengeTypeId).Name))));

        // Every filling marks the quests not yet viewed, also while the earlier marks are on their way.
        var answer = game.HoldCommand("WorldChallengeMarkViewed");
        // The daily list is filled twice while the answer is held back. Its quests still read as
        // not viewed the second time, so each is marked twice, which is where the factor of 2
        // below comes from.
        await game.Tap("Tabs/Daily");
        await game.Tap("Tabs/Challenges");
        await game.Tap("Tabs/Daily");
        answer();
        await game.SeesNo("Tabs/Daily/NewData");
        await game.SeesNo("Challenges/Bottom/Caption");
        // The settled count is kept for the last line of the test, which expects it unchanged.
        var marked = await AllMarked(game, marks, 2 * ChallengesUI.MaxDailyQuests);
        await game.SeesText("Renewed in 11:", "DailyRefresh");
        // These deeds leave four quests completed, which the stamps and the bar's fill below both
        // show.
        await game.Edit(world => world.Count(AdventureBattles, 3).Count(SentGifts, 1).Count(MarketRefreshes, 1).Count(MagicStoneUsages, 2)
            .Count(SmallSummoningStoneUsages, 1));
        // The bar's notches tell the counts that the quest for finishing them all asks for, and nothing of its prizes.
        await game.SeesText("4", "Bottom/Pointer_4");
        await game.SeesText("16", "Bottom/Pointer_16");
        await game.SeesNo("Bottom/Pointer_5");
        await game.SeesNo("Pointer_4/Reached");
        await game.SeesNo("Pointer_4/Rewards");
        // The bar has one part more than the 16 quests listed, so notch 8 stands at 8/17 and notch
        // 16 still falls short of the bar's end.
        Assert.Equal(8f / 17, (await game.Sees("Bottom/Pointer_8")).AnchorFrom.X);
        await game.Snap("challenges-daily");
        var quests = await Rows(game, "DailyList");
        // Stamps are compared in list order: nine open quests without one, then three that wait
        // for a VIP level, then four completed, 16 rows in all.
        Assert.Equal(
            [.. new string?[9], "VIP 1", "VIP 2", "VIP 3", .. Enumerable.Repeat("Completed", 4)],
            quests.Select(quest => quest.Stamp));
        // The fill uses the same scale as the notches, so four completed quests reach exactly to
        // the notch of 4.
        Assert.Equal(4f / 17, (await game.Sees("Bottom/Progress/Fill")).Require<Image>().Fill);
        Assert.Contains("Challenge completed: <color=yellow>Adventurer</color>!", await game.Read(() =>
            game.Client.DB.GetTypeView<UserMailItemCO>().Select(mail => MailMessages.GetMailMessage(mail)).ToList()));

        await game.Scroll("DailyList/List", 30);
        await game.Pass(TimeSpan.FromSeconds(1));
        await game.Snap("challenges-daily-done");
        // Level 2 unlocks the quests stamped VIP 1 and VIP 2, so that VIP 3 alone is left when the
        // list is read again.
        await game.Edit(world => world.SetVipLevel(2));
        await game.Tap("Challenges/Top/Help");
        await game.Sees("Help_Challenges");
        await game.Snap("challenges-help");
        await game.Tap("Help_Challenges/Back");
        await game.BackToHub();
        await game.OpenWindow("Challenges");
        // The window opens on the achievements again although the daily quests were in view when
        // it was left, and the bar at the bottom is not shown with them.
        await game.Sees("ChallengeList");
        await game.SeesNo("Challenges/Bottom");
        await game.Tap("Tabs/Daily");
        await game.Sees("DailyList");
        // A row without a stamp gives null here, which is not equal to 'V', so open and completed
        // quests both drop out.
        Assert.Equal(["VIP 3"], (await Rows(game, "DailyList")).Select(quest => quest.Stamp).Where(stamp => stamp?[0] == 'V'));
        // Neither the changed VIP level nor the second visit may send another mark, as all the
        // quests had been viewed by then.
        Assert.Equal(marked, await Settled(game, marks));
    }

    [Fact]
    public async Task The_first_visit_leads_to_the_login_reward_and_the_next_day_brings_another()
    {
        await using var game = await Journey.OnMainMap(tutorials: ["Challenges"]);
        // Taken before any claim, as the base for the 3000 gold checked after the reward.
        var gold = await game.Read(() => game.Client.Inventory.Balance(ObjectTypes.CurrencyGold));
        await game.OpenWindow("Challenges");
        await game.WalkTutorial("challenges-tutorial");
        await game.SeesEnglish("Collect your reward", "NextLogin");

        // The refused claim must show a message and no reward. The second tap then succeeds, so a
        // failure leaves the day open to be claimed.
        game.FailCommand("WorldLogonRewardClaim");
        await game.Tap("Day1");
        await game.Tap("SimplePopUp/Ok");
        await game.SeesNo("SimpleRewardPopUp");

        await game.Tap("Day1");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.Sees("Day1/Finished");
        await game.Sees("Day2/Overlay");
        await game.SeesNo("Tabs/Login/NewData");
        await game.SeesEnglish("Next reward in 11:", "NextLogin", alike: "11:");
        Assert.Equal(gold + 3000, await game.Read(() => game.Client.Inventory.Balance(ObjectTypes.CurrencyGold)));

        await game.Skip(TimeSpan.FromDays(1));
        var days = await game.Sees("Days");
        // The day's change reaches the window some time after the clock is moved, so the checks
        // below wait for the button first.
        await game.Until(() => days.Part<QuenButton>("Day2").Enabled);
        await game.Sees("Tabs/Login/NewData");
        await game.Pass(TimeSpan.FromSeconds(0.5));
        await game.Snap("challenges-login");
        // Exactly one day can be tapped: the claimed one and those still to come must be disabled.
        Assert.Equal(["Day2"], await game.Read(() =>
            days.Children.Where(day => day.Require<QuenButton>().Enabled).Select(day => day.Name).ToList()));
        Assert.Equal(["Day2"], await game.Read(() =>
            days.Children.Where(day => day.Part<Image>("Frame").Effect is not null).Select(day => day.Name).ToList()));
        await game.SeesNo("Day2/Due");

        // The due day's edge glows gold, and keeps glowing, where the days to come keep a quiet one.
        var (due, ahead) = await game.Read(() => (days.Part("Day2").ScreenRect, days.Part("Day3").ScreenRect));
        // Four samples, 0.4 seconds apart, catch a glow that is there at one moment and gone at
        // the next.
        for (var moment = 0; moment < 4; moment++)
        {
            var lit = await game.ColourAt(Journey.AlongTheInside(due, inset: 7));
            var quiet = await game.ColourAt(Journey.AlongTheInside(ahead, inset: 7));
            // Red well above blue makes the edge gold, and the lead in lightness makes it glow. A
            // grey edge, with red equal to blue, fails however bright it is.
            Assert.True(lit.Red - lit.Blue > 24 && Journey.Lightness(lit) > Journey.Lightness(quiet) + 60, $"The due day's edge is {lit}, a later one's {quiet}.");
            await game.Pass(TimeSpan.FromSeconds(0.4));
        }
    }

    [Fact]
    public async Task New_daily_quests_fill_the_open_list_and_the_next_visit_starts_their_countdown()
    {
        await using var game = await Journey.OnMainMap();
        var marks = game.CountCommand("WorldChallengeMarkViewed");
        await game.OpenWindow("Challenges");
        await game.Tap("Tabs/Daily");
        // The label is kept, as the same one is read before the renewal's countdown stops and
        // after the next visit starts it.
        var label = (await game.Sees("DailyRefresh/Text")).Require<Label>();
        var marked = await AllMarked(game, marks, ChallengesUI.MaxDailyQuests);

        await game.Skip(TimeSpan.FromDays(1));
        // The renewed quests come as not viewed, so the open list has to mark a further full set
        // without being opened again.
        await AllMarked(game, marks, marked + ChallengesUI.MaxDailyQuests);
        var stopped = await game.Read(() => label.Text);
        // Three seconds would change a running countdown, so an equal text shows that it stands
        // still until the next visit.
        await game.Pass(TimeSpan.FromSeconds(3));
        Assert.Equal(stopped, await game.Read(() => label.Text));

        // The map is told, rather than tapped, so that nothing the new day brings to it can be in the way.
        await game.Do(MapNavigation.ReturnToHub);
        await game.Sees(MapNavigation.Hub);
        await game.Do(() => MapNavigation.GoTo("Challenges"));
        // The label exists while the window is hidden too, so its text counts as started only once
        // the window is fully shown.
        await game.Until(() => View.Find(UIController.ViewCategory, "Challenges")?.State == SheetState.Shown);
        var started = await game.Read(() => label.Text);
        await game.Pass(TimeSpan.FromSeconds(3));
        Assert.NotEqual(started, await game.Read(() => label.Text));
    }

    [Fact]
    public async Task Daily_quests_renewed_while_their_list_fills_leave_no_error_and_their_change_fills_the_list_again()
    {
        await using var game = await Journey.OnMainMap();
        var marks = game.CountCommand("WorldChallengeMarkViewed");
        await game.OpenWindow("Challenges");
        await game.Tap("Tabs/Daily");
        var marked = await AllMarked(game, marks, ChallengesUI.MaxDailyQuests);
        var content = await game.Sees("DailyList/Content");
        var tabs = await game.Sees("Challenges/Top/Tabs");
        var renewed = false;

        // The cell of a quest that the next day does not bring is put away, so that the next filling shows it again; as it does, the
        // new day's quests replace the old ones, and that quest has no steps any more.
        var tomorrow = Kelvaro2.GameData.ChallengeRules.QuestsOf(1).Select(rules => rules.Type).ToHashSet();
        await game.Do(() =>
        {
            // Repeats the order in which the list shows its quests, so that an index here is also
            // the index of the cell. The overall quest has no cell and is left out.
            var listed = game.Client.Challenges.PeriodicQuests.Where(quest => quest.ChallengeTypeId != ChallengeTypes.PeriodicQuestOverallCompletion)
                .OrderBy(quest => quest.IsCompleted).ThenBy(quest => quest.MinVipLevel).ToList();
            // Needs at least one quest of today that tomorrow lacks; otherwise FindIndex gives -1
            // and there is no such cell.
            var cell = content.Children[listed.FindIndex(quest => !tomorrow.Contains(quest.ChallengeTypeId))];
            // The cell is put away before the component is added, so that the action waits for the
            // filling to show it.
            cell.Active = false;
            cell.Add(new WhenShown(() =>
            {
                var challenges = game.Client.Challenges;
                var renewal = challenges.NextPeriodicRegeneration;
                game.Time.Advance(TimeSpan.FromDays(1));
                var limit = DateTime.UtcNow + Eventually.Limit;
                // Waits in place, which keeps the filling halfway until the new quests are in. The
                // limit goes by real time, as the game's clock has just been moved, and ends the
                // wait if no renewal comes.
                while (challenges.NextPeriodicRegeneration == renewal && DateTime.UtcNow < limit)
                {
                    Thread.Sleep(5);
                }

                // The loop may also end at its limit, so the outcome is noted here and asserted
                // outside.
                renewed = challenges.NextPeriodicRegeneration != renewal;
            }));
            // Switching away and back within one step makes the daily list fill again, and so show
            // the cell put away above.
            tabs.Part<Toggle>("Challenges").IsOn = true;
            tabs.Part<Toggle>("Daily").IsOn = true;
        });

        Assert.True(renewed, "the quests were renewed while the list filled");
        await AllMarked(game, marks, marked + ChallengesUI.MaxDailyQuests);
        // The expected texts are built from the first step of each new quest and sorted, since the
        // comparison is about which quests are listed and not their order.
        var objectives = await game.Read(() => game.Client.Challenges.PeriodicQuests
            .Where(quest => quest.ChallengeTypeId != ChallengeTypes.PeriodicQuestOverallCompletion)
            .Select(quest => string.Format(UIHelper.GetChallengeTypeText(quest.ChallengeTypeId).Text, quest.StepsInOrder()[0].TargetCounterValue))
            .Order().ToList());
        await game.Until(() => content.Children.Where(cell => cell.Active).Select(cell => cell.Part<Label>("ObjectivesText").Text).Order()
            .SequenceEqual(objectives));
    }

    /// <summary>
    /// Waits until the server was asked at least so often and every daily quest reads as viewed, and lets the marks still on their way
    /// arrive; returns how many it has had.
    /// </summary>
    private static async Task<int> AllMarked(Journey game, Func<int> marks, int atLeast)
    {
        // Both conditions are needed: marks are counted before their answers make the quests read
        // as viewed, and after a day's change the old quests may still all read as viewed.
        await game.Until(() => marks() >= atLeast && game.Client.Challenges.PeriodicQuests.All(quest => quest.WasViewed));
        return await Settled(game, marks);
    }

    /// <summary>The count once two seconds have passed without a further mark: those sent before the last answer came take a while.</summary>
    internal static async Task<int> Settled(Journey game, Func<int> marks)
    {
        var quiet = Stopwatch.StartNew();
        // A change seen at any look restarts the two seconds. A mark noticed after 1.75 seconds,
        // for example, means waiting two more from there.
        for (var before = marks(); quiet.Elapsed < TimeSpan.FromSeconds(2);)
        {
            await game.Pass(TimeSpan.FromSeconds(0.25));
            if (marks() != before)
            {
                (before, quiet) = (marks(), Stopwatch.StartNew());
            }
        }

        return marks();
    }

    /// <summary>Runs once, the first time its node is shown again.</summary>
    private sealed class WhenShown(Action action) : Component
    {
        /// <summary>
        /// Holds the action until it has run, and null from then on.
        /// </summary>
        private Action? _action = action;

        protected override void OnEnabled()
        {
            // The field is emptied before the action runs, so that showing the node again, even
            // from within the action, does not run it twice.
            var action = _action;
            _action = null;
            action?.Invoke();
        }
    }

    [Fact]
    public async Task Login_days_that_fail_or_come_late_leave_the_other_tab_in_view()
    {
        await using var game = await Journey.OnMainMap();
        await game.OpenWindow("Challenges");
        game.FailCommand("WorldLogonRewardGetPossible");
        await game.Tap("Tabs/Login");
        await Settle();
        await game.Sees("ChallengeList");

        var tabs = await game.Sees("Challenges/Top/Tabs");
        // The login tab is chosen and left again before its days can arrive, so their late reply
        // must not bring its list into view.
        await game.Do(() => Array.ForEach(["Challenges", "Login", "Daily"], tab => tabs.Part<Toggle>(tab).IsOn = true));
        await Settle();
        await game.Sees("DailyList");
        await game.SeesNo("LoginList");

        // Replies come in order, so the window has had its own once this one is in.
        async Task Settle()
        {
            await game.Await(game.Client.FriendHub.GetFriendSuggestionsAsync);
            // Gives the window a few frames to act on a reply that has come in.
            await game.Frames(5);
        }
    }

    private static async Task<List<(string Step, string Objective, string Progress, string? Stamp)>> Rows(Journey game, string list)
    {
        var content = await game.Sees($"{list}/Content");
        // Spare cells are inactive and left out. The Completed node carries the VIP stamps too, so
        // a stamp does not by itself mean that a quest is done.
        return await game.Read(() => content.Children.Where(cell => cell.Active).Select(cell => (
            cell.Part<Label>("Background/Level/Text").Text,
            cell.Part<Label>("ObjectivesText").Text,
            cell.Part<Label>("Progress/Text").Text,
            cell.Part("Completed").Active ? cell.Part<Label>("Background/Completed/Text").Text : null)).ToList());
    }
}
