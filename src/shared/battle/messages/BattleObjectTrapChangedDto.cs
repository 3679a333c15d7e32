/*
 * Serves both for placing a trap and for reporting that it sprang, with IsArmed telling the two
 * apart. The id and team are sent in both cases, so a receiver handles one layout.
 */
namespace Kelvaro2.Shared;

/// <summary>A trap enters the battle, or springs.</summary>
public sealed class BattleObjectTrapChangedDto : BattleChangeDto<BattleObjectTrapChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectTrapChanged;

    public int BattleObjectId { get; private set; }

    public int TeamId { get; private set; }

    /// <summary>
    /// True while the trap is still set, false once it has sprung.
    /// </summary>
    public bool IsArmed { get; private set; }

    public static BattleObjectTrapChangedDto Create(int battleObjectId, int teamId, bool isArmed) =>
        new() { BattleObjectId = battleObjectId, TeamId = teamId, IsArmed = isArmed };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        TeamId = (int)reader.ReadLong();
        IsArmed = reader.ReadBool();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(TeamId);
        writer.Write(IsArmed);
    }
}
