/*
 * Replays a battle's changes into a small model of the field and asserts that they arrive in an
 * order and shape the model can follow. Watch takes the changes in turn, flattens the nested ones
 * and passes them to Follow, which updates the sets of creatures, obstacles, buffs and dead, and
 * sends movements to Move and action groups to Check. The steps of one battle must go through the
 * same instance in order, because later checks rest on earlier announcements. Public collections
 * let tests look up ids, places and what has been used.
 */
using static Kelvaro2.Shared.BattleDtoTypes;

namespace Kelvaro2.LocalServer.Tests;

/// <summary>Follows a battle's messages as the battle scene does, and fails on anything that the scene could not play.</summary>
internal sealed class Stagehand
{
    /// <summary>
    /// Ability ids, compared with AbilityTypeId in CheckUse; the first target of these must be the
    /// cell of a living creature.
    /// </summary>
    private static readonly int[] AimedAtCreature = [105, 229, 325, 436, 521];
    private static readonly int[] Leaps = [108, 132, 308];
    private static readonly int[] TwoCells = [229, 436, 2016, 2022];
    private static readonly int[] ImpactEach = [117, 316, 317, 2020, 2023, 6015, 6076, 6103];
    private static readonly int[] BuffEach = [133, 201, 233, 301, 2024, 6047, 6075, 6089, 6118, 6134];
    private static readonly int[] Chains = [409, 2014, 6088];
    /// <summary>
    /// The buff type sought is eight times the id, so 6065 needs type 48520.
    /// </summary>
    private static readonly int[] LastingVisuals = [6065, 6067, 6078, 6083, 6113, 6116, 6126];
    /// <summary>
    /// These must come without a first target, and active abilities outside the list must have one.
    /// </summary>
    private static readonly int[] HeroesWithoutCell = [2020, 2023, 2024, 6015, 6047, 6062, 6075, 6089, 6103, 6118, 6134];

    private readonly Dictionary<int, GridCell> _creatures = [];
    private readonly HashSet<GridCell> _obstacles = [];
    private readonly HashSet<int> _obstacleIds = [];
    private readonly HashSet<int> _dead = [];
    private readonly HashSet<int> _buffs = [];
    private readonly HashSet<int> _heroes = [];
    /// <summary>
    /// The creature in the middle of a walk, or null between walks.
    /// </summary>
    private int? _walker;

    public Dictionary<int, BattleObjectAbilityChangedDto> Abilities { get; } = [];

    public Dictionary<int, GridCell> Cells { get; } = [];

    public HashSet<AbilityTypeIds> Used { get; } = [];

    public HashSet<BuffTypeIds> BuffsSeen { get; } = [];

    public void Watch(IEnumerable<IBattleChangeDto> changes)
    {
        foreach (var change in changes)
        {
            foreach (var nested in BattleDtoDeserializer.Flatten([change]))
            {
                Follow(nested);
            }

            // Compared after a whole top-level change, so two creatures may share a cell for a
            // moment inside a group, but not after it.
            Assert.Distinct(Standing().Concat(_obstacles));
        }
    }

    private IEnumerable<GridCell> Standing() =>
        _creatures.Where(creature => !_dead.Contains(creature.Key)).Select(creature => creature.Value);

    private void Follow(IBattleChangeDto change)
    {
        Assert.True(_walker is null || change.Type == GridLocationChanged, "A walk was left without its last step.");
        switch (change)
        {
            case BattleObjectCreatureChangedDto creature:
                // Add throws if a creature is announced twice. Dummy holds its place until the
                // first location arrives, and two living creatures may not both be there when
                // Watch compares cells.
                _creatures.Add(creature.BattleObjectId, GridCell.Dummy);
                break;
            case BattleObjectHeroChangedDto hero:
                _heroes.Add(hero.BattleObjectId);
                break;
            case BattleObjectObstacleChangedDto obstacle:
                _obstacleIds.Add(obstacle.BattleObjectId);
                break;
            case BattleObjectAbilityChangedDto ability:
                Abilities[ability.BattleObjectId] = ability;
                break;
            case BattleObjectBuffChangedDto buff:
                // Ids are not taken out of the set again, so this asks whether the buff was ever
                // announced.
                Assert.True(!buff.Removed || _buffs.Contains(buff.BattleObjectId), "A buff was taken away that nobody had.");
                if (buff.BuffTypeId is { } type)
                {
                    _buffs.Add(buff.BattleObjectId);
                    BuffsSeen.Add(type);
                }

                break;
            case DeadChangedDto death:
                // Add and Remove return false when nothing changes, so a second death in a row, or
                // a revival of the living, fails.
                Assert.True(death.IsDead ? _dead.Add(death.BattleObjectId) : _dead.Remove(death.BattleObjectId));
                break;
            case ImpactDto impact:
                Assert.True(_creatures.ContainsKey(impact.ImpactReceiverId) && impact.Value >= 0);
                break;
            case TurnLineTurnStartedDto turn:
                Assert.DoesNotContain(turn.BattleObjectId, _dead);
                break;
            case GridLocationChangedDto step:
                Move(step);
                break;
            case ActionGroupDto group:
                Check(group);
                break;
        }
    }

    private void Move(GridLocationChangedDto step)
    {
        var (id, cell) = (step.BattleObjectId, step.NewLocation);
        Assert.True(BattleGrid.Contains(cell) && !_heroes.Contains(id));
        if (step.Kind != GridLocationChangeKinds.None)
        {
            // Checked before the new cell is stored, so the distance is from the previous one.
            // Steps of kind None, such as leaps, skip this and may cover any distance.
            Assert.Equal(1, HexGrid.GetDistance(_creatures[id], cell));
            // A walk of three cells comes as MoveStart, Move and a closing step: the first expects
            // no walker, the others expect the same id, and the last clears it.
            Assert.Equal(step.Kind is GridLocationChangeKinds.MoveStart or GridLocationChangeKinds.MoveStartAndEnd ? null : id, _walker);
            _walker = step.Kind is GridLocationChangeKinds.MoveStart or GridLocationChangeKinds.Move ? id : null;
        }

        Cells[id] = cell;
        if (_obstacleIds.Contains(id))
        {
            _obstacles.Add(cell);
        }
        else if (_creatures.ContainsKey(id))
        {
            _creatures[id] = cell;
        }
    }

    private void Check(ActionGroupDto group)
    {
        if (group.Kind != ActionGroupKinds.AbilityActivation)
        {
            Assert.True(
                group.Kind == ActionGroupKinds.BuffActivation ? _buffs.Contains(group.AbilityOrBuffId) : group.AbilityOrBuffId == 0);
            return;
        }

        var ability = Abilities[group.AbilityOrBuffId];
        Assert.Null(group.Group);
        Assert.Equal(ability.IsActive, group.Tag == ActionGroupDto.UseTag);
        if (ability.AbilityTypeId == AbilityTypeIds.IceDeathFarewell)
        {
            Assert.NotNull(Assert.IsType<ActionGroupDto>(group.Changes[0]).Target1);
        }

        if (ability.IsActive)
        {
            Used.Add(ability.AbilityTypeId);
            CheckUse(group, ability, (int)ability.AbilityTypeId);
        }
    }

    private void CheckUse(ActionGroupDto group, BattleObjectAbilityChangedDto ability, int id)
    {
        var moves = group.Changes.OfType<GridLocationChangedDto>().ToList();
        var links = group.Changes.OfType<ActionGroupDto>().ToList();
        // An ability without a distance passes; with one, its owner must be a creature and a first
        // target must be given, or this line throws.
        var inRange = ability.Distance is not { } range || HexGrid.GetDistance(_creatures[ability.OwnerId], group.Target1!.Value) <= range;
        (bool Applies, Func<bool> Holds)[] shapes =
        [
            (true, () => inRange && group.Target1 is null == HeroesWithoutCell.Contains(id)),
            (AimedAtCreature.Contains(id), () => Standing().Contains(group.Target1!.Value)),
            (Leaps.Contains(id), () => moves is [{ Kind: GridLocationChangeKinds.None } move] && move.NewLocation == group.Target1),
            (TwoCells.Contains(id), () => moves[0].NewLocation == group.Target2),
            (ImpactEach.Contains(id), () => OnceEach(group.Changes.OfType<ImpactDto>().Select(impact => impact.ImpactReceiverId))),
            (BuffEach.Contains(id), () => OnceEach(group.Changes.Select(BuffReceiver).OfType<int>())),
            (Chains.Contains(id), () => links.Count > 0 && links.TrueForAll(link => Standing().Contains(link.Target1!.Value))),
            (id == 409, () => links.Select(link => link.Tag).ToArray() is ["Main"] or ["Main", "Extra"]),

            // Their lasting visuals find the buff by eight times the ability's id, unless it was resisted or the blow killed.
            (LastingVisuals.Contains(id), () => group.Changes.Any(change => change is BattleObjectBuffResistedDto or DeadChangedDto
                || (change is BattleObjectBuffChangedDto { BuffTypeId: { } type } && (int)type == 8 * id))),
        ];
        // The conditions are functions so that only those that apply are run: moves[0] would throw
        // for an ability that moves nobody.
        Assert.True(
            shapes.All(shape => !shape.Applies || shape.Holds()), $"{ability.AbilityTypeId} came in a shape its animation cannot play.");

        // An empty list fails too, so the ability must have reached somebody.
        static bool OnceEach(IEnumerable<int> ids) => ids.Any() && ids.Distinct().Count() == ids.Count();

        // A resisted buff counts as received; changes of other types give null, which OfType
        // drops.
        static int? BuffReceiver(IBattleChangeDto change) =>
            (change as BattleObjectBuffChangedDto)?.TargetId ?? (change as BattleObjectBuffResistedDto)?.BattleObjectId;
    }
}
