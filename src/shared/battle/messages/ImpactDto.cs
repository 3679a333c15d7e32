/*
 * Reports a single hit or heal with its source, receiver, amount, outcome and the units that
 * hampered it. Create copies the two id sequences into lists owned by the message, while
 * ReadFields fills the same lists from the stream. WriteFields mirrors ReadFields value by value.
 * Reset empties the lists, which must happen before an instance is read into again.
 */
namespace Kelvaro2.Shared;

/// <summary>One hit or heal. It only reports: the new health follows in a message of its own.</summary>
public sealed class ImpactDto : BattleChangeDto<ImpactDto>
{
    private readonly List<int> _damagePenaltyObstacleIds = [];
    private readonly List<int> _accuracyPenaltyEnemyIds = [];

    public override BattleDtoTypes Type => BattleDtoTypes.Impact;

    public int ImpactReceiverId { get; private set; }

    public int ImpactSourceId { get; private set; }

    /// <summary>
    /// Gives Value its direction: a Value of 30 is 30 health lost with the damage flag and 30
    /// gained without it.
    /// </summary>
    public ImpactModifiers Modifier { get; private set; }

    /// <summary>Health lost when <see cref="Modifier"/> has the damage flag, else health gained.</summary>
    public int Value { get; private set; }

    public bool IsMiss { get; private set; }

    public bool IsCritical { get; private set; }

    public int ShieldAbsorbedValue { get; private set; }

    /// <summary>The chance the hit had, 1.00 being certain.</summary>
    public FPFraction2_32 HitRate { get; private set; }

    /// <summary>The obstacles that weakened the shot.</summary>
    public IReadOnlyList<int> DamagePenaltyObstacleIds => _damagePenaltyObstacleIds;

    /// <summary>The enemies that spoiled the aim.</summary>
    public IReadOnlyList<int> AccuracyPenaltyEnemyIds => _accuracyPenaltyEnemyIds;

    public static ImpactDto Create(
        int impactReceiverId,
        int impactSourceId,
        ImpactModifiers modifier,
        int value,
        bool isMiss,
        bool isCritical,
        int shieldAbsorbedValue,
        FPFraction2_32 hitRate,
        IEnumerable<int> damagePenaltyObstacleIds,
        IEnumerable<int> accuracyPenaltyEnemyIds)
    {
        var message = new ImpactDto
        {
            ImpactReceiverId = impactReceiverId,
            ImpactSourceId = impactSourceId,
            Modifier = modifier,
            Value = value,
            IsMiss = isMiss,
            IsCritical = isCritical,
            ShieldAbsorbedValue = shieldAbsorbedValue,
            HitRate = hitRate,
        };
        // Copied, so later changes to the caller's collection do not reach the message. A null
        // sequence throws here; one with no entries is fine.
        message._damagePenaltyObstacleIds.AddRange(damagePenaltyObstacleIds);
        message._accuracyPenaltyEnemyIds.AddRange(accuracyPenaltyEnemyIds);
        return message;
    }

    private protected override void ReadFields(IMessageReader reader)
    {
        ImpactReceiverId = (int)reader.ReadLong();
        ImpactSourceId = (int)reader.ReadLong();
        Modifier = (ImpactModifiers)reader.ReadLong();
        Value = (int)reader.ReadLong();
        IsMiss = reader.ReadBool();
        IsCritical = reader.ReadBool();
        ShieldAbsorbedValue = (int)reader.ReadLong();
        // The rate travels as its raw integer, not as a fraction, and is rebuilt from the same raw
        // number, so no rounding occurs on the way.
        HitRate = FPFraction2_32.FromRaw((int)reader.ReadLong());
        // Both lists hold plain ids, so their order here is all that tells obstacles from enemies;
        // it must match WriteFields.
        _damagePenaltyObstacleIds.AddRange(reader.ReadMany(static r => (int)r.ReadLong()));
        _accuracyPenaltyEnemyIds.AddRange(reader.ReadMany(static r => (int)r.ReadLong()));
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(ImpactReceiverId);
        writer.Write(ImpactSourceId);
        writer.Write((long)Modifier);
        writer.Write(Value);
        writer.Write(IsMiss);
        writer.Write(IsCritical);
        writer.Write(ShieldAbsorbedValue);
        writer.Write(HitRate.RawValue);
        writer.WriteMany(_damagePenaltyObstacleIds, static (w, id) => w.Write(id));
        writer.WriteMany(_accuracyPenaltyEnemyIds, static (w, id) => w.Write(id));
    }

    private protected override void Reset()
    {
        ImpactReceiverId = 0;
        Value = 0;
        // ReadFields appends to the lists instead of replacing them: if 4 were left over, reading
        // 7 and 9 would give 4, 7, 9.
        _damagePenaltyObstacleIds.Clear();
        _accuracyPenaltyEnemyIds.Clear();
    }
}
