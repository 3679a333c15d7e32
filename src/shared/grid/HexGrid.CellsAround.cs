/*
 * Walks the cells at and around a hex cell as a small state machine. The enumerable only holds the
 * grid, cell and mode; each foreach takes a fresh enumerator from it, whose MoveNext runs through
 * seven states, turns each into a cell and skips those that the mode rules out. FillReachableArea
 * walks with the map limit and FindPredecessor without it. Both depend on the order of the cells,
 * so a change to that order changes the paths found.
 */
using System.Collections;

namespace Kelvaro2.Shared;

public sealed partial class HexGrid
{
    /// <summary>The cells around one cell, row by row from the bottom and left to right, walked without allocation.</summary>
    public readonly struct CellsAroundEnumerable(HexGrid? grid, GridCell cell, CellsAroundModes mode) : IEnumerable<GridCell>
    {
        public CellsAroundEnumerable(GridCell cell, bool includeSelf)
            : this(null, cell, includeSelf ? CellsAroundModes.AroundAndSelfAny : CellsAroundModes.AroundAny)
        {
        }

        public CellsAroundEnumerator GetEnumerator() => new(grid, cell, mode);

        /// <summary>
        /// Boxes the struct, so a walk through the interface allocates where a plain foreach does
        /// not.
        /// </summary>
        IEnumerator<GridCell> IEnumerable<GridCell>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The walk behind <see cref="CellsAroundEnumerable"/>. Without a grid no cell counts as off the map.</summary>
    public struct CellsAroundEnumerator(HexGrid? grid, GridCell cell, CellsAroundModes mode) : IEnumerator<GridCell>
    {
        private const int SelfState = 3;
        private const int StateCount = 7;

        /// <summary>
        /// Null here switches off the map test in MoveNext.
        /// </summary>
        private readonly HexGrid? _grid = mode is CellsAroundModes.InMapAround or CellsAroundModes.InMapAroundAndSelf ? grid : null;
        private readonly bool _includeSelf = mode is CellsAroundModes.InMapAroundAndSelf or CellsAroundModes.AroundAndSelfAny;
        private readonly GridCell _gridCell = cell;
        private int _state;

        public GridCell Current { get; private set; } = GridCell.Dummy;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_state < StateCount)
            {
                // Advances before the test, so that a rejected cell is not tried again.
                var state = _state++;
                var candidate = Candidate(state);
                // On a 2 by 2 grid, InMapAround at (0,0) rejects states 0 to 3 and 5, and gives
                // (1,0) and then (0,1).
                if ((state != SelfState || _includeSelf) && (_grid is null || _grid.IsWithinMap(candidate)))
                {
                    Current = candidate;
                    return true;
                }
            }

            return false;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose()
        {
        }

        private readonly GridCell Candidate(int state) => state switch
        {
            0 => HexGridHelper.GetNeighborAtEdge(_gridCell, HexGridCellEdges.BottomLeft),
            1 => HexGridHelper.GetNeighborAtEdge(_gridCell, HexGridCellEdges.BottomRight),
            2 => HexGridHelper.GetNeighborAtEdge(_gridCell, HexGridCellEdges.Left),
            SelfState => _gridCell,
            4 => HexGridHelper.GetNeighborAtEdge(_gridCell, HexGridCellEdges.Right),
            5 => HexGridHelper.GetNeighborAtEdge(_gridCell, HexGridCellEdges.TopLeft),
            _ => HexGridHelper.GetNeighborAtEdge(_gridCell, HexGridCellEdges.TopRight),
        };
    }
}
