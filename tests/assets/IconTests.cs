/*
 * Checks that enumeration members have icons and that abilities shown together can be told apart.
 * The first test starts an engine over the kit's assembly, builds a resource path from each
 * member's name and rasterises what loads there. The other two group abilities by the look that
 * AbilityIcons gives them, so a group of two or more is a clash.
 */
namespace Kelvaro2.Assets.Tests;

public sealed class IconTests
{
    [Fact]
    public void Every_member_of_an_enumeration_has_its_picture()
    {
        using var engine = new TestEngine(typeof(Kit).Assembly);
        string[] paths =
        [
            .. Paths<AbilityTypeIds>("AbilityIcons"), .. Paths<ObjectTypes>("UI/TempResource"), .. Paths<ObjectTypes>("UI/Resources"),
            .. Paths<RandomDropItemCategories>("UI/TempResource"), .. Paths<ShopProducts>("UI/Shop"), .. Paths<Races>("UI/Factions"),
            .. Paths<ChallengeTypes>("UI/EventIcons"), .. Paths<Classes>("UI/Classes"), .. Paths<HeroAffinities>("UI/Additional"),
            .. Paths<Rarities>("UI/Frames"), .. Paths<Rarities>("UI/RarityStars"),
        ];

        Assert.All(paths, path =>
        {
            // IsType fails on null as well as on a wrong type, so a missing picture is reported
            // with its path. A quarter of the size is enough to find one non-zero byte, which a
            // wholly transparent picture lacks.
            using var pixels = Assert.IsType<Sprite>(ResourceStore.Load<Sprite>(path)).Rasterize(0.25f).PeekPixels();
            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0));
        });
    }

    [Fact]
    public void No_two_abilities_of_a_creature_a_tree_or_the_spell_book_share_an_icon()
    {
        // Distinct keeps an ability with several versions on one creature from counting as its own
        // twin.
        IEnumerable<AbilityTypeIds>[] owners =
        [
            .. Creatures.All.Select(creature => creature.AbilityVersions.Select(version => version.Ability).Distinct()),
            .. HeroTrees.All.GroupBy(node => node.Affinity, node => node.Ability),
            Abilities.Spells.Select(spell => spell.Id),
        ];

        var twins = owners.SelectMany(abilities => abilities.GroupBy(id => AbilityIcons.LookOf(Abilities.Get(id))))
            .Where(same => same.Count() > 1);
        Assert.Empty(twins.Select(same => string.Join(" = ", same)));
    }

    /// <summary>
    /// The grouping drops the third part of the look, so two icons that differ in the mark alone
    /// pass the test above but count as twins here.
    /// </summary>
    [Fact]
    public void No_two_abilities_of_a_tree_share_an_icon_even_with_the_mark_hidden()
    {
        // A tree's cell lays its points over the mark in the icon's corner, so what the player tells apart there is the rest of it.
        var twins = HeroTrees.All.GroupBy(node => node.Affinity, node => node.Ability).SelectMany(tree => tree
            .GroupBy(id => AbilityIcons.LookOf(Abilities.Get(id)) is var (color, glyph, _) ? (color, glyph) : default)
            .Where(same => same.Count() > 1).Select(same => $"{tree.Key}: {string.Join(" = ", same)}"));
        Assert.Empty(twins);
    }

    /// <summary>
    /// Rarities.Rare in UI/Frames becomes Default/UI/Frames/Rare, so renaming a member means
    /// renaming its picture.
    /// </summary>
    private static IEnumerable<string> Paths<T>(string folder) where T : struct, Enum =>
        Enum.GetNames<T>().Select(name => $"Default/{folder}/{name}");
}
