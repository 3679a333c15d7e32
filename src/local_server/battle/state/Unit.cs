using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.LocalServer.Combat;

/// <summary>A hero, a creature or a piece of terrain in a running battle.</summary>
internal sealed class Unit(int id, int team, UnitKind kind, IReadOnlyUnitAttributeSet baseAttributes)
{
    /// <summary>No pile of curses takes an attribute that is changed by shares below this share of its base.</summary>
    private const double LeastShareOfBase = 0.2;

    private static readonly UnitAttributes[] Stored = [.. UnitAttribute.All.Where(a => !a.IsDependent).Select(a => a.Id)];

    private readonly int[] _rawValues = new int[UnitAttribute.IdCount];
    private int _statuses;

    public int Id { get; } = id;

    public int Team { get; } = team;

    public UnitKind Kind { get; } = kind;

    public Entrant? Entrant { get; init; }

    public GridCell Cell { get; set; } = GridCell.Dummy;

    public int Health { get; set; }

    public int Mana { get; set; }

    /// <summary>A trap that has sprung counts as dead.</summary>
    public bool IsDead { get; set; }

    public int TurnNumber { get; set; }

    /// <summary>The share of a full turn's wait that lies before its next turn.</summary>
    public double Delay { get; set; }

    /// <summary>It has put its current turn off until later.</summary>
    public bool IsWaiting { get; set; }

    public bool HasWalked { get; set; }

    public int DamageToEnemies { get; set; }

    public int DamageToFriends { get; set; }

    public int Healing { get; set; }

    public List<Skill> Skills { get; } = [];

    public List<ActiveBuff> Buffs { get; } = [];

    /// <summary>The traits of its passive abilities and buffs. Call <see cref="Refresh"/> after changing them.</summary>
    public List<Feature> Features { get; } = [];

    public bool IsCreature => Kind == UnitKind.Creature;

    public int MaxHealth => (int)this[MaxHP];

    public double HealthShare => IsCreature ? (double)Health / MaxHealth : 1;

    public bool CanAct => !IsDead && !Is(StatusEffects.Stunned) && !Is(StatusEffects.HelperSkipTurnNoMove);

    /// <summary>The living creature that has taunted it, if any.</summary>
    public Unit? Challenger => Features.Find(feature => feature is { Trait: Taunted, Buff.Patron.IsDead: false })?.Buff!.Patron;

    /// <summary>Its turns play themselves, whoever commands it.</summary>
    public bool IsCompelled => Is(StatusEffects.LostControl) || Challenger is not null;

    public Skill BasicAttack => Skills.Find(skill => skill.Ability.IsBasicHit)!;

    public double this[UnitAttributes attribute] => _rawValues[(int)attribute] / 100.0;

    public bool Is(StatusEffects status) => (_statuses & (1 << (int)status)) != 0;

    public Skill? FindSkill(int? skillId) => Skills.Find(skill => skill.Id == skillId);

    /// <summary>Works attributes and statuses out from the features, and reports what changed to the log, if one is given.</summary>
    public void Refresh(ChangeLog? log)
    {
        Span<double> bonuses = stackalloc double[UnitAttribute.IdCount];
        var statuses = 0;
        foreach (var feature in Features)
        {
            switch (feature.Trait)
            {
                case Bonus bonus:
                    bonuses[(int)bonus.Attribute] += bonus.AmountAt(feature.Potency);
                    break;
                case Status status:
                    statuses |= 1 << (int)status.Effect;
                    break;
                case Affliction affliction:
                    statuses |= 1 << (int)affliction.Effect;
                    break;
            }
        }

        foreach (var attribute in Stored)
        {
            var raw = Raised(attribute, bonuses[(int)attribute]);
            if (raw != _rawValues[(int)attribute])
            {
                _rawValues[(int)attribute] = raw;
                log?.Add(Describe(attribute));
            }
        }

        var changed = statuses ^ _statuses;
        _statuses = statuses;
        log?.AddRange(DescribeStatuses(changed));
    }

    public IEnumerable<IBattleChangeDto> DescribeAttributes() => Stored.Select(Describe);

    public IEnumerable<IBattleChangeDto> DescribeStatuses() => DescribeStatuses(_statuses);

    /// <summary>Health that the hero's tree lent for the battle does not leave it.</summary>
    public FighterResult Result() =>
        new(Id, Entrant, Math.Min(Health, (int)baseAttributes.GetValue(MaxHP)), DamageToEnemies, DamageToFriends, Healing);

    private int Raised(UnitAttributes attribute, double bonus)
    {
        var raw = baseAttributes.GetValue(attribute).RawValue;
        return Bonus.IsShareOfBase(attribute)
            ? (int)Math.Round(raw / 100.0 * Math.Max(LeastShareOfBase, 1 + bonus)) * 100
            : raw + FPFraction2_32.Nearest(bonus).RawValue;
    }

    private AttributeChangedDto Describe(UnitAttributes attribute) =>
        AttributeChangedDto.Create(Id, attribute, FPFraction2_32.FromRaw(_rawValues[(int)attribute]), baseAttributes.GetValue(attribute));

    private IEnumerable<IBattleChangeDto> DescribeStatuses(int mask) => mask == 0
        ? []
        : Enum.GetValues<StatusEffects>()
            .Where(status => (mask & (1 << (int)status)) != 0)
            .Select(status => StatusEffectChangedDto.Create(Id, status, removed: !Is(status)));
}
