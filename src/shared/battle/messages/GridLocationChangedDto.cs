/*
 * Tells where a battle object now stands and how it came there. Only the new cell is sent, so a
 * receiver that needs the old one must remember it from earlier messages.
 */
namespace Kelvaro2.Shared;

/// <summary>A battle object is placed on a cell or takes one step.</summary>
public sealed class GridLocationChangedDto : BattleChangeDto<GridLocationChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.GridLocationChanged;

    public int BattleObjectId { get; private set; }

    public GridLocationChangeKinds Kind { get; private set; }

    public GridCell NewLocation { get; private set; }

    public static GridLocationChangedDto Create(int battleObjectId, GridLocationChangeKinds kind, GridCell newLocation) =>
        new() { BattleObjectId = battleObjectId, Kind = kind, NewLocation = newLocation };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        Kind = (GridLocationChangeKinds)reader.ReadLong();
        // GridCell reads its own part of the stream, so its Deserialize and Serialize must take up
        // the same values for whatever follows to line up.
        NewLocation = GridCell.Deserialize(reader);
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write((long)Kind);
        NewLocation.Serialize(writer);
    }
}
