/*
 * Holds the tables of achievements, daily quests and world events, and works out which of them a
 * player meets on a given day or in a given season. The factory methods Achievement, Quest and
 * Event turn rows into rules while the type initialises, and All then joins the tables for lookup
 * by type. Which quests or events are up is computed, not stored: QuestsOf and EventsOf take a day
 * or season number and cut the matching window out of a fixed pool through InTurn. The order of
 * rows is therefore part of the schedule, and inserting or moving one changes what any day or
 * season brings. Progress is not kept here; the rules are shared and read-only.
 */
using static Kelvaro2.GameData.Goods;
using static Kelvaro2.Shared.ChallengeTypes;
using static Kelvaro2.Shared.StatItemTypes;

namespace Kelvaro2.GameData;

/// <summary>An achievement, a daily quest or a world event. All its steps count at once, and each pays by mail.</summary>
public sealed record ChallengeRules(ChallengeTypes Type, ChallengeKinds Kind, IReadOnlyList<ChallengeStep> Steps)
{
    /// <summary>With the quest for finishing them all, that makes the seventeen marks of the daily bar.</summary>
    public const int QuestsPerDay = 16;

    /// <summary>
    /// EventsOf expects a season number, not a day, and nothing in this type converts between them.
    /// With nine events and three per season, the events come round again after three seasons,
    /// which is nine days at this length.
    /// </summary>
    public const int DaysPerSeason = 3;

    /// <summary>
    /// Taken out of QuestsPerDay, not added to it, which leaves 13 ordinary quests a day.
    /// </summary>
    private const int VipQuestsPerDay = 3;
    private const int EventsPerSeason = 3;

    /// <summary>
    /// InTurn takes 13 neighbouring rows a day from these 18. The pool must stay at least as long
    /// as that window, or a quest would appear twice on one day. Bare counters such as
    /// AdventureBattles become deeds through the implicit conversion in Deed.
    /// </summary>
    private static readonly ChallengeRules[] Quests =
    [
        Quest(PeriodicQuestTheHero, AdventureBattles, 3, Gold(1500)),
        Quest(PeriodicQuestSummoner, SmallSummoningStoneUsages, 3, Ingots(1000)),
        Quest(PeriodicQuestUpgrader, CreatureUpgradeCount, 1, SmallStones(1)),
        Quest(PeriodicQuestBigMerchant, PurchasesInMarket, 2, Crystals(15)),
        Quest(PeriodicQuestCreatureCollectioner, CreatureAcquire, 3, Gold(1500)),
        Quest(PeriodicQuestFeelLucky, MagicStoneUsages, 2, Tomes(1)),
        Quest(PeriodicQuestTavernQuest, TavernMissions, 2, MagicStones(1)),
        Quest(PeriodicQuestArenaGladiator, ArenaBattles, 3, ArenaScrolls(2)),
        Quest(PeriodicQuestFriendGiftSender, SentGifts, 1, Gold(800)),
        Quest(PeriodicQuestFastBattle, MagicDustUsages, 3, Ingots(1000)),
        Quest(PeriodicQuestSeekingDeep, EternityBattles, 2, Fragments(15)),
        Quest(PeriodicQuestFindYourLuck, TrialOfLuckBattles, 2, MagicStones(1)),
        Quest(PeriodicQuestBigMarketRefresher, MarketRefreshes, 1, Gold(800)),
        Quest(PeriodicQuestArenaWinner, ArenaWins, 2, Crystals(20)),
        Quest(PeriodicQuestTransformer, CreatureTransform, 1, Ingots(1500)),
        Quest(PeriodicQuestBigSummoner, SummoningStoneUsages, 1, SmallStones(2)),
        Quest(PeriodicQuestFriendGiftCollector, CollectedGifts, 1, ArenaScrolls(1)),
        Quest(PeriodicQuestBlackStoneMerchant, BlackStoneHerosDisassembled, 1, BlackStones(15)),
    ];

    /// <summary>
    /// The rows run through VIP levels 1, 2 and 3 in turn, so each window of three holds one quest
    /// of each level. Keep that pattern when adding rows, and add them in threes. The nine rows
    /// repeat after three days.
    /// </summary>
    private static readonly ChallengeRules[] VipQuests =
    [
        Quest(PeriodicQuestTheHero_VIP, AdventureBattles, 8, Gold(4000), vip: 1),
        Quest(PeriodicQuestFastBattle_VIP, MagicDustUsages, 8, Ingots(3000), vip: 2),
        Quest(PeriodicQuestArenaWinner_VIP, ArenaWins, 4, Crystals(50), vip: 3),
        Quest(PeriodicQuestTavernQuest_VIP, TavernMissions, 4, MagicStones(2), vip: 1),
        Quest(PeriodicQuestBigMarketRefresher_VIP, MarketRefreshes, 3, Crystals(45), vip: 2),
        Quest(PeriodicQuestSeekingDeep_VIP, EternityBattles, 5, Fragments(Rarities.Rare, 15), vip: 3),
        Quest(PeriodicQuestArenaGladiator_VIP, ArenaBattles, 6, ArenaScrolls(4), vip: 1),
        Quest(PeriodicQuestBlackStoneMerchant_VIP, BlackStoneHerosDisassembled, 3, BlackStones(50), vip: 2),
        Quest(PeriodicQuestFindYourLuck_VIP, TrialOfLuckBattles, 5, Stones(1), vip: 3),
    ];

    /// <summary>
    /// Not part of a pool: QuestsOf appends it to every day's list, as the seventeenth entry. Its
    /// last target is tied to QuestsPerDay, so changing that constant moves the final step too, and
    /// it must stay above 12 for the steps to keep rising.
    /// </summary>
    private static readonly ChallengeRules AllQuests = new(PeriodicQuestOverallCompletion, ChallengeKinds.PeriodicQuest,
    [
        new(PeriodicQuestsCompleted, 4, Crystals(25)),
        new(PeriodicQuestsCompleted, 8, SmallStones(3)),
        new(PeriodicQuestsCompleted, 12, Crystals(75)),
        new(PeriodicQuestsCompleted, QuestsPerDay, Stones(2)),
    ]);

    /// <summary>In the order in which the seasons bring them, three at a time.</summary>
    private static readonly ChallengeRules[] Events =
    [
        Event(EventLuckyProphecy, Rising(MagicStoneUsages, Gold(2000), 3, 10, 20, 40)),
        Event(EventUpgradeTime, Rising(CreatureUpgradeCount, Ingots(1500), 2, 6, 12, 20)),
        Event(EventFactionEvent, Enum.GetValues<Races>().Select(race => new ChallengeStep(Deed.Gaining(race), 4, Crystals(40)))),
        Event(EventSummoningMadness, Rising(SmallSummoningStoneUsages, MagicStones(1), 5, 15, 30, 50)),
        Event(EventArenaEvent, Rising(ArenaWins, Crystals(30), 2, 5, 10, 15)),
        Event(EventTavernMissions, Enumerable.Range(1, 3).Select(level => new ChallengeStep(Deed.TavernQuest(level), 3, Tomes(level)))),
        Event(EventHeroCall,
        [
            new(Deed.Gaining(Rarities.Common), 12, Gold(4000)),
            new(Deed.Gaining(Rarities.Rare), 5, Crystals(80)),
            new(Deed.Gaining(Rarities.Unique), 1, Stones(1)),
        ]),
        Event(EventBigTransformation, Rising(CreatureTransform, SmallStones(2), 1, 3, 6)),
        Event(EventBountyHunter,
        [
            new(Deed.Gaining(CreatureTemplateIds.OrcArcherGork), 1, Crystals(80)),
            new(Deed.Gaining(CreatureTemplateIds.ElfWarriorRarde), 1, Crystals(80)),
            new(Deed.Gaining(CreatureTemplateIds.OgreMageRelun), 1, Crystals(80)),
        ]),
    ];

    /// <summary>
    /// The goods in a row are the first step's reward, and Rising multiplies them for the later
    /// ones. The epic heroes row, for example, pays 120, 240, 360 and 480 crystals at 1, 3, 6 and
    /// 12 heroes.
    /// </summary>
    public static IReadOnlyList<ChallengeRules> Achievements { get; } =
    [
        Achievement(AchievementCampaigmMissions, CampaignMissions, Crystals(40), 3, 10, 25, 50, 100),
        Achievement(AchievementHeroesCommon, Deed.Gaining(Rarities.Common), Gold(2000), 5, 25, 100, 300),
        Achievement(AchievementHeroesRare, Deed.Gaining(Rarities.Rare), Crystals(30), 2, 10, 40, 120),
        Achievement(AchievementHeroesUnique, Deed.Gaining(Rarities.Unique), Crystals(60), 1, 5, 15, 40),
        Achievement(AchievementHeroesEpic, Deed.Gaining(Rarities.Epic), Crystals(120), 1, 3, 6, 12),
        Achievement(AchievementTransformation, CreatureTransform, Tomes(2), 1, 10, 30, 80),
        Achievement(AchievementVoduririProphecy, MagicStoneUsages, MagicStones(2), 5, 30, 100, 300),
        Achievement(AchievementSummoningStoneUsage, SummoningStoneUsages, Stones(1), 3, 15, 50, 150),
        Achievement(AchievementSmallSummoningStoneUsage, SmallSummoningStoneUsages, SmallStones(2), 10, 50, 200, 500),
        Achievement(AchievementGold, GoldEarned, Crystals(30), 20_000, 100_000, 500_000, 2_000_000),
        Achievement(AchievementIngot, IngotsEarned, Crystals(30), 15_000, 80_000, 400_000, 1_500_000),
        Achievement(AchievementArena, ArenaWins, ArenaScrolls(3), 1, 10, 50, 200),
    ];

    /// <summary>
    /// Must stay below the tables it joins. Static initialisers run in textual order, so a table
    /// declared further down would still be null here and the type would fail to initialise.
    /// </summary>
    public static IReadOnlyList<ChallengeRules> All { get; } = [.. Achievements, .. Quests, .. VipQuests, AllQuests, .. Events];

    /// <summary>
    /// Stays 0 except for the VIP quests, which carry 1 to 3. QuestsOf does not filter by it, so a
    /// caller gets the VIP quests whatever the player's level and has to compare the level itself.
    /// </summary>
    public int MinVipLevel { get; private init; }

    /// <summary>Paid on top of the steps' rewards when the last of them is done.</summary>
    public IReadOnlyList<Goods> Reward { get; private init; } = [];

    /// <summary>
    /// Scans All from the start and throws InvalidOperationException for a type that has no rules,
    /// so it suits types known to be in the tables.
    /// </summary>
    public static ChallengeRules Of(ChallengeTypes type) => All.First(challenge => challenge.Type == type);

    /// <param name="day">Counted from the player's first, which is 0.</param>
    public static IEnumerable<ChallengeRules> QuestsOf(int day) =>
        [.. InTurn(Quests, QuestsPerDay - VipQuestsPerDay, day), .. InTurn(VipQuests, VipQuestsPerDay, day), AllQuests];

    /// <param name="season">Counted from the player's first, which is 0.</param>
    public static IEnumerable<ChallengeRules> EventsOf(int season) => InTurn(Events, EventsPerSeason, season);

    /// <summary>
    /// Turns are windows laid end to end over the pool, wrapping at its end. For ordinary quests on
    /// day 1 the range is 13 to 25, which with 18 rows gives rows 13 to 17 and then 0 to 7. The
    /// turn must not be negative, since the remainder would then be a negative index.
    /// </summary>
    private static IEnumerable<ChallengeRules> InTurn(ChallengeRules[] pool, int count, int turn) =>
        Enumerable.Range(turn * count, count).Select(index => pool[index % pool.Length]);

    /// <summary>The second step pays twice the first one's reward, the third three times, and so on.</summary>
    private static IEnumerable<ChallengeStep> Rising(Deed deed, Goods reward, params int[] targets) =>
        targets.Select((target, index) => new ChallengeStep(deed, target, reward.Times(index + 1)));

    /// <summary>
    /// Leaves Reward empty, so an achievement pays through its steps alone.
    /// </summary>
    private static ChallengeRules Achievement(ChallengeTypes type, Deed deed, Goods reward, params int[] targets) =>
        new(type, ChallengeKinds.Achievement, [.. Rising(deed, reward, targets)]);

    /// <summary>
    /// A daily quest has a single step, whose reward is all that it pays.
    /// </summary>
    private static ChallengeRules Quest(ChallengeTypes type, Deed deed, int target, Goods reward, int vip = 0) =>
        new(type, ChallengeKinds.PeriodicQuest, [new(deed, target, reward)]) { MinVipLevel = vip };

    /// <summary>
    /// Copying the steps into a list runs the lazy queries from the table once, at initialisation.
    /// All events share the same final reward, set here and not in their rows.
    /// </summary>
    private static ChallengeRules Event(ChallengeTypes type, IEnumerable<ChallengeStep> steps) =>
        new(type, ChallengeKinds.WorldEvent, [.. steps]) { Reward = [Fragments(Rarities.Unique, 30), Crystals(100)] };
}
