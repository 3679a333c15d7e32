namespace Kelvaro2.Common;

// A delta is a series of integers:
//   delta: serializer version (0), block count, and unless that is 0: version, blocks
//   block: type id, row count, rows
//   row:   row id, value count * 2 + 1 for an upsert or 0 for a delete, entries for the values that no repetition supplies
//   entry: field id * 2 + (1 if a repeat count follows), [repeat count], field value
public sealed partial class SdbReader
{
    /// <summary>Applies a delta at once, on the calling thread, and completes when all its handlers have run.</summary>
    /// <exception cref="SdbCorruptedException">The delta could not be read or applied.</exception>
    public Task<bool> DeserializeAndWaitForEventsAsync(SnapshotDB db, IMessageReader reader) =>
        DeserializeAndWaitForEventsAsync(db, reader, TimeSpan.MaxValue);

    /// <summary>Applies a delta, and says whether its handlers ran within the time-out. A negative one does not wait at all.</summary>
    public async Task<bool> DeserializeAndWaitForEventsAsync(SnapshotDB db, IMessageReader reader, TimeSpan timeOut)
    {
        var delivery = DeserializeCore(db, reader, waitForEvents: true)!;
        if (timeOut >= TimeSpan.Zero)
        {
            var limit = timeOut.TotalMilliseconds > int.MaxValue ? Timeout.InfiniteTimeSpan : timeOut;
            await delivery.WaitAsync(limit).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        return delivery.IsCompleted;
    }

    /// <summary>Applies a delta and hands its events to the worker. Gives the delivery's task if asked to, else null.</summary>
    public Task? DeserializeCore(SnapshotDB db, IMessageReader reader, bool waitForEvents)
    {
        MakeReadonly();
        var waiter = waitForEvents ? new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously) : null;
        try
        {
            using var scope = db.Lock.EnterWriteLock();
            db.SequencialVersion++;
            var changes = DeserializeCore(db, reader);
            foreach (var row in changes.AddedInstances)
            {
                row.AddOnDeserializedInetrnal();
            }

            if (waiter is not null)
            {
                db.QueueEvent(SdbEventData.CreateTcs(waiter));
            }

            db.QueueEvent(SdbEventData.CreateDeserializationCompleted(db, changes));
            db.FlushEvents();
        }
        catch (Exception error)
        {
            throw new SdbCorruptedException("Desirialization of changes failed.", error);
        }

        return waiter?.Task;
    }

    private static void ReadRow(Delta delta, TypeInfo info)
    {
        var (db, reader, version, changes) = delta;
        var rowId = reader.ReadLong();
        var flags = (int)reader.ReadLong();
        if ((flags & 1) == 0)
        {
            if (db.RemoveObject(info.Type, rowId, version) is { } removed)
            {
                changes.AddChange(removed, ChangeTypes.Deleted);
            }

            return;
        }

        // There is no row under a tombstone, but its values must still be read.
        var row = db.GetObject(rowId, info.Type) ?? db.CreateObject(rowId, info.Type, db.SequencialVersion);
        ReadFields(delta, info, row, valueCount: flags >> 1);
        if (row?.Meta.State == SdbInstanceStates.None)
        {
            db.AddObject(row);
            changes.AddChange(row, ChangeTypes.Added);
        }
        else if (row is not null)
        {
            changes.AddChange(row, ChangeTypes.Update);
        }
    }

    private static void ReadFields(Delta delta, TypeInfo info, SdbInstance? row, int valueCount)
    {
        var (db, reader, version, _) = delta;
        var repetitions = db.ReaderContext.FieldRepetitions;
        var entryCount = valueCount - repetitions.Count;
        foreach (var (name, repetition) in repetitions)
        {
            SetFieldValue(row, name, repetition.Value, version);
        }

        db.ReaderContext.ConsumeRepetitionDicRow();
        for (var i = 0; i < entryCount; i++)
        {
            var header = (int)reader.ReadLong();
            var repeatCount = (header & 1) == 0 ? 1 : (int)reader.ReadLong();
            var value = FieldValue.Deserialize(reader);
            var name = info.Fields[header >> 1];
            SetFieldValue(row, name, value, version);
            if (repeatCount > 1)
            {
                repetitions.Add(name, new SdbReaderContext.FieldValueAndCount(value, repeatCount - 1));
            }
        }
    }

    private static void SetFieldValue(SdbInstance? row, string fieldName, FieldValue value, int version)
    {
        if (row?.Meta.State != SdbInstanceStates.Added)
        {
            row?.SetFieldValueInternal(fieldName, value, version);
            return;
        }

        var oldValue = row.GetFieldValueInternal(fieldName);
        if (row.SetFieldValueInternal(fieldName, value, version))
        {
            // The row may have narrowed the value, and it must be filed under what it holds.
            row.Meta.DB.OnInstanceFieldChanged(row, fieldName, oldValue, row.GetFieldValueInternal(fieldName));
        }
    }

    private SdbChanges DeserializeCore(SnapshotDB db, IMessageReader reader)
    {
        if (reader.ReadLong() != 0)
        {
            throw new ArgumentException("Serializer version is not supported.");
        }

        var changes = db.PoolAndCache.GetSdbChanges();
        var blockCount = reader.ReadLong();
        if (blockCount == 0)
        {
            return changes;
        }

        var delta = new Delta(db, reader, (int)reader.ReadLong(), changes);
        for (var i = 0L; i < blockCount; i++)
        {
            ReadBlock(delta);
        }

        db.RegisterAppliedVersion(delta.Version);
        return changes;
    }

    private void ReadBlock(Delta delta)
    {
        delta.DB.ReaderContext.FieldRepetitions.Clear();
        var typeId = (int)delta.Reader.ReadLong();
        var info = _typeInfo.GetValueOrDefault(typeId) ?? throw new ArgumentException($"Type with id {typeId} not registered.");
        var rowCount = (int)delta.Reader.ReadLong();
        delta.Changes.Reserve(info.Type, rowCount);
        for (var i = 0; i < rowCount; i++)
        {
            ReadRow(delta, info);
        }
    }

    private readonly record struct Delta(SnapshotDB DB, IMessageReader Reader, int Version, SdbChanges Changes);
}
