namespace Kelvaro2.Shared;

/// <summary>The numbers that describe a hero or a creature. A rate is a fraction: 0.15 is 15%.</summary>
public enum UnitAttributes
{
    Strength = 0,
    Agility = 1,
    Intellect = 2,
    Luck = 3,
    MaxHP = 4,
    MaxMana = 5,
    CritStrengthRate = 8,
    Armor = 9,
    AccuracyRate = 10,
    MagicResistanceRate = 11,
    Initiative = 12,
    EvasionRate = 13,
    CritRate = 14,
    TurnRealisationRate = 15,
    MoveDistance = 16,
    ManaRegenRate = 17,
    PhysicalResistanceRate = 18,
    Power = 19,
    PrimaryAttribute = 20,
    DamageReflectionRate = 21,
    ExtraIncommingDamageRate = 22,
    ZeroManaCostCastChance = 23,
    DebuffResistanceRate = 24,
    ExtraOutgoingDamageRate = 25,
    ExtraShieldsCapacityRate = 26,
    LightStepRate = 27,
    NoCooldownCastChance = 28,
}
