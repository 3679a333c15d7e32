using static Kelvaro2.Shared.AbilityAvailabilityStates;

namespace Kelvaro2.LocalServer.Combat;

/// <summary>An ability in the hands of one unit.</summary>
internal sealed class Skill(int id, Unit owner, Ability ability, int version) : IDescribed
{
    public int Id { get; } = id;

    public Unit Owner { get; } = owner;

    public Ability Ability { get; } = ability;

    /// <summary>The creature's level is too low for it: it is shown, and does nothing.</summary>
    public bool IsLocked { get; init; }

    /// <summary>The uses left; null for anything but a scroll.</summary>
    public int? Scrolls { get; set; }

    public int CooldownEndsOnTurn { get; set; }

    public bool IsActive => Ability.IsActive && !IsLocked;

    public Potency Potency => Ability.PotencyAt(version, Owner[UnitAttributes.Power]);

    public IReadOnlyList<FormulaNameAndValue> Formulas => Ability.Formulas(version, Owner[UnitAttributes.Power]);

    /// <summary>Why it cannot be used now; no flag when it can.</summary>
    public AbilityAvailabilityStates Availability =>
        (Owner.Mana < Ability.ManaCost ? NoMana : 0)
        | (Ability.IsBasicHit && Owner.Is(StatusEffects.Disarmed) ? Disarmed : 0)
        | (Ability.ManaCost > 0 && Owner.Is(StatusEffects.Muted) ? Muted : 0)
        | (Scrolls == 0 ? NotEnoughCount : 0)
        | (Owner.TurnNumber <= CooldownEndsOnTurn ? OnCooldown : 0)
        | (Owner.Is(StatusEffects.Rooted) && Ability.Effects is [Relocate { How: Relocation.Leap }, ..] ? CantMove : 0);

    public bool IsUsable => IsActive && Availability == 0;

    public BattleObjectAbilityChangedDto Describe() => BattleObjectAbilityChangedDto.Create(
        Id,
        Ability.Id,
        version,
        Owner.Id,
        Ability.ManaCost,
        CooldownEndsOnTurn,
        Ability.Cooldown,
        IsActive,
        Ability.Aim.First,
        Ability.Aim.Second,
        Ability.ConsumesTurn,
        Ability.Aim.Range,
        Ability.IsBasicHit);
}
