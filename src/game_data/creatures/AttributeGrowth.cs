namespace Kelvaro2.GameData;

/// <summary>An attribute's value at level 1, and what every further level adds.</summary>
public readonly record struct AttributeGrowth(UnitAttributes Attribute, FPFraction2_32 BaseValue, FPFraction2_32 ChangePerLevel);
