/*
 * Carries the whole state of one ability, not just what changed. Create fills a message for
 * sending, WriteFields puts its thirteen fields on the wire and ReadFields takes them off again.
 * Nothing there names a field, only its position does, so adding, removing or moving one must be
 * done in both methods alike.
 */
namespace Kelvaro2.Shared;

/// <summary>An ability, which is a battle object of its own, enters the battle or changes.</summary>
public sealed class BattleObjectAbilityChangedDto : BattleChangeDto<BattleObjectAbilityChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectAbilityChanged;

    public int BattleObjectId { get; private set; }

    public AbilityTypeIds AbilityTypeId { get; private set; }

    public int AbilityVersion { get; private set; }

    public int OwnerId { get; private set; }

    public int ManaCost { get; private set; }

    /// <summary>The last of its owner's turns on which it cannot be used.</summary>
    public int CooldownEndsOnTurn { get; private set; }

    public int Cooldown { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>
    /// Null and None are different values: None is the enum's 0 and is written as a number, while
    /// null is written as null.
    /// </summary>
    public ActionTargetRequirements? TargetRequirement1 { get; private set; }

    public ActionTargetRequirements? TargetRequirement2 { get; private set; }

    public bool ConsumesTurn { get; private set; }

    /// <summary>The range in cells, or null when unlimited.</summary>
    public int? Distance { get; private set; }

    public bool IsBasicHit { get; private set; }

    /// <summary>
    /// Makes a new object instead of taking one from the pool, which only Deserialize draws on.
    /// SequenceId stays 0, and Group stays null until the message is added to a group.
    /// </summary>
    public static BattleObjectAbilityChangedDto Create(
        int battleObjectId,
        AbilityTypeIds abilityTypeId,
        int abilityVersion,
        int ownerId,
        int manaCost,
        int cooldownEndsOnTurn,
        int cooldown,
        bool isActive,
        ActionTargetRequirements? targetRequirement1,
        ActionTargetRequirements? targetRequirement2,
        bool consumesTurn,
        int? distance,
        bool isBasicHit) =>
        new()
        {
            BattleObjectId = battleObjectId,
            AbilityTypeId = abilityTypeId,
            AbilityVersion = abilityVersion,
            OwnerId = ownerId,
            ManaCost = manaCost,
            CooldownEndsOnTurn = cooldownEndsOnTurn,
            Cooldown = cooldown,
            IsActive = isActive,
            TargetRequirement1 = targetRequirement1,
            TargetRequirement2 = targetRequirement2,
            ConsumesTurn = consumesTurn,
            Distance = distance,
            IsBasicHit = isBasicHit,
        };

    private protected override void ReadFields(IMessageReader reader)
    {
        // Integers are read as long and narrowed to int, which loses nothing for values that
        // WriteFields took from int properties.
        BattleObjectId = (int)reader.ReadLong();
        AbilityTypeId = (AbilityTypeIds)reader.ReadLong();
        AbilityVersion = (int)reader.ReadLong();
        OwnerId = (int)reader.ReadLong();
        ManaCost = (int)reader.ReadLong();
        CooldownEndsOnTurn = (int)reader.ReadLong();
        Cooldown = (int)reader.ReadLong();
        IsActive = reader.ReadBool();
        // The cast works on the nullable types, so null stays null and 5 becomes AliveFoeCreature.
        TargetRequirement1 = (ActionTargetRequirements?)reader.ReadLongNullable();
        TargetRequirement2 = (ActionTargetRequirements?)reader.ReadLongNullable();
        ConsumesTurn = reader.ReadBool();
        Distance = (int?)reader.ReadLongNullable();
        IsBasicHit = reader.ReadBool();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write((long)AbilityTypeId);
        writer.Write(AbilityVersion);
        writer.Write(OwnerId);
        writer.Write(ManaCost);
        writer.Write(CooldownEndsOnTurn);
        writer.Write(Cooldown);
        writer.Write(IsActive);
        // Widening to a nullable long keeps an absent requirement apart from None, which goes out
        // as 0.
        writer.Write((long?)TargetRequirement1);
        writer.Write((long?)TargetRequirement2);
        writer.Write(ConsumesTurn);
        writer.Write(Distance);
        writer.Write(IsBasicHit);
    }

    /// <summary>
    /// ReadFields assigns each property, these two included, so no old value outlasts the next
    /// read. A field that is read only under a condition would have to be cleared here.
    /// </summary>
    private protected override void Reset()
    {
        TargetRequirement1 = null;
        TargetRequirement2 = null;
    }
}
