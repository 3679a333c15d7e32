namespace Kelvaro2.Common;

/// <summary>The table of one row type: its rows in id order, its indexes, and the lock over both.</summary>
public sealed class TypeDataBlock
{
    internal TypeDataBlock(SnapshotDB db, Type type, Func<SdbInstance> factoryFunc)
    {
        DB = db;
        Type = type;
        FactoryFunc = factoryFunc;
    }

    public SnapshotDB DB { get; }

    public Type Type { get; }

    public HashSet<string> Fields { get; } = [];

    internal RBTree<long, SdbMeta> Items { get; } = new();

    internal ReaderWriterLockSlimW Lock { get; } = new();

    internal List<DBIndex> Indexes { get; } = [];

    internal Func<SdbInstance> FactoryFunc { get; }

    internal ISdbViewInternal? View { get; private set; }

    internal SdbView<T> GetOrCreateView<T>()
        where T : SdbInstance
    {
        if (View is null)
        {
            using var scope = EnterWriteLock();
            View ??= DB.RegisterView<T>(owner: null, ownerProperty: null, whereClause: "", parameters: default);
        }

        return (SdbView<T>)View;
    }

    // The lock does not recurse, and a row's Added hook, which runs under it, may query or watch its own table.
    internal ReaderWriterLockSlimW.ReaderWriterLockSlimWDisposableLock EnterReadLock() => Lock.EnterReadLock(Lock.Inner.IsWriteLockHeld);

    internal ReaderWriterLockSlimW.ReaderWriterLockSlimWDisposableLock EnterWriteLock() =>
        new(Lock.Inner, isWriteLock: true, noLock: Lock.Inner.IsWriteLockHeld);
}
