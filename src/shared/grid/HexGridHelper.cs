namespace Kelvaro2.Shared;

/// <summary>Steps from a cell across one of its edges.</summary>
public static class HexGridHelper
{
    /// <summary>The neighbour across the edge, whether or not it lies on a map.</summary>
    public static GridCell GetNeighborAtEdge(GridCell cell, HexGridCellEdges edge)
    {
        var shift = cell.Z & 1;
        return edge switch
        {
            HexGridCellEdges.TopRight => new(cell.X + shift, cell.Z + 1),
            HexGridCellEdges.Right => new(cell.X + 1, cell.Z),
            HexGridCellEdges.BottomRight => new(cell.X + shift, cell.Z - 1),
            HexGridCellEdges.BottomLeft => new(cell.X + shift - 1, cell.Z - 1),
            HexGridCellEdges.Left => new(cell.X - 1, cell.Z),
            HexGridCellEdges.TopLeft => new(cell.X + shift - 1, cell.Z + 1),
            _ => throw new NotSupportedException(),
        };
    }
}
