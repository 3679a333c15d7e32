namespace Kelvaro2.GameData;

/// <summary>A squad that the computer commands.</summary>
public sealed record EnemySquad(IReadOnlyList<SquadMember> Members, HeroBuild? Hero)
{
    public int Power => Members.Sum(member => member.Power);
}
