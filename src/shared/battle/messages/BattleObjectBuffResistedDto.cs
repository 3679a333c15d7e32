/*
 * Carries a single battle object id: Create fills it, WriteFields sends it and ReadFields restores
 * it in the receiving instance.
 */
namespace Kelvaro2.Shared;

/// <summary>A creature shrugged off a harmful buff.</summary>
public sealed class BattleObjectBuffResistedDto : BattleChangeDto<BattleObjectBuffResistedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectBuffResisted;

    public int BattleObjectId { get; private set; }

    public static BattleObjectBuffResistedDto Create(int battleObjectId) =>
        new() { BattleObjectId = battleObjectId };

    private protected override void ReadFields(IMessageReader reader)
    {
        // The id is read as a long and narrowed, so it must fit the int range that Create accepts.
        BattleObjectId = (int)reader.ReadLong();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
    }
}
