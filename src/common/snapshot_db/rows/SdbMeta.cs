namespace Kelvaro2.Common;

/// <summary>What the database knows about one row. It is filled when a delta creates the row.</summary>
public sealed class SdbMeta
{
    internal SdbMeta(SdbInstance instance) => Instance = instance;

    public SdbInstance Instance { get; }

    public long RowId { get; private set; }

    /// <summary>The database's <see cref="SnapshotDB.SequencialVersion"/> when the row was created.</summary>
    public int SequencialVersion { get; private set; }

    public SdbInstanceStates State { get; internal set; }

    public TypeDataBlock TypeDataBlock { get; private set; } = null!;

    public SnapshotDB DB => TypeDataBlock.DB;

    public Type Type => TypeDataBlock.Type;

    /// <summary>Where the row stood in the last change set that listed it, which spares large deltas a hash table.</summary>
    internal int PositionInChanges { get; set; }

    /// <summary>Whether the row's Added hook is running, the only time it may register views.</summary>
    internal bool IsInAddedHook { get; set; }

    internal bool IsNewInCurrentDelta => SequencialVersion == DB.SequencialVersion;

    internal void InitializeAsCreation(long rowId, TypeDataBlock typeDataBlock, int sequencialVersion)
    {
        RowId = rowId;
        TypeDataBlock = typeDataBlock;
        SequencialVersion = sequencialVersion;
        State = SdbInstanceStates.None;
    }
}
