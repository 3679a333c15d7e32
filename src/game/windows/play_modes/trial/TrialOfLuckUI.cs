/*
 * Drives a three-tab window over the state in Client.PlayModes.TrialOfLuck. Showing it subscribes
 * first, then selects the fights tab, writes the streak and attempt counts and starts a text loop
 * that ticks each second; hiding it undoes this. A toggle that goes on leads to SelectTab, which
 * refreshes the shop's tokens or the leaderboard before TabSelected switches the pages. The shared
 * _currentWindowState filters out repeated selections, decides which page is visible and tells
 * SimulateBattle what to refresh.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>The trial of luck: fights for a winning streak, the shop that takes the tokens they pay, and the leaderboard.</summary>
public sealed partial class TrialOfLuckUI : PlayModeWindow
{
    /// <summary>
    /// Ties each state to its toggle and its page: Initialize listens to the toggles and
    /// TabSelected switches the pages, so a new tab needs a row here to be reachable and to be
    /// hidden again.
    /// </summary>
    private static readonly (TrialOfLuckWindowState State, string Tab, string Page)[] Tabs =
    [
        (TrialOfLuckWindowState.Fights, "Top/Tabs/Main", "MainContainer"),
        (TrialOfLuckWindowState.Shop, "Top/Tabs/Shop", "ShopContainer"),
        (TrialOfLuckWindowState.Leaderboard, "Top/Tabs/Leaderboard", "LeaderboardContainer"),
    ];

    /// <summary>
    /// Null until Initialize has run, which is why OnDestroyed reaches it with a null check.
    /// </summary>
    private Leaderboard<TrialOfLuckTopListCO> _leaderboard = null!;
    private TrialOfLuckWindowState _currentWindowState;

    private enum TrialOfLuckWindowState
    {
        /// <summary>
        /// The field's starting value and the one hiding restores. It matches no row of Tabs, so
        /// the first selection of a showing is never taken for a repeat.
        /// </summary>
        None,
        Fights,
        Shop,
        Leaderboard,
    }

    private static TrialOfLuck Trial => Client.PlayModes.TrialOfLuck;

    private static int Attempts => Client.Inventory.Balance(ObjectTypes.TrialOfLuckAttempt);

    protected override void Initialize()
    {
        _leaderboard = new(Part("LeaderboardContainer"), row => row.UserQMId, FillCell, hasAvatars: false);
        Node.OnTap("Top/Help", () => UIHelper.HelpTrialOfLuck.SetWindowActive())
            .OnTap("Attempts", () => UIHelper.DescribeObjectType(ObjectTypes.TrialOfLuckAttempt))
            .OnTap("Bottom/StartBattle", ShowStartBattlePopup);
        foreach (var (state, tab, _) in Tabs)
        {
            // Only the change to on selects a tab; the toggle that goes off has nothing to do.
            Part<Toggle>(tab).Changed.Add(isOn => isOn ? SelectTab(state) : Task.CompletedTask);
        }

        InitializeShop();
    }

    protected override bool IsTutorialAfterFill => true;

    /// <summary>The countdowns and the leaderboard's news run on while the window fades out.</summary>
    protected override bool IsNonActiveOnceHidden => true;

    /// <summary>A refused subscription ends the showing here, before the tab, the counts, the countdowns and the tutorial.</summary>
    protected override async Task OnSetWindowActive()
    {
        await Trial.ChangeWorldSubscribtiontateAsync(true);
        // The window may have been hidden during the wait. Its routines were stopped then, so a
        // countdown started now would run on behind a hidden window.
        if (!CheckIfVisible())
        {
            return;
        }

        var fights = Part<Toggle>("Top/Tabs/Main");
        // Going off and on again makes a real change to on, even if the toggle was still on from
        // the last showing, so SelectTab runs for the fights.
        fights.IsOn = false;
        fights.IsOn = true;
        UpdateMetaInfo();
        Run(CountDown());
    }

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("TrialOfLuck", () =>
    [
        TutorialObject.Explain(Part("Top/Title"), "Tutorial.TrialOfLuck.General"),
        TutorialObject.Explain(Part("Attempts"), "Tutorial.TrialOfLuck.Chances"),
        TutorialObject.Explain(Part("Bottom/WinStreak"), "Tutorial.TrialOfLuck.Streak"),
        TutorialObject.Press(Part<Toggle>("Top/Tabs/Shop"), "Tutorial.TrialOfLuck.Shop"),
        TutorialObject.Press(Part<Toggle>("Top/Tabs/Leaderboard"), "Tutorial.TrialOfLuck.Leaderboard"),
    ]);

    protected override void OnSetWindowNonActive()
    {
        StopRoutines();
        _leaderboard.StopFollowing();
        // Without this reset, a window left on the fights tab would treat the next showing's
        // selection as a repeat and return early.
        _currentWindowState = TrialOfLuckWindowState.None;
        Trial.ChangeWorldSubscribtiontateAsync(false).LogFailure();
    }

    protected override void OnDestroyed() => _leaderboard?.StopFollowing();

    /// <summary>A player is told by name, hero level, streak and line-up; the cell keeps its helm where an avatar could be.</summary>
    private void FillCell(Node cell, TrialOfLuckTopListCO row)
    {
        cell.SetText("Background/Name", SquadCells.NameOf(row.UserQM))
            .SetText("Background/Icon/Level/Text", row.HeroLevel)
            .SetText("Background/Score", GetText("WinningStreak", row.StreakCount))
            .SetShown("Background/Rank", false);
        cell.ShowSquadForCell(row.Squad, this);
    }

    /// <summary>The estimate is of the squad as it was saved, not of the creatures being placed.</summary>
    private static Task<int> EstimateEnemyPowerAsync() =>
        Trial.EstimateEnemyPowerAsync([.. Trial.Squad!.Units2.Select(unit => unit.Creature).OfType<ObjectCreatureCO>()]);

    private async Task SelectTab(TrialOfLuckWindowState selected)
    {
        if (_currentWindowState == selected)
        {
            return;
        }

        // Set before the await, so a selection made while the leaderboard loads is compared with
        // the newest choice. If the shop is chosen meanwhile, the late TabSelected reads this
        // field and still shows the shop.
        _currentWindowState = selected;
        if (selected == TrialOfLuckWindowState.Shop)
        {
            UpdateTokenAmount();
        }
        else if (selected == TrialOfLuckWindowState.Leaderboard)
        {
            await UpdateLeaderboard();
        }

        TabSelected();
    }

    private void TabSelected()
    {
        foreach (var (state, _, page) in Tabs)
        {
            Node.SetShown(page, state == _currentWindowState);
        }
    }

    /// <summary>
    /// Sorts by Position on each call instead of relying on the order of TopList.
    /// </summary>
    private Task UpdateLeaderboard() => _leaderboard.ShowAsync(Trial.TopList.OrderBy(row => row.Position));

    private void UpdateMetaInfo() =>
        Node.SetText("Bottom/WinStreak/Text", GetText("WinningStreak", Trial.Score)).SetText("Attempts/Text", Attempts);

    private IEnumerator CountDown()
    {
        // Has no end of its own; StopRoutines ends it. Both times are read anew on each pass, so a
        // changed charge or reset time appears within about a second.
        while (true)
        {
            var (charge, reset) = (Client.User.TrialOfLuckNextChargeAt, Client.User.TrialOfLuckNextResetAt);
            // No next charge time is shown as the maximum of attempts, and no reset time leaves
            // its label blank.
            var nextAttempt = charge is null ? GetText("MaxAttempts") : $"{GetText("AttemptIn")} {Countdown.Until(charge.Value)}";
            Node.SetText("AttemptsIn/Text", nextAttempt)
                .SetText("StreakReset/Text", reset is null ? "" : $"{GetText("ResetIn")} {Countdown.Until(reset.Value)}");
            yield return Wait.Seconds(1);
        }
    }

    private async Task ShowStartBattlePopup()
    {
        // Checked before the popup opens, so a player with no attempts left gets a message and
        // never reaches the line-up.
        if (Attempts == 0)
        {
            UIHelper.ShowMessage(GetText("NotEnoughAttempts"));
            return;
        }

        await UIHelper.StartBattlePopUp.OnSetWindowActive(
            StartBattle, SimulateBattle, Trial.Squad!, EstimateEnemyPowerAsync, hideSpells: true);
    }

    private async Task StartBattle() =>
        await EnterBattleAsync(await Trial.StartBattleAsync(), KelvaroScenes.TrialOfLuck, UIHelper.WindowState.TrialOfLuck);

    private async Task SimulateBattle()
    {
        await SimulateAsync(await Trial.StartBattleAsync(), KelvaroScenes.TrialOfLuck, UIHelper.WindowState.TrialOfLuck);
        // Tokens and rows are refreshed only for the tab in view, as SelectTab refreshes the
        // others when they are chosen. The streak and attempts lie outside the pages, so they are
        // rewritten whatever the tab.
        if (_currentWindowState == TrialOfLuckWindowState.Shop)
        {
            UpdateTokenAmount();
        }
        else if (_currentWindowState == TrialOfLuckWindowState.Leaderboard)
        {
            await UpdateLeaderboard();
        }

        UpdateMetaInfo();
    }
}
