/*
 * Runs uses and turn boundaries on the field. Use, StartTurn and EndTurn do their direct work
 * first and then call React, which empties _reactions in order. Apply picks recipients and sends
 * each effect to its handler; handlers change units, write to the log and call Raise, which queues
 * matching triggers instead of running them. A new entry point that can raise triggers must also
 * end in React, or they wait for the next one.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.LocalServer.Combat;

/// <summary>
/// Makes things happen on the field and logs them. The client starts everything inside a group together, so whatever answers an
/// action (a counterattack, a reflection, a trap) is queued and becomes a top-level group of its own afterwards.
/// </summary>
internal sealed partial class Resolver(Field field, ChangeLog log, Random dice)
{
    private readonly Queue<Action> _reactions = new();

    /// <summary>Those who dodged the current use, and so escape what else it would do to them.</summary>
    private readonly List<Unit> _dodgers = [];

    /// <summary>
    /// Chances of 1 or more and of 0 or less are settled without drawing a number, so certain
    /// outcomes do not advance the dice.
    /// </summary>
    public bool Roll(double chance) => chance >= 1 || (chance > 0 && dice.NextDouble() < chance);

    public void Use(Cast cast)
    {
        // Paid before the effects, so Cast triggers are queued ahead of whatever the effects set
        // off.
        Pay(cast.Skill);
        GridCell? target = cast.Cell == GridCell.Dummy ? null : cast.Cell;
        log.Within(
            ActionGroupDto.Create(cast.Skill.Id, ActionGroupKinds.AbilityActivation, ActionGroupDto.UseTag, target, cast.SecondCell),
            () => Apply(cast.Skill.Ability.Effects, cast));
        // Cleared before React, so a unit that dodged the use can still be reached by the
        // reactions to it.
        _dodgers.Clear();
        React();
    }

    public void StartTurn(Unit unit)
    {
        ChangeMana(unit, (int)Math.Round(unit[MaxMana] * unit[ManaRegenRate]));
        // Damage and healing over time become ordinary effects on the unit itself. They are only
        // queued here, since running them could change Features during the loop, and they come
        // before the TurnStart triggers.
        foreach (var feature in unit.Features)
        {
            if (feature.Trait is Affliction affliction)
            {
                var tag = affliction.Effect == StatusEffects.Bleeding ? ActionGroupDto.BleedingDamageTag : null;
                Queue(unit, feature, [new Damage(affliction.Type, affliction.Multiple, Area.Self)], other: null, tag);
            }
            else if (feature.Trait is Regeneration regeneration)
            {
                Queue(unit, feature, [new Heal(regeneration.Multiple, Area.Self)], other: null);
            }
        }

        Raise(unit, Moment.TurnStart);
        React();
    }

    public void EndTurn(Unit unit)
    {
        Raise(unit, Moment.TurnEnd);
        React();
        // Buffs expire after the reactions, so they still count for TurnEnd triggers on their last
        // turn. A buff with no LastTurn fails the comparison and stays.
        RemoveBuffs(unit, buff => buff.LastTurn <= unit.TurnNumber);
    }

    private void Pay(Skill skill)
    {
        var (owner, ability) = (skill.Owner, skill.Ability);
        skill.Scrolls--;
        // An ability that costs no mana, or whose cost the roll waives, raises no Cast moment.
        if (ability.ManaCost > 0 && !Roll(owner[ZeroManaCostCastChance]))
        {
            ChangeMana(owner, -ability.ManaCost);
            Raise(owner, Moment.Cast);
        }

        // An ability that leaves the turn open always cools down, or it could be used without end.
        if (ability.Cooldown > 0 && !(ability.ConsumesTurn && Roll(owner[NoCooldownCastChance])))
        {
            // Used on turn 4 with a Cooldown of 3, the skill is set to be ready on turn 7.
            skill.CooldownEndsOnTurn = owner.TurnNumber + ability.Cooldown;
            log.Add(skill.Describe());
        }
    }

    private void Apply(IReadOnlyList<Effect> effects, Cast cast)
    {
        foreach (var effect in effects)
        {
            // Looked up anew for each effect, so later effects see units where earlier ones have
            // left them.
            var recipients = field.Recipients(effect, cast);
            if (effect.Area == Area.RandomFoe && recipients.Count > 0)
            {
                recipients = [recipients[dice.Next(recipients.Count)]];
            }

            foreach (var recipient in recipients)
            {
                // A dodge in one effect shuts out the later ones of the same use. A stated chance
                // of 1 or more skips the potency adjustment and the roll.
                if (!_dodgers.Contains(recipient) && (effect.Chance >= 1 || Roll(cast.Potency.Chance(effect.Chance))))
                {
                    Apply(effect, cast, recipient);
                }
            }
        }
    }

    private void Apply(Effect effect, Cast cast, Unit recipient)
    {
        switch (effect)
        {
            case Damage damage:
                Strike(cast, damage, recipient);
                break;
            case Heal heal:
                Mend(cast, heal, recipient);
                break;
            case Sacrifice sacrifice:
                Bleed(cast, sacrifice, recipient);
                break;
            case Revive revive:
                Resurrect(cast, revive, recipient);
                break;
            case Buff buff:
                Give(cast, buff, recipient);
                break;
            case Dispel dispel:
                RemoveBuffs(recipient, buff => buff.CanBeDispelled(dispel));
                break;
            case ManaChange mana:
                ChangeMana(recipient, cast.Potency.Whole(mana.Amount));
                break;
            case Hasten hasten:
                recipient.Delay -= cast.Potency.Rate(hasten.Share);
                break;
            case Relocate relocate:
                Relocate(cast, relocate.How, recipient);
                break;
            case Chain chain:
                Jump(cast, chain, recipient);
                break;
            case Burst burst:
                log.Within(SubGroup(null, cast.Origin), () => Apply(burst.Effects, cast));
                break;
            default:
                // A new kind of effect needs a case here; until then, using it throws.
                throw new NotSupportedException($"No rule for {effect.GetType().Name}.");
        }
    }

    private static ActionGroupDto SubGroup(string? tag, GridCell cell) =>
        ActionGroupDto.Create(0, ActionGroupKinds.LogicalGroup, tag, cell);

    /// <summary>
    /// Each link is a nested group of its own, and its index sets the falloff: at 0.2, the third
    /// link gets 0.8 * 0.8 = 0.64 of the power.
    /// </summary>
    private void Jump(Cast cast, Chain chain, Unit first)
    {
        foreach (var (index, link) in field.Links(chain, first).Index())
        {
            log.Within(
                SubGroup(index == 0 ? chain.Tags.First : chain.Tags.Later, link.Cell),
                () => Apply(chain.Effects, cast.AtLink(chain, index, link)));
        }
    }

    private void ChangeMana(Unit unit, int change)
    {
        // Mana stays between 0 and the maximum: 95 of 100 plus 10 gives 100. A change that the
        // limits cancel out is not logged.
        var mana = Math.Clamp(unit.Mana + change, 0, (int)unit[MaxMana]);
        if (mana != unit.Mana)
        {
            unit.Mana = mana;
            log.Add(ManaChangedDto.Create(unit.Id, mana));
        }
    }

    /// <summary>Queues the unit's triggers for this moment. One that cannot act does not answer blows.</summary>
    private void Raise(Unit unit, Moment moment, Unit? other = null)
    {
        if (moment == Moment.Struck && !unit.CanAct)
        {
            return;
        }

        foreach (var feature in unit.Features)
        {
            // Conditions and chance are judged now, at the moment of the event, although the
            // effects run later.
            if (feature is { Trait: Trigger trigger, IsSpent: false } && trigger.Moment == moment
                && Cast.Holds(trigger.Condition, unit, unit.Cell, other) && Roll(feature.Potency.Chance(trigger.Chance)))
            {
                // Marked when queued, not when run, so a second event in the same group cannot
                // fire a once-per-battle trigger again.
                feature.IsSpent = trigger.IsOncePerBattle;
                Queue(unit, feature, trigger.Effects, other is { IsCreature: true } ? other : null);
            }
        }
    }

    private void Queue(Unit unit, Feature feature, IReadOnlyList<Effect> effects, Unit? other, string? tag = null) =>
        _reactions.Enqueue(() =>
        {
            // The unit may have died while this waited; then only its Death triggers still run.
            if (unit.IsDead && feature.Trait is not Trigger { Moment: Moment.Death })
            {
                return;
            }

            var group = feature.Buff is { } buff
                ? ActionGroupDto.Create(buff.Id, ActionGroupKinds.BuffActivation, tag)
                : ActionGroupDto.Create(feature.Source.Id, ActionGroupKinds.AbilityActivation, tag);
            // Cells are read as the reaction starts, and with no other party the unit's own cell
            // is the centre. IsUse stays false, so this damage cannot miss, be critical or provoke
            // Hit and Struck triggers in turn.
            var cast = new Cast(feature.Source, feature.Potency, unit, unit.Cell, other, other?.Cell ?? unit.Cell);
            log.Within(group, () => Apply(effects, cast));
        });

    private void React()
    {
        // Reactions may queue more, so this runs until none are left, those added along the way
        // included. Each starts after the previous one has closed its group.
        while (_reactions.TryDequeue(out var reaction))
        {
            reaction();
        }
    }
}
