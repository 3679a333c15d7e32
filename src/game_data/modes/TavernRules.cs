using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>The tavern's quests. One of a higher level takes longer, asks for more and better creatures, and pays more.</summary>
public static class TavernRules
{
    public const int MinHeroLevel = 3;
    public const int BaseQuests = 4;
    public const int MaxLevel = 6;

    /// <summary>Quest types count from 0; each has its own description, and is on the board at most once.</summary>
    public const int QuestTypes = 12;

    /// <summary>How often a slot of a quest above level 1 asks for a race.</summary>
    public const double RaceChance = 0.35;

    private const int MaxSlots = 5;
    private const int HeroLevelsPerQuestLevel = 4;

    public static readonly TimeSpan RestockInterval = TimeSpan.FromHours(8);

    private static readonly int[] Minutes = [3, 10, 30, 60, 120, 240];

    /// <summary>For level 1; a quest pays one of these times its level.</summary>
    public static IReadOnlyList<Goods> Rewards { get; } =
        [Gold(1500), Ingots(1200), Crystals(20), SmallStones(1), MagicStones(1), Tomes(1), ArenaScrolls(2), Fragments(Rarities.Rare, 8)];

    public static Goods RefreshPrice => Crystals(20);

    public static int HighestLevelFor(int heroLevel) => Math.Min(MaxLevel, 2 + (heroLevel / HeroLevelsPerQuestLevel));

    public static TimeSpan Duration(int level) => TimeSpan.FromMinutes(Minutes[level - 1]);

    public static int Slots(int level) => Math.Min(level, MaxSlots);

    /// <summary>The first slot is the leader's; the others ask less and less.</summary>
    public static int MinCreatureLevel(int level, int slot) => Math.Max(1, level - 1 - slot);

    /// <summary>In crystals.</summary>
    public static int FinishPrice(int level) => 8 * level;
}
