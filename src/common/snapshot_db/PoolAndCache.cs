namespace Kelvaro2.Common;

/// <summary>The spare objects of one database, so that deltas and queries allocate little once it is warm.</summary>
internal sealed class PoolAndCache
{
    private readonly ConcurrentObjectPool<IndexPoint>[] _indexPoints =
        [.. Enumerable.Range(0, IndexPoint.MaxFields + 1).Select(size => new ConcurrentObjectPool<IndexPoint>(() => new IndexPoint(size)))];

    private readonly ConcurrentObjectPool<SdbChanges> _changesPool = new(() => new SdbChanges(), changes => changes.Clear());
    private readonly ConcurrentObjectPool<List<TypeDataBlockAndRowId>> _listTypeAndRowIdPool = new(() => [], list => list.Clear());

    /// <summary>For the thread that applies a delta only.</summary>
    public ObjectPool<RBTree<long, SdbMeta>> RBTreePool { get; } = new(() => new RBTree<long, SdbMeta>());

    /// <summary>For the thread that applies a delta only.</summary>
    public ObjectPool<List<ISdbViewInternal>> ListViewPool { get; } = new(() => []);

    /// <summary>A point that still holds the values of its last use.</summary>
    public IndexPoint GetIndexPoint(int size) => _indexPoints[size].Get();

    public void ReturnIndexPoint(IndexPoint instance) => _indexPoints[instance.Count].Return(instance);

    public SdbChanges GetSdbChanges() => _changesPool.Get();

    public void ReturnSdbChanges(SdbChanges changes) => _changesPool.Return(changes);

    public List<TypeDataBlockAndRowId> GetListTypeAndRowId() => _listTypeAndRowIdPool.Get();

    public void ReturnListTypeAndRowId(List<TypeDataBlockAndRowId> list) => _listTypeAndRowIdPool.Return(list);
}
