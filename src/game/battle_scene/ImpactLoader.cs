/*
 * Keeps a turn's predicted impacts by ability and target cells, so that returning to an earlier
 * selection needs no new request. Load wipes the display and starts LoadAsync, which takes the
 * impact from the dictionary or the server. Answers may arrive late or out of order, so the
 * version decides whether one is kept, and the present selection whether it is shown.
 */
namespace Kelvaro2.Game;

/// <summary>Asks the server what the selected ability would do to the selected targets, and shows the answer over the units.</summary>
public sealed class ImpactLoader(BattleController battle, BattleCanvasController battleCanvas, TileGridController tileGrid)
{
    private readonly Dictionary<RequestInfo, BattleSimulatedImpact2> _impacts = [];
    private int _version;

    private RequestInfo? Selection =>
        battleCanvas.SelectedAbility is { } ability ? new(ability.Id, tileGrid.SelectedTarget1, tileGrid.SelectedTarget2) : null;

    /// <summary>Replaces the prediction on show with the one for the present selection, as soon as that is known.</summary>
    public void Load()
    {
        ClearCore();
        if (Selection is { } selection)
        {
            LoadAsync(selection).LogFailure();
        }
    }

    /// <summary>Ends a turn's predictions, those still on their way included.</summary>
    public void Clear()
    {
        _version++;
        ClearCore();
        _impacts.Clear();
    }

    private async Task LoadAsync(RequestInfo requestInfo)
    {
        // Taken before the await: if Clear raises _version from 3 to 4 meanwhile, the answer is
        // neither stored nor shown.
        var version = _version;
        var impact = _impacts.GetValueOrDefault(requestInfo)
            ?? await GlobalVariables.Battle2!.SimulateAbilityImpact(requestInfo.AbilityId, requestInfo.Target1, requestInfo.Target2);
        if (!tileGrid.Exists() || version != _version)
        {
            return;
        }

        // Stored even when the player has moved on to another target, because it still holds for
        // this turn if that target is picked again.
        _impacts[requestInfo] = impact;
        if (requestInfo == Selection)
        {
            ShowSimulatedImpact(impact);
        }
    }

    private void ShowSimulatedImpact(BattleSimulatedImpact2 impact)
    {
        // Penalty icons wait for the last target: with two requirements and one chosen cell,
        // creatures show their impact but no penalties appear.
        if (battleCanvas.SelectedAbility?.TargetRequirements.Count == tileGrid.SelectedTargetCount)
        {
            ShowPenalties(impact);
        }

        foreach (var id in impact.ObjectIds)
        {
            battle.FindCreature(id)?.ShowSimulatedImpact(impact.GetImpact(id), impact.GetHitChance(id));
        }
    }

    private void ShowPenalties(BattleSimulatedImpact2 impact)
    {
        foreach (var id in impact.DamagePenaltyObstacles)
        {
            (battle.GetBattleObjectU<BattleObjectU>(id) as ObstacleU)?.ShowDamageReductionIcon(true);
        }

        foreach (var id in impact.AccuracyPenaltyEnemies)
        {
            battle.FindCreature(id)?.ShowAccuracyReductionIcon(true);
        }
    }

    /// <summary>
    /// Goes through the whole grid, so nobody has to remember which units the last impact marked.
    /// </summary>
    private void ClearCore()
    {
        foreach (var gridObject in tileGrid.Objects)
        {
            switch (gridObject)
            {
                case ObstacleU obstacle:
                    obstacle.ShowDamageReductionIcon(false);
                    break;
                case BattleCreatureU creature:
                    creature.HideSimulatedImpact();
                    creature.ShowAccuracyReductionIcon(false);
                    break;
            }
        }
    }

    /// <summary>
    /// Serves as the dictionary key through its value equality; the same two cells in swapped order
    /// make a different key.
    /// </summary>
    private readonly record struct RequestInfo(int AbilityId, GridCell? Target1, GridCell? Target2);
}
