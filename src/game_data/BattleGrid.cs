using System.Numerics;

namespace Kelvaro2.GameData;

/// <summary>The battlefield's size, where squads start on it, and where its tiles lie in a scene.</summary>
public static class BattleGrid
{
    public const int Width = 10;
    public const int Depth = 7;

    /// <summary>The distance between the centres of two neighbouring tiles, in scene units.</summary>
    public const float TileSpacing = 8;

    /// <summary>The distance from a tile's centre to its corners.</summary>
    public static readonly float TileRadius = TileSpacing / MathF.Sqrt(3);

    /// <summary>The starting cell of each squad position on the player's side. The last is the front one.</summary>
    public static IReadOnlyList<GridCell> PlayerCells { get; } = [new(0, 5), new(0, 4), new(0, 3), new(0, 2), new(0, 1), new(1, 3)];

    public static IReadOnlyList<GridCell> EnemyCells { get; } = [new(8, 1), new(9, 2), new(9, 3), new(9, 4), new(9, 5), new(8, 3)];

    public static IReadOnlyList<GridCell> Cells { get; } =
        [.. from z in Enumerable.Range(0, Depth) from x in Enumerable.Range(0, Width) select new GridCell(x, z)];

    public static bool Contains(GridCell cell) => cell.X is >= 0 and < Width && cell.Z is >= 0 and < Depth;

    /// <summary>A tile's centre relative to tile (0,0). Grid +X is world +z and grid +Z is world -x.</summary>
    public static Vector3 OffsetOf(GridCell cell) => new(-1.5f * TileRadius * cell.Z, 0, TileSpacing * (cell.X + (0.5f * (cell.Z & 1))));
}
