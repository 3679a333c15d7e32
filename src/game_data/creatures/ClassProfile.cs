/*
 * Supplies the starting values that CreatureTemplate.Growth scales by offence, toughness and
 * rarity, and the basic attack that a template uses unless it sets another.
 */
using static Kelvaro2.Shared.AbilityTypeIds;

namespace Kelvaro2.GameData;

/// <summary>The attributes that a common level-1 creature of a class starts from.</summary>
internal sealed record ClassProfile(
    UnitAttributes Primary,
    AbilityTypeIds BasicAttack,
    int Strength,
    int Agility,
    int Intellect,
    int Health,
    int Power,
    int Armor,
    int Initiative,
    int Movement,
    double MagicResistance,
    double Evasion,
    double CriticalChance)
{
    // In the order of Classes: warrior, priest, archer, assassin, mage.
    private static readonly ClassProfile[] Profiles =
    [
        new(UnitAttributes.Strength, BasicPhysicalMeleeAttack, 24, 12, 8, 520, 112, 22, 97, 3, 0.05, 0.03, 0.05),
        new(UnitAttributes.Intellect, BasicMagicRangeAttack_R3, 15, 10, 20, 460, 92, 8, 100, 3, 0.2, 0.05, 0.05),
        new(UnitAttributes.Agility, BasicPhysicalRangeAttack_R4, 13, 21, 10, 400, 104, 8, 100, 3, 0.05, 0.08, 0.1),
        new(UnitAttributes.Agility, BasicPhysicalMeleeAttack, 16, 24, 8, 440, 122, 12, 108, 4, 0.05, 0.15, 0.15),
        new(UnitAttributes.Intellect, BasicMagicRangeAttack_R3, 13, 9, 24, 430, 108, 5, 102, 3, 0.2, 0.05, 0.08),
    ];

    /// <summary>
    /// The enum value is the row index, so archer must be 2 to get the third row. Reordering either
    /// side would silently swap classes, and a class without a row throws IndexOutOfRangeException.
    /// Callers share the returned instance.
    /// </summary>
    public static ClassProfile Of(Classes creatureClass) => Profiles[(int)creatureClass];
}
