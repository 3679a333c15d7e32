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
            using var pixels = Assert.IsType<Sprite>(ResourceStore.Load<Sprite>(path)).Rasterize(0.25f).PeekPixels();
            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0));
        });
    }

    [Fact]
    public void No_two_abilities_of_a_creature_a_tree_or_the_spell_book_share_an_icon()
    {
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

    private static IEnumerable<string> Paths<T>(string folder) where T : struct, Enum =>
        Enum.GetNames<T>().Select(name => $"Default/{folder}/{name}");
}
