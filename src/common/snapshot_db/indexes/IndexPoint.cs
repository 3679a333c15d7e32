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

    public FieldValue Value0 => _fv0;

    public FieldValue Value1 => _fv1;

    public FieldValue Value2 => _fv2;

    // Slots beyond Count are never set, so they always compare equal.
    public bool Equals(IndexPoint? other) => Count == other?.Count && _fv0 == other._fv0 && _fv1 == other._fv1 && _fv2 == other._fv2;

    public override bool Equals(object? obj) => Equals(obj as IndexPoint);

    public override int GetHashCode() => Count switch
    {
        1 => _fv0.GetHashCode(),
        2 => HashCode.Combine(_fv0, _fv1),
        _ => HashCode.Combine(_fv0, _fv1, _fv2),
    };
}
