/*
 * Holds the latest known state of one ability, replaced as a whole by each change that is newer
 * than the last one taken. A new object knows only its battle and id, so the other properties keep
 * their defaults until the first UpdateFromDto. The owner is kept as an id and resolved through
 * the battle.
 */
namespace Kelvaro2.Client;

/// <summary>One hero's or creature's ability in the mirror.</summary>
public sealed class BattleAbility : IBattleObject
{
    private readonly List<ActionTargetRequirements> _targetRequirements = [];
    private int _lastDtoSequenceId = BattleChangeSequence.None;

    internal BattleAbility(Battle2 battle, int id) => (Battle, Id) = (battle, id);

    public Battle2 Battle { get; }

    public int Id { get; }

    public int OwnerId { get; private set; }

    /// <summary>
    /// Looked up again at each read, so it follows OwnerId; the cast throws if that id belongs to a
    /// buff or an ability.
    /// </summary>
    public IBattleActingObject? Owner => (IBattleActingObject?)Battle.GetObjectById(OwnerId);

    public AbilityTypeIds AbilityTypeId { get; private set; }

    public int Version { get; private set; }

    public int ManaCost { get; private set; }

    /// <summary>The owner's last turn in which the ability cannot be used.</summary>
    public int CooldownEndsOnTurn { get; private set; }

    public int Cooldown { get; private set; }

    public bool IsActive { get; private set; }

    public bool IsBasicHit { get; private set; }

    public bool ConsumesTurn { get; private set; }

    public int? Distance { get; private set; }

    /// <summary>One entry for each target that the player has to pick: none, one or two.</summary>
    public IReadOnlyList<ActionTargetRequirements> TargetRequirements => _targetRequirements;

    internal void UpdateFromDto(BattleObjectAbilityChangedDto dto)
    {
        // The check also records the new id, so it must run once per change, before anything is
        // copied.
        if (!dto.Supersedes(ref _lastDtoSequenceId))
        {
            return;
        }

        AbilityTypeId = dto.AbilityTypeId;
        Version = dto.AbilityVersion;
        OwnerId = dto.OwnerId;
        ManaCost = dto.ManaCost;
        CooldownEndsOnTurn = dto.CooldownEndsOnTurn;
        Cooldown = dto.Cooldown;
        IsActive = dto.IsActive;
        ConsumesTurn = dto.ConsumesTurn;
        Distance = dto.Distance;
        IsBasicHit = dto.IsBasicHit;
        _targetRequirements.Clear();
        // OfType drops nulls: a first requirement with a null second gives one entry, two nulls
        // give an empty list.
        _targetRequirements.AddRange(new[] { dto.TargetRequirement1, dto.TargetRequirement2 }.OfType<ActionTargetRequirements>());
    }
}
