/*
 * Scales a change to one attribute and puts it into words. Both paths sort attributes alike:
 * movement stays fixed, percentages are scaled as rates, and the rest are scaled to whole numbers.
 * At scale 1.2, a power bonus of 0.1 becomes 0.12 and an armour bonus of 10 becomes 12.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

/// <summary>A change to one attribute: a share of the base value for power, health and initiative, otherwise a plain addition.</summary>
public sealed record Bonus(UnitAttributes Attribute, double Amount) : Trait
{
    /// <summary>
    /// Shares of a base value are tested first, so the attribute lookup runs only for the others.
    /// </summary>
    private bool IsPercentage => IsShareOfBase(Attribute) || UnitAttribute.GetById(Attribute)!.IsRate;

    /// <summary>
    /// Attributes without an arm, such as Power and Initiative, fall back to their lower-cased enum
    /// name.
    /// </summary>
    private string Label => Attribute switch
    {
        MaxHP => "health",
        MaxMana => "maximum mana",
        Armor => "armour",
        CritRate => "critical chance",
        CritStrengthRate => "critical damage",
        AccuracyRate => "accuracy",
        EvasionRate => "evasion",
        MagicResistanceRate => "magic resistance",
        PhysicalResistanceRate => "physical resistance",
        TurnRealisationRate => "morale",
        MoveDistance => "movement",
        ManaRegenRate => "mana regeneration",
        DamageReflectionRate => "damage reflection",
        ExtraIncommingDamageRate => "damage taken",
        ExtraOutgoingDamageRate => "damage dealt",
        ZeroManaCostCastChance => "chance to cast without mana",
        NoCooldownCastChance => "chance to cast without cooldown",
        DebuffResistanceRate => "chance to resist harmful effects",
        ExtraShieldsCapacityRate => "strength of shields",
        LightStepRate => "chance to step over traps",
        _ => Attribute.ToString().ToLowerInvariant(),
    };

    public static bool IsShareOfBase(UnitAttributes attribute) => attribute is Power or MaxHP or Initiative;

    /// <summary>Movement is counted in whole cells and never grows with the ability.</summary>
    public double AmountAt(Potency potency) =>
        Attribute == MoveDistance ? Amount : IsPercentage ? potency.Rate(Amount) : potency.Whole(Amount);

    internal override string Describe(Wording wording)
    {
        // Names the placeholder, so CritRate yields "Crit".
        var name = Attribute.ToString().Replace("Rate", "", StringComparison.Ordinal);
        // Movement is written as a literal because it never scales, and without its sign, which
        // the sentence below adds.
        var number = Attribute == MoveDistance ? $"{Math.Abs(Amount)}"
            : IsPercentage ? wording.Rate(name, Amount)
            : wording.Whole(name, Amount);
        // Ability sets this flag for hero abilities: two extra cells read "gets 2 more movement"
        // there and "gets +2 movement" elsewhere.
        return wording.SpellsOutSigns
            ? $"gets {number} {(Amount < 0 ? "less" : "more")} {Label}"
            : $"gets {(Amount < 0 ? "-" : "+")}{number} {Label}";
    }
}
