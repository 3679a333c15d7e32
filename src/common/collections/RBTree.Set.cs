/*
 * Stores the items as keys of a map whose values are all null, so order, lookup and balancing come
 * from that map. The enumerator wraps the map's own and passes on just the key.
 */
using System.Collections;

namespace Kelvaro2.Common;

/// <summary>An ordered set over <see cref="RBTree{TKey, TValue}"/>. Not thread-safe.</summary>
public sealed class RBTree<TItem> : IEnumerable<TItem>
    where TItem : notnull
{
    private readonly RBTree<TItem, object?> _tree = new();

    public int Count => _tree.Count;

    /// <summary>
    /// Throws ArgumentOutOfRangeException when the set is empty.
    /// </summary>
    public TItem First => _tree.First.Key;

    /// <exception cref="ArgumentException">The item is present already.</exception>
    public void Add(TItem item) => _tree.Add(item, null);

    public bool Contains(TItem item) => _tree.ContainsKey(item);

    public bool Remove(TItem item) => _tree.Remove(item);

    /// <summary>
    /// The walk goes by position: with 1, 2, 3, removing 1 while standing on it makes the next step
    /// yield 3.
    /// </summary>
    public RBTreeEnumerator GetEnumerator() => new(_tree.GetEnumerator());

    IEnumerator<TItem> IEnumerable<TItem>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the items in ascending order.</summary>
    public struct RBTreeEnumerator(RBTree<TItem, object?>.RBTreeEnumerator enumerator) : IEnumerator<TItem>
    {
        /// <summary>
        /// Not readonly, since MoveNext would then advance a copy and the walk would stand still.
        /// </summary>
        private RBTree<TItem, object?>.RBTreeEnumerator _enumerator = enumerator;

        /// <summary>
        /// Throws InvalidOperationException before the first step and after the last.
        /// </summary>
        public readonly TItem Current => _enumerator.Current.Key;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => _enumerator.MoveNext();

        public void Reset() => _enumerator.Reset();

        public readonly void Dispose()
        {
        }
    }
}
