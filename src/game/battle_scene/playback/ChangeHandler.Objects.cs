/*
 * Creates the views of battle objects and puts them on the grid. A view is registered in BattleC
 * under its object's id, and a later location change looks it up there. The first location goes
 * through Place, which activates the view, and later ones go through MoveAsync, whose task lasts
 * as long as the walk.
 */
namespace Kelvaro2.Game;

// Views are made when their object is first mentioned, and come onto the field with its first location.
public sealed partial class ChangeHandler
{
    /// <summary>
    /// The create callback runs when no view of type T has this id, so a repeated change gets the
    /// existing view back.
    /// </summary>
    private T GetOrRegister<T>(int id, Func<int, T> create)
        where T : BattleObjectU
    {
        if (BattleC.GetBattleObjectU<T>(id) is not { } view)
        {
            BattleC.RegisterBattleObject(view = create(id));
        }

        return view;
    }

    private CellEffectU CreateCellEffect(BattleObjectCellEffectChangedDto change)
    {
        var instance = UIHelper.Spawn("Battle/CellEffects/" + (change.IsPositive ? "Positive" : "Negative"));
        // Stays hidden until Place gives it a cell and activates it.
        instance.Active = false;
        return new CellEffectU(change.BattleObjectId, instance, BattleC.GetTeam(change.TeamId));
    }

    private Task UpdateTrapAsync(BattleObjectTrapChangedDto change) =>
        GetOrRegister(change.BattleObjectId, id => new TrapU(id, BattleC.GetTeam(change.TeamId))).SetArmedAsync(change.IsArmed);

    private async Task AddCreatureAsync(BattleObjectCreatureChangedDto change)
    {
        if (BattleC.GetBattleObjectU<BattleCreatureU>(change.BattleObjectId) is not null)
        {
            return;
        }

        try
        {
            // The view is registered after its load has finished, so until then lookups by this id
            // find nothing. A cancellation while the scene still exists is passed on to the
            // caller.
            BattleC.RegisterBattleObject(await BattleCreatureU.CreateAsync(BattleC.GetTeam(change.TeamId)!, change));
        }
        catch (OperationCanceledException) when (State == HandlerStates.Stopped)
        {
            EngineLog.Info("The battle was left while its creatures were loading.");
        }
    }

    private Task UpdateLocationAsync(GridLocationChangedDto change)
    {
        if (BattleC.GetBattleObjectU<BattleObjectU>(change.BattleObjectId) is not GridObjectU gridObject)
        {
            return Task.CompletedTask;
        }

        if (TileGridC.Contains(gridObject))
        {
            return MoveAsync(gridObject, change);
        }

        Place(gridObject, change.NewLocation);
        return Task.CompletedTask;
    }

    private async Task MoveAsync(GridObjectU gridObject, GridLocationChangedDto change)
    {
        var creature = gridObject as BattleCreatureU;
        if (change.Kind is GridLocationChangeKinds.MoveStart or GridLocationChangeKinds.MoveStartAndEnd)
        {
            creature?.SetAsMoving();
        }

        await TileGridC.MoveToAsync(gridObject, change.NewLocation, change.Kind);
        // The "or" belongs to the pattern, so the State test covers both kinds. A MoveStart leaves
        // the creature moving, for a later MoveEnd to stop.
        if (change.Kind is GridLocationChangeKinds.MoveEnd or GridLocationChangeKinds.MoveStartAndEnd && State != HandlerStates.Stopped)
        {
            creature?.StopMoving();
        }
    }

    private void Place(GridObjectU gridObject, GridCell cell)
    {
        // An obstacle outside the grid extends the grid by its cell and is not itself added.
        if (gridObject is ObstacleU && !TileGridC.Contains(cell))
        {
            TileGridC.AddGridFormingCell(cell);
            return;
        }

        TileGridC.Add(gridObject, cell);
        gridObject.GameOject.Active = true;
    }
}
