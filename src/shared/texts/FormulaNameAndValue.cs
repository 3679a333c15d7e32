namespace Kelvaro2.Shared;

/// <summary>The value of one placeholder of an ability's or buff's description.</summary>
public readonly record struct FormulaNameAndValue(string Name, FPFraction2_32 Value);
