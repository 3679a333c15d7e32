/*
 * Keeps the planned path and the picked targets and turns taps into a confirmed action. A click on
 * a tile styled as a move goes to PickDestination, and one on a target to PickTarget; both change
 * the selection and return true only when the tap repeats the last choice. True ends the turn, and
 * false redraws the grid, whose new styles decide what the next tap may do. FillAbilityTargets
 * supplies the cells for those styles, so offering and picking targets must follow the same rules.
 */
namespace Kelvaro2.Game;

// The player's choices: a first tap plans a walk or picks a target, and a second tap on the same tile confirms it.
public sealed partial class TileGridController
{
    private readonly List<GridCell> _selectedPath = [];
    /// <summary>
    /// In the order of picking; the last entry is the one that a further tap confirms or replaces.
    /// </summary>
    private readonly List<GridCell> _selectedTargets = [];

    /// <summary>The planned walk, without the cell it starts from.</summary>
    public IReadOnlyList<GridCell> SelectedPath => _selectedPath;

    public IReadOnlyList<GridCell> SelectedTargets => _selectedTargets;

    public GridCell? SelectedTarget1 => _selectedTargets.Count > 0 ? _selectedTargets[0] : null;

    public GridCell? SelectedTarget2 => _selectedTargets.Count > 1 ? _selectedTargets[1] : null;

    public int SelectedTargetCount => _selectedTargets.Count;

    private static BattleCanvasController Hud => BattleCanvasController.Instance;

    private static bool IsPlayersMove => Hud.TurnPhase == TurnPhases.WaitingForUserInput;

    /// <summary>
    /// Missing move points count as 0.
    /// </summary>
    private static int MovePoints => Hud.UserActionContext.MovePoints ?? 0;

    /// <summary>Null in a hero's turn.</summary>
    private GridCell? ActingCell => Hud.UserActionContext.ActingObject is BattleCreatureU creature ? GetCell(creature) : null;

    /// <summary>
    /// Leaves the selected ability alone, so the redraw offers its first target again.
    /// </summary>
    public void ClearPathAndTargets()
    {
        _selectedPath.Clear();
        _selectedTargets.Clear();
        ShowGridForUserActions();
    }

    /// <summary>Opens the details of a creature and waits until they are closed. Heroes have none.</summary>
    public async Task ShowBattleObjectDetailsWindow(BattleObjectU? creatureOrHero)
    {
        try
        {
            if (creatureOrHero is BattleCreatureU creature)
            {
                await UIHelper.BattleObjectDetailsWindow.ShowDialogAsync(creature);
            }
        }
        catch (Exception error)
        {
            // Errors end here in the log, so the returned task does not fail and callers carry on.
            Logger.Error(error);
        }
    }

    /// <summary>Only such abilities can follow a walk in the same action.</summary>
    private static bool IsSingleAliveCreatureTarget(BattleAbility? ability) => ability?.TargetRequirements is
    [
        ActionTargetRequirements.AliveCreature or ActionTargetRequirements.AliveCreatureWithSelf
            or ActionTargetRequirements.AliveFoeCreature
            or ActionTargetRequirements.AliveFriendCreature or ActionTargetRequirements.AliveFriendCreatureWithSelf,
    ];

    private void Cell_Click(ControllerScreenEventArgs args)
    {
        var tile = _cellToTileCell[_cellGOToGridCell[args.SubscribedTo]];
        // The style from the last redraw stands in for a fresh check of range and occupancy, so
        // the grid must be redrawn whenever the options change.
        if (!IsPlayersMove || tile.Style is not (TileCellStyles.PossibleMove or TileCellStyles.PossibleTarget))
        {
            return;
        }

        UpdatePathMapMarkers();
        var isTarget = tile.Style == TileCellStyles.PossibleTarget;
        if (isTarget ? PickTarget(tile.Cell) : PickDestination(tile.Cell))
        {
            // Not awaited: the handler returns at once, and LogFailure is attached to the task.
            Hud.EndTurnAsync(isTarget ? BattleCanvasEndTurnTypes.AbilityWithMoveConfirmation : BattleCanvasEndTurnTypes.MoveConfirmation)
                .LogFailure();
            return;
        }

        ShowGridForUserActions();
        Hud.UpdateUIForSelectedAbility();
    }

    private void Cell_LongPress(ControllerScreenEventArgs args) =>
        ShowBattleObjectDetailsWindow(GetCreature(_cellGOToGridCell[args.SubscribedTo])).LogFailure();

    /// <returns>Whether the walk there was planned already, and is thus confirmed.</returns>
    private bool PickDestination(GridCell cell)
    {
        // Picked targets rule out a confirmation: the path then belongs to an ability, so the tap
        // drops the targets and plans a plain walk.
        if (_selectedTargets.Count == 0 && _selectedPath is [.., var last] && last == cell)
        {
            return true;
        }

        _selectedTargets.Clear();
        // A remaining distance of 0 asks for a path to the cell itself, not merely to within range
        // of it.
        PlanPath(cell, distanceRemaining: 0);
        return false;
    }

    /// <returns>Whether all targets were picked already with this one last, and the action is thus confirmed.</returns>
    private bool PickTarget(GridCell cell)
    {
        // Not null here, because a tile gets the target style only when a selected ability has at
        // least one requirement.
        var ability = Hud.SelectedAbility!;

        // An ability of unlimited range needs no walk.
        PlanPath(cell, ability.Distance ?? int.MaxValue);
        // With two requirements, taps on A and B fill the list, and a second tap on B confirms. A
        // tap on C instead replaces B and waits for another tap.
        if (_selectedTargets.Count < ability.TargetRequirements.Count)
        {
            _selectedTargets.Add(cell);
            return false;
        }

        var isConfirmed = _selectedTargets[^1] == cell;
        _selectedTargets[^1] = cell;
        return isConfirmed;
    }

    private void PlanPath(GridCell to, int distanceRemaining)
    {
        // Clearing comes first, so without an acting creature or a possible path the plan ends up
        // empty and no old walk remains.
        _selectedPath.Clear();
        if (ActingCell is { } from && BuildPathCore(from, to, MovePoints, distanceRemaining) is { } path)
        {
            _selectedPath.AddRange(path);
        }
    }

    /// <summary>Adds the cells that the next target may be, or the last one once all are picked.</summary>
    private void FillAbilityTargets(HashSet<GridCell> targets)
    {
        if (Hud.SelectedAbility is not { TargetRequirements: { Count: > 0 } requirements } ability)
        {
            return;
        }

        // With two requirements, 0 picks select the first, 1 pick the second, and 2 picks the
        // second again, so the last target can still be changed.
        var requirement = requirements[Math.Min(_selectedTargets.Count, requirements.Count - 1)];
        // Other abilities get no move points, so their targets must be in range from where the
        // actor stands.
        var movePoints = IsSingleAliveCreatureTarget(ability) ? MovePoints : 0;
        targets.UnionWith(CandidatesFor(requirement).Where(cell => IsReachable(ActingCell, cell, ability.Distance, movePoints)));
    }

    private IEnumerable<GridCell> CandidatesFor(ActionTargetRequirements requirement)
    {
        var actor = Hud.UserActionContext.ActingObject;
        // An unlisted requirement throws here at once, though the returned sequences are filtered
        // only when read.
        return requirement switch
        {
            ActionTargetRequirements.AnyCell => _cellToTileCell.Keys,
            ActionTargetRequirements.NonOccupiedCell => _cellToTileCell.Keys.Where(cell => !IsOccupied(cell)),
            ActionTargetRequirements.AliveFriendCreature => CellsOf(view => view.IsAlive && IsAlly(view) && view != actor),
            ActionTargetRequirements.AliveFriendCreatureWithSelf => CellsOf(view => view.IsAlive && IsAlly(view)),
            ActionTargetRequirements.AliveFoeCreature => CellsOf(view => view.IsAlive && !IsAlly(view)),
            ActionTargetRequirements.AliveCreature => CellsOf(view => view.IsAlive && view != actor),
            ActionTargetRequirements.AliveCreatureWithSelf => CellsOf(view => view.IsAlive),
            ActionTargetRequirements.DeadFriendCreatureOnNonOccupiedCell =>
                CellsOf(view => !view.IsAlive && IsAlly(view) && !IsOccupied(GetCell(view))),
            _ => throw new NotSupportedException($"Nothing can be aimed at '{requirement}'."),
        };

        bool IsAlly(BattleCreatureU view) => view.Team == actor?.Team;

        // Starts from dead and living creatures alike, so each filter must test IsAlive itself.
        IEnumerable<GridCell> CellsOf(Func<BattleCreatureU, bool> fits) => Objects.OfType<BattleCreatureU>().Where(fits).Select(GetCell);
    }

    /// <summary>
    /// A hero, having no cell, and an ability without a distance reach everything. Otherwise the
    /// direct distance is tried first: with range 3, a cell 5 away fails it and counts only if a
    /// path within the move points brings the actor close enough.
    /// </summary>
    private bool IsReachable(GridCell? fromCell, GridCell toCell, int? maxDistance, int movePoints) =>
        fromCell is not { } from
        || maxDistance is not { } distance
        || GetDistance(from, toCell) <= distance
        || BuildPathCore(from, toCell, movePoints, distance) is not null;
}
