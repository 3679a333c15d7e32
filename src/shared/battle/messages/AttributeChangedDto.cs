/*
 * Carries one attribute's current and base value over the wire, with WriteFields and ReadFields
 * keeping the same order after the type code that the base class handles.
 */
namespace Kelvaro2.Shared;

/// <summary>The current value of one attribute of a hero or creature, and its value before buffs.</summary>
public sealed class AttributeChangedDto : BattleChangeDto<AttributeChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.AttributeChanged;

    public int BattleObjectId { get; private set; }

    public UnitAttributes UnitAttribute { get; private set; }

    public FPFraction2_32 Value { get; private set; }

    public FPFraction2_32 BaseValue { get; private set; }

    public static AttributeChangedDto Create(
        int battleObjectId,
        UnitAttributes unitAttribute,
        FPFraction2_32 value,
        FPFraction2_32 baseValue) =>
        new() { BattleObjectId = battleObjectId, UnitAttribute = unitAttribute, Value = value, BaseValue = baseValue };

    /// <summary>
    /// Each property declared here is overwritten on reading, so a pooled message needs no Reset
    /// override; a field read only under a condition would need one.
    /// </summary>
    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        UnitAttribute = (UnitAttributes)reader.ReadLong();
        // Fractions travel as their raw integer, so nothing is rounded on the way: 0.15 has the
        // raw value 15 and comes back from 15.
        Value = FPFraction2_32.FromRaw((int)reader.ReadLong());
        BaseValue = FPFraction2_32.FromRaw((int)reader.ReadLong());
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write((long)UnitAttribute);
        writer.Write(Value.RawValue);
        writer.Write(BaseValue.RawValue);
    }
}
