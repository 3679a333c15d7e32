namespace Kelvaro2.Shared;

/// <summary>The six edges of a cell, clockwise; "top" is towards greater Z.</summary>
public enum HexGridCellEdges
{
    TopRight = 0,
    Right = 1,
    BottomRight = 2,
    BottomLeft = 3,
    Left = 4,
    TopLeft = 5,
}
