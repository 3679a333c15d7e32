/*
 * Keeps the client's copy of a battle and brings it up to date one change at a time through
 * ProcessChange. Objects of all kinds share one table by id, and teams have their own. Changes
 * that describe an object or a team create it on first mention, while changes to a single property
 * need an object that is already known. Order therefore matters: a unit has to arrive before its
 * health, abilities or buffs, and a team before the result that names it the winner.
 */
namespace Kelvaro2.Client;

// The mirrored state, and what each change does to it. Positions, obstacles, traps and the turn line are the presentation's to keep.
public sealed partial class Battle2
{
    /// <summary>
    /// Indexed by id, not by position, although the ids are ints. An entry keeps its place when its
    /// object is updated.
    /// </summary>
    private readonly OrderedDictionary<int, IBattleObject> _objects = [];
    private readonly Dictionary<int, BattleTeam> _teams = [];

    /// <summary>In the order of their first mention. Nothing is ever removed.</summary>
    public IEnumerable<IBattleObject> Objects => _objects.Values;

    /// <summary>
    /// Unlike Objects, this promises no order.
    /// </summary>
    public IEnumerable<BattleTeam> Teams => _teams.Values;

    /// <summary>The turn line's time at which the battle is over.</summary>
    public int MaxTime { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>
    /// Stays null when the result names no winner, or one whose team was never mentioned.
    /// </summary>
    public BattleTeam? WinnerTeam { get; private set; }

    /// <summary>
    /// The same instance throughout; the battle's end updates it in place.
    /// </summary>
    public BattleReward Reward { get; }

    public BattleStatistics Statistics { get; } = new();

    /// <summary>
    /// Returns null for an unknown id, where Existing throws.
    /// </summary>
    public IBattleObject? GetObjectById(int id) => _objects.GetValueOrDefault(id);

    public BattleTeam? GetTeamById(int teamId) => _teams.GetValueOrDefault(teamId);

    /// <summary>
    /// A change of a type not listed here passes without effect or error.
    /// </summary>
    internal void ProcessChange(IBattleChangeDto change)
    {
        switch (change)
        {
            case HealthChangedDto dto:
                Existing<BattleCreature>(dto.BattleObjectId)?.UpdateFromDto(dto);
                break;
            case DeadChangedDto dto:
                Existing<BattleCreature>(dto.BattleObjectId)?.UpdateFromDto(dto);
                break;
            case StatusEffectChangedDto dto:
                Existing<BattleCreature>(dto.BattleObjectId)?.UpdateFromDto(dto);
                break;
            case ManaChangedDto dto:
                Existing<BattleActingObject>(dto.BattleObjectId)?.UpdateFromDto(dto);
                break;
            case AttributeChangedDto dto:
                Existing<BattleActingObject>(dto.BattleObjectId)?.UpdateFromDto(dto);
                break;
            case TurnLineTurnStartedDto dto:
                Existing<BattleActingObject>(dto.BattleObjectId)?.UpdateFromDto(dto);
                break;
            case BattleObjectHeroChangedDto dto:
                GetOrAdd(dto.BattleObjectId, id => new BattleHero(this, id)).UpdateFromDto(dto);
                break;
            case BattleObjectCreatureChangedDto dto:
                GetOrAdd(dto.BattleObjectId, id => new BattleCreature(this, id)).UpdateFromDto(dto);
                break;
            case BattleObjectAbilityChangedDto dto:
                ProcessAbility(dto);
                break;
            case BattleObjectBuffChangedDto dto:
                ProcessBuff(dto);
                break;
            case BattleTeamChangedDto dto:
                _teams.GetOrAdd(dto.TeamId, () => new BattleTeam(this, dto.TeamId)).UpdateFromDto(dto);
                break;
            case BattleSettingsDto dto:
                MaxTime = dto.MaxTime;
                break;
            case BattleCompletedDto dto:
                // Set before the results are collected, so it is already true while Reward is
                // being updated.
                IsFinished = true;
                CollectFinishInfo(dto);
                break;
        }
    }

    /// <summary>
    /// A repeated change updates the same instance and hands it to AddAbility again. If the owner
    /// is unknown or is no acting object, the ability is still stored but attached to nobody.
    /// </summary>
    private void ProcessAbility(BattleObjectAbilityChangedDto dto)
    {
        var ability = GetOrAdd(dto.BattleObjectId, id => new BattleAbility(this, id));
        ability.UpdateFromDto(dto);
        (GetObjectById(dto.OwnerId) as BattleActingObject)?.AddAbility(ability);
    }

    private void ProcessBuff(BattleObjectBuffChangedDto dto)
    {
        var target = GetObjectById(dto.TargetId) as BattleActingObject;
        // Removal only detaches the buff from its target. The object stays in the table with its
        // last values, so GetObjectById still finds it, and a buff that was never seen isn't
        // created.
        if (dto.Removed)
        {
            target?.RemoveBuff(dto.BattleObjectId);
            return;
        }

        var buff = GetOrAdd(dto.BattleObjectId, id => new BattleBuff(this, id));
        buff.UpdateFromDto(dto);
        target?.AddBuff(buff);
    }

    private void CollectFinishInfo(BattleCompletedDto completed)
    {
        Statistics.SetStatItems(completed.StatItems);
        Reward.UpdateFromDto(completed);
        if (completed.WinnerTeam is { } winnerId)
        {
            WinnerTeam = GetTeamById(winnerId);
        }
    }

    /// <summary>Null for an object of another kind, which ignores the change. An unknown id throws: the mirror has lost track.</summary>
    private T? Existing<T>(int id) where T : class => _objects[id] as T;

    /// <summary>
    /// The object is stored only once create returns, so its constructor can't find it by id. An id
    /// already held by another kind makes the cast throw.
    /// </summary>
    private T GetOrAdd<T>(int id, Func<int, T> create) where T : IBattleObject
    {
        if (!_objects.TryGetValue(id, out var found))
        {
            _objects[id] = found = create(id);
        }

        return (T)found;
    }
}
