namespace Kelvaro2.Common;

/// <summary>One combination of field values; the key of an index. Points are pooled, so set every position before use.</summary>
internal sealed class IndexPoint(int size) : IEquatable<IndexPoint>
{
    public const int MaxFields = 3;

    private FieldValue _fv0;
    private FieldValue _fv1;
    private FieldValue _fv2;

    public int Count { get; } =
        size is >= 0 and <= MaxFields ? size : throw new ArgumentException("Index point size range should be in [0,3].");

    public void SetValue(int index, FieldValue value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        ref var slot = ref index == 0 ? ref _fv0 : ref index == 1 ? ref _fv1 : ref _fv2;
        slot = value;
    }

    // Slots beyond Count are never set, so they always compare equal.
    public IndexKey Key => new(_fv0, _fv1, _fv2);

    public bool Equals(IndexPoint? other) => Count == other?.Count && Key == other.Key;

    public override bool Equals(object? obj) => Equals(obj as IndexPoint);

    public override int GetHashCode() => Key.GetHashCode();
}
