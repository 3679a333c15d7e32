/*
 * Carries a cell's battle object id, its team and whether it helps or harms. WriteFields and
 * ReadFields go through the three values in the same order, which is the only thing that ties a
 * value to its property.
 */
namespace Kelvaro2.Shared;

/// <summary>A cell that helps or harms whoever stands on it enters the battle.</summary>
public sealed class BattleObjectCellEffectChangedDto : BattleChangeDto<BattleObjectCellEffectChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectCellEffectChanged;

    public int BattleObjectId { get; private set; }

    public int TeamId { get; private set; }

    public bool IsPositive { get; private set; }

    public static BattleObjectCellEffectChangedDto Create(int battleObjectId, int teamId, bool isPositive) =>
        new() { BattleObjectId = battleObjectId, TeamId = teamId, IsPositive = isPositive };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        TeamId = (int)reader.ReadLong();
        // The flag comes after both ids because WriteFields puts it last; true means the cell
        // helps.
        IsPositive = reader.ReadBool();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(TeamId);
        writer.Write(IsPositive);
    }
}
