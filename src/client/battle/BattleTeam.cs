namespace Kelvaro2.Client;

/// <summary>One side of a battle. Team ids are apart from object ids.</summary>
public sealed class BattleTeam
{
    internal BattleTeam(Battle2 battle, int id) => (Battle, Id) = (battle, id);

    public Battle2 Battle { get; }

    public int Id { get; }

    public BattleTeamKinds Kind { get; private set; }

    public BattleObjectLookDirections LookDirection { get; private set; }

    /// <summary>The platform user id of the player who commands it.</summary>
    public long? UserId { get; private set; }

    /// <summary>Living and dead, as they are at each enumeration.</summary>
    public IEnumerable<BattleCreature> Creatures => Battle.Objects.OfType<BattleCreature>().Where(creature => creature.TeamId == Id);

    internal void UpdateFromDto(BattleTeamChangedDto dto)
    {
        Kind = dto.Kind;
        LookDirection = dto.LookDirection;
        UserId = dto.UserId;
    }
}
