/*
 * Composes a picture for each shop product from the stamps of ObjectIcons and a few glyphs. Of
 * first looks for the product in Packs, which show a chest with an emblem. For the others it finds
 * the family in Families and uses the product's distance from the family's smallest one as the
 * index into Heaps. The order and numbering of ShopProducts therefore decide both the wares and
 * the size of the heap.
 */
using static Kelvaro2.Assets.IconArt;
using static Kelvaro2.Shared.ShopProducts;

namespace Kelvaro2.Assets;

/// <summary>Pictures of the shop's products: the larger the offer, the higher its wares are heaped.</summary>
internal static class ShopIcons
{
    /// <summary>Each family's smallest product, which its larger ones follow, and the wares that it shows in turn.</summary>
    private static readonly (ShopProducts Smallest, Color Light, ObjectTypes[] Wares)[] Families =
    [
        (CrystallsTiny, Tints.Ice, [ObjectTypes.CurrencyCrystalls]),
        (ResourcePackageTiny, Tints.Light, [ObjectTypes.CurrencyGold, ObjectTypes.CurrencyIngots]),
        (EventLuckyProphecyTiny, Tints.Rose, [ObjectTypes.MagicStone]),
        (EventTransformationTiny, Tints.Dark, [ObjectTypes.MysticalTome]),
        (EventSummoningMadnessTiny, Tints.Healing, [ObjectTypes.SmallSummoningStone]),
        (EventHeroCallTiny, Tints.Fire, [ObjectTypes.SummoningStone]),
        (EventTavernMissionsTiny, Tints.Earth, [ObjectTypes.CurrencyGold, ObjectTypes.CurrencyCrystalls]),
        (EventFactionTiny, Tints.Nature, [ObjectTypes.Fragment]),
        (EventBountyHunterTiny, Tints.Steel, [ObjectTypes.Creature, ObjectTypes.CurrencyGold]),
        (EventArenaTiny, Tints.Blood, [ObjectTypes.ArenaScroll]),
        (EventUpgradeTimeTiny, Tints.Arcane, [ObjectTypes.CurrencyIngots]),
        (MagicDustTiny, Tints.Rose, [ObjectTypes.MagicDust]),
    ];

    private static readonly Dictionary<ShopProducts, (Color Light, Glyph Emblem)> Packs = new()
    {
        [PackStartUp] = (Tints.Nature, Glyph.Sword),
        [PackGeneral] = (Tints.Blood, Glyph.Banner),
        [PackSeekerPack] = (Tints.Earth, Glyph.Map),
        [PackWizard] = (Tints.Arcane, Glyph.Staff),
        [PackSummoner] = (Tints.Fire, Glyph.Runestone),
        [PackHero] = (Tints.Light, Glyph.Crown),
    };

    /// <summary>Where the wares lie in a heap of each size, back to front.</summary>
    private static readonly (float X, float Y, float Size)[][] Heaps =
    [
        [(50, 52, 68)],
        [(36, 42, 58), (62, 58, 62)],
        [(50, 32, 54), (29, 62, 54), (71, 64, 56)],
        [(29, 42, 44), (71, 42, 44), (50, 34, 50)],
        [(34, 20, 38), (66, 20, 38), (21, 44, 42), (79, 44, 42), (50, 40, 52)],
    ];

    /// <summary>
    /// Index into Heaps, counted from 0: the first three heaps lie free, and the last two get a
    /// crate.
    /// </summary>
    private const int FirstCratedHeap = 3;

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
        Enum.GetValues<ShopProducts>().Select(product => ResourceEntry.Of($"Default/UI/Shop/{product}", () => Of(product)));

    private static Sprite Of(ShopProducts product)
    {
        // Packs must be handled first, as they belong to no family and the search below would give
        // them a wrong one or throw.
        if (Packs.TryGetValue(product, out var pack))
        {
            return Shining(pack.Light,
                new Stamp(Glyph.Chest, pack.Light).At(44, 44, 88), new Stamp(pack.Emblem, pack.Light).At(74, 72, 56));
        }

        // Takes the last family that starts at or before the product, so Families must stay in
        // ascending enum order. A product three places after CrystallsTiny gets size 3. The sizes
        // of a family must be consecutive and at most five, or the index runs past Heaps.
        var (smallest, light, wares) = Families.Last(family => family.Smallest <= product);
        var size = product - smallest;
        // Wares repeat in turn over the spots: gold and ingots on three spots give gold, ingots,
        // gold.
        var heap = Heaps[size].Select((spot, index) => ObjectIcons.StampOf(wares[index % wares.Length]).At(spot.X, spot.Y, spot.Size));
        // The crate comes last because stamps are listed back to front, so it stands before the
        // wares.
        return Shining(light, size < FirstCratedHeap ? [.. heap] : [.. heap, new Stamp(Glyph.Crate, Y: 54)]);
    }
}
