/*
 * Lists recent arena battles from the player's side, each with the opponent's card. Every showing
 * covers the list, fetches the history, draws the cells and lifts the cover once all their avatars
 * and power values have arrived.
 */
namespace Kelvaro2.Game;

/// <summary>The player's latest arena battles, as attacker or defender, newest first.</summary>
public sealed class ArenaLogPopUp : PlayModeWindow
{
    public new void OnSetWindowActive() => Show();

    protected override void Initialize() => Node.OnTap("Container/Back", Hide);

    protected override void OnShowing() => UpdateBehindOverlayAsync().LogFailure();

    private static Task FillCellAsync(Node cell, ArenaBattleHistoryItem battle)
    {
        // Picks the other side of the battle: the defender if the player attacked, otherwise the
        // attacker.
        var (name, userQMId, squad) = battle.IsCurrentUserAttacker
            ? (battle.DefenderName, battle.DefenderUserQMId, battle.DefenderSquad)
            : (battle.AttackerName, battle.AttackerUserQMId, battle.AttackerSquad);
        // True when both agree: a defender whose attacker lost has false on both sides and so won.
        // The sign of the rating below follows this result, with Abs dropping the sign
        // RatingChange came with.
        var won = battle.AttackerWon == battle.IsCurrentUserAttacker;
        return cell.SetText("Time", UIHelper.GetAgoTimeText(battle.CreatedAt))
            .SetText("Name", RichText.Escape(name ?? ""))
            .SetSprite("Result", CommonResourceLoader.GetResource<Sprite>(won ? "UI/Victory" : "UI/Defeat"))
            .SetText("DifferenceValue", $"{(won ? '+' : '-')}{Math.Abs(battle.RatingChange)}")
            .ShowOpponentAsync(userQMId, squad);
    }

    /// <summary>A log that fails to load keeps its cover, over the cells drawn so far; Back stays above it.</summary>
    private async Task UpdateBehindOverlayAsync()
    {
        var overlay = Part("Container/Overlay");
        overlay.Active = true;
        await UpdateData();
        overlay.Active = false;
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
        // The fills run side by side, and waiting for them all keeps the cover up until the
        // slowest card is complete.
        await Task.WhenAll(fills);
    }
}
