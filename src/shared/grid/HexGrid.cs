using System.Text;

namespace Kelvaro2.Shared;

/// <summary>Which cells of a battlefield are occupied, and the distances, reachable areas and paths that follow from it.</summary>
public sealed partial class HexGrid(int width, int depth)
{
    private readonly bool[,] _grid = new bool[width, depth];

    public int Width => _grid.GetLength(0);

    public int Depth => _grid.GetLength(1);

    public static int GetDistance(GridCell fromCell, GridCell toCell)
    {
        var from = ToCube(fromCell);
        var to = ToCube(toCell);
        return Math.Max(Math.Abs(from.X - to.X), Math.Max(Math.Abs(from.Y - to.Y), Math.Abs(from.Z - to.Z)));
    }

    /// <summary>
    /// Finds the shortest walk within an area filled by <see cref="FillReachableArea"/> that ends no further from <paramref name="to"/>
    /// than the given distance. The path leaves out the start cell, so it is empty when no step is needed.
    /// </summary>
    public static bool FillPath(
        IReadOnlyDictionary<GridCell, int> reachableArea, GridCell to, int? maxRemainingDistance, List<GridCell> pathCells)
    {
        pathCells.Clear();
        if (FindDestination(reachableArea, to, maxRemainingDistance ?? int.MaxValue) is not { } cell)
        {
            return false;
        }

        if (reachableArea[cell] == 0)
        {
            return true;
        }

        pathCells.Add(cell);
        while (reachableArea[cell] > 1)
        {
            cell = FindPredecessor(reachableArea, cell);
            pathCells.Add(cell);
        }

        pathCells.Reverse();
        return true;
    }

    public bool IsWithinMap(GridCell cell) => cell.X >= 0 && cell.X < Width && cell.Z >= 0 && cell.Z < Depth;

    public bool IsOccupied(int x, int z) => _grid[x, z];

    public bool IsOccupied(GridCell cell) => _grid[cell.X, cell.Z];

    public void SetOccupied(int x, int z, bool value) => _grid[x, z] = value;

    public void SetOccupied(GridCell cell, bool value) => _grid[cell.X, cell.Z] = value;

    public CellsAroundEnumerable GetCellsAround(GridCell cell, CellsAroundModes mode) => new(this, cell, mode);

    /// <summary>
    /// Fills in every cell within so many steps, with its step count, in breadth-first order. Paths depend on that order.
    /// </summary>
    public void FillReachableArea(GridCell from, int maxSteps, Dictionary<GridCell, int> cells)
    {
        cells.Clear();
        using var pooled = LocalCollections<GridCell>.GetQueue();
        var queue = pooled.Queue;
        queue.Enqueue(from);
        cells[from] = 0;
        while (queue.TryDequeue(out var cell))
        {
            var steps = cells[cell];
            if (steps >= maxSteps)
            {
                continue;
            }

            foreach (var neighbor in GetCellsAround(cell, CellsAroundModes.InMapAround))
            {
                if (!IsOccupied(neighbor) && cells.TryAdd(neighbor, steps + 1))
                {
                    queue.Enqueue(neighbor);
                }
            }
        }
    }

    public bool FillPath(GridCell from, GridCell to, List<GridCell> cells, int maxSteps, int maxRemainingDistance)
    {
        using var pooled = LocalCollections<GridCell, int>.GetDictionary();
        FillReachableArea(from, maxSteps, pooled.Dictionary);
        return FillPath(pooled.Dictionary, to, maxRemainingDistance, cells);
    }

    /// <summary>One line a row, with 1 for a free cell and 0 for an occupied one.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
                text.Append(_grid[x, z] ? " 0" : " 1");
            }

            text.AppendLine();
        }

        return text.ToString();
    }

    // Here and below a tie goes to the last candidate, so that client and server walk the same way.
    private static GridCell? FindDestination(IReadOnlyDictionary<GridCell, int> area, GridCell to, int maxDistance)
    {
        GridCell? best = null;
        var fewestSteps = int.MaxValue;
        foreach (var (cell, steps) in area)
        {
            if (steps <= fewestSteps && GetDistance(cell, to) <= maxDistance)
            {
                (best, fewestSteps) = (cell, steps);
            }
        }

        return best;
    }

    private static GridCell FindPredecessor(IReadOnlyDictionary<GridCell, int> area, GridCell cell)
    {
        GridCell? best = null;
        var fewestSteps = int.MaxValue;
        foreach (var neighbor in new CellsAroundEnumerable(cell, includeSelf: false))
        {
            if (area.TryGetValue(neighbor, out var steps) && steps <= fewestSteps)
            {
                (best, fewestSteps) = (neighbor, steps);
            }
        }

        return best ?? throw new InvalidOperationException("Implementation error.");
    }

    private static GridCellCube ToCube(GridCell cell)
    {
        var x = cell.X - (cell.Z / 2);
        return new GridCellCube(x, -x - cell.Z, cell.Z);
    }

    private readonly record struct GridCellCube(int X, int Y, int Z);
}
