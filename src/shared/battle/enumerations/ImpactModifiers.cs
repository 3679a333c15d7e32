namespace Kelvaro2.Shared;

/// <summary>The nature of a hit or heal. Without <see cref="Damage"/> an impact heals.</summary>
[Flags]
public enum ImpactModifiers
{
    Damage = 1,
    IsCounterAttack = 2,
    Reflected = 4,
    Rerouted = 8,
    CanMiss = 16,
    Magical = 32,
    NoRangeObstaclePenalty = 64,
    NoRangeEnemyPenalty = 128,
    C_HealthRemoval = 257,
    C_PhysicalDamage = 17,
    C_MagicalDamage = 33,
    C_MagicalHealing = 32,
    C_PhysicalHealing = 0,
    M_Rerouting = 33,
    M_Reflected = 33,
}
