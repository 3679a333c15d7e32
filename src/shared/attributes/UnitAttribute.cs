using System.Globalization;

namespace Kelvaro2.Shared;

/// <summary>What is known about one attribute: whether it is a rate, hidden, derived, or can be a unit's primary one.</summary>
public sealed class UnitAttribute
{
    /// <summary>The size of a table indexed by attribute id.</summary>
    public const int IdCount = 32;

    private static readonly UnitAttribute?[] _attributes =
        [.. Enumerable.Range(0, IdCount).Cast<UnitAttributes>().Select(id => Enum.IsDefined(id) ? new UnitAttribute(id) : null)];

    private readonly string _toString;

    private UnitAttribute(UnitAttributes id)
    {
        Id = id;
        _toString = id.ToString();
        IsHidden = id >= UnitAttributes.DamageReflectionRate;
        IsRate = IsHidden || _toString.EndsWith("Rate", StringComparison.Ordinal);
    }

    public static IReadOnlyList<UnitAttribute> All { get; } = [.. _attributes.OfType<UnitAttribute>()];

    public UnitAttributes Id { get; }

    /// <summary>The value is a fraction, shown as a percentage.</summary>
    public bool IsRate { get; }

    public bool IsHidden { get; }

    /// <summary>The value is not stored but taken from another attribute.</summary>
    public bool IsDependent => Id == UnitAttributes.PrimaryAttribute;

    public bool CanBePrimaryAttribute => Id is UnitAttributes.Strength or UnitAttributes.Agility or UnitAttributes.Intellect;

    public static UnitAttribute? GetById(UnitAttributes id) => _attributes[(int)id];

    public static string Format(UnitAttributes unitAttribute, FPFraction2_32 value) =>
        (value.RawValue / 100.0).ToString(GetById(unitAttribute) is { IsRate: true } ? "0%" : "f0", CultureInfo.InvariantCulture);

    public override string ToString() => _toString;
}
