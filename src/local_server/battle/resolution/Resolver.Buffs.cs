/*
 * Gives buffs to units and takes them away, keeping the bearer's Buffs and Features lists in step.
 * Both paths go through Detach, which only edits the lists; Give and RemoveBuffs do the logging
 * and then call Refresh once the lists are final.
 */
namespace Kelvaro2.LocalServer.Combat;

internal sealed partial class Resolver
{
    /// <summary>A buff given again keeps its id, so that the client renews it rather than showing a second.</summary>
    private void Give(Cast cast, Buff row, Unit bearer)
    {
        if (Resists(cast, row, bearer))
        {
            log.Add(BattleObjectBuffResistedDto.Create(bearer.Id));
            return;
        }

        var earlier = bearer.Buffs.Find(buff => buff.Row.Id == row.Id);
        var shield = row.Traits.OfType<Shield>().Sum(trait => cast.Potency.Points(trait.Multiple));
        // The new buff replaces the old one: stacks grow by one up to MaxStacks, while duration,
        // potency and shield start afresh instead of adding up. Turns of 2 given on turn 5 makes
        // LastTurn 7.
        var given = new ActiveBuff(earlier?.Id ?? field.NextId(), bearer, row, cast.Skill)
        {
            Patron = cast.Source.IsCreature ? cast.Source : cast.Target,
            Potency = cast.Potency,
            Stacks = Math.Min(row.MaxStacks, (earlier?.Stacks ?? 0) + 1),
            LastTurn = bearer.TurnNumber + row.Turns,
            ShieldLeft = (int)(shield * (1 + cast.Source[UnitAttributes.ExtraShieldsCapacityRate])),
        };
        if (earlier is not null)
        {
            // Detached without a removal entry, since the id lives on; left in place, the old
            // features would count beside the new ones.
            Detach(bearer, earlier);
        }

        bearer.Buffs.Add(given);
        bearer.Features.AddRange(row.Traits.Select(trait => new Feature(trait, cast.Skill, given)));
        field.Described[given.Id] = given;
        log.Add(given.Describe());
        bearer.Refresh(log);
    }

    /// <summary>
    /// Only buffs from an opposing creature or hero can be resisted, not those from terrain. Stun
    /// immunity refuses the whole buff, other traits included.
    /// </summary>
    private bool Resists(Cast cast, Buff row, Unit bearer) =>
        cast.Source.Team != bearer.Team && cast.Source.Kind is UnitKind.Creature or UnitKind.Hero
        && ((bearer.Is(StatusEffects.StunImmunity) && row.Traits.Contains(new Status(StatusEffects.Stunned)))
            || Roll(bearer[UnitAttributes.DebuffResistanceRate]));

    private void RemoveBuffs(Unit bearer, Predicate<ActiveBuff> match)
    {
        // FindAll builds a separate list, so Detach can change bearer.Buffs during the loop.
        var ended = bearer.Buffs.FindAll(match);
        foreach (var buff in ended)
        {
            Detach(bearer, buff);
            log.Add(BattleObjectBuffChangedDto.CreateRemoval(buff.Id, bearer.Id));
        }

        if (ended.Count > 0)
        {
            bearer.Refresh(log);
        }
    }

    private static void Detach(Unit bearer, ActiveBuff buff)
    {
        bearer.Buffs.Remove(buff);
        bearer.Features.RemoveAll(feature => feature.Buff == buff);
    }
}
