namespace Kelvaro2.Client;

/// <summary>The timed dungeon: a ladder of levels that the server opens for a while.</summary>
public sealed class KelvaroDungeon(KelvaroClient world) : PlayMode(world, WatchedFields)
{
    private static readonly string[] WatchedFields =
        [nameof(UserCO.DungeonOpenFrom), nameof(UserCO.DungeonOpenTill), nameof(UserCO.DungeonIsOpen), nameof(UserCO.DungeonCurrentLevel)];

    private int _enemyInfoForLevel = -1;
    private ReadonlySquad? _enemyInfo;

    /// <summary>For display only: the server takes the hero's level into account when it opens the dungeon.</summary>
    public override int MinHeroLevel => World.User.DungeonMinHeroLevel;

    public override bool IsAvailable => IsOpen;

    public bool IsOpen => World.User.DungeonIsOpen;

    public DateTime OpenFrom => World.User.DungeonOpenFrom;

    public DateTime OpenTill => World.User.DungeonOpenTill;

    public int CurrentLevel => World.User.DungeonCurrentLevel;

    public UserSquadCO? Squad => UserSquadCO.GetByPurpose(World, SquadPurposes.ModeKelvaroDungeon);

    /// <summary>The current level's enemies; while its rows are missing, the squad that was built last.</summary>
    public ReadonlySquad? EnemyInfo
    {
        get
        {
            var level = CurrentLevel;
            if (level != _enemyInfoForLevel && World.EnemySquadOfLevel<DungeonLevelEnemyUnitCO>(level) is { } squad)
            {
                (_enemyInfo, _enemyInfoForLevel) = (squad, level);
            }

            return _enemyInfo;
        }
    }

    public Task<Battle2> StartBattleAsync(int level) =>
        World.StartBattleAsync("WorldModeKelvaroDungeonBattleStart", SquadPurposes.ModeKelvaroDungeon, level);
}
