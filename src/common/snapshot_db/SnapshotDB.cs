namespace Kelvaro2.Common;

/// <summary>
/// The in-memory replica of the server's rows: one table for each registered type. Only <see cref="SdbReader"/> writes to it; any
/// thread may read. Lock order: the database, then a table.
/// </summary>
public sealed partial class SnapshotDB
{
    /// <summary>Stands for every field of a type: its indexes are all the type's indexes.</summary>
    private const string AllFields = "*";

    private readonly Dictionary<Type, TypeDataBlock> _dataByType = [];
    private readonly Dictionary<IndexDependency, List<DBIndex>> _indexesByFields = [];

    private SnapshotDB()
    {
    }

    /// <summary>Free for the owner of the database.</summary>
    public object? Tag { get; set; }

    /// <summary>The number of deltas started. A row that carries the same number is new in the current delta.</summary>
    public int SequencialVersion { get; set; }

    /// <summary>Held for writing while a delta is applied.</summary>
    public ReaderWriterLockSlimW Lock { get; } = new();

    internal PoolAndCache PoolAndCache { get; } = new();

    internal SdbReaderContext ReaderContext { get; } = new();

    public static SnapshotDB Create() => new();

    /// <summary>Declares a row type. Types and indexes are declared on one thread, before the first delta.</summary>
    public void RegisterType<T>(Func<T> factoryFunc, params IEnumerable<string> fieldNames)
        where T : SdbInstance
    {
        var block = new TypeDataBlock(this, typeof(T), factoryFunc);
        foreach (var name in fieldNames)
        {
            if (name == AllFields)
            {
                throw new ArgumentException($"Type {block.Type} has field '*', and that is not allowed.");
            }

            if (!block.Fields.Add(name))
            {
                throw new ArgumentException($"Type {block.Type} has field '{name}' that is mentioned twice.");
            }
        }

        _dataByType.Add(block.Type, block);
    }

    /// <summary>Declares an index over one to three fields, in any order.</summary>
    public void RegisterIndex<T>(params string[] fields)
        where T : SdbInstance
    {
        var block = GetTypeBlock(typeof(T));
        if (block.Items.Count > 0)
        {
            throw new InvalidOperationException("DB already has data, adding indexes not allowed.");
        }

        if (fields.FirstOrDefault(field => !block.Fields.Contains(field)) is { } unknown)
        {
            throw new ArgumentException($"Field {unknown} is not listed for type {block.Type}.");
        }

        if (fields.Length is < 1 or > IndexPoint.MaxFields)
        {
            throw new ArgumentException("An index has one to three fields.", nameof(fields));
        }

        var index = new DBIndex(block, [.. fields.Order(StringComparer.Ordinal)]);
        foreach (var field in fields)
        {
            _indexesByFields.GetOrAdd(new IndexDependency(block.Type, field), () => []).Add(index);
        }

        block.Indexes.Add(index);
    }

    public TypeDataBlock GetTypeBlock(Type type) =>
        _dataByType.GetValueOrDefault(type) ?? throw new ArgumentException($"Type {type} is not supported.");

    public SdbInstance? GetObject(long rowId, Type type)
    {
        var block = GetTypeBlock(type);
        using var scope = block.EnterReadLock();
        return block.Items.TryGetValue(rowId, out var meta) ? meta.Instance : null;
    }

    /// <summary>A new row that is not yet in its table, or null when a newer delta has deleted the id.</summary>
    internal SdbInstance? CreateObject(long rowId, Type type, int sequencialVersion)
    {
        var block = GetTypeBlock(type);
        if (_deletedObjectsPendingCleanup.Contains(new TypeDataBlockAndRowId(block, rowId)))
        {
            return null;
        }

        var row = block.FactoryFunc();
        row.Meta.InitializeAsCreation(rowId, block, sequencialVersion);
        return row;
    }

    internal void AddObject(SdbInstance row)
    {
        var meta = row.Meta;
        if (meta.State != SdbInstanceStates.None)
        {
            throw new ArgumentException("Instance cannot be added.");
        }

        var block = meta.TypeDataBlock;
        using var scope = block.EnterWriteLock();
        block.Items.Add(meta.RowId, meta);
        meta.State = SdbInstanceStates.Added;

        // The row registers its views before the indexes show it to other rows' views and references, which other threads read
        // without this table's lock: they must never find it without its views.
        row.AddInetrnal();
        foreach (var index in block.Indexes)
        {
            index.Add(meta);
        }

        block.View?.Add(row);
    }

    internal SdbInstance? RemoveObject(Type type, long rowId, int removalVersion)
    {
        var block = GetTypeBlock(type);
        var row = TakeOutOfTable(block, rowId);
        row?.DeleteInetrnal();
        LeaveTombstoneIfNeeded(new TypeDataBlockAndRowId(block, rowId), removalVersion);
        return row;
    }

    /// <summary>Files a changed field anew in the indexes over it. A field that its type did not declare fails the delta.</summary>
    internal void OnInstanceFieldChanged(SdbInstance row, string fieldName, FieldValue oldValue, FieldValue newValue)
    {
        if (!row.Meta.TypeDataBlock.Fields.Contains(fieldName))
        {
            throw new KeyNotFoundException($"The given key '{new IndexDependency(row.Meta.Type, fieldName)}' was not present in the dictionary.");
        }

        if (!_indexesByFields.TryGetValue(new IndexDependency(row.Meta.Type, fieldName), out var indexes))
        {
            return;
        }

        using var scope = row.Meta.TypeDataBlock.EnterWriteLock();
        foreach (var index in indexes)
        {
            index.UpdateOnFieldBeforeChange(row.Meta, fieldName, oldValue, newValue);
        }
    }

    private static SdbInstance? TakeOutOfTable(TypeDataBlock block, long rowId)
    {
        using var scope = block.EnterWriteLock();
        if (!block.Items.TryGetValue(rowId, out var meta))
        {
            return null;
        }

        meta.State = SdbInstanceStates.Deleted;
        block.Items.Remove(rowId);
        foreach (var index in block.Indexes)
        {
            index.Remove(meta);
        }

        block.View?.Remove(meta.Instance);
        return meta.Instance;
    }
}
