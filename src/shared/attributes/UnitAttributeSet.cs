/*
 * Keeps a unit's attribute values in an array indexed by attribute id, with the primary attribute
 * as a redirect to another slot rather than a value of its own.
 */
namespace Kelvaro2.Shared;

/// <summary>
/// The attribute values of one unit. <see cref="UnitAttributes.PrimaryAttribute"/> reads as whichever is its primary one.
/// </summary>
public sealed class UnitAttributeSet : IReadOnlyUnitAttributeSet
{
    private readonly FPFraction2_32[] _values = new FPFraction2_32[UnitAttribute.IdCount];

    public UnitAttributeSet(UnitAttributes primaryAttribute)
    {
        if (UnitAttribute.GetById(primaryAttribute) is not { CanBePrimaryAttribute: true })
        {
            throw new ArgumentException(null, nameof(primaryAttribute));
        }

        PrimaryAttribute = primaryAttribute;
    }

    public UnitAttributes PrimaryAttribute { get; }

    /// <summary>
    /// With Agility (1) as the primary, asking for PrimaryAttribute (20) returns slot 1, so a later
    /// SetValue on Agility shows under both ids.
    /// </summary>
    public FPFraction2_32 GetValue(UnitAttributes id) => _values[(int)(id == UnitAttributes.PrimaryAttribute ? PrimaryAttribute : id)];

    public void SetValue(UnitAttributes id, FPFraction2_32 value)
    {
        if (UnitAttribute.GetById(id) is { IsDependent: true })
        {
            throw new ArgumentException("Primary attribute cannot be set explicitely.");
        }

        _values[(int)id] = value;
    }
}
