/*
 * Carries the mana a hero or creature now has, not the amount spent or gained, so the latest
 * message alone gives the current value.
 */
namespace Kelvaro2.Shared;

/// <summary>The new mana of a hero or creature.</summary>
public sealed class ManaChangedDto : BattleChangeDto<ManaChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.ManaChanged;

    public int BattleObjectId { get; private set; }

    public int Mana { get; private set; }

    public static ManaChangedDto Create(int battleObjectId, int mana) =>
        new() { BattleObjectId = battleObjectId, Mana = mana };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        Mana = (int)reader.ReadLong();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(Mana);
    }

    private protected override void Reset()
    {
        // Both values return to zero, so a reused instance does not show the previous unit's mana.
        BattleObjectId = 0;
        Mana = 0;
    }
}
