namespace Kelvaro2.Common;

/// <summary>
/// The rows of a table or an index point, in id order. Most points hold a single row, so a tree is taken only for a second one.
/// </summary>
internal readonly struct RowSet
{
    private readonly object? _rowOrTree;

    public RowSet(RBTree<long, SdbMeta> tree) => _rowOrTree = tree;

    private RowSet(SdbMeta row) => _rowOrTree = row;

    public bool IsEmpty => _rowOrTree is null;

    /// <summary>The row with the lowest id that is at least <paramref name="rowId"/>.</summary>
    public SdbMeta? FirstFrom(long rowId)
    {
        if (_rowOrTree is RBTree<long, SdbMeta> tree)
        {
            var rows = tree.GetFromKey(rowId).GetEnumerator();
            return rows.MoveNext() ? rows.Current.Value : null;
        }

        return _rowOrTree is SdbMeta only && only.RowId >= rowId ? only : null;
    }

    public SdbMeta? First() => FirstFrom(long.MinValue);

    public SdbMeta? After(SdbMeta row) => row.RowId < long.MaxValue ? FirstFrom(row.RowId + 1) : null;

    public bool Contains(SdbMeta row) => FirstFrom(row.RowId) == row;

    /// <summary>The set that replaces this one once a row is added.</summary>
    public RowSet With(SdbMeta row, ObjectPool<RBTree<long, SdbMeta>> trees)
    {
        if (IsEmpty)
        {
            return new RowSet(row);
        }

        var tree = _rowOrTree as RBTree<long, SdbMeta> ?? trees.Get();
        if (_rowOrTree is SdbMeta only)
        {
            tree.Add(only.RowId, only);
        }

        tree.Add(row.RowId, row);
        return new RowSet(tree);
    }

    /// <summary>The set that replaces this one once one of its rows is removed.</summary>
    public RowSet Without(SdbMeta row, ObjectPool<RBTree<long, SdbMeta>> trees)
    {
        if (_rowOrTree is RBTree<long, SdbMeta> tree)
        {
            tree.Remove(row.RowId);
            if (tree.Count > 0)
            {
                return this;
            }

            trees.Return(tree);
        }

        return default;
    }
}
