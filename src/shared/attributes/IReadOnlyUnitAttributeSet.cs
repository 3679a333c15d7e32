namespace Kelvaro2.Shared;

/// <summary>The attribute values of one hero or creature.</summary>
public interface IReadOnlyUnitAttributeSet
{
    FPFraction2_32 GetValue(UnitAttributes id);
}
