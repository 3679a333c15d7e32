namespace Kelvaro2.Shared;

/// <summary>The fighting role of a creature or of the hero.</summary>
public enum Classes : byte
{
    Warrior = 0,
    Priest = 1,
    Archer = 2,
    Assassin = 3,
    Mage = 4,
}
