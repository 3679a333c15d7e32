/*
 * Tests an order against the field and the current turn, and answers with the first refusal that
 * applies. Check looks at the way the turn ends, then the path, then the ability and its targets.
 * Targets are judged as if the unit had already walked, so range and occupancy are taken from the
 * end of the path.
 */
using static Kelvaro2.Shared.ActionTargetRequirements;

namespace Kelvaro2.LocalServer.Combat;

/// <summary>Decides whether an order is legal, without touching anything.</summary>
internal static class Referee
{
    public static BattleRefusal Check(Field field, Turn turn, Order order)
    {
        // An order must do something exactly when End is None: a path together with an end of turn
        // is refused, and so is an empty order with None.
        var doesSomething = order.Path.Count > 0 || order.AbilityId is not null;
        if (!Enum.IsDefined(order.End) || doesSomething != (order.End == EndTurnTypes.None))
        {
            return BattleRefusal.IllegalOrder;
        }

        if (order.End == EndTurnTypes.EndTurnWithWait && !turn.CanWait)
        {
            return BattleRefusal.CannotWait;
        }

        if (!IsWalkable(field, turn, order.Path))
        {
            return BattleRefusal.IllegalPath;
        }

        return order.AbilityId is null ? BattleRefusal.None
            : turn.Unit.FindSkill(order.AbilityId) is not { IsUsable: true } skill ? BattleRefusal.AbilityUnavailable
            : !AreTargets(field, skill, order) ? BattleRefusal.IllegalTarget
            : BattleRefusal.None;
    }

    public static bool NeedsCreature(ActionTargetRequirements? requirement) => requirement is not (null or AnyCell or NonOccupiedCell);

    /// <summary>Whether a cell is of the kind required, for a unit standing on <paramref name="origin"/>; range is not looked at.</summary>
    public static bool Fits(Field field, Unit unit, GridCell origin, ActionTargetRequirements requirement, GridCell cell)
    {
        // The unit counts as standing on the origin and its old cell as empty, so after a walk it
        // may target the cell it left.
        var occupant = field.CreatureAt(cell, unit, origin);
        var isFree = occupant is null && !field.Obstacles.ContainsKey(cell);
        return requirement switch
        {
            AnyCell => true,
            NonOccupiedCell => isFree,
            AliveFriendCreature => occupant?.Team == unit.Team && occupant != unit,
            AliveFriendCreatureWithSelf => occupant?.Team == unit.Team,
            AliveFoeCreature => occupant is not null && occupant.Team != unit.Team,
            AliveCreature => occupant is not null && occupant != unit,
            AliveCreatureWithSelf => occupant is not null,
            DeadFriendCreatureOnNonOccupiedCell => isFree && field.FallenAt(cell, unit.Team) is not null,
            _ => false,
        };
    }

    /// <summary>
    /// An ability without a range reaches any distance; a range of 1 covers the origin and its
    /// neighbours.
    /// </summary>
    public static bool InRange(Skill skill, GridCell origin, GridCell cell) =>
        skill.Ability.Aim.Range is not { } range || HexGrid.GetDistance(origin, cell) <= range;

    /// <summary>
    /// The path leaves out the starting cell, so its length is the number of steps. From A, the
    /// path B, C is checked as A to B and B to C. An empty path passes even with no move points.
    /// </summary>
    private static bool IsWalkable(Field field, Turn turn, IReadOnlyList<GridCell> path) =>
        path.Count <= turn.MovePoints
        && path.All(field.IsFree)
        && path.Prepend(turn.Unit.Cell).Zip(path, HexGrid.GetDistance).All(distance => distance == 1);

    private static bool AreTargets(Field field, Skill skill, Order order)
    {
        var origin = order.Destination(skill.Owner);
        return IsTarget(skill.Ability.Aim.First, order.Target1)
            && IsTarget(skill.Ability.Aim.Second, order.Target2)
            && (order.Target2 is null || order.Target2 != order.Target1);

        // A target must be given exactly when the ability requires one; a superfluous target is
        // refused just like a missing one.
        bool IsTarget(ActionTargetRequirements? requirement, GridCell? target) => (requirement, target) switch
        {
            ({ } needed, { } cell) =>
                BattleGrid.Contains(cell) && InRange(skill, origin, cell) && Fits(field, skill.Owner, origin, needed, cell),
            _ => requirement is null && target is null,
        };
    }
}
