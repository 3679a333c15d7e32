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
        private readonly List<Node> _occupantParts;

        public TileCell(GridCell cell, Node cellGO)
        {
            (Cell, CellGO, Position) = (cell, cellGO, cellGO.Position);
            cellGO.Active = true;
            Capture(TileCellStyles.Acting, "SelfAct");
            Capture(TileCellStyles.Default, "Default");
            Capture(TileCellStyles.PossibleMove, "PossibleMove");
            Capture(TileCellStyles.PossibleTarget, "CreatureTarget");
            _occupantParts = [.. cellGO.SelfAndDescendants().Where(part => part.Name == "Occupant")];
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

        /// <summary>
        /// Switches the parts that are for a creature on the tile: the box that takes taps on its body, and its target mark.
        /// </summary>
        public void SetOccupant(bool isPresent)
        {
            foreach (var part in _occupantParts)
            {
                part.Active = isPresent;
            }
        }

        private void Capture(TileCellStyles style, string name)
        {
            var look = _dicInnerGOs[style] = CellGO.Part(name);
            look.Active = style == TileCellStyles.Default;
        }
    }
}
