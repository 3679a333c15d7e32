/*
 * Keeps each item in two structures that change together under one lock: a dictionary from item to
 * a rising number, which rejects duplicates, and a tree from number to item, which gives the
 * order. Add and Remove leave the lock before they raise events, so a handler may call back into
 * the set. Enumerators hold only the number to search from next, and take the lock for one step at
 * a time.
 */
using System.Collections;

namespace Kelvaro2.Common;

/// <summary>A thread-safe set in order of addition. Handlers run on the changing thread, outside the set's lock.</summary>
public sealed class ConcurrentObservableSet<T> : IObservableCollectionQM<T>
    where T : notnull
{
    private static long _counter;

    private readonly Lock _lock = new();
    private readonly Dictionary<T, long> _dic = [];
    private readonly RBTree<long, T> _tree = new();

    public event EventHandler<CollectionChangedQMEventArgs>? CollectionChanged;

    public bool Add(T item)
    {
        lock (_lock)
        {
            // Drawn inside the lock so that numbers enter this tree in rising order; interlocked
            // as well, because sets of the same T share the counter but not the lock. A duplicate
            // uses up a number, which leaves a gap and no disorder.
            var key = Interlocked.Increment(ref _counter);
            if (!_dic.TryAdd(item, key))
            {
                return false;
            }

            _tree.Add(key, item);
        }

        Raise(CollectionChangeTypes.Add, item);
        Raise(CollectionChangeTypes.CumulativeChange, null);
        return true;
    }

    public bool Remove(T item)
    {
        if (!RemoveOne(item))
        {
            return false;
        }

        Raise(CollectionChangeTypes.CumulativeChange, null);
        return true;
    }

    public void Clear()
    {
        // The walk is live and locks per item, so items that other threads add meanwhile may be
        // removed as well.
        foreach (var item in this)
        {
            RemoveOne(item);
        }

        Raise(CollectionChangeTypes.CumulativeChange, null);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool RemoveOne(T item)
    {
        lock (_lock)
        {
            if (!_dic.Remove(item, out var key))
            {
                return false;
            }

            _tree.Remove(key);
        }

        Raise(CollectionChangeTypes.Remove, item);
        return true;
    }

    private void Raise(CollectionChangeTypes type, object? item)
    {
        try
        {
            // A throwing handler keeps later handlers from this event, but the change to the set
            // stands and the caller still gets its result.
            CollectionChanged?.Invoke(this, new CollectionChangedQMEventArgs(type, item));
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }

    /// <summary>Each step finds the next item in the set as it is then, so the set may change between steps.</summary>
    public struct Enumerator(ConcurrentObservableSet<T> collection) : IEnumerator<T>
    {
        private const long Finished = long.MaxValue;

        private long _nextKey = long.MinValue;

        public T Current { get; private set; } = default!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            lock (collection._lock)
            {
                foreach (var (key, item) in collection._tree.GetFromKey(_nextKey))
                {
                    Current = item;
                    // With keys 5 and 9, the step after 5 searches from 6 and finds 9, even if 5
                    // has been removed by then.
                    _nextKey = key + 1;
                    return true;
                }
            }

            Current = default!;
            _nextKey = Finished;
            return false;
        }

        // A walk never starts over; callers, and the read-only wrapper that hands this on, know it by this very error.
        public readonly void Reset() => throw new NotImplementedException();

        public readonly void Dispose()
        {
        }
    }
}
