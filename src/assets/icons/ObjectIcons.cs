/*
 * Maps object types to pictures and registers them, with the icons of random drops, as resources.
 * StampOf is the single source: Of draws its stamp alone, while ShopIcons places the same stamps
 * in heaps. Objects covers the object types, DropCategories the drop categories, and RandomShards
 * a shard for each rarity. DropCategories leaves out a category that shares its name with an
 * object type, because Objects already has an entry at that path.
 */
using static Kelvaro2.Assets.IconArt;

namespace Kelvaro2.Assets;

/// <summary>Icons of everything that can be owned or won, for cells and for use inside texts.</summary>
public static class ObjectIcons
{
    /// <summary>The picture of a kind of object, for composing larger icons.</summary>
    public static Stamp StampOf(ObjectTypes type) => type switch
    {
        ObjectTypes.Creature or ObjectTypes.CreatureTemplate => new(Glyph.Helm, Tints.Blood),
        ObjectTypes.Fragment => new(Glyph.Shard, Tints.Healing),
        ObjectTypes.Ability or ObjectTypes.SpellLevel => new(Glyph.SpellScroll, Tints.Arcane),
        ObjectTypes.ArenaScroll => new(Glyph.Challenge, Tints.Blood),
        ObjectTypes.MagicStone => new(Glyph.Pearl, Tints.Rose),
        ObjectTypes.RoughStone => new(Glyph.Rock),
        ObjectTypes.MysticalTome => new(Glyph.Tome, Tints.Dark),
        ObjectTypes.SummoningStone => new(Glyph.Runestone, Tints.Fire),
        ObjectTypes.SmallSummoningStone => new(Glyph.Runestone, Tints.Healing, Size: 84),
        ObjectTypes.FriendStone => new(Glyph.Keepsake),
        ObjectTypes.CurrencyGold => new(Glyph.Coins),
        ObjectTypes.CurrencyIngots => new(Glyph.Ingots),
        ObjectTypes.CurrencyCrystalls => new(Glyph.Gem, Tints.Ice),
        ObjectTypes.ShopItem => new(Glyph.Chest, Tints.Blood),
        ObjectTypes.VipLevel => new(Glyph.Crown, Tints.Dark),
        ObjectTypes.BlackStone => new(Glyph.Obsidian),
        ObjectTypes.MagicDust => new(Glyph.Pouch, Tints.Rose),
        ObjectTypes.BronzeToken => new(Glyph.Token, Color.Hex(0xC47838)),
        ObjectTypes.SilverToken => new(Glyph.Token, Color.Hex(0xAEB6C4)),
        ObjectTypes.GoldToken => new(Glyph.Token, Color.Hex(0xF2B92E)),
        ObjectTypes.PlatinumToken => new(Glyph.Token, Color.Hex(0x8FE6E0)),
        ObjectTypes.HeroAbilityReset => new(Glyph.Refresh),
        ObjectTypes.TrialOfLuckAttempt => new(Glyph.Dice, Tints.Blood),
        ObjectTypes.FamePoints => new(Glyph.Laurel),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// A type without a case in StampOf throws here, when the picture is drawn, and not while the
    /// resource table is being listed. A new object type therefore needs its case there.
    /// </summary>
    public static Sprite Of(ObjectTypes type) => Loose(StampOf(type));

    /// <summary>
    /// Each type gets three entries with the same picture: CurrencyGold is found in
    /// "Default/UI/TempResource", "Default/UI/Resources" and "TextSprites", the last without the
    /// "Default/" prefix.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> Objects() =>
        from type in Enum.GetValues<ObjectTypes>()
        from folder in new[] { "Default/UI/TempResource", "Default/UI/Resources", "TextSprites" }
        select ResourceEntry.Of($"{folder}/{type}", () => Of(type));

    // The other categories share their names, and so their icons, with object types.
    [ResourceTable]
    private static IEnumerable<ResourceEntry> DropCategories() =>
        from category in Enum.GetValues<RandomDropItemCategories>()
        where !Enum.IsDefined(typeof(ObjectTypes), category.ToString())
        select ResourceEntry.Of($"Default/UI/TempResource/{category}", () => Of(category));

    /// <summary>
    /// These entries belong to no drop category; their paths are built from the rarity's name
    /// alone, as in "RandomRareShard".
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> RandomShards() =>
        from rarity in Enum.GetValues<Rarities>()
        select ResourceEntry.Of($"Default/UI/TempResource/Random{rarity}Shard", () => RandomShard(Tints.Of(rarity)));

    /// <summary>
    /// The range compares enum numbers, so the five scroll levels must stay next to each other in
    /// the enum, with nothing else between them. Any other category takes its colour from the end
    /// of its name: one that ends in "RareRarity" gets the colour of Rarities.Rare. The match is
    /// case-sensitive, and a name that fits no rarity falls back to Tints.Healing.
    /// </summary>
    private static Sprite Of(RandomDropItemCategories category) => category switch
    {
        >= RandomDropItemCategories.SpellScrollLevel1 and <= RandomDropItemCategories.SpellScrollLevel5 => Of(ObjectTypes.SpellLevel),
        _ => RandomShard(Enum.GetValues<Rarities>()
            .Where(rarity => category.ToString().EndsWith($"{rarity}Rarity", StringComparison.Ordinal))
            .Select(Tints.Of)
            .FirstOrDefault(Tints.Healing)),
    };

    /// <summary>
    /// The shard fills the icon, and the question mark takes 38 hundredths of its side around (58,
    /// 47), so it spans 39 to 77 across and 28 to 66 down.
    /// </summary>
    private static Sprite RandomShard(Color color) => Loose(new Stamp(Glyph.Shard, color), new Stamp(Glyph.Question, color).At(58, 47, 38));
}
