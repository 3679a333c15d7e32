/*
 * Adds to the shared acting state what creatures alone have here: template, rarity, level, health,
 * death and status effects. Each kind of change has its own overload and its own last sequence id,
 * so a health change applied early does not cause an older death change to be skipped. Health and
 * IsDead come from separate changes, and neither is derived from the other.
 */
namespace Kelvaro2.Client;

/// <summary>A creature in the mirror. It stays there when it dies.</summary>
public sealed class BattleCreature : BattleActingObject
{
    private readonly List<StatusEffects> _statuses = [];
    private int _lastCreatureDtoSequenceId = BattleChangeSequence.None;
    private int _lastHealthChangedDtoSequenceId = BattleChangeSequence.None;
    private int _lastDeadChangedDtoSequenceId = BattleChangeSequence.None;
    private int _lastStatusEffectChangedDtoSequenceId = BattleChangeSequence.None;

    internal BattleCreature(Battle2 battle, int id)
        : base(battle, id)
    {
    }

    public CreatureTemplateIds TemplateId { get; private set; }

    public Rarities Rarity { get; private set; }

    public int Level { get; private set; }

    public int Health { get; private set; }

    public bool IsDead { get; private set; }

    public IReadOnlyList<StatusEffects> Statuses => _statuses;

    internal void UpdateFromDto(BattleObjectCreatureChangedDto dto)
    {
        if (dto.Supersedes(ref _lastCreatureDtoSequenceId))
        {
            // The attribute sets are built around a primary attribute, which only this change
            // supplies; the values themselves come with attribute changes.
            ResetAttributes(dto.PrimaryAttribute);
            TeamId = dto.TeamId;
            TemplateId = dto.TemplateId;
            Rarity = dto.Rarity;
            Level = dto.Level;
        }
    }

    internal void UpdateFromDto(HealthChangedDto dto)
    {
        if (dto.Supersedes(ref _lastHealthChangedDtoSequenceId))
        {
            Health = dto.Health;
        }
    }

    internal void UpdateFromDto(DeadChangedDto dto)
    {
        if (dto.Supersedes(ref _lastDeadChangedDtoSequenceId))
        {
            IsDead = dto.IsDead;
        }
    }

    internal void UpdateFromDto(StatusEffectChangedDto dto)
    {
        if (!dto.Supersedes(ref _lastStatusEffectChangedDtoSequenceId))
        {
            return;
        }

        if (dto.Removed)
        {
            // Effects are not counted: one removal takes an effect off even after repeated adds,
            // and removing one that is not listed does nothing.
            _statuses.Remove(dto.Effect);
        }
        else
        {
            AddOnce(_statuses, dto.Effect);
        }
    }
}
