namespace Kelvaro2.Game;

/// <summary>The opponents that the arena offers, each with a button that leads through the line-up to a fight.</summary>
public sealed class ChooseArenaEnemyPopUp : PlayModeWindow
{
    private static Arena Arena => Client.PlayModes.Arena;

    private IReadOnlyList<Node> Cells => Part("Container/EnemyList").Children;

    public new void OnSetWindowActive() => Show();

    protected override void Initialize() =>
        Node.OnTap("Container/Back", Hide).OnTap("Container/Refresh", () => ShowDataAsync(RefreshEnemyList));

    protected override void OnShowing() => RefreshBehindOverlayAsync().LogFailure();

    /// <summary>A first list that fails to load keeps its cover; Back stays above it.</summary>
    private async Task RefreshBehindOverlayAsync()
    {
        var overlay = Part("Container/Overlay");
        overlay.Active = true;
        await RefreshEnemyList();
        overlay.Active = false;
    }

    /// <summary>Asks for the opponents and fills their cards one a frame; a card that fails to fill leaves the others be.</summary>
    private async Task RefreshEnemyList()
    {
        var candidates = await Arena.GetBattleCandidatesAsync();
        if (IsDestroyed)
        {
            return;
        }

        foreach (var (index, cell) in Cells.Index())
        {
            if (index < candidates.Count)
            {
                var candidate = candidates[index];
                Defer(() => FillCellAsync(cell, candidate).LogFailure());
            }
            else
            {
                cell.Active = false;
            }
        }
    }

    /// <summary>The name is the one known when the card is filled.</summary>
    private async Task FillCellAsync(Node cell, ArenaBattleCandidate candidate)
    {
        await cell.SetText("Rank", $"{GetText("Rank")} {candidate.LeaderboardPosition}")
            .SetText("ScoreValue", $"{GetText("Score")}\n{candidate.Rating}")
            .SetText("Name", RichText.Escape(candidate.UserName ?? ""))
            .OnTap("StartBattleButton", () => OpenLineup(candidate))
            .ShowOpponentAsync(candidate.UserQMId, candidate.Squad);
        if (cell.Exists())
        {
            cell.Active = true;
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
