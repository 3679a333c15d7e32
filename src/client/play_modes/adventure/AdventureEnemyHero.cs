namespace Kelvaro2.Client;

/// <summary>The hero who defends an adventure level.</summary>
public sealed class AdventureEnemyHero
{
    private readonly KelvaroClient _client;
    private readonly int _adventureLevel;

    private AdventureEnemyHero(KelvaroClient client, int adventureLevel) => (_client, _adventureLevel) = (client, adventureLevel);

    public HeroAffinities Affinity => _client.RowsOfLevel<AdventureLevelEnemyHeroCO>(_adventureLevel).First().Affinity;

    public SelectEnumerable<AdventureLevelEnemyHeroAbilityCO> Abilities =>
        _client.RowsOfLevel<AdventureLevelEnemyHeroAbilityCO>(_adventureLevel);

    /// <summary>A hero has one ability point for each level.</summary>
    public int HeroLevel => Abilities.Sum(ability => ability.Count);

    /// <summary>Null when the replica holds no hero for the level.</summary>
    public static AdventureEnemyHero? Create(KelvaroClient client, int adventureLevel) =>
        client.RowsOfLevel<AdventureLevelEnemyHeroCO>(adventureLevel).Any() ? new AdventureEnemyHero(client, adventureLevel) : null;
}
