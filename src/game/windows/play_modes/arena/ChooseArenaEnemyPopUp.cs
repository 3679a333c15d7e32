namespace Kelvaro2.Game;

/// <summary>The opponents that the arena offers, each with a button that leads through the line-up to a fight.</summary>
public sealed class ChooseArenaEnemyPopUp : PlayModeWindow
{
    private List<ArenaBattleCandidate> _candidates = [];

    private static Arena Arena => Client.PlayModes.Arena;

    private IReadOnlyList<Node> Cells => Part("Container/EnemyList").Children;

    public new void OnSetWindowActive() => Show();

    protected override void Initialize() =>
        Node.OnTap("Container/Back", Hide).OnTap("Container/Refresh", () => ShowDataAsync(RefreshEnemyList));

    protected override void OnShowing() => RefreshBehindOverlayAsync().LogFailure();

    protected override void OnDestroyed() => _candidates = [];

    /// <summary>A first list that fails to load keeps its cover; Back stays above it.</summary>
    private async Task RefreshBehindOverlayAsync()
    {
        var overlay = Part("Container/Overlay");
        overlay.Active = true;
        await RefreshEnemyList();
        overlay.Active = false;
    }

    private async Task RefreshEnemyList()
    {
        var candidates = await Arena.GetBattleCandidatesAsync();
        if (IsDestroyed)
        {
            return;
        }

        _candidates = candidates;
        foreach (var (index, cell) in Cells.Index())
        {
            cell.Active = index < candidates.Count;
        }

        await Task.WhenAll(Cells.Zip(candidates, FillCellAsync));
    }

    private Task FillCellAsync(Node cell, ArenaBattleCandidate candidate)
    {
        candidate.PropertyChanged += (_, _) => ThreadHelper.Invoke(ShowName);
        ShowName();
        return cell.SetText("Rank", $"{GetText("Rank")} {candidate.LeaderboardPosition}")
            .SetText("ScoreValue", $"{GetText("Score")}\n{candidate.Rating}")
            .OnTap("StartBattleButton", () => OpenLineup(candidate))
            .ShowOpponentAsync(candidate.UserQMId, candidate.Squad);

        void ShowName()
        {
            if (_candidates.Contains(candidate))
            {
                cell.SetText("Name", RichText.Escape(candidate.UserName ?? ""));
            }
        }
    }

    private async Task OpenLineup(ArenaBattleCandidate enemy)
    {
        if (Client.Inventory.Balance(ObjectTypes.ArenaScroll) == 0)
        {
            Hide();
            UIHelper.ShowMessage(GetText("NotEnoughArenaScrolls"));
            return;
        }

        await UIHelper.StartBattlePopUp.OnSetWindowActive(
            () => StartBattle(enemy.Id), () => SimulateBattle(enemy.Id), Arena.AttackSquad!,
            () => UIHelper.CalculatePower(enemy.Squad.Units));
    }

    private async Task StartBattle(long enemyId)
    {
        await Arena.StopListeningToLeaderboardChangesAsync();
        await EnterBattleAsync(await Arena.StartBattleAsync(enemyId), KelvaroScenes.Arena, UIHelper.WindowState.Arena);
    }

    private async Task SimulateBattle(long enemyId)
    {
        await SimulateAsync(await Arena.StartBattleAsync(enemyId), KelvaroScenes.Arena, UIHelper.WindowState.Arena);
        await RefreshEnemyList();
    }
}
