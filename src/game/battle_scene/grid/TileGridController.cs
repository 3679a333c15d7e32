using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>The battlefield's hexagonal grid: its tiles, who stands on them, and the walks and jumps between them.</summary>
public sealed partial class TileGridController : Component
{
    private const float InnerToOuterRadius = 0.8660254f;

    private readonly List<GridCell> _pathCells = new(16);
    private readonly Dictionary<Node, GridCell> _cellGOToGridCell = [];
    private readonly Dictionary<GridCell, TileCell> _cellToTileCell = [];
    private readonly Dictionary<GridCell, List<GridObjectU>> _cellToObject = [];
    private readonly Dictionary<GridObjectU, GridCell> _objectToCell = [];
    private readonly HashSet<GridCell> _gridFormingCells = [];
    private HexGrid _map = null!;

    /// <summary>The grid of the newest battle scene, which may have closed since.</summary>
    public static TileGridController Instance { get; private set; } = null!;

    public float HexCellInnerCircleRadius { get; private set; }

    public float HexCellOuterCircleRadius => HexCellInnerCircleRadius / InnerToOuterRadius;

    /// <summary>Where the heroes' missiles come from.</summary>
    public Vector3 HeroProjectileStartPosition { get; private set; }

    /// <summary>Every view that was ever placed; nothing leaves the grid, not even the dead.</summary>
    public IEnumerable<GridObjectU> Objects => _objectToCell.Keys;

    public bool Contains(GridCell cell) => _cellToTileCell.ContainsKey(cell);

    public bool Contains(GridObjectU gridObject) => _objectToCell.ContainsKey(gridObject);

    /// <summary>The creature that came to a cell first; null if there is none, or no such tile.</summary>
    public BattleCreatureU? GetCreature(GridCell cell, bool includeDead = false) =>
        _cellToObject.GetValueOrDefault(cell)?.OfType<BattleCreatureU>().FirstOrDefault(creature => includeDead || creature.IsAlive);

    /// <summary>For a view on its way, the cell it is heading for.</summary>
    public GridCell GetCell(GridObjectU gridObject) => _objectToCell[gridObject];

    public Vector3 GetCellPosition(GridCell cell) => _cellToTileCell[cell].Position;

    public int GetDistance(GridCell cellA, GridCell cellB) => HexGrid.GetDistance(cellA, cellB);

    public void Add(GridObjectU gridObject, GridCell cell)
    {
        if (gridObject.IsCellBlocking && IsOccupied(cell))
        {
            throw new ArgumentException("Cell is already occupied.");
        }

        gridObject.Position = GetCellPosition(cell);
        Enter(gridObject, cell);
    }

    /// <summary>Blocks a cell that has no tile. Cells beyond the outermost tiles are out of reach anyway.</summary>
    public void AddGridFormingCell(GridCell cell)
    {
        if (_map.IsWithinMap(cell))
        {
            _gridFormingCells.Add(cell);
        }
    }

    public void Relocate(GridObjectU gridObject, GridCell cell)
    {
        if (GetCell(gridObject) != cell)
        {
            gridObject.Position = GetCellPosition(cell);
            Enter(gridObject, cell);
        }
    }

    /// <summary>A creature walks at its own pace. Anything else, and a move of no kind, is there at once.</summary>
    public Task MoveToAsync(GridObjectU gridObject, GridCell targetCell, GridLocationChangeKinds moveKind)
    {
        if (gridObject is not BattleCreatureU creature || moveKind == GridLocationChangeKinds.None)
        {
            Relocate(gridObject, targetCell);
            return Task.CompletedTask;
        }

        var seconds = Vector3.Distance(creature.Position, GetCellPosition(targetCell)) / creature.AnimationController.MoveSpeed;
        return MoveCoreAsync(creature, targetCell, BattleCanvasController.Instance.ScaleDuration(TimeSpan.FromSeconds(seconds)), moveKind);
    }

    /// <summary>Carries a view to a cell in a straight line, and turns it back to face the other side.</summary>
    public Task JumpToAsync(GridObjectU gridObject, GridCell targetCell, TimeSpan duration) =>
        MoveCoreAsync(gridObject, targetCell, duration, GridLocationChangeKinds.MoveStartAndEnd);

    protected override void OnCreated()
    {
        Instance = this;
        foreach (var child in Node.Children)
        {
            if (child.Name.StartsWith('X'))
            {
                ReadColumn(child);
            }
            else
            {
                child.Active = false;
            }
        }

        _map = new HexGrid(_cellToTileCell.Keys.Max(cell => cell.X) + 1, _cellToTileCell.Keys.Max(cell => cell.Z) + 1);
        HexCellInnerCircleRadius = Vector3.Distance(GetCellPosition(new GridCell(0, 1)), GetCellPosition(new GridCell(1, 1))) / 2;
        HeroProjectileStartPosition = Part("HeroProjectileStartPosition").Position;
        ReadMarkers();
    }

    /// <summary>Columns are named "X0", "X1" and so on, and their tiles "Z0", "Z1".</summary>
    private static int CoordinateOf(Node node) => int.Parse(node.Name.AsSpan(1), CultureInfo.InvariantCulture);

    private void ReadColumn(Node column)
    {
        foreach (var tile in column.Children)
        {
            var cell = new GridCell(CoordinateOf(column), CoordinateOf(tile));
            _cellToTileCell.Add(cell, new TileCell(cell, tile));
            _cellGOToGridCell.Add(tile, cell);
            _cellToObject.Add(cell, []);
            tile.OnClick(Cell_Click);
            tile.OnLongPress(Cell_LongPress);
        }
    }

    private bool IsOccupied(GridCell cell) =>
        !_cellToObject.TryGetValue(cell, out var views) || views.Exists(static view => view.IsCellBlocking);

    private void Enter(GridObjectU gridObject, GridCell cell)
    {
        var neighbors = _cellToObject[cell];
        if (_objectToCell.TryGetValue(gridObject, out var left))
        {
            _cellToObject[left].Remove(gridObject);
        }

        neighbors.Add(gridObject);
        _objectToCell[gridObject] = cell;
        UpdatePathMapMarkers();
    }

    private async Task MoveCoreAsync(GridObjectU gridObject, GridCell targetCell, TimeSpan duration, GridLocationChangeKinds moveKind)
    {
        var (start, target) = (gridObject.Position, GetCellPosition(targetCell));
        Enter(gridObject, targetCell);
        var turn = gridObject.RotateModelToLookAtAsync(target);
        if (!await TimedMotion.RunAsync(Node, duration, share => gridObject.Position = Vector3.Lerp(start, target, share)))
        {
            return;
        }

        await turn;
        if (moveKind is GridLocationChangeKinds.MoveEnd or GridLocationChangeKinds.MoveStartAndEnd)
        {
            await gridObject.RotateModelToDefaultLookDirectionAsync();
        }

        gridObject.Position = target;
    }

    private void UpdatePathMapMarkers()
    {
        foreach (var (cell, tile) in _cellToTileCell)
        {
            _map.SetOccupied(cell, IsOccupied(cell));
            tile.SetOccupant(GetCreature(cell) is not null);
        }

        foreach (var cell in _gridFormingCells)
        {
            _map.SetOccupied(cell, true);
        }
    }

    /// <summary>
    /// The steps to the nearest cell close enough to a goal, or null if there is none in reach. Valid until the next call.
    /// </summary>
    private List<GridCell>? BuildPathCore(GridCell from, GridCell to, int maxSteps, int maxDistanceRemaining) =>
        _map.FillPath(from, to, _pathCells, maxSteps, maxDistanceRemaining) ? _pathCells : null;
}
