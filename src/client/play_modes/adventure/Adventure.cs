/*
 * Answers questions about the player's progress, stars and chapter access from rows in the
 * replica, and fetches the enemies and rewards of a level when they are asked for. CreateAsync is
 * the way in, as it loads the adventure part before the object exists. Public methods mostly take
 * a chapter and a level within it, which GetFlattenedLevel turns into the number that rows,
 * commands and both caches use. Progress is computed afresh on each call, while squads and heroes
 * are kept once looked up.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.Client;

/// <summary>The campaign: chapters of ten levels with up to three stars each, and a reward that builds up over time.</summary>
/// <remarks>Rows and commands count levels across chapters ("flattened"): chapter 2, level 1 is level 11.</remarks>
public sealed class Adventure : PlayMode
{
    private const int LevelsPerChapter = 10;
    private const int StarsPerLevel = 3;

    // By flattened level. Null is an answer too, and no entry is ever refreshed.
    private readonly ConcurrentDictionary<int, ReadonlySquad?> _levelSquads = [];
    private readonly ConcurrentDictionary<int, AdventureEnemyHero?> _levelHeros = [];

    private Adventure(KelvaroClient world)
        : base(
            world,
            [nameof(UserCO.AdventureCurrentChapter), nameof(UserCO.AdventureNextPassiveRewardAt)],
            typeof(AdventureRewardItemCO),
            typeof(UserAdventureCompletedLevelCO))
    {
    }

    public override int MinHeroLevel => 1;

    /// <summary>
    /// Replaces the base class's comparison with the hero's level, so the campaign is open from the
    /// start.
    /// </summary>
    public override bool IsAvailable => true;

    public int MaxLevel => World.User.AdventureLastLevel;

    public int MaxStars => MaxLevel * StarsPerLevel;

    public int Stars => CompletedLevels.Sum(level => level.StarCount);

    public int CurrentChapter => World.User.AdventureCurrentChapter;

    public int CurrentLevelFlattened => GetMaxCompletedLevel() + 1;

    /// <summary>
    /// The remainder is taken before adding 1, so that a finished chapter leads to the next one's
    /// start: with level 10 completed this gives 1, with level 13 it gives 4.
    /// </summary>
    public int CurrentLevelInChapter => (GetMaxCompletedLevel() % LevelsPerChapter) + 1;

    public UserSquadCO? Squad => UserSquadCO.GetByPurpose(World, SquadPurposes.ModeAdventure);

    public DateTime? NextPassiveRewardAt => World.User.AdventureNextPassiveRewardAt;

    /// <summary>What has built up and waits to be claimed.</summary>
    public SdbView<AdventureRewardItemCO> PassiveRewardItems => World.DB.GetTypeView<AdventureRewardItemCO>();

    public SdbView<AdventurePassiveRewardItemRateCO> PassiveRewardItemRates => World.DB.GetTypeView<AdventurePassiveRewardItemRateCO>();

    public SdbView<AdventureStarRewardInfoCO> GlobalStarRewardInfo => World.User.AdventureGlobalStarRewards;

    private SelectEnumerable<UserAdventureCompletedLevelCO> CompletedLevels => World.DB.Select<UserAdventureCompletedLevelCO>();

    public static async Task<Adventure> CreateAsync(KelvaroClient client)
    {
        await client.EnsurePartLoadedAsync(LoadedParts.Adventure);
        return new Adventure(client);
    }

    /// <summary>
    /// Both arguments count from 1: chapter 3, level 4 is 4 + 2 * 10 = 24.
    /// </summary>
    public int GetFlattenedLevel(int chapter, int levelInChapter) => levelInChapter + ((chapter - 1) * LevelsPerChapter);

    /// <summary>
    /// The highest completed level, not the number of them. DefaultIfEmpty supplies a 0 when there
    /// is none, where Max alone would throw; the current level is then 1.
    /// </summary>
    public int GetMaxCompletedLevel() => CompletedLevels.Select(level => level.Level).DefaultIfEmpty().Max();

    public IEnumerable<int> GetChapterLevels(int chapter) => Enumerable.Range(1, LevelsPerChapter);

    /// <summary>Null for a level that has not been completed.</summary>
    public int? GetLevelStars(int chapter, int levelInChapter) =>
        World.RowsOfLevel<UserAdventureCompletedLevelCO>(GetFlattenedLevel(chapter, levelInChapter)).FirstOrDefault()?.StarCount;

    public int GetChapterStars(int chapter) => StarsByLevel(chapter).Sum();

    public int GetMaxChapterStars(int chapter) => LevelsPerChapter * StarsPerLevel;

    /// <summary>The stars needed in all earlier chapters together to open this one.</summary>
    public int GetChapterMinStars(int chapter) =>
        World.DB.Select<AdventureChapterCO>("Id = @id", ("@id", chapter)).FirstOrDefault()?.MinStarsInPreviousChapters ?? 0;

    public int GetPreviousChapterStars(int chapter) => StarsByLevelBefore(chapter).Sum();

    /// <summary>
    /// Stars are checked before completion, so a player who lacks both is told NotEnoughStars. For
    /// chapter 1 the list is empty and its sum 0, which leaves only the chapter's own minimum to
    /// decide.
    /// </summary>
    public ChpaterReachResult IsChapterReached(int chapter)
    {
        // Made a list because it is gone through twice, and each pass would look up every earlier
        // level again, 20 of them for chapter 3.
        var stars = StarsByLevelBefore(chapter).ToList();
        if (stars.Sum() < GetChapterMinStars(chapter))
        {
            return ChpaterReachResult.NotEnoughStars;
        }

        // StarsByLevel gives 0 for a level without a completed row, so a single 0 means a gap,
        // even if other levels brought enough stars.
        return stars.Contains(0) ? ChpaterReachResult.PreviousChaptersNotCompleted : ChpaterReachResult.Reached;
    }

    public async Task<AdventureEnemyHero?> GetEnemyHeroAsync(int chapter, int levelInChapter)
    {
        var level = GetFlattenedLevel(chapter, levelInChapter);
        // Skips the request once an answer is stored, even a null one. If the request throws,
        // nothing is stored and the next call asks again.
        if (!_levelHeros.ContainsKey(level))
        {
            await World.FetchRowsAsync(
                "WorldModeAdventureGetLevelEnemyHero", writer => writer.WriteMany([level], (item, id) => item.Write(id)));
        }

        // The hero is built from the replica after the fetch. Of two overlapping calls for one
        // level, both may fetch, but both return the entry that was stored first.
        return _levelHeros.GetOrAdd(level, _ => AdventureEnemyHero.Create(World, level));
    }

    public async Task<ReadonlySquad?> GetEnemySquadAsync(int chapter, int levelInChapter)
    {
        // Has to finish before the lookup, since GetOrAdd keeps whatever the rows give at that
        // moment, and a null from missing rows would stay.
        await EnsureChapterDataLoadedAsync(chapter);
        return _levelSquads.GetOrAdd(GetFlattenedLevel(chapter, levelInChapter), World.EnemySquadOfLevel<AdventureLevelEnemyUnitCO>);
    }

    public async Task<List<AdventureLevelRewardInfoCO>> GetLevelRewardsAsync(int chapter, int levelInChapter)
    {
        await EnsureChapterDataLoadedAsync(chapter);
        return [.. World.RowsOfLevel<AdventureLevelRewardInfoCO>(GetFlattenedLevel(chapter, levelInChapter))];
    }

    public Task<Battle2> StartBattleAsync(int chapter, int levelInChapter) =>
        World.StartBattleAsync("WorldModeAdventureBattleStart", SquadPurposes.ModeAdventure, GetFlattenedLevel(chapter, levelInChapter));

    // This reply has no result code.
    public Task ClaimPassiveRewardAsync() =>
        World.PostAsync("WorldModeAdventureClaimPassiveReward", null, reply => reply.ApplyDeltaAsync());

    /// <summary>
    /// Yields ten numbers for a chapter, with 0 where GetLevelStars has no row, so that sums work
    /// and gaps remain visible.
    /// </summary>
    private IEnumerable<int> StarsByLevel(int chapter) => GetChapterLevels(chapter).Select(level => GetLevelStars(chapter, level) ?? 0);

    /// <summary>
    /// The lower bound of 0 matters for a chapter below 1, as Enumerable.Range throws on a negative
    /// count. Chapter 1 gives an empty sequence, chapter 3 the levels of chapters 1 and 2.
    /// </summary>
    private IEnumerable<int> StarsByLevelBefore(int chapter) => Enumerable.Range(1, Math.Max(chapter - 1, 0)).SelectMany(StarsByLevel);

    // A star-reward row is the sign that the rest of its chapter has arrived.
    private Task EnsureChapterDataLoadedAsync(int chapter) =>
        World.DB.Select<AdventureStarRewardInfoCO>("Chapter = @chapter", ("@chapter", chapter)).Any()
            ? Task.CompletedTask
            : World.FetchRowsAsync("WorldModeAdventureGetChapterData", writer => writer.Write(chapter));
}
