/*
 * Puts a number on what the computer could do, so that the tactician can compare unlike actions.
 * Gain takes the recipients that Forecast.Reach names for a use, values each effect from the
 * recipient's point of view with Benefit, and flips the sign for foes. Footing rates a cell to
 * stand on, and also serves Gain when an effect moves a unit. The results are in health points,
 * mostly scaled by a unit's power, so a change to one weight shifts its balance against all the
 * others.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.LocalServer.Combat;

/// <summary>What uses and cells are worth, in health points. A lost or gained turn is worth about the unit's power.</summary>
internal sealed class Appraiser(Field field)
{
    /// <summary>The share of a buff's promise that is expected to come true before its bearer or the battle is finished.</summary>
    private const double BuffRealism = 0.6;
    /// <summary>
    /// Buffs without a duration, or with a longer one, are valued as if they lasted this many
    /// turns.
    /// </summary>
    private const int TurnsForeseen = 3;
    private const double PowerPerMana = 0.015;

    /// <summary>The worth of a use to the side that makes it.</summary>
    public double Gain(Cast use)
    {
        // Mana spent counts a third of what the same mana is worth in a ManaChange: 10 mana at
        // power 100 costs 10 * 100 * 0.015 / 3 = 5 points.
        var gain = -use.Skill.Ability.ManaCost * use.Source[Power] * PowerPerMana / 3;
        foreach (var (effect, recipient, cast) in Forecast.Reach(field, use))
        {
            // Damage is a negative benefit to its recipient, so against a foe it becomes a gain
            // and against a friend a loss.
            gain += Signed(cast, recipient, Benefit(effect, cast, recipient)) * effect.Chance;
        }

        return gain;
    }

    /// <summary>How good a cell is for a creature: as far from the enemy as its attack allows, and on kind ground.</summary>
    public double Footing(Unit unit, GridCell cell)
    {
        if (!unit.IsCreature)
        {
            return 0;
        }

        var range = unit.BasicAttack.Ability.Aim.Range!.Value;
        var distance = field.DistanceToNearestFoe(unit.Team, cell);
        // With range 5, distance 7 gives -0.16, distance 3 gives -0.06 and distance 1 gives -0.3.
        // The order of the cases matters: a creature of range 1 standing next to a foe meets the
        // first and gets 0, not the penalty for being crowded.
        var spacing = distance >= range ? -0.08 * (distance - range) : distance == 1 ? -0.3 : -0.03 * (range - distance);
        var ground = field.Terrain.GetValueOrDefault(cell) switch
        {
            { Kind: UnitKind.HallowedGround } => 0.07,
            { Kind: UnitKind.CursedGround } => -0.2,
            { Kind: UnitKind.Trap, IsDead: false } => -0.4,
            _ => 0,
        };
        // The 0.005 for leaving the present cell breaks ties, so that a unit does not wander
        // between equal cells.
        return (spacing + ground - (cell == unit.Cell ? 0 : 0.005)) * unit[Power];
    }

    private static double Signed(in Cast cast, Unit recipient, double benefit) => recipient.Team == cast.Source.Team ? benefit : -benefit;

    private static double Benefit(Buff buff, Potency potency, Unit bearer)
    {
        // A buff held at full stacks adds nothing, unless the bearer's current turn is its
        // LastTurn: renewing it then still counts.
        if (bearer.Buffs.Exists(held => held.Row.Id == buff.Id && held.Stacks >= buff.MaxStacks && held.LastTurn != bearer.TurnNumber))
        {
            return 0;
        }

        var turns = Math.Min(buff.Turns ?? TurnsForeseen, TurnsForeseen);
        // A shield counts once, not per turn, and for more on a hurt bearer: 0.3 times its points
        // at full health, 0.8 times at half. Another trait worth 10 a turn for five turns gives 10
        // * 3 * 0.6 = 18.
        return buff.Traits.Sum(trait => trait is Shield shield
            ? potency.Points(shield.Multiple) * (1.3 - bearer.HealthShare)
            : BenefitPerTurn(trait, potency, bearer) * turns * BuffRealism);
    }

    /// <summary>
    /// Positive is good for the bearer, whoever cast the buff; Signed takes care of sides later.
    /// </summary>
    private static double BenefitPerTurn(Trait trait, Potency potency, Unit bearer) => trait switch
    {
        Bonus bonus => bonus.AmountAt(potency) * WeightOf(bonus.Attribute) * bearer[Power],
        Status status => WeightOf(status.Effect, bearer) * bearer[Power],
        Affliction affliction => -1.4 * potency.Points(affliction.Multiple),
        Regeneration regeneration => Math.Min(potency.Points(regeneration.Multiple), bearer.MaxHealth - bearer.Health) * 1.3,
        Guarded => 0.15 * bearer[Power],
        Taunted => -0.6 * bearer[Power],
        Trigger trigger => (trigger.Effects.Any(effect => effect is Damage { Area: Area.Self }) ? -0.6 : 0.6) * potency.Power,
        _ => 0,
    };

    /// <summary>
    /// The weights turn amounts on different scales into shares of power: 10 armor and 0.1 crit
    /// rate come to 0.08 and 0.07.
    /// </summary>
    private static double WeightOf(UnitAttributes attribute) => attribute switch
    {
        Armor => 0.008,
        Luck => 0.005,
        MoveDistance => 0.1,
        ExtraIncommingDamageRate => -1,
        CritRate or CritStrengthRate or MagicResistanceRate or PhysicalResistanceRate => 0.7,
        _ => 1.2,
    };

    /// <summary>
    /// Stunning a unit that already cannot act is worth 0, which keeps the computer from wasting a
    /// second stun on it. Protection from death grows as health falls: 2.8 at a share of 0.2.
    /// </summary>
    private static double WeightOf(StatusEffects status, Unit bearer) => status switch
    {
        StatusEffects.LostControl => -3,
        StatusEffects.Stunned or StatusEffects.HelperSkipTurnNoMove => bearer.CanAct ? -2 : 0,
        StatusEffects.Disarmed => -1,
        StatusEffects.Rooted => bearer.BasicAttack.Ability.Aim.Range == 1 ? -0.8 : -0.2,
        StatusEffects.Muted => -0.4,
        StatusEffects.CantDie or StatusEffects.PhysicalDamageImmunity => 3.5 * (1 - bearer.HealthShare),
        _ => 0,
    };

    /// <summary>The good that an effect does its recipient; harm is negative.</summary>
    private double Benefit(Effect effect, in Cast cast, Unit recipient) => effect switch
    {
        Damage damage => -Harm(Blow.Of(field, cast, damage, recipient), recipient),
        Heal heal => Math.Min(Forecast.Healing(cast, heal, recipient), recipient.MaxHealth - recipient.Health)
            * (1.6 - recipient.HealthShare),
        Sacrifice sacrifice => -sacrifice.Share * recipient.Health / 2,
        Revive revive => (revive.Share * recipient.MaxHealth) + (2 * recipient[Power]),
        Buff buff => Benefit(buff, cast.Potency, recipient),
        Dispel dispel => recipient.Buffs.Count(buff => buff.CanBeDispelled(dispel)) * (dispel.Harmful ? 0.5 : -0.5) * recipient[Power],
        ManaChange mana =>
            Math.Clamp(mana.Amount, -recipient.Mana, recipient[MaxMana] - recipient.Mana) * PowerPerMana * recipient[Power],
        Hasten hasten => cast.Potency.Rate(hasten.Share) * recipient[Power],
        Relocate { How: Relocation.Exchange } when field.CreatureAt(cast.SecondCell ?? cast.Origin) is { } partner =>
            Shift(recipient, partner.Cell) + ((partner.Team == recipient.Team ? 1 : -1) * Shift(partner, recipient.Cell)),
        Relocate => Shift(recipient, cast.SecondCell ?? cast.Cell),
        _ => 0,
    };

    /// <summary>Damage counts for more the nearer it brings its victim to falling, which makes a squad focus its blows.</summary>
    private static double Harm(Blow blow, Unit victim)
    {
        var fells = blow.Amount >= victim.Health && !victim.Is(StatusEffects.CantDie);
        // Damage beyond the remaining health is ignored. A sure blow of 40 on a victim at full
        // health counts 40; on one with 40 health left, a share of 0.4 and power 20, it counts 40
        // * 1.3 + 30 = 82.
        return blow.HitChance
            * ((Math.Min(blow.Amount, victim.Health) * (1.5 - (victim.HealthShare / 2))) + (fells ? 1.5 * victim[Power] : 0));
    }

    /// <summary>
    /// The result is 0 for a unit that is not a creature, as Footing is 0 wherever it stands.
    /// </summary>
    private double Shift(Unit unit, GridCell to) => Footing(unit, to) - Footing(unit, unit.Cell);
}
