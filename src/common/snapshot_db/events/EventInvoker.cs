/*
 * Takes batches of notifications from AddRange into one queue and raises them on a thread pool
 * thread, so the caller does not run the listeners itself. Worker_Method drains the queue one item
 * at a time, and Worker_MethodCore turns each item into the matching call. The queue and the
 * worker flag change only under the lock, while listeners run outside it.
 */
namespace Kelvaro2.Common;

/// <summary>Raises a database's notifications strictly in order, on one pool worker that comes and goes with the work.</summary>
internal sealed class EventInvoker
{
    private readonly Lock _lock = new();
    private readonly Queue<SdbEventData> _eventDatas = new();
    private bool _isWorkerRunnig;

    public void AddRange(PendginEvents events)
    {
        // Must come before the copy below, since InDeliveryOrder reads the cumulative changes that
        // this call builds.
        events.RecalSpecialEvents();
        lock (_lock)
        {
            foreach (var eventData in events.InDeliveryOrder())
            {
                _eventDatas.Enqueue(eventData);
            }

            // A running worker reaches the new items by itself; a second one could raise them out
            // of order.
            if (_eventDatas.Count > 0 && !_isWorkerRunnig)
            {
                _isWorkerRunnig = true;
                ThreadPool.QueueUserWorkItem(static invoker => invoker.Worker_Method(), this, preferLocal: false);
            }
        }
    }

    private static void Worker_MethodCore(SdbEventData data)
    {
        switch (data)
        {
            case (SdbEventDataTypes.ViewAdd, ISdbViewInternal view, SdbInstance row):
                view.InvokeViewChanged(CollectionChangeTypes.Add, row);
                break;
            case (SdbEventDataTypes.ViewRemove, ISdbViewInternal view, SdbInstance row):
                view.InvokeViewChanged(CollectionChangeTypes.Remove, row);
                break;
            case (SdbEventDataTypes.ViewCumulativeChange, ISdbViewInternal view, _):
                view.InvokeViewChanged(CollectionChangeTypes.CumulativeChange, null);
                break;
            case (SdbEventDataTypes.FieldUpdated, SdbInstance row, string propertyName):
                row.InvokePropertyChangedInternal(propertyName);
                break;
            case (SdbEventDataTypes.DeserializationCompleted, SnapshotDB db, SdbChanges changes):
                db.InvokeDeserializedEvent(changes);
                break;
            case (SdbEventDataTypes.TaskCompletionSource, TaskCompletionSource<bool> waiter, _):
                waiter.SetResult(true);
                break;
            default:
                throw new NotSupportedException();
        }
    }

    private void Worker_Method()
    {
        while (TryTakeNext(out var data))
        {
            Guarded.Run(data, Worker_MethodCore);
        }
    }

    private bool TryTakeNext(out SdbEventData data)
    {
        lock (_lock)
        {
            // The empty queue is seen and the flag cleared under one lock, so a batch queued just
            // afterwards finds false and starts a new worker instead of being stranded.
            _isWorkerRunnig = _eventDatas.TryDequeue(out data);
            return _isWorkerRunnig;
        }
    }
}
