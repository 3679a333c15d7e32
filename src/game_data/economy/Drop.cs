/*
 * Turns an announced category and quantity range into concrete goods. Draw picks one row of a
 * table by weight and rolls it; Roll settles the quantity and, for scrolls and fragments, which
 * spell or kind it is. All chance comes from the Random passed in, so the order of the rolls
 * matters to anyone who seeds it.
 */
using static Kelvaro2.Shared.RandomDropItemCategories;

namespace Kelvaro2.GameData;

/// <summary>A reward that is announced by its category and range; what exactly it is shows only when it is rolled.</summary>
public sealed record Drop(RandomDropItemCategories Category, int From, int To)
{
    public Drop(RandomDropItemCategories category, int quantity)
        : this(category, quantity, quantity)
    {
    }

    /// <summary>From 0 to 1, in a table from which one row is drawn.</summary>
    public double Chance { get; init; } = 1;

    /// <summary>
    /// The chances act as relative weights and need not add up to 1; some row is drawn in any case.
    /// </summary>
    public static Goods Draw(IReadOnlyList<Drop> table, Random dice) => dice.Pick(table, drop => drop.Chance).Roll(dice);

    public Goods Roll(Random dice)
    {
        // The upper bound of Next is exclusive, hence the 1 added to make To reachable.
        var quantity = dice.Next(From, To + 1);
        return Category switch
        {
            CurrencyGold => Goods.Gold(quantity),
            CurrencyIngots => Goods.Ingots(quantity),
            CurrencyCrystalls => Goods.Crystals(quantity),
            SmallSummoningStone => Goods.SmallStones(quantity),
            SummoningStone => Goods.Stones(quantity),
            MagicStone => Goods.MagicStones(quantity),
            ArenaScroll => Goods.ArenaScrolls(quantity),
            MysticalTome => Goods.Tomes(quantity),
            >= SpellScrollLevel1 and <= SpellScrollLevel5 => Goods.Scrolls(RollSpell(dice), quantity),
            _ => Goods.Fragments(RollFragment(dice), quantity),
        };
    }

    /// <summary>
    /// Turns the category into a spell level by its distance from SpellScrollLevel1, so the five
    /// scroll categories must have consecutive values. It throws if no spell has that level.
    /// </summary>
    private AbilityTypeIds RollSpell(Random dice) =>
        dice.Pick([.. Abilities.Spells.Where(spell => spell.SpellLevel == Category - SpellScrollLevel1 + 1)]).Id;

    /// <summary>
    /// Roll sends whatever its own arms do not match here, so a new category without an arm in
    /// either switch ends in the exception.
    /// </summary>
    private FragmentKind RollFragment(Random dice)
    {
        return Category switch
        {
            FragmentRandom => FragmentKind.Random,
            FragmentWithKnownRace => new(dice.Pick(Enum.GetValues<Races>())),
            FragmentCommonRarity => new(Rarity: Rarities.Common),
            FragmentRareRarity => new(Rarity: Rarities.Rare),
            FragmentUniqueRarity => new(Rarity: Rarities.Unique),
            FragmentEpicRarity => new(Rarity: Rarities.Epic),
            FragmentTemplateCommonRarity => OfAnyTemplate(Rarities.Common),
            FragmentTemplateRareRarity => OfAnyTemplate(Rarities.Rare),
            FragmentTemplateUniqueRarity => OfAnyTemplate(Rarities.Unique),
            FragmentTemplateEpicRarity => OfAnyTemplate(Rarities.Epic),
            _ => throw new NotSupportedException($"No table can drop {Category}."),
        };

        FragmentKind OfAnyTemplate(Rarities rarity) => FragmentKind.Of(dice.Pick(Creatures.All).Id, rarity);
    }
}
