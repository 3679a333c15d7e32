/*
 * Computes each privilege from Level alone, mostly by linear formulas, with a lookup table for
 * market slots. All builds one instance for every level from 0 to GameConstants.MaxVipLevel.
 */
using static Kelvaro2.Shared.RandomDropItemCategories;

namespace Kelvaro2.GameData;

/// <summary>The privileges of one level of fame. Rates are fractions: 0.1 is ten per cent more.</summary>
public sealed record VipRules(int Level)
{
    /// <summary>
    /// Indexed by Level, so it needs an entry for each level up to the maximum; a level past 10
    /// would throw.
    /// </summary>
    private static readonly int[] MarketSlots = [0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 6];

    public static IEnumerable<VipRules> All => Enumerable.Range(0, GameConstants.MaxVipLevel + 1).Select(level => new VipRules(level));

    public bool IsLast => Level == GameConstants.MaxVipLevel;

    public int FameTillNext => IsLast ? 0 : 200 + (60 * Level);

    public double ExtraPassiveRate => 0.1 * Level;

    public double ExtraExperienceRate => 0.02 * Level;

    public double ExtraShopRate => 0.05 * Level;

    /// <summary>
    /// Integer division raises this at levels 2, 5 and 8.
    /// </summary>
    public int ExtraTavernQuests => (Level + 1) / 3;

    public int ExtraMarketSlots => MarketSlots[Level];

    public int ProphecyDiscount => Level / 4;

    public int ExtraArmySlots => 5 * Level;

    /// <summary>
    /// Level 5 gives 250 crystals, 3 summoning stones and 30 unique fragments.
    /// </summary>
    public IReadOnlyList<Drop> Reward => Level == 0 ? [] :
    [
        new(CurrencyCrystalls, 50 * Level),
        new(SummoningStone, (Level + 1) / 2),
        new(Level switch { < 4 => FragmentRareRarity, < 8 => FragmentUniqueRarity, _ => FragmentEpicRarity }, 30),
    ];
}
