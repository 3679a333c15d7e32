/*
 * Moves units and lets the ground act on them. Walk goes cell by cell and settles reactions at
 * each halt, while Relocate moves a unit at once through Appear and leaves its arrival to the
 * queue. Both end in Arrive, which renews terrain effects through FeelGround and then springs a
 * trap through Enter.
 */
using static Kelvaro2.Shared.GridLocationChangeKinds;

namespace Kelvaro2.LocalServer.Combat;

internal sealed partial class Resolver
{
    private const int FlightDistance = 3;

    /// <summary>Walks step by step, halting wherever a trap springs. False when the walker did not come through to the end.</summary>
    public bool Walk(Unit walker, IReadOnlyList<GridCell> path)
    {
        var isStanding = true;
        // The path holds the cells to enter, in order; an empty one returns true without a move.
        foreach (var (index, cell) in path.Index())
        {
            var trap = TrapSprungBy(walker, cell);
            var halts = trap is not null || index == path.Count - 1;
            // Three free cells log MoveStart, Move, MoveEnd. A trap on the second makes it
            // MoveStart, MoveEnd, MoveStartAndEnd, as the walker sets off again from rest.
            Place(walker, cell, isStanding ? (halts ? MoveStartAndEnd : MoveStart) : (halts ? MoveEnd : Move));
            walker.HasWalked = true;
            isStanding = halts;
            if (halts)
            {
                Arrive(walker, trap);
                React();
            }

            // The reactions at a halt may have killed or disabled the walker, even on the last
            // cell.
            if (!walker.CanAct)
            {
                return false;
            }
        }

        return true;
    }

    private void Relocate(Cast cast, Relocation how, Unit unit)
    {
        switch (how)
        {
            case Relocation.Leap:
                Appear(unit, cast.Cell);
                break;
            case Relocation.Send:
                // Send needs a SecondCell; without one, Value throws.
                Appear(unit, cast.SecondCell!.Value);
                break;
            case Relocation.Exchange when field.CreatureAt(cast.SecondCell ?? cast.Origin) is { } partner:
                Appear(unit, partner.Cell);
                // Uses the cast's cell because unit.Cell has already changed to the partner's.
                Appear(partner, cast.Cell);
                break;
            case Relocation.Flee when !unit.Is(StatusEffects.Rooted):
                AppearOnBest(unit, unit.Cell, FlightDistance, cell => field.DistanceToNearestFoe(unit.Team, cell));
                break;
            case Relocation.Pursue when cast.Source.CanAct && HexGrid.GetDistance(cast.Source.Cell, unit.Cell) > 1:
                // Negated distance makes the nearest cell win: 2 away scores -2 and beats -4.
                AppearOnBest(cast.Source, unit.Cell, 1, cell => -HexGrid.GetDistance(cell, cast.Source.Cell));
                break;
        }
    }

    private void AppearOnBest(Unit unit, GridCell centre, int radius, Func<GridCell, int> merit)
    {
        var cells = BattleGrid.Cells.Where(cell => HexGrid.GetDistance(cell, centre) <= radius && field.IsFree(cell)).ToList();
        // MaxBy throws on an empty list of cells, so with no free cell the unit stays put.
        if (cells.Count > 0)
        {
            Appear(unit, cells.MaxBy(merit));
        }
    }

    private void Appear(Unit unit, GridCell cell)
    {
        Place(unit, cell, None);
        // Queued so that both sides of an exchange have moved before either meets its new ground.
        // The cell is read when the reaction runs, in case the unit was moved again.
        _reactions.Enqueue(() => Arrive(unit, TrapSprungBy(unit, unit.Cell)));
    }

    private void Place(Unit unit, GridCell cell, GridLocationChangeKinds kind)
    {
        unit.Cell = cell;
        log.Add(GridLocationChangedDto.Create(unit.Id, kind, cell));
    }

    /// <summary>
    /// The roll comes last, so dice are used only when an armed trap could really catch the walker.
    /// </summary>
    private Unit? TrapSprungBy(Unit walker, GridCell cell) =>
        field.ArmedTrapAt(cell) is { } trap && !walker.IsDead && !walker.Is(StatusEffects.LightStep)
        && !Roll(walker[UnitAttributes.LightStepRate])
            ? trap
            : null;

    private void Arrive(Unit unit, Unit? sprungTrap)
    {
        // Must come before the trap: FeelGround removes buffs owned by terrain, traps included,
        // and would strip what the trap had just given.
        FeelGround(unit);
        if (sprungTrap is not null)
        {
            Enter(sprungTrap, unit);
        }
    }

    /// <summary>A cell effect holds only while the creature stands on it.</summary>
    private void FeelGround(Unit unit)
    {
        RemoveBuffs(unit, buff => buff.IsFromTerrain);
        if (field.Terrain.GetValueOrDefault(unit.Cell) is { Kind: not UnitKind.Trap } ground)
        {
            Enter(ground, unit);
        }
    }

    private void Enter(Unit ground, Unit visitor)
    {
        var skill = ground.Skills[0];
        log.Within(ActionGroupDto.Create(skill.Id, ActionGroupKinds.AbilityActivation, target1: ground.Cell), () =>
        {
            if (ground.Kind == UnitKind.Trap)
            {
                // Marked as spent before its effects apply, so nothing they cause finds it still
                // armed.
                ground.IsDead = true;
                log.Add(BattleObjectTrapChangedDto.Create(ground.Id, ground.Team, isArmed: false));
            }

            // The visitor is the cast's Self, while the skill's owner stays the Source. The first
            // trait must be a Trigger, or the cast to it throws.
            Apply(((Trigger)skill.Ability.Traits[0]).Effects, new Cast(skill, skill.Potency, visitor, ground.Cell, null, ground.Cell));
        });
    }
}
