/*
 * Announces an obstacle by its battle object id and team, with a flag telling whether it is there
 * only to shape the grid. Create fills the values, and WriteFields and ReadFields carry them
 * across in one fixed order.
 */
namespace Kelvaro2.Shared;

/// <summary>An obstacle enters the battle.</summary>
public sealed class BattleObjectObstacleChangedDto : BattleChangeDto<BattleObjectObstacleChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectObstacleChanged;

    public int BattleObjectId { get; private set; }

    public int TeamId { get; private set; }

    /// <summary>The obstacle only shapes the grid and is not shown.</summary>
    public bool IsGridForming { get; private set; }

    public static BattleObjectObstacleChangedDto Create(int battleObjectId, int teamId, bool isGridForming) =>
        new() { BattleObjectId = battleObjectId, TeamId = teamId, IsGridForming = isGridForming };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        TeamId = (int)reader.ReadLong();
        // Read even for an obstacle that is shown, as the flag is written in both cases; skipping
        // it would shift every later read.
        IsGridForming = reader.ReadBool();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(TeamId);
        writer.Write(IsGridForming);
    }
}
