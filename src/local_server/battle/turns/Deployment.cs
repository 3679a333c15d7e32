/*
 * Turns two line-ups into the units, skills and terrain of a new battle, logging each as it is
 * made. IsLegal states what Deploy takes for granted and does not check again. Heroes come first,
 * then creatures, which take army traits from their hero, then terrain, on cells the creatures
 * left free. A hero or creature goes through Teach, Grant and Enlist in that order, since Enlist
 * works attributes out from the granted traits and logs the skills taught.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.LocalServer.Combat;

/// <summary>
/// Puts both sides and the terrain on the field, and tells the client in the order it needs: owners before what they own.
/// </summary>
internal sealed class Deployment(Field field, ChangeLog log, Random dice)
{
    private const int NeutralTeam = 3;
    private const double StartingManaShare = 0.4;

    /// <summary>The columns at each end that are kept clear of terrain.</summary>
    private const int HomeColumns = 2;

    /// <summary>
    /// Each side needs at least one creature with health left, and no two may share a cell, across
    /// the sides as well as within one. Entrants at zero health are not checked, since Placed drops
    /// them.
    /// </summary>
    public static bool IsLegal(BattleSide player, BattleSide enemy)
    {
        var ours = Placed(player, BattleGrid.PlayerCells);
        var theirs = Placed(enemy, BattleGrid.EnemyCells);
        var all = ours.Concat(theirs).ToList();
        return ours.Count > 0 && theirs.Count > 0
            && all.DistinctBy(placed => placed.Cell).Count() == all.Count
            && all.TrueForAll(placed => BattleGrid.Contains(placed.Cell) && Exists(placed.Entrant.Member));

        static bool Exists(SquadMember member) =>
            Creatures.Find(member.TemplateId) is not null && Enum.IsDefined(member.Rarity) && member.Level is >= 1 and <= Enemies.MaxLevel;
    }

    public void Deploy(BattleSide player, BattleSide enemy)
    {
        log.Add(BattleSettingsDto.Create(TurnLine.MaxTime));
        log.Add(BattleTeamChangedDto.Create(player.Kind, player.UserId, BattleSession.PlayerTeam, BattleObjectLookDirections.Forward));
        log.Add(BattleTeamChangedDto.Create(enemy.Kind, enemy.UserId, BattleSession.EnemyTeam, BattleObjectLookDirections.Backward));
        log.Add(BattleTeamChangedDto.Create(BattleTeamKinds.Neutral, null, NeutralTeam, BattleObjectLookDirections.None));
        // Heroes must be enlisted before the creatures: army traits draw on the hero's Power,
        // which reads 0 until its Refresh has run.
        var ourHero = AddHero(player, BattleSession.PlayerTeam);
        var theirHero = AddHero(enemy, BattleSession.EnemyTeam);
        Placed(player, BattleGrid.PlayerCells).ForEach(placed => AddCreature(placed, BattleSession.PlayerTeam, ourHero));
        Placed(enemy, BattleGrid.EnemyCells).ForEach(placed => AddCreature(placed, BattleSession.EnemyTeam, theirHero));
        AddTerrain();
    }

    /// <summary>
    /// An entrant's own cell wins over its member's position, which is an index into the side's
    /// cells. With six cells, position 5 takes the last, while 6 or -1 gives GridCell.Dummy. Null
    /// health counts as unhurt.
    /// </summary>
    private static List<(Entrant Entrant, GridCell Cell)> Placed(BattleSide side, IReadOnlyList<GridCell> cells) =>
    [
        .. from entrant in side.Entrants
           where entrant.Health is null or > 0
           let position = entrant.Member.Position
           select (entrant, entrant.Cell ?? (position >= 0 && position < cells.Count ? cells[position] : GridCell.Dummy)),
    ];

    private static void Grant(Unit unit, IEnumerable<Skill> skills) =>
        unit.Features.AddRange(skills.SelectMany(skill => skill.Ability.Traits, (skill, trait) => new Feature(trait, skill)));

    private Unit? AddHero(BattleSide side, int team)
    {
        if (side.Hero is not { } build)
        {
            return null;
        }

        var hero = new Unit(field.NextId(), team, UnitKind.Hero, HeroBuild.AttributesAt(build.Level));
        Teach(hero, HeroTrees.BasicAttackOf(build.Affinity), 0);
        // The first point buys version 0, so three points give version 2. Sorting by key keeps the
        // order of ids and messages independent of how the points are enumerated.
        foreach (var (ability, points) in build.Points.Where(entry => entry.Value > 0).OrderBy(entry => entry.Key))
        {
            Teach(hero, ability, points - 1);
        }

        foreach (var spell in Abilities.Spells.Where(spell => side.Scrolls.GetValueOrDefault(spell.Id) > 0))
        {
            Teach(hero, spell.Id, 0).Scrolls = side.Scrolls[spell.Id];
        }

        // Army traits are held back from the hero, because AddCreature grants them to the
        // creatures of its side instead.
        Grant(hero, hero.Skills.Where(skill => !skill.Ability.IsForArmy));
        log.Add(BattleObjectHeroChangedDto.Create(hero.Id, team));
        Enlist(hero);
        return hero;
    }

    private void AddCreature((Entrant Entrant, GridCell Cell) placed, int team, Unit? hero)
    {
        var (templateId, rarity, level, _) = placed.Entrant.Member;
        var template = Creatures.Get(templateId);
        var creature = new Unit(field.NextId(), team, UnitKind.Creature, template.AttributesAt(rarity, level))
        {
            Entrant = placed.Entrant,
            Cell = placed.Cell,
        };
        foreach (var versions in template.AbilityVersions.GroupBy(row => row.Ability))
        {
            // Rows starting at levels 1, 5 and 10 give a level 7 creature two reached, hence
            // version 1. With none reached it is taught version 0, but locked.
            var reached = versions.Count(row => row.FromLevel <= level);
            Teach(creature, versions.Key, Math.Max(0, reached - 1), isLocked: reached == 0);
        }

        Grant(creature, creature.Skills.Where(skill => !skill.IsLocked));
        Grant(creature, hero?.Skills.Where(skill => skill.Ability.IsForArmy) ?? []);
        log.Add(BattleObjectCreatureChangedDto.Create(creature.Id, team, level, rarity, templateId, template.PrimaryAttribute));
        Enlist(creature);
        log.Add(GridLocationChangedDto.Create(creature.Id, GridLocationChangeKinds.None, creature.Cell));
        log.AddRange(creature.DescribeStatuses());
    }

    private void Enlist(Unit unit)
    {
        field.Fighters.Add(unit);
        unit.Refresh(log: null);
        // The cast drops the fraction, so a MaxMana of 27 gives 10. This must follow Refresh,
        // before which MaxMana reads 0.
        unit.Mana = (int)(unit[MaxMana] * StartingManaShare);

        // A little chance in the first round keeps equally fast sides from always moving in the same order.
        unit.Delay = 0.9 + (0.1 * dice.NextDouble());
        log.AddRange(unit.DescribeAttributes());
        if (unit.Entrant is { } entrant)
        {
            // Null health becomes the maximum, and health carried in above the maximum is cut down
            // to it.
            unit.Health = Math.Min(entrant.Health ?? int.MaxValue, unit.MaxHealth);
            log.Add(HealthChangedDto.Create(unit.Id, unit.Health));
        }

        log.Add(ManaChangedDto.Create(unit.Id, unit.Mana));
        log.AddRange(unit.Skills.Select(skill => skill.Describe()));
    }

    /// <summary>
    /// Makes the skill known to the client's later questions but logs nothing; the caller sends
    /// Describe once the owner has been announced.
    /// </summary>
    private Skill Teach(Unit unit, AbilityTypeIds ability, int version, bool isLocked = false)
    {
        var skill = new Skill(field.NextId(), unit, Abilities.Get(ability), version) { IsLocked = isLocked };
        unit.Skills.Add(skill);
        field.Described[skill.Id] = skill;
        return skill;
    }

    /// <summary>Four obstacles cannot wall off seven rows, so the sides can always reach each other.</summary>
    private void AddTerrain()
    {
        var open = BattleGrid.Cells
            .Where(cell => cell.X is >= HomeColumns and < BattleGrid.Width - HomeColumns && field.IsFree(cell)).ToArray();
        dice.Shuffle(open);
        var cells = new Queue<GridCell>(open);
        // Next excludes its upper bound, so this gives 2 to 4 obstacles; a higher bound would
        // break the promise above. The calls share one queue, which keeps two pieces off the same
        // cell.
        Scatter(dice.Next(2, 5), AddObstacle);
        Scatter(dice.Next(0, 3), cell => AddGround(cell, UnitKind.Trap, AbilityTypeIds.TrapAbility));
        Scatter(dice.Next(0, 3), cell => AddGround(cell, UnitKind.HallowedGround, AbilityTypeIds.CellEffectPositiveAbility));
        Scatter(dice.Next(0, 2), cell => AddGround(cell, UnitKind.CursedGround, AbilityTypeIds.CellEffectNegativeAbility));

        void Scatter(int count, Action<GridCell> add)
        {
            while (count-- > 0 && cells.TryDequeue(out var cell))
            {
                add(cell);
            }
        }
    }

    private void AddObstacle(GridCell cell)
    {
        var id = field.Obstacles[cell] = field.NextId();
        log.Add(BattleObjectObstacleChangedDto.Create(id, NeutralTeam, isGridForming: false));
        log.Add(GridLocationChangedDto.Create(id, GridLocationChangeKinds.None, cell));
    }

    private void AddGround(GridCell cell, UnitKind kind, AbilityTypeIds ability)
    {
        var attributes = new UnitAttributeSet(Strength);
        // The average runs over the living creatures of both sides: Powers of 10, 12 and 17 give
        // 13. Average throws on an empty sequence, so creatures must be on the field first.
        attributes.SetValue(Power, FPFraction2_32.Nearest(field.Living.Average(creature => creature[Power])));
        var ground = field.Terrain[cell] = new Unit(field.NextId(), NeutralTeam, kind, attributes) { Cell = cell };
        // Copies the Power just set into the values that the indexer reads; without it the ability
        // would work from a Power of 0.
        ground.Refresh(log: null);
        log.Add(kind == UnitKind.Trap
            ? BattleObjectTrapChangedDto.Create(ground.Id, NeutralTeam, isArmed: true)
            : BattleObjectCellEffectChangedDto.Create(ground.Id, NeutralTeam, isPositive: kind == UnitKind.HallowedGround));
        log.Add(GridLocationChangedDto.Create(ground.Id, GridLocationChangeKinds.None, cell));
        log.Add(Teach(ground, ability, 0).Describe());
    }
}
