/*
 * Keeps three static queues for each item type, shared by all threads, and wraps what it takes
 * from them in small structs. Each struct forwards the common calls to its collection and, when
 * disposed, clears it and puts it back. Copies of a struct refer to the same collection, so only
 * one of them may be disposed.
 */
namespace Kelvaro2.Common;

/// <summary>Lends short-lived lists, sets and queues from process-wide pools. Dispose each scope exactly once.</summary>
public static class LocalCollections<T>
{
    private static readonly IdleCollections<List<T>> _listQueue = new(list => list.Clear());
    private static readonly IdleCollections<HashSet<T>> _hashSetQueue = new(set => set.Clear());
    private static readonly IdleCollections<Queue<T>> _queueQueue = new(queue => queue.Clear());

    public static LCListReturn GetList() => new(_listQueue.Take());

    public static LCHashSetReturn GetHashSet() => new(_hashSetQueue.Take());

    public static LCQueueReturn GetQueue() => new(_queueQueue.Take());

    /// <summary>A borrowed list.</summary>
    public readonly struct LCListReturn : IDisposable
    {
        internal LCListReturn(List<T> list) => List = list;

        /// <summary>
        /// A reference kept after Dispose points at a list that the next borrower may be filling.
        /// </summary>
        public List<T> List { get; }

        public int Count => List.Count;

        public T this[int index] => List[index];

        public void Add(T item) => List.Add(item);

        public bool Contains(T item) => List.Contains(item);

        /// <summary>
        /// Lets foreach run over the scope itself with the list's struct enumerator, which needs no
        /// allocation.
        /// </summary>
        public List<T>.Enumerator GetEnumerator() => List.GetEnumerator();

        public void Dispose() => _listQueue.GiveBack(List);
    }

    /// <summary>A borrowed hash set.</summary>
    public readonly struct LCHashSetReturn : IDisposable
    {
        internal LCHashSetReturn(HashSet<T> hashSet) => HashSet = hashSet;

        public HashSet<T> HashSet { get; }

        public bool Add(T item) => HashSet.Add(item);

        public void Dispose() => _hashSetQueue.GiveBack(HashSet);
    }

    /// <summary>A borrowed queue.</summary>
    public readonly struct LCQueueReturn : IDisposable
    {
        internal LCQueueReturn(Queue<T> queue) => Queue = queue;

        public Queue<T> Queue { get; }

        public int Count => Queue.Count;

        public void Enqueue(T item) => Queue.Enqueue(item);

        /// <summary>
        /// Throws InvalidOperationException when the queue is empty, so check Count first.
        /// </summary>
        public T Dequeue() => Queue.Dequeue();

        public void Dispose() => _queueQueue.GiveBack(Queue);
    }
}
