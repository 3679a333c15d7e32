/*
 * Carries events from the delta being applied to their handlers. QueueEvent gathers them,
 * FlushEvents passes the batch to the invoker, and InvokeDeserializedEvent calls the subscribers
 * and recycles the change set. Subscribers sit in a tree under rising keys, guarded by a lock on
 * that tree.
 */
namespace Kelvaro2.Common;

public sealed partial class SnapshotDB
{
    private readonly PendginEvents _pendingEvents = new();
    private readonly EventInvoker _eventInvoker = new();
    private readonly RBTree<long, SdbDeserializedHandler> _deserializedHandlers = new();
    private long _deserializedHandlersCounter;

    /// <summary>Raised on the event worker after the row and view events of each delta. A handler added meanwhile is called too.</summary>
    public event SdbDeserializedHandler Deserialized
    {
        add
        {
            lock (_deserializedHandlers)
            {
                _deserializedHandlers.Add(++_deserializedHandlersCounter, value);
            }
        }

        remove
        {
            lock (_deserializedHandlers)
            {
                foreach (var (key, handler) in _deserializedHandlers)
                {
                    if (handler == value)
                    {
                        // One match goes, so a handler added twice stays subscribed once; the
                        // break also ends the enumeration of a tree just changed.
                        _deserializedHandlers.Remove(key);
                        break;
                    }
                }
            }
        }
    }

    internal void QueueEvent(SdbEventData eventData) => _pendingEvents.Add(eventData);

    internal void FlushEvents()
    {
        _eventInvoker.AddRange(_pendingEvents);
        _pendingEvents.Clear();
    }

    internal void InvokeDeserializedEvent(SdbChanges changes)
    {
        var cursor = long.MinValue;
        while (NextDeserializedHandler(ref cursor) is { } handler)
        {
            Guarded.Run((handler, db: this, changes), static call => call.handler(call.db, call.changes));
        }

        // The pool clears the set for reuse, so handlers must not keep it.
        PoolAndCache.ReturnSdbChanges(changes);
    }

    private SdbDeserializedHandler? NextDeserializedHandler(ref long cursor)
    {
        lock (_deserializedHandlers)
        {
            foreach (var (key, handler) in _deserializedHandlers.GetFromKey(cursor))
            {
                // The cursor is a key, not a position: after key 1 it is 2, and if 2 has been
                // removed meanwhile, the next search finds 3.
                cursor = key + 1;
                return handler;
            }

            return null;
        }
    }
}
