/*
 * Registers the emblem sprites by path. Races, classes and affinities are tables of colour and
 * glyph that Medals turns into resource entries, while rarity stars and VIP shields are generated
 * from their ranges. Each entry holds a function that draws the sprite through IconArt.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Assets.IconArt;

namespace Kelvaro2.Assets;

/// <summary>Emblems of races, classes, hero affinities and VIP levels, and the stars of rarity.</summary>
public static class EmblemIcons
{
    /// <summary>
    /// The key's name becomes the last part of the resource path. A race that is missing here gets
    /// no resource at all, not a default one.
    /// </summary>
    private static readonly Dictionary<Races, (Color Color, Glyph Glyph)> OfRace = new()
    {
        [Races.Orc] = (Tints.Blood, Glyph.Axe),
        [Races.Human] = (Tints.Friend, Glyph.Crown),
        [Races.Elf] = (Tints.Nature, Glyph.Leaf),
        [Races.Ogre] = (Tints.Earth, Glyph.Fist),
        [Races.Monster] = (Tints.Dark, Glyph.Fangs),
    };

    private static readonly Dictionary<Classes, (Color Color, Glyph Glyph)> OfClass = new()
    {
        [Classes.Warrior] = (Tints.Steel, Glyph.Swords),
        [Classes.Priest] = (Tints.Healing, Glyph.Chalice),
        [Classes.Archer] = (Tints.Nature, Glyph.Bow),
        [Classes.Assassin] = (Tints.Blood, Glyph.Dagger),
        [Classes.Mage] = (Tints.Arcane, Glyph.Staff),
    };

    /// <summary>
    /// Public, so that other code can use an affinity's colour and glyph without loading its medal.
    /// </summary>
    public static IReadOnlyDictionary<HeroAffinities, (Color Color, Glyph Glyph)> OfAffinity { get; } =
        new Dictionary<HeroAffinities, (Color, Glyph)>
        {
            [HeroAffinities.WarriorDefender] = (Tints.Steel, Glyph.Shield),
            [HeroAffinities.WarriorFury] = (Tints.Blood, Glyph.Axe),
            [HeroAffinities.WarriorControl] = (Tints.Earth, Glyph.Chain),
            [HeroAffinities.HealerRestoration] = (Tints.Healing, Glyph.Cross),
            [HeroAffinities.HealerPurity] = (Tints.Light, Glyph.Sun),
            [HeroAffinities.HealerDarkness] = (Tints.Dark, Glyph.Skull),
            [HeroAffinities.MageFlames] = (Tints.Fire, Glyph.Flame),
            [HeroAffinities.MageIce] = (Tints.Ice, Glyph.Snowflake),
            [HeroAffinities.MageMystic] = (Tints.Arcane, Glyph.Eye),
        };

    /// <summary>
    /// The VIP range includes both ends, so level 0 has a sprite too and the count is MaxVipLevel +
    /// 1.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
    [
        .. Medals("Factions", OfRace),
        .. Medals("Classes", OfClass),
        .. Medals("Additional", OfAffinity),
        .. Enum.GetValues<Rarities>().Select(rarity =>
            ResourceEntry.Of($"Default/UI/RarityStars/{rarity}", () => Loose(new Stamp(Glyph.TintedStar, Tints.Of(rarity))))),
        .. Enumerable.Range(0, GameConstants.MaxVipLevel + 1)
            .Select(level => ResourceEntry.Of($"Default/UI/VIP/VIP_{level}", () => Vip(level))),
    ];

    /// <summary>
    /// Works for any enum, since the path needs only the key's name. The folder must match the one
    /// that callers load from.
    /// </summary>
    private static IEnumerable<ResourceEntry> Medals<T>(string folder, IReadOnlyDictionary<T, (Color Color, Glyph Glyph)> emblems) =>
        emblems.Select(emblem =>
            ResourceEntry.Of($"Default/UI/{folder}/{emblem.Key}", () => Medal(emblem.Value.Color, emblem.Value.Glyph)));

    /// <summary>A shield that changes colour and gains swords, wings and a crown as the level rises.</summary>
    private static Sprite Vip(int level)
    {
        // Indexed by level, so the 11 colours serve levels 0 to 10. Raising MaxVipLevel beyond
        // that needs more colours, or drawing the extra level throws.
        Color[] colors =
        [
            Tints.Steel, Tints.Earth, Tints.Nature, Tints.Healing, Tints.Ice, Tints.Arcane, Tints.Dark, Tints.Rose,
            Tints.Blood, Tints.Fire, Tints.Light,
        ];
        (int FromLevel, Stamp Stamp)[] honours =
        [
            (2, new(Glyph.Swords, Y: 54)),
            (5, new(Glyph.Laurel, Y: 54, Size: 112)),
            (0, new(Glyph.Shield, Y: 58, Size: 68)),
            (8, new(Glyph.Crown, Y: 18, Size: 46)),
        ];
        // The honours are listed in drawing order and not by level, and the filter keeps that
        // order: swords and laurel lie behind the shield, the crown before it. Level 6, for
        // example, wears swords, laurel and shield, all in the dark tint, and the crown joins at
        // level 8.
        var worn = honours.Where(honour => honour.FromLevel <= level).Select(honour => honour.Stamp with { Tint = colors[level] });
        return Shining(colors[level], [.. worn]);
    }
}
