using static Kelvaro2.GameData.Goods;
using static Kelvaro2.Shared.ShopProducts;
using static Kelvaro2.Shared.StoreProductPricePurposes;

namespace Kelvaro2.GameData;

/// <summary>What the shop displays. Nothing in it can be bought, as there is no store behind it.</summary>
public static class ShopRules
{
    public const int MaxEventPurchases = 3;

    private const int OffersPerEvent = 4;

    private static readonly int[] Sizes = [1, 3, 6, 12, 30];

    /// <summary>What the smallest bundle of each event holds, in the order of the events.</summary>
    private static readonly Goods[] EventGoods =
    [
        MagicStones(5), Tomes(4), SmallStones(8), Stones(2), Gold(12000), Fragments(120), Fragments(Rarities.Rare, 60), ArenaScrolls(12),
        Ingots(10000),
    ];

    private static readonly ShopOffer[] Permanent =
    [
        .. Sizes.Select((size, index) => new ShopOffer(CrystallsTiny + index, Crystalls, 20 * size, Crystals(100 * size))),
        .. Sizes.Select((size, index) =>
            new ShopOffer(ResourcePackageTiny + index, Packages, 20 * size, Gold(5000 * size), Ingots(4000 * size), SmallStones(size))),
        new(MagicDustTiny, Other, 20, Dust(50)),
    ];

    private static readonly ShopOffer[] Personal =
    [
        new(PackStartUp, PersonalOffer, 60, Crystals(300), Stones(2), Gold(10000)),
        new(PackGeneral, PersonalOffer, 100, ArenaScrolls(15), Ingots(20000), Crystals(300)),
        new(PackSeekerPack, PersonalOffer, 100, MagicStones(15), Dust(60), Crystals(300)),
        new(PackWizard, PersonalOffer, 120, Tomes(10), Scrolls(AbilityTypeIds.Fireball, 10), Crystals(400)),
        new(PackSummoner, PersonalOffer, 160, Stones(6), SmallStones(20), Crystals(400)),
        new(PackHero, PersonalOffer, 240, Fragments(Rarities.Epic, 30), Ingots(30000), Crystals(600)),
    ];

    /// <summary>The offers during one season of world events: the permanent ones, those of its events, and a personal one.</summary>
    public static IEnumerable<ShopOffer> During(int season) =>
    [
        .. Permanent,
        .. ChallengeRules.EventsOf(season).SelectMany(running => OffersOf((int)running.Type)),
        Personal[season % Personal.Length],
    ];

    private static IEnumerable<ShopOffer> OffersOf(int worldEvent) => Sizes.Take(OffersPerEvent).Select((size, index) => new ShopOffer(
        EventLuckyProphecyTiny + (worldEvent * OffersPerEvent) + index,
        Events,
        20 * size,
        EventGoods[worldEvent].Times(size),
        Crystals(30 * size)));
}
