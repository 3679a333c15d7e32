/*
 * Carries out what changes health: strikes, healing, sacrifice and revival. Strike rolls for a
 * hit, sizes the damage, lets shields and then a guardian take their parts, and hands the rest to
 * Wound, which credits the attacker and calls Mourn on a death. Health is written in SetHealth
 * alone, which keeps IsDead and the log in step with it. Triggers, reflected damage and a
 * guardian's share are put in _reactions and happen after the current group.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.LocalServer.Combat;

internal sealed partial class Resolver
{
    /// <summary>A used ability's damage lies within this share of its stated value.</summary>
    private const double DamageSpread = 0.1;

    /// <summary>Fells a whole team, past every defence and trigger.</summary>
    public void Rout(int team)
    {
        // Goes straight to SetHealth, so neither CantDie nor shields apply, no damage is credited
        // and Mourn raises nothing.
        foreach (var creature in field.Living.Where(unit => unit.Team == team))
        {
            SetHealth(creature, 0);
        }
    }

    private void Strike(Cast cast, Damage damage, Unit victim)
    {
        var attacker = cast.Source;
        var blow = Blow.Of(field, cast, damage, victim);
        if (!Roll(blow.HitChance))
        {
            log.Add(blow.Describe(attacker, victim, 0, 0, isMiss: true));
            // Remembered until the use ends, so that its later effects pass this unit by.
            _dodgers.Add(victim);
            Raise(victim, Moment.Dodge, attacker);
            return;
        }

        // Luck counts in hundredths: a CritRate of 0.2 with 5 Luck gives a chance of 0.25.
        var isCritical = cast.IsUse && Roll(attacker[CritRate] + (attacker[Luck] / 100));
        // NextDouble lies in [0, 1), so the factor runs from 0.9 to just under 1.1; triggered
        // damage has no spread.
        var spread = cast.IsUse ? 1 + (DamageSpread * ((2 * dice.NextDouble()) - 1)) : 1;
        var amount = (int)Math.Round(blow.Amount * spread * (isCritical ? attacker[CritStrengthRate] : 1));
        var absorbed = Absorb(victim, amount, damage.Type);
        // The guardian shares only what the shields let through: of 100 damage with 30 absorbed
        // and a share of 0.5, the guardian takes 35 and the victim 35.
        var suffered = amount - absorbed - PassToGuardian(attacker, victim, amount - absorbed);
        log.Add(blow.Describe(attacker, victim, suffered, absorbed, isCritical: isCritical));
        // Answered before Wound, so conditions on Hit and CriticalHit triggers see the victim's
        // health as it was before the blow.
        if (cast.IsUse && victim.Team != attacker.Team)
        {
            Answer(attacker, victim, amount, isCritical);
        }

        Wound(attacker, victim, suffered);
        // Drain is a share of the damage left after shields and guardian, and heals the cast's
        // Self while the attacker gets the credit.
        Restore(attacker, cast.Self, (int)(suffered * damage.Drain));
    }

    private void Answer(Unit attacker, Unit victim, int amount, bool isCritical)
    {
        Raise(attacker, Moment.Hit, victim);
        if (isCritical)
        {
            Raise(attacker, Moment.CriticalHit, victim);
        }

        if (attacker.IsCreature)
        {
            // Reflection is reckoned from the full amount, including what shields absorbed or a
            // guardian took.
            Deflect(victim, attacker, (int)(amount * victim[DamageReflectionRate]), ImpactModifiers.Reflected, blame: victim);
        }

        // Raised later, so that conditions see the victim's health after the blow.
        _reactions.Enqueue(() => Raise(victim, Moment.Struck, attacker));
    }

    private int Absorb(Unit victim, int amount, ImpactTypes type)
    {
        var left = amount;
        // Shields are emptied in feature order: 50 damage against 30 and 40 uses up the first and
        // leaves 20 in the second.
        foreach (var shield in Forecast.Shields(victim, type))
        {
            var taken = Math.Min(left, shield.ShieldLeft);
            shield.ShieldLeft -= taken;
            left -= taken;
            if (shield.ShieldLeft == 0)
            {
                // Removal waits in the queue because it changes the Features list that this loop
                // is still reading.
                _reactions.Enqueue(() => RemoveBuffs(victim, buff => buff == shield));
            }
        }

        return amount - left;
    }

    /// <summary>
    /// Only the first Guarded feature counts. Without a living patron other than the victim,
    /// nothing is passed on and the victim bears it all.
    /// </summary>
    private int PassToGuardian(Unit attacker, Unit victim, int amount)
    {
        if (victim.Features.Find(feature => feature.Trait is Guarded) is not { Trait: Guarded guarded } guard
            || guard.Buff?.Patron is not { IsDead: false } guardian || guardian == victim)
        {
            return 0;
        }

        var passed = (int)(amount * guard.Potency.Rate(guarded.Share));
        Deflect(victim, guardian, passed, ImpactModifiers.Rerouted, blame: attacker);
        return passed;
    }

    /// <summary>Damage that flies from one creature to another once the current group is over.</summary>
    private void Deflect(Unit from, Unit to, int amount, ImpactModifiers how, Unit blame)
    {
        if (amount <= 0)
        {
            return;
        }

        _reactions.Enqueue(() => log.Within(SubGroup(null, to.Cell), () =>
        {
            // Checked when the reaction runs, as the receiver may have died since it was queued.
            // The amount goes straight to Wound, past shields and any guardian.
            if (!to.IsDead)
            {
                log.Add(Blow.Plain(from, to, ImpactModifiers.C_MagicalDamage | how, amount));
                Wound(blame, to, amount);
            }
        }));
    }

    private void Bleed(Cast cast, Sacrifice sacrifice, Unit victim)
    {
        // A share of current health, rounded down: 0.25 of 50 takes 12. Shields and hit chance
        // play no part.
        var amount = (int)(victim.Health * sacrifice.Share);
        log.Add(Blow.Plain(cast.Source, victim, ImpactModifiers.C_HealthRemoval, amount));
        Wound(cast.Source, victim, amount);
    }

    private void Wound(Unit attacker, Unit victim, int amount)
    {
        // Caps the loss at the health that is left, so overkill earns no credit. With CantDie, 25
        // damage to a unit at 10 health takes 9.
        var lost = Math.Min(amount, victim.Health - (victim.Is(StatusEffects.CantDie) ? 1 : 0));
        attacker.DamageToEnemies += attacker.Team != victim.Team ? lost : 0;
        attacker.DamageToFriends += attacker.Team == victim.Team ? lost : 0;
        SetHealth(victim, victim.Health - lost);
        if (victim.IsDead)
        {
            Mourn(victim, attacker);
        }
    }

    private void Mourn(Unit fallen, Unit slayer)
    {
        // SetHealth has already stripped the buffs by now, so only Death triggers from the unit's
        // other features can still fire.
        Raise(fallen, Moment.Death, slayer);
        if (slayer.Team != fallen.Team)
        {
            Raise(slayer, Moment.Kill, fallen);
        }

        foreach (var witness in field.Fighters.Where(unit => !unit.IsDead))
        {
            Raise(witness, witness.Team == fallen.Team ? Moment.AllyDeath : Moment.FoeDeath, fallen);
        }
    }

    /// <summary>A used ability shows on everyone it reaches; a trigger stays quiet when there is nothing to heal.</summary>
    private void Mend(Cast cast, Heal heal, Unit patient)
    {
        if (cast.IsUse || patient.HealthShare < 1)
        {
            Restore(cast.Source, patient, Forecast.Healing(cast, heal, patient));
        }

        // Raised for uses only, so healing done by a trigger cannot set off further Mend triggers.
        if (cast.IsUse)
        {
            Raise(cast.Source, Moment.Mend, patient);
        }
    }

    private void Restore(Unit healer, Unit patient, int amount)
    {
        if (amount > 0)
        {
            // At 90 of 100 health, a heal of 25 logs 25 but adds and credits only 10.
            var gained = Math.Min(amount, patient.MaxHealth - patient.Health);
            healer.Healing += gained;
            log.Add(Blow.Plain(healer, patient, ImpactModifiers.C_MagicalHealing, amount));
            SetHealth(patient, patient.Health + gained);
        }
    }

    private void Resurrect(Cast cast, Revive revive, Unit fallen)
    {
        if (field.IsFree(fallen.Cell))
        {
            // Rounding up gives at least 1 health for any positive share, and rising above 0 is
            // what makes SetHealth clear IsDead.
            Restore(cast.Source, fallen, (int)Math.Ceiling(fallen.MaxHealth * cast.Potency.Rate(revive.Share)));
            _reactions.Enqueue(() => FeelGround(fallen));
        }
    }

    private void SetHealth(Unit creature, int health)
    {
        creature.Health = health;
        log.Add(HealthChangedDto.Create(creature.Id, health));
        // Entered only when the unit crosses between dead and alive; either way it loses all its
        // buffs.
        if (creature.IsDead != (health == 0))
        {
            creature.IsDead = health == 0;
            log.Add(DeadChangedDto.Create(creature.Id, creature.IsDead));
            RemoveBuffs(creature, _ => true);
        }
    }
}
