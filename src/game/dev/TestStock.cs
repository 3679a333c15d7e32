/*
 * Builds the lists of objects that test scenes add to an inventory, and looks up the scroll of a
 * spell. Nothing here changes an account: the callers send the results to the server. Creature
 * rarities and levels are drawn at random with exclusive upper bounds, so rarity stays below Epic
 * and level runs from 1 to 9.
 */
namespace Kelvaro2.Game;

/// <summary>What the test scenes hand to an account.</summary>
internal static class TestStock
{
    private const int Quantity = 200;

    private static readonly ObjectTypes[] SimpleObjects =
    [
        ObjectTypes.ArenaScroll, ObjectTypes.MagicStone, ObjectTypes.MysticalTome, ObjectTypes.SummoningStone,
        ObjectTypes.SmallSummoningStone, ObjectTypes.CurrencyGold, ObjectTypes.CurrencyIngots, ObjectTypes.CurrencyCrystalls,
    ];

    /// <summary>
    /// Throws rather than returning null, so a spell without a scroll also stops Resources as a
    /// whole.
    /// </summary>
    public static ObjectAbilityCO Scroll(KelvaroClient client, AbilityTypeIds spell) =>
        client.ObjectStorage.GetAbility(spell) ?? throw new InvalidOperationException($"The world has no scroll of {spell}.");

    /// <summary>
    /// The spells are picked by the numeric range of the enum, both ends included, so a new member
    /// outside it is not stocked. Each entry gets the same Quantity.
    /// </summary>
    public static List<InventoryObjectTemplate> Resources(KelvaroClient client, MasterData masterData) =>
    [
        .. Enum.GetValues<AbilityTypeIds>().Where(spell => spell is >= AbilityTypeIds.Acceleration and <= AbilityTypeIds.Ressurection)
            .Select(spell => InventoryObjectTemplate.CreateResource(Scroll(client, spell), Quantity)),
        .. SimpleObjects.Select(type => InventoryObjectTemplate.CreateResource(type, masterData.GetSimpleObjectId(type), Quantity)),
        .. FragmentIds(masterData).Select(id => InventoryObjectTemplate.CreateResource(ObjectTypes.Fragment, id, Quantity)),
    ];

    /// <summary>One of every creature, below the highest rarity and level so that each can still grow.</summary>
    public static List<InventoryObjectTemplate> Creatures() =>
    [
        .. Enum.GetValues<CreatureTemplateIds>().Select(template =>
            InventoryObjectTemplate.CreateCreature(template, (Rarities)Random.Shared.Next((int)Rarities.Epic), (byte)Random.Shared.Next(1, 10))),
    ];

    /// <summary>
    /// Yields one id for the random fragment, one for each rarity, one for each race and two for
    /// single elf archers at Unique rarity.
    /// </summary>
    private static IEnumerable<long> FragmentIds(MasterData masterData) =>
    [
        masterData.GetFragmentId(FragmentTypes.Random, null, null, null),
        .. ByName<Rarities>().Select(rarity => masterData.GetFragmentId(FragmentTypes.RarityFixed, null, rarity, null)),
        .. ByName<Races>().Select(race => masterData.GetFragmentId(FragmentTypes.RaceFixed, race, null, null)),
        .. new[] { CreatureTemplateIds.ElfArcherAmeria, CreatureTemplateIds.ElfArcherIliphar }
            .Select(template => masterData.GetFragmentId(FragmentTypes.TeamplateAndRarityFixed, Races.Elf, Rarities.Unique, template)),
    ];

    /// <summary>
    /// Enum.GetValues orders by number, and this reorders by name, so the fragments do not follow
    /// the numeric order of the enum.
    /// </summary>
    private static IEnumerable<T> ByName<T>() where T : struct, Enum => Enum.GetValues<T>().OrderBy(member => member.ToString());
}
