namespace Kelvaro2.Game;

public sealed partial class TileGridController
{
    /// <summary>What a tile tells the player during their turn.</summary>
    public enum TileCellStyles
    {
        Default = 0,
        PossibleMove = 1,
        Acting = 2,
        PossibleTarget = 3,
    }

    public TileCellStyles GetStyle(GridCell cell) => _cellToTileCell[cell].Style;

    /// <summary>One tile. It has a child for each style, of which exactly one is shown.</summary>
    private sealed class TileCell
    {
        private readonly Dictionary<TileCellStyles, Node> _dicInnerGOs = [];
        private readonly Node? _occupant;

        public TileCell(GridCell cell, Node cellGO)
        {
            (Cell, CellGO, Position) = (cell, cellGO, cellGO.Position);
            cellGO.Active = true;
            Capture(TileCellStyles.Acting, "SelfAct");
            Capture(TileCellStyles.Default, "Default");
            Capture(TileCellStyles.PossibleMove, "PossibleMove");
            Capture(TileCellStyles.PossibleTarget, "CreatureTarget");
            _occupant = cellGO.Find("Occupant");
        }

        public GridCell Cell { get; }

        public Vector3 Position { get; }

        public Node CellGO { get; }

        public TileCellStyles Style { get; private set; }

        public void SetStyle(TileCellStyles style)
        {
            if (style != Style)
            {
                _dicInnerGOs[Style].Active = false;
                _dicInnerGOs[style].Active = true;
                Style = style;
            }
        }

        /// <summary>While a creature stands here, a tap on its body counts for this tile and not for the one it hides.</summary>
        public void SetOccupant(bool isPresent) => _occupant?.Active = isPresent;

        private void Capture(TileCellStyles style, string name)
        {
            var look = _dicInnerGOs[style] = CellGO.Part(name);
            look.Active = style == TileCellStyles.Default;
        }
    }
}
