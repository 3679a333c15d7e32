using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvaro2.Common;

/// <summary>
/// Files the rows of one type under the values of one to three fields, and tells the views that wait at a point about rows that
/// arrive there or leave. It changes only under its table's write lock.
/// </summary>
internal sealed class DBIndex(TypeDataBlock block, string[] fields)
{
    private readonly PoolAndCache _pools = block.DB.PoolAndCache;
    private readonly IndexEntries _dataByIndexPoint = IndexEntries.For(fields.Length);

    public int FieldCount => fields.Length;

    /// <summary>The position of a field in this index's points, or -1.</summary>
    public int GetFieldIndex(string field) => Array.IndexOf(fields, field);

    public RowSet GetTree(IndexPoint indexPoint)
    {
        ref var entry = ref _dataByIndexPoint.Find(indexPoint);
        return Unsafe.IsNullRef(ref entry) ? default : entry.Rows;
    }

    public void Add(SdbMeta instanceMeta) => AddCore(instanceMeta, BuildIndexPoint(instanceMeta.Instance));

    public void Remove(SdbMeta instanceMeta)
    {
        var point = BuildIndexPoint(instanceMeta.Instance);
        RemoveCore(instanceMeta, point);
        _pools.ReturnIndexPoint(point);
    }

    /// <summary>Moves a row that already holds <paramref name="newValue"/> but is still filed under <paramref name="oldValue"/>.</summary>
    public void UpdateOnFieldBeforeChange(SdbMeta instanceMeta, string fieldName, FieldValue oldValue, FieldValue newValue)
    {
        var point = BuildIndexPoint(instanceMeta.Instance);
        var position = GetFieldIndex(fieldName);
        point.SetValue(position, oldValue);
        RemoveCore(instanceMeta, point);
        point.SetValue(position, newValue);
        AddCore(instanceMeta, point);
    }

    /// <summary>Attaches a view and tells it of the rows already there. Takes over the point.</summary>
    public void AddView(ISdbViewInternal view, IndexPoint indexPoint)
    {
        ref var entry = ref TakeOver(indexPoint);
        (entry.Views ??= _pools.ListViewPool.Get()).Add(view);
        for (var row = entry.Rows.First(); row is not null; row = entry.Rows.After(row))
        {
            view.Add(row.Instance);
        }
    }

    /// <summary>Detaches a view and tells it of the rows it loses. Takes over the point.</summary>
    public void RemoveView(ISdbViewInternal view, IndexPoint indexPoint)
    {
        ref var found = ref _dataByIndexPoint.Find(indexPoint);
        if (Unsafe.IsNullRef(ref found))
        {
            throw new KeyNotFoundException("The view is not attached at this point.");
        }

        var entry = found;
        entry.Views?.Remove(view);
        for (var row = entry.Rows.First(); row is not null; row = entry.Rows.After(row))
        {
            view.Remove(row.Instance);
        }

        CleanupPointAndTree(indexPoint, entry);
        _pools.ReturnIndexPoint(indexPoint);
    }

    private IndexPoint BuildIndexPoint(SdbInstance instance)
    {
        var point = _pools.GetIndexPoint(FieldCount);
        for (var i = 0; i < FieldCount; i++)
        {
            point.SetValue(i, instance.GetFieldValueInternal(fields[i]));
        }

        return point;
    }

    /// <summary>The entry at a point, made if it is new. The point goes back to its pool.</summary>
    private ref IndexEntries.RowsAndViews TakeOver(IndexPoint point)
    {
        ref var entry = ref _dataByIndexPoint.FindOrAdd(point);
        _pools.ReturnIndexPoint(point);
        return ref entry;
    }

    private void AddCore(SdbMeta meta, IndexPoint point)
    {
        ref var entry = ref TakeOver(point);
        entry.Rows = entry.Rows.With(meta, _pools.RBTreePool);
        foreach (var view in CollectionsMarshal.AsSpan(entry.Views))
        {
            view.Add(meta.Instance);
        }
    }

    private void RemoveCore(SdbMeta meta, IndexPoint point)
    {
        ref var found = ref _dataByIndexPoint.Find(point);
        if (Unsafe.IsNullRef(ref found) || !found.Rows.Contains(meta))
        {
            return;
        }

        found.Rows = found.Rows.Without(meta, _pools.RBTreePool);
        var entry = found;
        foreach (var view in CollectionsMarshal.AsSpan(entry.Views))
        {
            view.Remove(meta.Instance);
        }

        CleanupPointAndTree(point, entry);
    }

    private void CleanupPointAndTree(IndexPoint point, IndexEntries.RowsAndViews entry)
    {
        if (!entry.Rows.IsEmpty || entry.Views?.Count > 0)
        {
            return;
        }

        _dataByIndexPoint.Remove(point);
        if (entry.Views is not null)
        {
            _pools.ListViewPool.Return(entry.Views);
        }
    }

}
