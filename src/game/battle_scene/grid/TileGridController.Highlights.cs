/*
 * Redraws the grid from the acting creature, the selected ability and the picked path and targets.
 * ReadMarkers must run first, because it fills the node fields that the drawing methods use.
 * ShowGridForUserActions then runs the steps together, each rebuilding its part from current
 * state. The tile styles set here are more than decoration: a click is accepted only on a tile
 * styled as a possible move or target.
 */
namespace Kelvaro2.Game;

// How the grid shows the player's options and choices: tile styles, the dotted path, target markers and the range outline.
public sealed partial class TileGridController
{
    private readonly List<Node> _pathDotGOs = [];
    private Node _pathDotEndGO = null!;
    private Node _selectedLastTargetCellEffectGO = null!;
    private Node _selectedTargetCellEffectGO = null!;
    private Node _selectedTargetAltCellEffectGO = null!;
    private TileGridAbilityRangeDrawer _abilityRangeLineDrawer = null!;

    /// <summary>A cell that is pointed out for another reason than aiming, as when its creature is held in the turn line.</summary>
    public GridCell? SelectedTargetAlt
    {
        get;
        set
        {
            field = value;
            ShowMarker(_selectedTargetAltCellEffectGO, value);
        }
    }

    /// <summary>Brings the whole grid up to date with the turn, the selected ability and what has been picked.</summary>
    public void ShowGridForUserActions()
    {
        // Goes through the setter, so its marker is hidden too; a cell pointed out this way lasts
        // only until the next refresh.
        SelectedTargetAlt = null;
        DrawSelectedPath();
        DrawTargetHighLigh();
        DrawAbilityRange();
        UpdatePathMapMarkers();
        StyleTiles();
    }

    private static void ShowDot(Node dot, Vector3 position)
    {
        // Keeps the dot's own height and takes only X and Z from the given position.
        dot.Position = position with { Y = dot.Position.Y };
        dot.Active = true;
    }

    private void ReadMarkers()
    {
        _pathDotGOs.AddRange(Node.Children.Where(child => child.Name.StartsWith("PathDot_", StringComparison.Ordinal)));
        _pathDotEndGO = Part("PathDotEnd");
        _selectedLastTargetCellEffectGO = Part("SelectedTargetBlue");
        // Two markers of the same look are needed once an ability has two targets.
        _selectedTargetCellEffectGO = _selectedLastTargetCellEffectGO.Copy(Node);
        _selectedTargetAltCellEffectGO = Part("SelectedTargetYellow");
        _abilityRangeLineDrawer = new TileGridAbilityRangeDrawer(this, _map, Part<Polyline>("AbilityRange"));
    }

    private void StyleTiles()
    {
        using var reachable = LocalCollections<GridCell, int>.GetDictionary();
        using var targets = LocalCollections<GridCell>.GetHashSet();
        // Null outside the player's move and in a hero's turn, which switches off the acting
        // style, the walk and the pointer together.
        var actingCell = IsPlayersMove ? ActingCell : null;
        if (IsPlayersMove)
        {
            FillAbilityTargets(targets.HashSet);
        }

        // Walking is offered on its own or before an ability with one living target, since no
        // other ability can follow a walk.
        if (actingCell is { } start && (Hud.SelectedAbility is null || IsSingleAliveCreatureTarget(Hud.SelectedAbility)))
        {
            _map.FillReachableArea(start, MovePoints, reachable.Dictionary);
        }

        foreach (var (cell, tile) in _cellToTileCell)
        {
            // The order decides overlaps: a cell that is both target and reachable counts as a
            // target, and so does the actor's own cell when the ability allows it.
            tile.SetStyle(
                targets.HashSet.Contains(cell) ? TileCellStyles.PossibleTarget
                : cell == actingCell ? TileCellStyles.Acting
                : reachable.ContainsKey(cell) ? TileCellStyles.PossibleMove
                : TileCellStyles.Default);
        }

        // The pointer hovers just above the actor's own bar, not over the bars of those behind it.
        if (actingCell is { } acting && Hud.UserActionContext.ActingObject is BattleCreatureU actor)
        {
            var pointer = _cellToTileCell[acting].CellGO.Part("SelfAct/Pointer");
            pointer.LocalPosition = pointer.LocalPosition with { Y = actor.PointerHeight };
        }
    }

    private void DrawSelectedPath()
    {
        _pathDotEndGO.Active = false;
        _pathDotGOs.ForEach(dot => dot.Active = false);
        // The pool only grows. It copies its first dot, so the scene needs at least one "PathDot_"
        // child.
        while (_pathDotGOs.Count < 2 * _selectedPath.Count)
        {
            _pathDotGOs.Add(_pathDotGOs[0].Copy(Node));
        }

        for (var i = 0; i < _selectedPath.Count; i++)
        {
            var previous = GetCellPosition(i > 0 ? _selectedPath[i - 1] : ActingCell!.Value);
            var current = GetCellPosition(_selectedPath[i]);
            // Two dots a step, one halfway and one on the cell. For three cells, dots 0 to 4 are
            // used and the end marker takes the place of dot 5.
            ShowDot(_pathDotGOs[2 * i], (previous + current) / 2);
            ShowDot(i == _selectedPath.Count - 1 ? _pathDotEndGO : _pathDotGOs[2 * i + 1], current);
        }
    }

    private void DrawTargetHighLigh()
    {
        // With one target, only this marker is shown, on that target; with two, it moves to the
        // second and the other marker takes the first.
        ShowMarker(_selectedLastTargetCellEffectGO, SelectedTarget2 ?? SelectedTarget1);
        ShowMarker(_selectedTargetCellEffectGO, SelectedTarget2 is null ? null : SelectedTarget1);
    }

    private void DrawAbilityRange()
    {
        // An ability without a distance, or with distance 0, has no outline.
        if (IsPlayersMove && Hud.SelectedAbility is { TargetRequirements.Count: > 0, Distance: { } range and not 0 }
            && ActingCell is { } cell)
        {
            _abilityRangeLineDrawer.Show(cell, range);
        }
        else
        {
            _abilityRangeLineDrawer.Hide();
        }
    }

    private void ShowMarker(Node marker, GridCell? cell)
    {
        if (cell is { } marked)
        {
            marker.Position = GetCellPosition(marked);
        }

        marker.Active = cell is not null;
    }
}
