using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>The eternity ladder: each rung is beaten once, and every fifth pays a stone.</summary>
public static class EternityRules
{
    public const int MinHeroLevel = 6;
    public const int LastLevel = 200;

    /// <summary>How many beaten rungs stay in view below the current one.</summary>
    private const int RungsBehind = 2;

    public static IEnumerable<int> LevelsAround(int level) =>
        Enumerable.Range(Math.Clamp(level - RungsBehind, 1, LastLevel - GameConstants.EternityRows + 1), GameConstants.EternityRows);

    public static int Experience(int level) => 60 + (8 * level);

    public static Goods[] RewardOf(int level) => [Ingots(600 + (120 * level)), level % 5 == 0 ? Stones(1) : Crystals(10 + (level / 2))];
}
