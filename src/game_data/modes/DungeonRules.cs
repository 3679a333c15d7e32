using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>The dungeon: one squad goes as deep as its health allows. Each opening begins again at the first stage.</summary>
public static class DungeonRules
{
    public const int MinHeroLevel = 7;
    public const int LastLevel = 40;

    /// <summary>Every so many stages there is a chest, and the trader restocks.</summary>
    public const int MilestoneLevel = 5;

    public static readonly TimeSpan OpenDuration = TimeSpan.FromHours(10);
    public static readonly TimeSpan RestDuration = TimeSpan.FromHours(2);

    public static int Experience(int level) => 30 + (5 * level);

    public static Loot[] LootOf(int level) => level % MilestoneLevel == 0
        ? [new(Gold(400 * level)), new(Crystals(10 + level)), new(MagicStones(1)), new(Tomes(1), 0.5)]
        : [new(Gold(300 + (60 * level))), new(Ingots(200 + (50 * level))), new(ArenaScrolls(1), 0.15)];
}
