namespace Kelvaro2.Game;

/// <summary>Draws a line along the outer edges of all tiles that an ability reaches.</summary>
public sealed class TileGridAbilityRangeDrawer(TileGridController tileGridC, HexGrid map, Polyline line)
{
    private const int EdgeCount = 6;

    /// <summary>By edge: the direction from a tile's centre to the corner at which that edge starts, going clockwise.</summary>
    private static readonly Vector3[] _center2EdgeStartVectors =
        Array.ConvertAll([180, -120, -60, 0, 60, 120], angle => Vector3.Transform(Vector3.UnitX, Rotations.FromDegrees(0, angle, 0)));

    public void Show(GridCell cell, int range)
    {
        using var visited = LocalCollections<(GridCell, HexGridCellEdges)>.GetHashSet();
        line.Points.Clear();
        var current = (Cell: FindStartingCell(cell, range), Edge: HexGridCellEdges.Right);
        while (visited.Add(current))
        {
            line.Points.Add(GetEdgeStartPoint(current.Cell, current.Edge));
            current = GetNextEdge(cell, range, current.Cell, current.Edge);
        }

        line.Node.Active = true;
    }

    public void Hide() => line.Node.Active = false;

    private static HexGridCellEdges Turn(HexGridCellEdges edge, int steps) =>
        (HexGridCellEdges)(((int)edge + steps + EdgeCount) % EdgeCount);

    /// <summary>The last tile in range to the right of the base cell: its right edge lies on the outline.</summary>
    private GridCell FindStartingCell(GridCell baseCell, int range)
    {
        for (var x = baseCell.X; x < map.Width; x++)
        {
            if (!IsInRange(baseCell, baseCell with { X = x + 1 }, range))
            {
                return baseCell with { X = x };
            }
        }

        throw new InvalidOperationException("Implementation error.");
    }

    private (GridCell Cell, HexGridCellEdges Edge) GetNextEdge(GridCell baseCell, int range, GridCell cell, HexGridCellEdges edge)
    {
        var (next, previous) = (Turn(edge, 1), Turn(edge, -1));
        var neighbor = HexGridHelper.GetNeighborAtEdge(cell, next);
        return IsInRange(baseCell, neighbor, range) && !IsInRange(baseCell, HexGridHelper.GetNeighborAtEdge(neighbor, previous), range)
            ? (neighbor, previous)
            : (cell, next);
    }

    private Vector3 GetEdgeStartPoint(GridCell cell, HexGridCellEdges edge) =>
        tileGridC.GetCellPosition(cell) + GetCenterToEdgeStartVector(edge);

    private Vector3 GetCenterToEdgeStartVector(HexGridCellEdges edge) =>
        _center2EdgeStartVectors[(int)edge] * tileGridC.HexCellOuterCircleRadius;

    private bool IsInRange(GridCell baseCell, GridCell cell, int range) =>
        tileGridC.Contains(cell) && HexGrid.GetDistance(baseCell, cell) <= range;
}
