namespace Kelvaro2.LocalServer.Combat;

/// <summary>Everything that takes part in a battle, and the questions of who stands where.</summary>
internal sealed class Field
{
    private readonly HexGrid _grid = new(BattleGrid.Width, BattleGrid.Depth);
    private int _lastId;

    /// <summary>Heroes and creatures, living or not.</summary>
    public List<Unit> Fighters { get; } = [];

    /// <summary>Traps and cell effects, at most one on a cell.</summary>
    public Dictionary<GridCell, Unit> Terrain { get; } = [];

    /// <summary>The id of the obstacle on each blocked cell.</summary>
    public Dictionary<GridCell, int> Obstacles { get; } = [];

    /// <summary>Every ability and buff there has been; the client may ask about a buff that has since ended.</summary>
    public Dictionary<int, IDescribed> Described { get; } = [];

    public IEnumerable<Unit> Living => Fighters.Where(unit => unit.IsCreature && !unit.IsDead);

    public int NextId() => ++_lastId;

    public bool HasLiving(int team) => Living.Any(unit => unit.Team == team);

    public Unit? CreatureAt(GridCell cell)
    {
        foreach (var unit in Fighters)
        {
            if (unit.Cell == cell && unit.IsCreature && !unit.IsDead)
            {
                return unit;
            }
        }

        return null;
    }

    /// <summary>Who would be on a cell once the mover stands on <paramref name="origin"/>.</summary>
    public Unit? CreatureAt(GridCell cell, Unit mover, GridCell origin) =>
        cell == origin ? mover : cell == mover.Cell ? null : CreatureAt(cell);

    public Unit? FallenAt(GridCell cell, int team) => Fighters.Find(unit => unit.IsDead && unit.Cell == cell && unit.Team == team);

    public bool IsFree(GridCell cell) => BattleGrid.Contains(cell) && !Obstacles.ContainsKey(cell) && CreatureAt(cell) is null;

    public Unit? ArmedTrapAt(GridCell cell) => Terrain.GetValueOrDefault(cell) is { Kind: UnitKind.Trap, IsDead: false } trap ? trap : null;

    public int DistanceToNearestFoe(int team, GridCell cell)
    {
        var nearest = BattleGrid.Width + BattleGrid.Depth;
        foreach (var unit in Fighters)
        {
            if (unit.Team != team && unit.IsCreature && !unit.IsDead)
            {
                nearest = Math.Min(nearest, HexGrid.GetDistance(cell, unit.Cell));
            }
        }

        return nearest;
    }

    /// <summary>The cells that a creature can walk to, each with its number of steps.</summary>
    public Dictionary<GridCell, int> Reachable(Unit walker, int steps, bool avoidTraps)
    {
        foreach (var cell in BattleGrid.Cells)
        {
            _grid.SetOccupied(cell, !IsFree(cell) || (avoidTraps && ArmedTrapAt(cell) is not null));
        }

        var cells = new Dictionary<GridCell, int>();
        _grid.FillReachableArea(walker.Cell, steps, cells);
        return cells;
    }

    /// <summary>The cast of an ability used from <paramref name="origin"/> on the given cells.</summary>
    public Cast Aim(Skill skill, GridCell origin, GridCell? first, GridCell? second)
    {
        var target = first is not { } cell ? null
            : skill.Ability.Aim.First == ActionTargetRequirements.DeadFriendCreatureOnNonOccupiedCell ? FallenAt(cell, skill.Owner.Team)
            : CreatureAt(cell, skill.Owner, origin);
        return new Cast(skill, skill.Potency, skill.Owner, origin, target, first ?? origin) { SecondCell = second, IsUse = true };
    }

    /// <summary>Whom an effect reaches. For a random enemy these are the candidates.</summary>
    public List<Unit> Recipients(Effect effect, in Cast cast)
    {
        var recipients = new List<Unit>();
        foreach (var unit in Fighters)
        {
            if (unit.IsDead == effect is Revive
                && (unit.IsCreature || effect is Buff or ManaChange or Hasten)
                && Covers(effect.Area, cast, unit)
                && cast.Holds(effect.Condition, unit))
            {
                recipients.Add(unit);
            }
        }

        return effect.Area == Area.WeakestAlly && recipients.MinBy(unit => unit.HealthShare) is { } weakest ? [weakest] : recipients;
    }

    /// <summary>The target, then each time the nearest of its side that has not been reached.</summary>
    public List<Unit> Links(Chain chain, Unit first)
    {
        List<Unit> links = [first];
        while (links.Count <= chain.Jumps
            && Living.Where(unit => unit.Team == first.Team && !links.Contains(unit))
                .MinBy(unit => HexGrid.GetDistance(unit.Cell, links[^1].Cell)) is { } next)
        {
            links.Add(next);
        }

        return links;
    }

    private static bool Covers(Area area, in Cast cast, Unit unit)
    {
        var isAlly = unit.Team == cast.Self.Team;
        var cell = unit == cast.Self ? cast.Origin : unit.Cell;
        return area switch
        {
            Area.Target => unit == cast.Target,
            Area.Self => unit == cast.Self,
            Area.FoeHero => !unit.IsCreature && !isAlly,
            _ when !unit.IsCreature => false,
            Area.Allies or Area.WeakestAlly => isAlly,
            Area.AlliesAtTarget => isAlly && HexGrid.GetDistance(cell, cast.Cell) <= 1,
            Area.AlliesBesideSelf => isAlly && HexGrid.GetDistance(cell, cast.Origin) == 1,
            _ when isAlly => false,
            Area.FoesAtTarget => HexGrid.GetDistance(cell, cast.Cell) <= 1,
            Area.FoesBesideTarget => HexGrid.GetDistance(cell, cast.Cell) == 1,
            Area.FoesWithinTwoOfTarget => HexGrid.GetDistance(cell, cast.Cell) <= 2,
            Area.FoesBehindTarget => HexGrid.GetDistance(cell, cast.Cell) == 1
                && HexGrid.GetDistance(cell, cast.Origin) > HexGrid.GetDistance(cast.Cell, cast.Origin),
            Area.FoesBesideSelf => HexGrid.GetDistance(cell, cast.Origin) == 1,
            _ => true,
        };
    }
}
