namespace Kelvaro2.Common;

// Deltas can arrive out of order. A row that a delta deletes leaves a tombstone while an older delta, which could bring the row
// back, is still missing.
public sealed partial class SnapshotDB
{
    // First version to last version of each run of applied deltas. Runs never touch: they are merged.
    private readonly RBTree<int, int> _appliedVersions = new();
    private readonly HashSet<TypeDataBlockAndRowId> _deletedObjectsPendingCleanup = [];
    private readonly RBTree<int, List<TypeDataBlockAndRowId>> _versionToDeletedObjectsPendingCleanup = new();

    /// <summary>The version up to which no delta is missing; null until version 1 is applied.</summary>
    private int? CompleteUpTo => _appliedVersions.TryGetValue(1, out var end) ? end : null;

    internal void RegisterAppliedVersion(int version)
    {
        if (version < 1)
        {
            throw new ArgumentException("Version must be >= 1.");
        }

        var position = _appliedVersions.IndexOf(version);
        if (position >= 0)
        {
            throw new ArgumentException("Version applied more than once (case 1).");
        }

        var runsBelow = ~position;
        KeyValuePair<int, int>? below = runsBelow > 0 ? _appliedVersions.GetByIndex(runsBelow - 1) : null;
        if (below?.Value >= version)
        {
            throw new ArgumentException("Version applied more than once (case 2).");
        }

        var joinsNext = _appliedVersions.TryGetValue(version + 1, out var nextEnd) && _appliedVersions.Remove(version + 1);
        var end = joinsNext ? nextEnd : version;
        if (below is { } previous && previous.Value + 1 == version)
        {
            _appliedVersions[previous.Key] = end;
        }
        else
        {
            _appliedVersions.Add(version, end);
        }

        if (joinsNext)
        {
            DoDeletionsCleanup();
        }
    }

    private void LeaveTombstoneIfNeeded(TypeDataBlockAndRowId tombstone, int removalVersion)
    {
        if (CompleteUpTo >= removalVersion - 1)
        {
            return;
        }

        if (!_versionToDeletedObjectsPendingCleanup.TryGetValue(removalVersion, out var tombstones))
        {
            tombstones = PoolAndCache.GetListTypeAndRowId();
            _versionToDeletedObjectsPendingCleanup.Add(removalVersion, tombstones);
        }

        tombstones.Add(tombstone);
        _deletedObjectsPendingCleanup.Add(tombstone);
    }

    private void DoDeletionsCleanup()
    {
        var pending = _versionToDeletedObjectsPendingCleanup;
        while (pending.Count > 0 && pending.First.Key <= CompleteUpTo)
        {
            var (version, tombstones) = pending.First;
            _deletedObjectsPendingCleanup.ExceptWith(tombstones);
            pending.Remove(version);
            PoolAndCache.ReturnListTypeAndRowId(tombstones);
        }
    }
}
