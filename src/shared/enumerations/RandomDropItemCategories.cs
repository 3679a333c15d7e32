/*
 * Groups drop chances by item, by scroll level and by what is known of a fragment. The numbers
 * skip 15, 18 and 25 and do not follow rarity: common and rare fragments are 0 and 1, but unique
 * and epic are 20 and 21.
 */
namespace Kelvaro2.Shared;

/// <summary>The headings under which the chances of a random drop are listed.</summary>
public enum RandomDropItemCategories : byte
{
    FragmentCommonRarity = 0,
    FragmentRareRarity = 1,
    SmallSummoningStone = 2,
    SummoningStone = 3,
    FragmentRandom = 4,
    MagicStone = 5,
    ArenaScroll = 6,
    MysticalTome = 7,
    SpellScrollLevel1 = 8,
    SpellScrollLevel2 = 9,
    SpellScrollLevel3 = 10,
    SpellScrollLevel4 = 11,
    SpellScrollLevel5 = 12,
    FragmentWithKnownRarity = 13,
    FragmentWithKnownRace = 14,
    CurrencyGold = 16,
    CurrencyIngots = 17,
    CurrencyCrystalls = 19,
    FragmentUniqueRarity = 20,
    FragmentEpicRarity = 21,
    FragmentTemplateCommonRarity = 22,
    FragmentTemplateRareRarity = 23,
    FragmentTemplateUniqueRarity = 24,
    FragmentTemplateEpicRarity = 26,
    ExactFragment = 27,
}
