namespace Kelvaro2.Game;

/// <summary>The player's latest arena battles, as attacker or defender, newest first.</summary>
public sealed class ArenaLogPopUp : PlayModeWindow
{
    public new void OnSetWindowActive() => Show();

    protected override void Initialize() => Node.OnTap("Container/Back", Hide);

    protected override void OnShowing() => FillBehindOverlayAsync(UpdateData).LogFailure();

    private static Task FillCellAsync(Node cell, ArenaBattleHistoryItem battle)
    {
        var (name, userQMId, squad) = battle.IsCurrentUserAttacker
            ? (battle.DefenderName, battle.DefenderUserQMId, battle.DefenderSquad)
            : (battle.AttackerName, battle.AttackerUserQMId, battle.AttackerSquad);
        var won = battle.AttackerWon == battle.IsCurrentUserAttacker;
        return cell.SetText("Time", UIHelper.GetAgoTimeText(battle.CreatedAt))
            .SetText("Name", RichText.Escape(name ?? ""))
            .SetSprite("Result", CommonResourceLoader.GetResource<Sprite>(won ? "UI/Victory" : "UI/Defeat"))
            .SetText("DifferenceValue", $"{(won ? '+' : '-')}{Math.Abs(battle.RatingChange)}")
            .ShowOpponentAsync(userQMId, squad);
    }

    private async Task UpdateData()
    {
        var battles = await Client.History.GetLastArenaItemsAsync();
        if (IsDestroyed)
        {
            return;
        }

        List<Task> fills = [];
        Node.SetShown("Container/NoData", battles.Count == 0).Part("Container/Log/Viewport/Content").ShowCells(
            "UI/Prefabs/ArenaLogCell",
            battles.OrderByDescending(battle => battle.CreatedAt),
            (cell, battle) => fills.Add(FillCellAsync(cell, battle)));
        await Task.WhenAll(fills);
    }
}
