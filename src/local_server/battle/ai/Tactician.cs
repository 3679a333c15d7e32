/*
 * Chooses the order for a unit that the computer plays. Decide rates the cells within reach, asks
 * BestPlan for the best use of each usable skill, and turns the winner into an order with a path.
 * Options lists the combinations of cell and targets that the Referee's rules allow, and the
 * Appraiser scores them. A compelled unit skips all this and goes through Charge. One order need
 * not end the turn: after a quick ability the caller asks again, with the field as it then stands.
 */
namespace Kelvaro2.LocalServer.Combat;

/// <summary>The computer's play: it weighs every use that a unit could make this turn, from the best cell it can walk to.</summary>
internal sealed class Tactician(Field field, Random dice)
{
    /// <summary>How much an ability's appeal varies from turn to turn, so that close calls go either way.</summary>
    private const double Whim = 0.2;

    /// <summary>The least worth, in multiples of the unit's power, for which an ability that leaves the turn open is used.</summary>
    private const double QuickUseThreshold = 0.15;

    private readonly Appraiser _appraiser = new(field);

    public Order Decide(Turn turn, bool maySpendScrolls)
    {
        var unit = turn.Unit;
        if (unit.IsCompelled)
        {
            return Charge(turn);
        }

        // A unit that is not a creature cannot walk, so its own cell is its whole area.
        var area = unit.IsCreature ? field.Reachable(unit, turn.MovePoints, avoidTraps: true) : new() { [unit.Cell] = 0 };
        // Best footing first: Options relies on this order when it takes the first cell that fits.
        var footholds = area.Keys.Select(cell => new Foothold(cell, _appraiser.Footing(unit, cell)))
            .OrderByDescending(f => f.Worth).ToList();
        Plan? best = null;
        foreach (var skill in unit.Skills.Where(skill => skill.IsUsable && (maySpendScrolls || skill.Scrolls is null)))
        {
            if (BestPlan(skill, footholds) is not { } plan)
            {
                continue;
            }

            // The first quick ability over the threshold is used at once, even if a better one
            // comes later. Gain alone is compared, without footing: at power 100 it must exceed 15
            // points.
            if (!skill.Ability.ConsumesTurn && plan.Gain > QuickUseThreshold * unit[UnitAttributes.Power])
            {
                return ToOrder(plan, area);
            }

            // Abilities that take the turn compete on worth with no minimum, so one of negative
            // worth is still chosen when nothing beats it.
            if (skill.Ability.ConsumesTurn && (best is null || plan.Worth > best.Value.Worth))
            {
                best = plan;
            }
        }

        return best is { } chosen ? ToOrder(chosen, area) : new Order { End = EndTurnTypes.EndTurn };
    }

    /// <summary>
    /// A distance of 0 asks for a path onto the foothold itself.
    /// </summary>
    private static Order ToOrder(Plan plan, Dictionary<GridCell, int> area) =>
        new() { Path = PathTo(area, plan.Foothold.Cell, 0), AbilityId = plan.Skill.Id, Target1 = plan.First, Target2 = plan.Second };

    private static List<GridCell> PathTo(Dictionary<GridCell, int> area, GridCell cell, int? within)
    {
        var path = new List<GridCell>();
        HexGrid.FillPath(area, cell, within, path);
        return path;
    }

    /// <summary>A taunted or maddened creature goes for its victim, heedless of traps and of whose side the victim is on.</summary>
    private Order Charge(Turn turn)
    {
        var (unit, attack) = (turn.Unit, turn.Unit.BasicAttack);
        // The nearest other unit stands in when there is no challenger. The ! needs at least one
        // other living unit on the field.
        var victim = unit.Challenger
            ?? field.Living.Where(other => other != unit).MinBy(other => HexGrid.GetDistance(other.Cell, unit.Cell))!;
        var area = field.Reachable(unit, turn.MovePoints, avoidTraps: false);
        var nearest = area.Keys.Min(cell => HexGrid.GetDistance(cell, victim.Cell));
        // Max keeps the goal attainable. If the nearest reachable cell is 3 away and the range is
        // 1, the path aims for 3 and the turn ends; if it is 1 away and the range is 4, the unit
        // may stop at 4 and attack.
        var path = PathTo(area, victim.Cell, Math.Max(nearest, attack.Ability.Aim.Range!.Value));
        return nearest <= attack.Ability.Aim.Range && attack.IsUsable
            ? new Order { Path = path, AbilityId = attack.Id, Target1 = victim.Cell }
            : new Order { Path = path, End = EndTurnTypes.EndTurn };
    }

    private Plan? BestPlan(Skill skill, List<Foothold> footholds)
    {
        // One factor between 0.8 and 1.2 is drawn per skill, so it does not reshuffle the gains of
        // that skill's own options; a draw of 0.75 gives 1.1. The dice are shared with the
        // resolver, so one draw more or less changes the later rolls of the battle.
        var appeal = 1 + (Whim * ((2 * dice.NextDouble()) - 1));
        Plan? best = null;
        foreach (var option in Options(skill, footholds))
        {
            var plan = option with { Gain = appeal * _appraiser.Gain(field.Aim(skill, option.Foothold.Cell, option.First, option.Second)) };
            if (best is null || plan.Worth > best.Value.Worth)
            {
                best = plan;
            }
        }

        return best;
    }

    private IEnumerable<Plan> Options(Skill skill, List<Foothold> footholds)
    {
        var (unit, aim) = (skill.Owner, skill.Ability.Aim);

        // An ability that leaves the turn open is used on the spot, so that the walk is still there for the attack.
        if (!skill.Ability.ConsumesTurn && aim.First != ActionTargetRequirements.AliveFoeCreature)
        {
            footholds = footholds.FindAll(foothold => foothold.Cell == unit.Cell);
        }

        if (aim.First is not { } requirement)
        {
            // This leans on the order of the Area values: from FoesAtTarget on, the effect depends
            // on where the unit stands and all footholds are tried. Otherwise the best footing is
            // enough.
            var dependsOnPlace = skill.Ability.Effects.Any(effect => effect.Area >= Area.FoesAtTarget);
            return footholds.Take(dependsOnPlace ? footholds.Count : 1).Select(foothold => new Plan(skill, foothold, null, null));
        }

        // Each target is paired with only the best-footed cell that can reach it, which keeps the
        // number of casts to appraise small.
        return
            from cell in Candidates(requirement)
            from foothold in footholds.Where(foothold => IsTarget(skill, foothold.Cell, requirement, cell)).Take(1)
            from second in SecondTargets(skill, foothold.Cell, cell)
            select new Plan(skill, foothold, cell, second);
    }

    /// <summary>
    /// Fallen creatures are included, as the list is Fighters and not Living; Referee.Fits decides
    /// which of them qualify.
    /// </summary>
    private IEnumerable<GridCell> Candidates(ActionTargetRequirements requirement) =>
        Referee.NeedsCreature(requirement) ? field.Fighters.Where(unit => unit.IsCreature).Select(unit => unit.Cell) : BattleGrid.Cells;

    private bool IsTarget(Skill skill, GridCell origin, ActionTargetRequirements requirement, GridCell cell) =>
        Referee.InRange(skill, origin, cell) && Referee.Fits(field, skill.Owner, origin, requirement, cell);

    /// <summary>
    /// Without a second requirement this yields a single null, so that the query still produces a
    /// plan. If one is required and no cell fits, it yields nothing and the first target is
    /// dropped.
    /// </summary>
    private IEnumerable<GridCell?> SecondTargets(
        Skill skill, GridCell origin, GridCell first) => skill.Ability.Aim.Second is { } requirement
        ? Candidates(requirement).Where(cell => cell != first && IsTarget(skill, origin, requirement, cell)).Cast<GridCell?>()
        : [null];

    private readonly record struct Foothold(GridCell Cell, double Worth);

    private readonly record struct Plan(Skill Skill, Foothold Foothold, GridCell? First, GridCell? Second, double Gain = 0)
    {
        /// <summary>
        /// Footing is added after the random factor, which therefore sways the gain only.
        /// </summary>
        public double Worth => Gain + Foothold.Worth;
    }
}
