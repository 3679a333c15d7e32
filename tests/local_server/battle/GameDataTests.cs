/*
 * Checks the fixed game tables against one another and against their enums, without playing a
 * battle. Assertions that run over a whole table pick up a new creature, ability or buff as soon
 * as its row or enum value is added. Descriptions are rendered through Filled, which puts formula
 * values into their text.
 */
namespace Kelvaro2.LocalServer.Tests;

public class GameDataTests
{
    [Fact]
    public void Every_creature_ability_and_buff_has_exactly_one_row()
    {
        // Enum values come sorted, so ordering the rows by id shows a missing row and a doubled
        // one alike as a difference.
        Assert.Equal(Enum.GetValues<CreatureTemplateIds>(), Creatures.All.Select(template => template.Id).Order());
        Assert.Equal(Enum.GetValues<AbilityTypeIds>(), Abilities.All.Select(ability => ability.Id).Order());
        Assert.Equal(Enum.GetValues<BuffTypeIds>(), Abilities.Buffs.Select(buff => buff.Id).Order());
        Assert.All(Abilities.All, ability => Assert.All(ability.Rules.OfType<Buff>(), buff => Assert.Equal(ability.Id, buff.AbilityId)));
        Assert.All(Creatures.All, template => Assert.StartsWith($"{template.Race}", $"{template.Id}"));
    }

    [Fact]
    public void Creature_abilities_have_one_owner_a_range_and_a_price_that_fits_the_button()
    {
        var own = Creatures.All.SelectMany(template => template.AbilityVersions)
            .Where(row => row is { Version: 0, Ability: >= AbilityTypeIds.DaggurnProtection })
            .Select(row => Abilities.Get(row.Ability))
            .ToList();

        // Neither side drops duplicates, so an ability that two creatures own fails here.
        // Abilities.All is not sorted first, so its rows for these ids must already stand in id
        // order.
        Assert.Equal(Abilities.All.Where(ability => (int)ability.Id is > 100 and < 600), own.OrderBy(ability => ability.Id));
        Assert.All(own, ability => Assert.Equal(ability.Aim.First is null, ability.Aim.Range is null));
        Assert.All(own, ability => Assert.InRange(ability.ManaCost, 0, 5 * GameConstants.CreatureManaBlockSize));
    }

    [Fact]
    public void Every_description_fills_in_and_every_further_version_is_worth_having()
    {
        var versioned = HeroTrees.All.Select(node => node.Ability)
            .Concat(Creatures.All.SelectMany(template => template.AbilityVersions)
                .Where(row => row.Version > 0).Select(row => row.Ability));

        Assert.All(Abilities.All, ability => Assert.DoesNotContain("{", Filled(ability.Description, ability.Formulas(0, 100))));
        Assert.All(Abilities.Buffs, buff => Assert.DoesNotContain("{", Filled(buff.Description, buff.Formulas(new Potency(100, 1), 1))));
        // The formulas are compared item by item: at the same power, version 1 must differ from
        // version 0 in at least one.
        Assert.All(versioned.Select(Abilities.Get), ability => Assert.NotEqual(ability.Formulas(0, 100), ability.Formulas(1, 100)));
    }

    [Fact]
    public void A_description_states_the_numbers_of_its_row()
    {
        var ability = Abilities.Get(AbilityTypeIds.StrongClaws);

        Assert.Equal(
            "The target takes 336 physical damage, then gets -24 armour and cannot walk for 2 turns.",
            Filled(ability.Description, ability.Formulas(version: 1, ownerPower: 200)));
    }

    [Fact]
    public void Every_hero_tree_can_be_filled_by_its_own_rules()
    {
        Assert.All(Enum.GetValues<HeroAffinities>(), affinity =>
        {
            var tree = HeroTrees.Of(affinity).ToList();
            // At the highest level the generated build must have reached the full count of each
            // node, so the points suffice and no precondition blocks a node.
            var hero = HeroBuild.Generate(affinity, GameConstants.MaxHeroLevel, seed: 1);

            Assert.All(tree, node => Assert.Equal(node.MaxCount, hero.Points[node.Ability]));
            Assert.Distinct(tree.Select(node => (node.MinTotal, node.Column)));
        });
    }

    [Fact]
    public void Enemies_grow_stronger_and_meet_the_power_asked_of_them()
    {
        foreach (var mode in new[] { Enemies.Adventure, Enemies.Dungeon, Enemies.Eternity })
        {
            // Levels are compared ten apart, so a small dip between neighbours is allowed.
            Assert.All(Enumerable.Range(1, 90), level => Assert.True(mode(level).Power < mode(level + 10).Power));
        }

        // Total power must lie within 3% of six times the request: for 4500 that is 26190 to
        // 27810.
        Assert.All(
            [4500, 9000, 23000, 100_000], power => Assert.InRange(Enemies.OfPower(power, 0, power).Power / (6.0 * power), 0.97, 1.03));
    }

    private static string Filled(string text, IEnumerable<FormulaNameAndValue> values) =>
        AbilityTypeIdsHelper.FormatWithValues(null, text, values, null);
}
