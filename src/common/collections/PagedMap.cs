using System.Runtime.CompilerServices;

namespace Kelvaro2.Common;

/// <summary>
/// A hash map for tables of any size that keeps its entries in pages of a fixed size. No array is large enough for the
/// large-object heap, whose allocations set off full collections, and growing copies no entry past the first page: the buckets
/// are laid anew. A reference to a value lasts until the next addition. Not thread-safe.
/// </summary>
internal sealed class PagedMap<TKey, TValue>
    where TKey : IEquatable<TKey>
{
    private const int EntryPageBits = 9;
    private const int EntryPageSize = 1 << EntryPageBits;
    private const int BucketPageBits = 14;
    private const int BucketPageSize = 1 << BucketPageBits;

    private Entry[][] _entryPages = [];

    // Each bucket holds its first entry's position plus one, so that a fresh page means empty buckets.
    private int[][] _bucketPages = [new int[8]];
    private int _bucketMask = 7;

    // Positions ever used, and the chain of those freed since, through their Next.
    private int _used;
    private int _freeHead = -1;

    public int Count { get; private set; }

    /// <summary>The value of a key, or a null reference: see <see cref="Unsafe.IsNullRef{T}(ref readonly T)"/>.</summary>
    public ref TValue GetValueRefOrNullRef(scoped in TKey key)
    {
        var hash = key.GetHashCode();
        for (var position = Bucket(hash) - 1; position >= 0;)
        {
            ref var entry = ref At(position);
            if (entry.Hash == hash && entry.Key.Equals(key))
            {
                return ref entry.Value;
            }

            position = entry.Next;
        }

        return ref Unsafe.NullRef<TValue>();
    }

    /// <summary>The value of a key, added as the default value when the key is new.</summary>
    public ref TValue GetValueRefOrAddDefault(scoped in TKey key, out bool existed)
    {
        ref TValue found = ref GetValueRefOrNullRef(key);
        existed = !Unsafe.IsNullRef(ref found);
        if (existed)
        {
            return ref found;
        }

        if (Count == _bucketMask + 1)
        {
            Grow();
        }

        var hash = key.GetHashCode();
        var position = TakePosition();
        ref var bucket = ref Bucket(hash);
        ref var entry = ref At(position);
        entry = new Entry { Hash = hash, Next = bucket - 1, Key = key };
        bucket = position + 1;
        Count++;
        return ref entry.Value;
    }

    public bool Remove(scoped in TKey key)
    {
        var hash = key.GetHashCode();
        ref var bucket = ref Bucket(hash);
        var previous = -1;
        for (var position = bucket - 1; position >= 0;)
        {
            ref var entry = ref At(position);
            if (entry.Hash == hash && entry.Key.Equals(key))
            {
                if (previous < 0)
                {
                    bucket = entry.Next + 1;
                }
                else
                {
                    At(previous).Next = entry.Next;
                }

                entry = new Entry { Next = FreeLink(_freeHead) };
                _freeHead = position;
                Count--;
                return true;
            }

            previous = position;
            position = entry.Next;
        }

        return false;
    }

    // A free entry's Next is at most -2, which tells it from an entry in use.
    private static int FreeLink(int nextFree) => -3 - nextFree;

    private ref int Bucket(int hash)
    {
        var index = hash & _bucketMask;
        return ref _bucketPages[index >> BucketPageBits][index & (BucketPageSize - 1)];
    }

    private ref Entry At(int position) => ref _entryPages[position >> EntryPageBits][position & (EntryPageSize - 1)];

    private int TakePosition()
    {
        if (_freeHead >= 0)
        {
            var free = _freeHead;
            _freeHead = FreeLink(At(free).Next);
            return free;
        }

        var page = _used >> EntryPageBits;
        if (page == _entryPages.Length)
        {
            Array.Resize(ref _entryPages, Math.Max(4, _entryPages.Length * 2));
        }

        // The first page grows as a list does, so that a small map stays small.
        ref var entries = ref _entryPages[page];
        if (entries is null || entries.Length == (_used & (EntryPageSize - 1)))
        {
            Array.Resize(ref entries, page > 0 ? EntryPageSize : Math.Clamp(_used * 2, 8, EntryPageSize));
        }

        return _used++;
    }

    /// <summary>Doubles the buckets and files every entry anew; the entries stay in their pages.</summary>
    private void Grow()
    {
        var bucketCount = (_bucketMask + 1) * 2;
        var pageSize = Math.Min(bucketCount, BucketPageSize);
        _bucketPages = [.. Enumerable.Range(0, (bucketCount + pageSize - 1) / pageSize).Select(_ => new int[pageSize])];
        _bucketMask = bucketCount - 1;
        for (var position = 0; position < _used; position++)
        {
            ref var entry = ref At(position);
            if (entry.Next >= -1)
            {
                ref var bucket = ref Bucket(entry.Hash);
                entry.Next = bucket - 1;
                bucket = position + 1;
            }
        }
    }

    private struct Entry
    {
        public int Hash;

        // The next position in the same bucket, -1 at its end; or, coded, the next free one.
        public int Next;

        public TKey Key;

        public TValue Value;
    }
}
