namespace Kelvaro2.Shared;

/// <summary>How rare a creature is.</summary>
public enum Rarities : byte
{
    Common = 0,
    Rare = 1,
    Unique = 2,
    Epic = 3,
}
