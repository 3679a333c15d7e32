/*
 * Keeps the turn, mana, attributes, buffs and abilities that heroes and creatures share, while the
 * derived classes set the team from their own changes. Numeric updates arrive through the
 * UpdateFromDto overloads, which drop a change that is older than the last of its kind. Buffs and
 * abilities are separate battle objects that are only listed here, so their own state is updated
 * elsewhere.
 */
namespace Kelvaro2.Client;

/// <summary>What heroes and creatures have in common in the mirror.</summary>
public abstract class BattleActingObject : IBattleActingObject
{
    private readonly List<BattleBuff> _buffs = [];
    private readonly List<BattleAbility> _abilities = [];
    private UnitAttributeSet _baseAttributes = new(UnitAttributes.Strength);
    private UnitAttributeSet _attrbutes = new(UnitAttributes.Strength);
    private int _lastAttributeDtoSequenceId = BattleChangeSequence.None;
    /// <summary>
    /// Mana and turn are tracked apart: once mana change 7 is applied, mana change 5 is skipped,
    /// but turn change 6 still counts.
    /// </summary>
    private int _lastManaChangedDtoSequenceId = BattleChangeSequence.None;
    private int _lastTurnLineTurnStartedDtoSequenceId = BattleChangeSequence.None;

    private protected BattleActingObject(Battle2 battle, int id) => (Battle, Id) = (battle, id);

    public Battle2 Battle { get; }

    public int Id { get; }

    public int TeamId { get; private protected set; }

    /// <summary>Null until the team's own change has been applied.</summary>
    public BattleTeam? Team => Battle.GetTeamById(TeamId);

    public int Turn { get; private set; }

    public int Mana { get; private set; }

    public IReadOnlyList<BattleBuff> Buffs => _buffs;

    public IReadOnlyList<BattleAbility> Abilities => _abilities;

    /// <summary>The values before buffs.</summary>
    public IReadOnlyUnitAttributeSet BaseAttributes => _baseAttributes;

    public IReadOnlyUnitAttributeSet Attributes => _attrbutes;

    internal void AddAbility(BattleAbility ability) => AddOnce(_abilities, ability);

    internal void AddBuff(BattleBuff buff) => AddOnce(_buffs, buff);

    /// <summary>
    /// Matches by id and touches only this list; an id that is not in it changes nothing.
    /// </summary>
    internal void RemoveBuff(int id) => _buffs.RemoveAll(buff => buff.Id == id);

    internal void UpdateFromDto(ManaChangedDto dto)
    {
        if (dto.Supersedes(ref _lastManaChangedDtoSequenceId))
        {
            Mana = dto.Mana;
        }
    }

    internal void UpdateFromDto(TurnLineTurnStartedDto dto)
    {
        if (dto.Supersedes(ref _lastTurnLineTurnStartedDtoSequenceId))
        {
            Turn = dto.Turn;
        }
    }

    internal void UpdateFromDto(AttributeChangedDto dto)
    {
        if (dto.Supersedes(ref _lastAttributeDtoSequenceId))
        {
            _baseAttributes.SetValue(dto.UnitAttribute, dto.BaseValue);
            _attrbutes.SetValue(dto.UnitAttribute, dto.Value);
        }
    }

    private protected void ResetAttributes(UnitAttributes primaryAttribute)
    {
        // New sets replace the old ones, so earlier values are not carried over, and a reference
        // taken from Attributes before this no longer follows the object.
        _attrbutes = new UnitAttributeSet(primaryAttribute);
        _baseAttributes = new UnitAttributeSet(primaryAttribute);
    }

    private protected static void AddOnce<T>(List<T> list, T item)
    {
        // Buffs and abilities do not override equality, so this compares references: the same
        // object is listed once, however often it is added.
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
