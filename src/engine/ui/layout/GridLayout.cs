namespace Kelvaro2.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Reshape(ref field, value); } = new(100);

    public Vector2 Gap { get; set => Reshape(ref field, value); }

    /// <summary>A fixed number of columns; 0 for as many as fit.</summary>
    public int Columns { get; set => Reshape(ref field, value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways; 0 for as many as needed.</summary>
    public int Rows { get; set => Reshape(ref field, value); }

    private protected override float ContentWidth(List<Node> items) => Extent(items.Count, ColumnsFor(items.Count, float.MaxValue)).X;

    private protected override float ContentHeight(List<Node> items, float width) => Extent(items.Count, ColumnsFor(items.Count, width)).Y;

    private protected override void Place(List<Node> items, Rect area)
    {
        var columns = ColumnsFor(items.Count, area.Width);
        var extent = Extent(items.Count, columns);
        var corner = area.Min + (area.Size - extent) * Align.Fraction() + new Vector2(0, extent.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            Put(items[i], corner + new Vector2(i % columns, -(i / columns)) * (CellSize + Gap), CellSize);
        }
    }

    private int ColumnsFor(int count, float width)
    {
        var fitting = Math.Min(count, (width + Gap.X + 0.01f) / (CellSize.X + Gap.X));
        return Math.Max(1, Columns > 0 ? Columns : Rows > 0 ? (count + Rows - 1) / Rows : (int)fitting);
    }

    private Vector2 Extent(int count, int columns) =>
        new(Span(Math.Min(count, columns), CellSize.X, Gap.X), Span((count + columns - 1) / columns, CellSize.Y, Gap.Y));
}
