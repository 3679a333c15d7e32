/*
 * Describes either a buff's full state or its removal, with Removed deciding which of two layouts
 * is on the wire. Create and CreateRemoval build the two forms; WriteFields stops after the target
 * id for a removal, and ReadFields stops at the same place. The remaining properties are null in a
 * removal, which for a pooled message depends on Reset.
 */
namespace Kelvaro2.Shared;

/// <summary>A buff, which is a battle object of its own, was put on a unit, changed or removed. A removal names only the two ids.</summary>
public sealed class BattleObjectBuffChangedDto : BattleChangeDto<BattleObjectBuffChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectBuffChanged;

    public int BattleObjectId { get; private set; }

    public bool Removed { get; private set; }

    public int TargetId { get; private set; }

    public int? CasterId { get; private set; }

    public AbilityTypeIds? SourceAbilityTypeId { get; private set; }

    public BuffTypeIds? BuffTypeId { get; private set; }

    public int? Stacks { get; private set; }

    /// <summary>The turn of its target on which it ends, or null when it lasts.</summary>
    public int? FadesOutOnTurn { get; private set; }

    public static BattleObjectBuffChangedDto Create(
        int battleObjectId, int targetId, int casterId, AbilityTypeIds source, BuffTypeIds type, int stacks, int? fadesOutOnTurn) =>
        new()
        {
            BattleObjectId = battleObjectId,
            TargetId = targetId,
            CasterId = casterId,
            SourceAbilityTypeId = source,
            BuffTypeId = type,
            Stacks = stacks,
            FadesOutOnTurn = fadesOutOnTurn,
        };

    public static BattleObjectBuffChangedDto CreateRemoval(int battleObjectId, int targetId) =>
        new() { BattleObjectId = battleObjectId, Removed = true, TargetId = targetId };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        Removed = reader.ReadBool();
        TargetId = (int)reader.ReadLong();
        // A removal ends here, after the object id, the flag and the target id. Reading on would
        // eat into whatever follows it in the stream.
        if (Removed)
        {
            return;
        }

        // Create takes plain values for the caster, source, type and stacks, so the full form has
        // no nulls among them and they are read as such. Only FadesOutOnTurn may be null and needs
        // the nullable read.
        CasterId = (int)reader.ReadLong();
        SourceAbilityTypeId = (AbilityTypeIds)reader.ReadLong();
        BuffTypeId = (BuffTypeIds)reader.ReadLong();
        Stacks = (int)reader.ReadLong();
        FadesOutOnTurn = (int?)reader.ReadLongNullable();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(Removed);
        writer.Write(TargetId);
        if (Removed)
        {
            return;
        }

        writer.Write(CasterId);
        writer.Write((long?)SourceAbilityTypeId);
        writer.Write((long?)BuffTypeId);
        writer.Write(Stacks);
        writer.Write(FadesOutOnTurn);
    }

    /// <summary>
    /// These five are exactly the fields that a removal skips on reading. Without this, a removal
    /// read into a message that last held a buff with 3 stacks would still report 3 stacks. The two
    /// ids and Removed are read in both forms, so they need no clearing.
    /// </summary>
    private protected override void Reset()
    {
        BuffTypeId = null;
        SourceAbilityTypeId = null;
        Stacks = null;
        FadesOutOnTurn = null;
        CasterId = null;
    }
}
