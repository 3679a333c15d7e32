using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>What the adventure pays: for a level, for stars, and by the hour. Levels count through all chapters, from 1.</summary>
public static class AdventureRules
{
    public const int PassiveRewardsPerHour = 6;

    /// <summary>Income stops after twelve hours, until it is claimed.</summary>
    public const int MaxPassiveRewards = 12 * PassiveRewardsPerHour;

    private const int StarsNeededPerChapter = 18;

    public static TimeSpan PassiveInterval => TimeSpan.FromHours(1) / PassiveRewardsPerHour;

    /// <summary>For the stars of all chapters together.</summary>
    public static IReadOnlyList<(int Stars, Goods Reward)> StarRewards { get; } =
    [
        (25, Fragments(Rarities.Rare, 30)), (50, Stones(2)), (80, Fragments(Rarities.Unique, 30)), (115, Stones(4)),
        (150, Fragments(Rarities.Epic, 30)), (190, Stones(8)), (240, Fragments(Rarities.Epic, 30)), (300, Fragments(Rarities.Epic, 60)),
    ];

    public static int ChapterOf(int level) => ((level - 1) / GameConstants.LevelsPerChapter) + 1;

    public static IEnumerable<int> LevelsOf(int chapter) =>
        Enumerable.Range(((chapter - 1) * GameConstants.LevelsPerChapter) + 1, GameConstants.LevelsPerChapter);

    /// <summary>The stars that the chapters before this one must have given.</summary>
    public static int StarsToOpen(int chapter) => (chapter - 1) * StarsNeededPerChapter;

    public static (int Stars, Goods Reward)[] StarRewardsOf(int chapter) =>
        [(10, SmallStones(2 + chapter)), (20, Crystals(50 + (10 * chapter))), (30, Stones(1 + (chapter / 3)))];

    /// <summary>A level that has been beaten before gives half.</summary>
    public static int Experience(int level, bool isFirstWin) => (100 + (12 * (level - 1))) / (isFirstWin ? 1 : 2);

    /// <summary>The first win brings all of it; later ones leave it to the chances.</summary>
    public static Loot[] LootOf(int level) =>
    [
        new(Gold(400 + (40 * level))),
        new(Ingots(250 + (30 * level))),
        new(FragmentsOf(level), 0.5),
        level % 5 == 0 ? new(Stones(1), 0.05) : new(SmallStones(1), 0.15),
    ];

    /// <summary>An hour's income.</summary>
    public static Loot[] PassiveRates(int levelsBeaten, VipRules vip) =>
    [
        new(Gold(600 + (60 * levelsBeaten)).Times(1 + vip.ExtraPassiveRate)),
        new(Ingots(360 + (48 * levelsBeaten)).Times(1 + vip.ExtraPassiveRate)),
        new(Fragments(5 + (levelsBeaten / 10)), 0.75),
        new(SmallStones(1), 0.2 + (0.004 * levelsBeaten)),
    ];

    private static Goods FragmentsOf(int level) => (level % GameConstants.LevelsPerChapter, ChapterOf(level)) switch
    {
        (0, > 6) => Fragments(Rarities.Epic, 6),
        (0, > 2) => Fragments(Rarities.Unique, 10),
        (0, _) or (_, > 4) => Fragments(Rarities.Rare, 10),
        _ => Fragments(10),
    };
}
