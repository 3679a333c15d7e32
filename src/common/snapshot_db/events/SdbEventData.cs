/*
 * Pairs a notification type with the one or two objects needed to raise it. The factory methods
 * fix which object goes in which position, and EventInvoker matches on that order and on the
 * classes of the objects.
 */
namespace Kelvaro2.Common;

/// <summary>One notification that waits to be raised. Equal records stand for the same notification.</summary>
internal readonly record struct SdbEventData(SdbEventDataTypes Type, object ObjectA, object? ObjectB)
{
    public static SdbEventData CreateViewAdd(ISdbViewInternal view, SdbInstance instance) => new(SdbEventDataTypes.ViewAdd, view, instance);

    public static SdbEventData CreateViewRemove(ISdbViewInternal view, SdbInstance instance) =>
        new(SdbEventDataTypes.ViewRemove, view, instance);

    public static SdbEventData CreateViewCumulative(ISdbViewInternal view) => new(SdbEventDataTypes.ViewCumulativeChange, view, null);

    /// <summary>
    /// The name is compared by its text, so two updates of one field on the same row are equal and
    /// get folded.
    /// </summary>
    public static SdbEventData CreateFieldChanged(SdbInstance instance, string propertyName) =>
        new(SdbEventDataTypes.FieldUpdated, instance, propertyName);

    public static SdbEventData CreateTcs(TaskCompletionSource<bool> waiter) => new(SdbEventDataTypes.TaskCompletionSource, waiter, null);

    public static SdbEventData CreateDeserializationCompleted(SnapshotDB db, SdbChanges changes) =>
        new(SdbEventDataTypes.DeserializationCompleted, db, changes);
}
