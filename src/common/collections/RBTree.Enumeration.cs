using System.Collections;

namespace Kelvaro2.Common;

// Enumerators hold a position and look it up at each step, so a change of the tree shifts what they see but never fails them.
public sealed partial class RBTree<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
{
    /// <summary>The entries from a position on; none when it lies beyond the end.</summary>
    public FromIndexEnumerable GetFromIndex(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return new FromIndexEnumerable(this, index);
    }

    /// <summary>The entries whose keys are not below <paramref name="key"/>.</summary>
    public FromIndexEnumerable GetFromKey(TKey key)
    {
        var index = IndexOf(key);
        return GetFromIndex(index < 0 ? ~index : index);
    }

    public RBTreeEnumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the whole tree in key order.</summary>
    public struct RBTreeEnumerator(RBTree<TKey, TValue> tree) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private int _index = -1;
        private RBTreeNode<TKey, TValue>? _current;

        public readonly KeyValuePair<TKey, TValue> Current => _current?.Pair ?? throw new InvalidOperationException();

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            _index = Math.Min(_index + 1, tree.Count);
            _current = _index < tree.Count ? tree.GetByIndexCore(_index) : null;
            return _current is not null;
        }

        public void Reset()
        {
            _index = -1;
            _current = null;
        }

        public readonly void Dispose()
        {
        }
    }

    /// <summary>The entries from a position to the end.</summary>
    public readonly struct FromIndexEnumerable(RBTree<TKey, TValue> tree, int startIndex) : IEnumerable<KeyValuePair<TKey, TValue>>
    {
        public FromItemEnumerator GetEnumerator() => new(tree, startIndex);

        IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Walks a <see cref="FromIndexEnumerable"/>.</summary>
    public struct FromItemEnumerator(RBTree<TKey, TValue> tree, int index) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (index >= tree.Count)
            {
                return false;
            }

            Current = tree.GetByIndex(index++);
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose()
        {
        }
    }
}
