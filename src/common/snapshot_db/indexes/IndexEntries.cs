namespace Kelvaro2.Common;

/// <summary>
/// The entries of an index by point. Each holds the point's values itself, as many as the index has fields, rather than one more
/// object for each row.
/// </summary>
internal abstract class IndexEntries
{
    public static IndexEntries For(int fieldCount) => fieldCount switch
    {
        1 => new Of<OneValue>(),
        2 => new Of<TwoValues>(),
        _ => new Of<ThreeValues>(),
    };

    /// <summary>The entry at a point, or a null reference.</summary>
    public abstract ref RowsAndViews Find(IndexPoint point);

    /// <summary>The entry at a point, made empty if it is new. The reference lasts until the next entry is made.</summary>
    public abstract ref RowsAndViews FindOrAdd(IndexPoint point);

    public abstract void Remove(IndexPoint point);

    internal record struct RowsAndViews(RowSet Rows, List<ISdbViewInternal>? Views);

    private interface IKey<TSelf> : IEquatable<TSelf>
    {
        static abstract TSelf Of(IndexPoint point);
    }

    private readonly record struct OneValue(FieldValue Value) : IKey<OneValue>
    {
        // The value's own hash, which for ids in sequence fills the buckets in order.
        public override int GetHashCode() => Value.GetHashCode();

        public static OneValue Of(IndexPoint point) => new(point.Value0);
    }

    private readonly record struct TwoValues(FieldValue Value0, FieldValue Value1) : IKey<TwoValues>
    {
        public override int GetHashCode() => HashCode.Combine(Value0, Value1);

        public static TwoValues Of(IndexPoint point) => new(point.Value0, point.Value1);
    }

    private readonly record struct ThreeValues(FieldValue Value0, FieldValue Value1, FieldValue Value2) : IKey<ThreeValues>
    {
        public override int GetHashCode() => HashCode.Combine(Value0, Value1, Value2);

        public static ThreeValues Of(IndexPoint point) => new(point.Value0, point.Value1, point.Value2);
    }

    private sealed class Of<TKey> : IndexEntries
        where TKey : IKey<TKey>
    {
        private readonly PagedMap<TKey, RowsAndViews> _entries = new();

        public override ref RowsAndViews Find(IndexPoint point) => ref _entries.GetValueRefOrNullRef(TKey.Of(point));

        public override ref RowsAndViews FindOrAdd(IndexPoint point) => ref _entries.GetValueRefOrAddDefault(TKey.Of(point), out _);

        public override void Remove(IndexPoint point) => _entries.Remove(TKey.Of(point));
    }
}
