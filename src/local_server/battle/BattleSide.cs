namespace Kelvaro2.LocalServer;

/// <summary>One of the two sides of a battle.</summary>
public sealed record BattleSide(IReadOnlyList<Entrant> Entrants, HeroBuild? Hero)
{
    /// <summary>The battle waits for orders for every kind but <see cref="BattleTeamKinds.AI"/>.</summary>
    public BattleTeamKinds Kind { get; init; } = BattleTeamKinds.AI;

    public long? UserId { get; init; }

    /// <summary>How many scrolls of each spell the hero carries. Automatic play never spends a player's.</summary>
    public IReadOnlyDictionary<AbilityTypeIds, int> Scrolls { get; init; } = new Dictionary<AbilityTypeIds, int>();

    public static BattleSide Of(EnemySquad squad) => new([.. squad.Members.Select(member => new Entrant(member))], squad.Hero);
}
