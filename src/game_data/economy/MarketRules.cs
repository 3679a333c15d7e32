/*
 * Holds the stock, prices and timing of the markets in one fixed table, All, which is built once
 * and shared. Callers reach a market through Of, which uses the number of its type as the index,
 * so the order of the table matters. A market then answers for itself: SizeAt adds the player's
 * VIP slots to the base size, and CanBeRefreshed tells whether FreeRefreshInterval and
 * RefreshPrice apply to it.
 */
using static Kelvaro2.GameData.Goods;
using static Kelvaro2.Shared.RandomDropItemCategories;

namespace Kelvaro2.GameData;

/// <summary>One of the four markets: when it opens, how often it is restocked, and with what.</summary>
public sealed record MarketRules(MarketTypes Type, int MinHeroLevel, TimeSpan RestockInterval, IReadOnlyList<MarketOffer> Offers)
{
    /// <summary>
    /// The shelves before any VIP bonus. The shortest list, the dungeon's, has 10 offers, so each
    /// market lists more than this; check that again before raising it or cutting a list.
    /// </summary>
    public const int BaseSize = 9;

    /// <summary>The normal market alone can be restocked by the player: for free this often, otherwise for crystals.</summary>
    public static readonly TimeSpan FreeRefreshInterval = TimeSpan.FromHours(1);

    /// <summary>
    /// A flat price: it does not depend on the player or on how many refreshes came before.
    /// </summary>
    public static Goods RefreshPrice => Crystals(20);

    /// <summary>
    /// Entries must stand in the numeric order of MarketTypes, since Of indexes by it. Each offer
    /// gives the goods with their amount, then the price of the whole bundle: 3 small stones cost
    /// 4000 gold in the normal market, against 4500 for three single ones. The dungeon's hero level
    /// is read from DungeonRules, so changing it there moves this market too.
    /// </summary>
    public static IReadOnlyList<MarketRules> All { get; } =
    [
        new(MarketTypes.Normal, MinHeroLevel: 1, TimeSpan.FromHours(8),
        [
            new(new(SmallSummoningStone, 1), Gold(1500)),
            new(new(SmallSummoningStone, 3), Gold(4000)),
            new(new(FragmentRandom, 15), Gold(700)),
            new(new(FragmentWithKnownRace, 30), Gold(1800)),
            new(new(FragmentTemplateCommonRarity, 30), Gold(1200)),
            new(new(FragmentRareRarity, 10), Gold(2000)),
            new(new(CurrencyIngots, 1000), Gold(1200)),
            new(new(SpellScrollLevel1, 3), Gold(600)),
            new(new(SpellScrollLevel2, 2), Gold(900)),
            new(new(ArenaScroll, 2), Gold(1000)),
            new(new(MagicStone, 1), Gold(2000)),
            new(new(MysticalTome, 1), Gold(2500)),
            new(new(SummoningStone, 1), Crystals(90)),
            new(new(FragmentTemplateRareRarity, 30), Crystals(70)),
            new(new(SpellScrollLevel3, 2), Crystals(25)),
        ]),
        new(MarketTypes.Dungeon, DungeonRules.MinHeroLevel, TimeSpan.FromHours(12),
        [
            new(new(SummoningStone, 1), Gold(9000)),
            new(new(SmallSummoningStone, 5), Gold(5500)),
            new(new(FragmentRareRarity, 30), Gold(5000)),
            new(new(FragmentUniqueRarity, 10), Gold(8000)),
            new(new(CurrencyIngots, 5000), Gold(5000)),
            new(new(SpellScrollLevel3, 3), Gold(2200)),
            new(new(SpellScrollLevel4, 2), Gold(3000)),
            new(new(MagicStone, 4), Crystals(60)),
            new(new(MysticalTome, 3), Crystals(55)),
            new(new(FragmentEpicRarity, 10), Crystals(220)),
        ]),
        new(MarketTypes.BlackStone, MinHeroLevel: 1, TimeSpan.FromHours(12),
        [
            new(new(SmallSummoningStone, 1), BlackStones(25)),
            new(new(SummoningStone, 1), BlackStones(100)),
            new(new(FragmentRandom, 10), BlackStones(10)),
            new(new(FragmentWithKnownRace, 30), BlackStones(30)),
            new(new(FragmentTemplateRareRarity, 30), BlackStones(80)),
            new(new(FragmentTemplateUniqueRarity, 30), BlackStones(260)),
            new(new(FragmentTemplateEpicRarity, 30), BlackStones(800)),
            new(new(CurrencyIngots, 1500), BlackStones(20)),
            new(new(MysticalTome, 1), BlackStones(30)),
            new(new(MagicStone, 1), BlackStones(25)),
            new(new(SpellScrollLevel4, 2), BlackStones(40)),
        ]),
        new(MarketTypes.NormalExtended, MinHeroLevel: 1, TimeSpan.FromHours(12),
        [
            new(new(SummoningStone, 3), Crystals(240)),
            new(new(SmallSummoningStone, 10), Crystals(150)),
            new(new(FragmentTemplateRareRarity, 30), Crystals(65)),
            new(new(FragmentTemplateUniqueRarity, 30), Crystals(250)),
            new(new(FragmentTemplateEpicRarity, 30), Crystals(750)),
            new(new(CurrencyGold, 10000), Crystals(100)),
            new(new(CurrencyIngots, 8000), Crystals(100)),
            new(new(MagicStone, 5), Crystals(85)),
            new(new(MysticalTome, 4), Crystals(80)),
            new(new(ArenaScroll, 5), Crystals(30)),
            new(new(SpellScrollLevel4, 3), Crystals(50)),
            new(new(SpellScrollLevel5, 2), Crystals(60)),
        ]),
    ];

    public bool CanBeRefreshed => Type == MarketTypes.Normal;

    /// <summary>
    /// A plain index lookup, with no search by Type: a number outside the table throws, and a
    /// misplaced entry returns the wrong market without any error.
    /// </summary>
    public static MarketRules Of(MarketTypes type) => All[(int)type];

    /// <summary>How many shelves are open. The dungeon's trader does not care for fame.</summary>
    public int SizeAt(VipRules vip) => BaseSize + (Type == MarketTypes.Dungeon ? 0 : vip.ExtraMarketSlots);
}
