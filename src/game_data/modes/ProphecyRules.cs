/*
 * Lists the prizes of a draw with their amounts and chances, and prices ten draws at nine stones
 * less the VIP discount.
 */
using static Kelvaro2.Shared.RandomDropItemCategories;

namespace Kelvaro2.GameData;

/// <summary>The prophecy: a magic stone buys one draw, and ten draws at once come cheaper.</summary>
public static class ProphecyRules
{
    public const int MinHeroLevel = 4;

    /// <summary>
    /// The chances add up to exactly 1, so raising one means lowering another. Rarer fragments are
    /// less likely: 0.08 for rare, 0.04 for unique, 0.02 for epic.
    /// </summary>
    public static IReadOnlyList<Drop> Prizes { get; } =
    [
        new(CurrencyGold, 1500, 3500) { Chance = 0.18 },
        new(CurrencyIngots, 1200, 2800) { Chance = 0.18 },
        new(CurrencyCrystalls, 20, 50) { Chance = 0.1 },
        new(SmallSummoningStone, 1, 3) { Chance = 0.12 },
        new(SummoningStone, 1) { Chance = 0.05 },
        new(FragmentRareRarity, 10, 20) { Chance = 0.08 },
        new(FragmentUniqueRarity, 10, 15) { Chance = 0.04 },
        new(FragmentEpicRarity, 10) { Chance = 0.02 },
        new(MysticalTome, 1, 2) { Chance = 0.07 },
        new(ArenaScroll, 2, 4) { Chance = 0.07 },
        new(SpellScrollLevel3, 2) { Chance = 0.06 },
        new(SpellScrollLevel5, 1) { Chance = 0.03 },
    ];

    /// <summary>In magic stones.</summary>
    public static int PriceOfTen(VipRules vip) => 9 - vip.ProphecyDiscount;
}
