namespace Kelvaro2.Game;

/// <summary>The player's achievements, daily quests and login rewards, on three tabs.</summary>
public sealed partial class ChallengesUI : UIWindow
{
    private Tabs _currentTab;
    private Routine? _nextLoginCountdown;

    /// <summary>The tabs, under the names of their toggles.</summary>
    public enum Tabs
    {
        Challenges,
        Login,
        Daily,
    }

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpChallenges.SetWindowActive());
        OnTabsChosen(Enum.GetValues<Tabs>(), tab => OpenAsync(tab).Forget());

        Controller.OnChallengesChanged += UIController_OnChallengesChanged;
        Controller.OnLogonRewardChanged += UIController_OnLogonRewardChanged;
    }

    protected override void OnShowing()
    {
        OpenTab(Tabs.Challenges, SelectTab);
        UpdateChallenges();
        UpdateMarks();
        SetCountdownData();
    }

    protected override bool IsNonActiveOnceHidden => true;

    protected override void OnSetWindowNonActive() => StopRoutines();

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Challenges", () =>
    [
        TutorialObject.Explain(TabToggle(Tabs.Challenges).Node, "Tutorial.Challenges.Challenges"),
        TutorialObject.Press(TabToggle(Tabs.Daily), "Tutorial.Challenges.Daily"),
        TutorialObject.Press(TabToggle(Tabs.Login), "Tutorial.Challenges.Login"),
    ]);

    private async Task OpenAsync(Tabs tab)
    {
        if (tab == Tabs.Login)
        {
            await UpdateLoginList();

            // The player may have gone on to another tab while the days were on their way.
            if (CheckIfVisible() && TabToggle(tab).IsOn)
            {
                SelectTab(tab);
            }
        }
        else
        {
            SelectTab(tab);
            UpdateCurrentList();
        }
    }

    private void SelectTab(Tabs tab)
    {
        _currentTab = tab;
        Node.SetShown("Table/ChallengeList", tab == Tabs.Challenges)
            .SetShown("Table/DailyList", tab == Tabs.Daily)
            .SetShown("Top/DailyRefresh", tab == Tabs.Daily)
            .SetShown("Bottom", tab == Tabs.Daily)
            .SetShown("Table/LoginList", tab == Tabs.Login)
            .SetShown("Top/NextLogin", tab == Tabs.Login);
    }

    private void UIController_OnChallengesChanged(object? sender, EventArgs e)
    {
        // New daily quests leave the countdown to the next showing.
        if (CheckIfVisible())
        {
            UpdateCurrentList();
            UpdateMarks();
        }
    }

    private void UIController_OnLogonRewardChanged(object? sender, EventArgs e)
    {
        if (!CheckIfVisible())
        {
            return;
        }

        UpdateMarks();
        StartNextLoginCountdown();
        if (_currentTab == Tabs.Login)
        {
            UpdateLoginList().LogFailure();
        }
    }

    private void UpdateCurrentList()
    {
        if (_currentTab == Tabs.Challenges)
        {
            UpdateChallenges();
        }
        else if (_currentTab == Tabs.Daily)
        {
            UpdateDailyList();
        }
    }

    private void UpdateChallenges() =>
        ShowChallenges("Table/ChallengeList", Client.Challenges.Achievements.OrderBy(challenge => challenge.IsCompleted));

    /// <summary>
    /// A challenge's steps are read once for its cell. One whose steps are being replaced has none for a moment:
    /// it is passed over, and the change that brings its new steps fills it.
    /// </summary>
    private void ShowChallenges(string list, IEnumerable<UserChallengeCO> challenges) =>
        Part(list).Part("Viewport/Content").ShowCells(
            "UI/Prefabs/ChallengeCell",
            challenges.Select(challenge => (Challenge: challenge, Steps: challenge.StepsInOrder())).Where(shown => shown.Steps.Count > 0),
            (cell, shown) => FillCell(cell, shown.Challenge, shown.Steps));

    /// <summary>Shows the first step that is still to be done, or else the last.</summary>
    private void FillCell(Node cell, UserChallengeCO challenge, List<UserChallengeStepCO> steps)
    {
        var entry = UIHelper.GetChallengeTypeText(challenge.ChallengeTypeId);
        var step = steps.Find(candidate => !candidate.IsCompleted) ?? steps[^1];
        var isLocked = _currentTab == Tabs.Daily && Client.VipLevel.Level < challenge.MinVipLevel;

        cell.SetSprite("Emblem", CommonResourceLoader.GetCachedEventIconSprite(challenge.ChallengeTypeId))
            .SetText("Background/Level/Text", steps.IndexOf(step) + 1)
            .SetText("ObjectivesText", string.Format(entry.Text, step.TargetCounterValue))
            .SetShown("Completed", step.IsCompleted || isLocked)
            .SetShown("Stamp/Lock", isLocked)
            .SetShown("Stamp/Tick", !isLocked)
            .SetText("Background/Completed/Text", isLocked ? $"VIP {challenge.MinVipLevel}" : GetText("Completed"));
        cell.Part("Progress").ShowProgress(step.StatValue, step.TargetCounterValue);
        this.SetReward(step.CompletionRewardRQ, cell.Part("Rewards"));
    }

    private void UpdateMarks()
    {
        SetDailyNewDataVisibility();
        SetLoginNewDataVisibility();
    }

    private void SetCountdownData()
    {
        StopRoutines();
        Run(RefreshTimeCountdown());
        StartNextLoginCountdown();
    }

    /// <summary>A claim moves the next login reward, so its countdown starts again, apart from the daily one.</summary>
    private void StartNextLoginCountdown()
    {
        _nextLoginCountdown?.Stop();
        _nextLoginCountdown = null;
        if (Client.User.LogonRewardNextAt is { } nextLogin)
        {
            _nextLoginCountdown = Run(NextLoginCountdown(nextLogin));
        }
        else
        {
            Node.SetText("Top/NextLogin/Text", GetText("CollectReward"));
        }
    }

    /// <summary>Whole days are not shown: both countdowns end at the next midnight.</summary>
    private void ShowTimeLeft(string label, string textKey, TimeSpan left) =>
        Node.SetText(label, GetText(textKey, left.Hours, left.Minutes, left.Seconds));
}
