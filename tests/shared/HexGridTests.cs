/*
 * Tests a 6 by 5 hex grid: the neighbours of a cell, distances checked against a flood fill, and
 * paths around an obstacle.
 */
namespace Kelvaro2.Shared.Tests;

public class HexGridTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the cell occupied by the path test stays
    /// free in the others.
    /// </summary>
    private readonly HexGrid _grid = new(6, 5);

    /// <summary>
    /// In the rows above and below, a cell in an even row touches columns x - 1 and x, one in an
    /// odd row x and x + 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, CellsAroundModes.InMapAround, "(1,1)(2,1)(1,2)(3,2)(1,3)(2,3)")]
    [InlineData(2, 3, CellsAroundModes.InMapAround, "(2,2)(3,2)(1,3)(3,3)(2,4)(3,4)")]
    [InlineData(0, 0, CellsAroundModes.InMapAroundAndSelf, "(0,0)(1,0)(0,1)")]
    [InlineData(0, 0, CellsAroundModes.AroundAny, "(-1,-1)(0,-1)(-1,0)(1,0)(-1,1)(0,1)")]
    public void Neighbours_come_in_a_fixed_order(int x, int z, CellsAroundModes mode, string expected) =>
        Assert.Equal(expected, string.Concat(_grid.GetCellsAround(new GridCell(x, z), mode)));

    [Fact]
    public void Distance_is_the_length_of_the_shortest_walk_on_an_open_field()
    {
        var area = new Dictionary<GridCell, int>();
        foreach (var from in new GridCell[] { new(0, 0), new(1, 1), new(5, 4) })
        {
            _grid.FillReachableArea(from, 99, area);

            // All 6 * 5 cells count, the start included at distance 0.
            Assert.Equal(30, area.Count);
            Assert.All(area, reached => Assert.Equal(reached.Value, HexGrid.GetDistance(from, reached.Key)));
        }
    }

    [Theory]
    [InlineData(2, 2, 9, 0, "(0,3)(1,3)(2,2)")] // round the obstacle on (1,2); of two equal ways the later wins
    [InlineData(2, 2, 9, 1, "(0,3)(1,3)")]
    [InlineData(2, 2, 9, 2, "")]
    [InlineData(2, 2, 2, 0, null)]
    [InlineData(1, 2, 9, 0, null)]
    public void A_path_ends_on_the_nearest_cell_within_range(int x, int z, int steps, int range, string? expected)
    {
        _grid.SetOccupied(1, 2, true);
        // The dummy must be gone afterwards even if no path is found. An expected null means
        // failure, while "" means success without a step, as the start is already in range.
        List<GridCell> path = [GridCell.Dummy];

        var found = _grid.FillPath(new GridCell(0, 2), new GridCell(x, z), path, steps, range);

        Assert.Equal((expected is not null, expected ?? ""), (found, string.Concat(path)));
    }
}
