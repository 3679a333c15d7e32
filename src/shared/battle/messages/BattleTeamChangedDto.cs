/*
 * Introduces a team with its kind, the commanding player if any, its id and the direction it
 * faces. The other battle messages refer to a team by TeamId alone, so this is where that number
 * is tied to a player. WriteFields and ReadFields keep the same order of four values.
 */
namespace Kelvaro2.Shared;

/// <summary>A team enters the battle.</summary>
public sealed class BattleTeamChangedDto : BattleChangeDto<BattleTeamChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleTeamChanged;

    public BattleTeamKinds Kind { get; private set; }

    /// <summary>The platform id of the player in command, if there is one.</summary>
    public long? UserId { get; private set; }

    public int TeamId { get; private set; }

    public BattleObjectLookDirections LookDirection { get; private set; }

    public static BattleTeamChangedDto Create(
        BattleTeamKinds kind,
        long? userId,
        int teamId,
        BattleObjectLookDirections lookDirection) =>
        new() { Kind = kind, UserId = userId, TeamId = teamId, LookDirection = lookDirection };

    private protected override void ReadFields(IMessageReader reader)
    {
        Kind = (BattleTeamKinds)reader.ReadLong();
        // Needs the nullable read to match the nullable write: null means no player commands the
        // team, which differs from an id of 0.
        UserId = reader.ReadLongNullable();
        TeamId = (int)reader.ReadLong();
        LookDirection = (BattleObjectLookDirections)reader.ReadLong();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write((long)Kind);
        writer.Write(UserId);
        writer.Write(TeamId);
        writer.Write((long)LookDirection);
    }
}
