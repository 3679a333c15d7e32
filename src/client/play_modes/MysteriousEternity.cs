/*
 * Shows the enemies of the ladder's levels and starts battles against them. Level numbers come
 * from the player's row or from the level rows, and GetEnemySquad turns each into a squad, built
 * from the replica's unit rows on first request and then kept. The base class raises Changed when
 * the current level moves.
 */
namespace Kelvaro2.Client;

/// <summary>The endless ladder, climbed one level at a time.</summary>
public sealed class MysteriousEternity(KelvaroClient world) : PlayMode(world, [nameof(UserCO.MysterousEternityCurrentLevel)])
{
    private readonly Dictionary<int, ReadonlySquad> _prebattleInfos = [];

    public override int MinHeroLevel => World.User.MysterousEternityMinHeroLevel;

    public int CurrentLevel => World.User.MysterousEternityCurrentLevel;

    public UserSquadCO? Squad => UserSquadCO.GetByPurpose(World, SquadPurposes.ModeMysteriousEternity);

    public ReadonlySquad EnemyInfo => GetEnemySquad(CurrentLevel);

    /// <summary>The levels that the server shows at present, with their enemies.</summary>
    public IEnumerable<(int Level, ReadonlySquad Squad)> EnemyInfos =>
        World.DB.Select<MysterousEternityLevelCO>().Select(row => (row.Level, GetEnemySquad(row.Level)));

    public Task<Battle2> StartBattleAsync(int level) =>
        World.StartBattleAsync("WorldModeMysteriousEternityBattleStart", SquadPurposes.ModeMysteriousEternity, level);

    /// <summary>
    /// Never gives null: a level without unit rows yields a squad with no units.
    /// </summary>
    private ReadonlySquad GetEnemySquad(int level) => _prebattleInfos.GetOrAdd(
        level, () => World.EnemySquadOfLevel<MysterousEternityLevelEnemyUnitCO>(level) ?? new ReadonlySquad(World));
}
