using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.Shared;

/// <summary>The single number by which creatures are compared.</summary>
public static class CreaturePower
{
    /// <summary>Every product is cut to two decimals, so the order of the steps is part of the result.</summary>
    public static float CalculatePower(IReadOnlyUnitAttributeSet unitAttributes, int level)
    {
        var health = Value(MaxHP);
        var power = Value(Power);

        var score = health + (Value(MaxMana) / 2);
        score += (Value(MagicResistanceRate) + Value(PhysicalResistanceRate)) / 2 * health;
        score += power * 5;
        score += Value(TurnRealisationRate) * health;
        score += Value(DamageReflectionRate) * health;
        score += Value(DebuffResistanceRate) * health;
        score += Value(CritRate) * Value(CritStrengthRate) * power * 3;
        score += Value(EvasionRate) * health;
        score += Value(MoveDistance) * 0.02 * health;

        var levelFactor = (float)(level * 0.03f) + 1f;
        return (score * levelFactor * 3).RawValue / 100f;

        FPFraction2_32 Value(UnitAttributes id) => unitAttributes.GetValue(id);
    }
}
