/*
 * Waits until a battle is finished, then shows its outcome in one of two windows and offers the
 * ways on. OnSetWindowActive stores the battle and starts the wait; Show then leads through
 * OnShowing to SetData, which fills the level line and the victory or defeat window and defers the
 * statistics. Nearly everything here reads _battle2, so nothing may ask for the outcome before
 * OnSetWindowActive has run. Hiding the window ends in Leave, once the sheet has finished hiding.
 */
namespace Kelvaro2.Game;

/// <summary>Closes a battle: victory or defeat, rewards and statistics, and the ways on from there.</summary>
public sealed partial class BattleResultPopUp : UIWindow
{
    private Battle2 _battle2 = null!;
    private UIHelper.WindowState _windowState;

    private bool IsVictory => _battle2.WinnerTeam.IsPlayer();

    private Node ResultWindow => Part(IsVictory ? "Container/Window/VictoryWindow" : "Container/Window/DefeatWindow");

    private Node StatisticsWindow => Part("Container/Window/StatisticsWindow");

    /// <summary>The scene that the battle belongs to.</summary>
    public KelvaroScenes Scene { get; private set; }

    public void OnSetWindowActive(Battle2 battle, KelvaroScenes scene, UIHelper.WindowState windowState)
    {
        (_battle2, Scene, _windowState) = (battle, scene, windowState);
        // The fields are set first because the wait reads _battle2 at once. The task is not
        // awaited, so a failure is only logged.
        ShowWhenFinishedAsync().LogFailure();
    }

    protected override void Initialize()
    {
        Sheet.HideFinished.Add(Leave);
        // The tab swaps the two windows, and ResultWindow picks the victory or defeat one afresh
        // at each change.
        Part<Toggle>("Container/Top/Tabs/Statistics").Changed.Add(isOn =>
        {
            (StatisticsWindow.Active, ResultWindow.Active) = (isOn, !isOn);
        });
    }

    protected override void OnShowing() => SetData();

    // A battle that was completed at once is still being applied when its window asks for the result.
    private async Task ShowWhenFinishedAsync()
    {
        // The state is checked once a frame, and the loop also ends when the window is destroyed,
        // which is why that is tested again before Show.
        while (!_battle2.IsFinished && !IsDestroyed)
        {
            await Clock.NextFrame();
        }

        if (!IsDestroyed)
        {
            Show();
        }
    }

    private void SetData()
    {
        SetLevel();
        if (IsVictory)
        {
            ShowVictoryWindow();
        }
        else
        {
            ShowDefeatWindow();
        }

        Defer(LoadStatisticsNew);
    }

    private void ShowVictoryWindow()
    {
        ShowResult("NextStage");
        ShowStars(ResultWindow);
        ShowRewards(ResultWindow);
    }

    private void ShowDefeatWindow() => ShowResult("TryAgain");

    private void ShowResult(string onwardButton)
    {
        var window = ResultWindow;
        window.Active = true;
        ShowArenaRating(window.Part<Label>("ArenaRating"));

        var (onward, replay) = (window.Part<QuenButton>(onwardButton), window.Part<QuenButton>("Replay"));
        // Both buttons depend on the same check and so appear or vanish together.
        onward.Node.Active = replay.Node.Active = CheckIfReloadAvailable();
        onward.Clicked.Set(() => ReloadBattleScene(tryAgain: !IsVictory));
        replay.Clicked.Set(PlayReplay);

        // With the other two away, the row stands "Ok" alone in its middle.
        window.Part<QuenButton>("Ok").Clicked.Set(Hide);
    }

    /// <summary>
    /// With the current stage at 8, a victory shows 7 and a defeat shows 8. Adventure uses the
    /// selected chapter and level, which need no such step back.
    /// </summary>
    private void SetLevel()
    {
        // After a victory the server has already moved on to the next stage.
        string Stage(int current) => $"{GetText("Stage")} {current - (IsVictory ? 1 : 0)}";

        Part<Label>("Container/Top/Level").Text = SceneHelper2.CurrentScene switch
        {
            KelvaroScenes.Adventure => $"{GetText("Chapter")} {GlobalVariables.AdventureSelectedChapter} "
                + $"{GetText("Level")} {GlobalVariables.AdventureSelectedLevelInChapter}",
            KelvaroScenes.Dungeon => Stage(Client.PlayModes.Dungeon.CurrentLevel),
            KelvaroScenes.MysteriousEternity => Stage(Client.PlayModes.MysteriousEternity.CurrentLevel),
            _ => "",
        };
    }

    private void ShowArenaRating(Label label)
    {
        // A missing change counts as 0 and hides the label. The sign comes from the outcome and
        // the number from its absolute value, so a defeat with -12 reads "-12" and not "--12".
        var change = _battle2.Reward.ArenaRatingChange ?? 0;
        label.Node.Active = change != 0;
        label.Text = $"{GetText("ArenaScore")}: {(IsVictory ? '+' : '-')}{Math.Abs(change)}";
    }

    private void ShowStars(Node window)
    {
        // Without a star count from 1 to 3 the container is left as it is. Two stars colour Star_1
        // and Star_2 and show the "To3Stars" hint.
        if (_battle2.Reward.AdventureStarCount is not { } stars || stars is < 1 or > 3)
        {
            return;
        }

        window.Part("StarsContainer").Active = true;
        for (var star = 1; star <= stars; star++)
        {
            window.Part<Image>($"Star_{star}").Color = Color.White;
        }

        // Three stars leave the hint as the template has it.
        if (stars < 3)
        {
            var hint = window.Part<Label>("StarsText");
            hint.Text = GetText(stars == 1 ? "To2Stars" : "To3Stars");
            hint.Node.Active = true;
        }
    }

    private void ShowRewards(Node window)
    {
        // Several items of one resource become a single entry: 50 and 25 of the same resource show
        // as 75.
        var sums = _battle2.Reward.Items.GroupBy(item => item.Resource)
            .ToDictionary(same => same.Key, same => same.Sum(item => item.Quantity));
        window.Part("Loot").Active = sums.Count > 0;
        PopulateGridData(sums, window.Part("Rewards"), adjustWidth: false, enableButtons: false, fontSize: 0);
    }
}
