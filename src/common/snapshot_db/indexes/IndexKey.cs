namespace Kelvaro2.Common;

/// <summary>
/// The values of an <see cref="IndexPoint"/> as its index files them, inside the index's own entries rather than as one more object
/// for each row. All keys of one index have as many values; the unused ones are default.
/// </summary>
internal readonly record struct IndexKey(FieldValue Value0, FieldValue Value1, FieldValue Value2)
{
    // One value alone keeps its own hash, which for ids in sequence fills the buckets in order.
    public override int GetHashCode() => Value2 != default ? HashCode.Combine(Value0, Value1, Value2)
        : Value1 != default ? HashCode.Combine(Value0, Value1)
        : Value0.GetHashCode();
}
