/*
 * Represents prices and rewards as a type, an object id and a quantity, with factories that keep
 * type and id in step. Prefer these to the constructor, which checks nothing. Merge groups by id
 * alone and keeps the first line's type, so it relies on ids being unique across types.
 */
namespace Kelvaro2.GameData;

/// <summary>An amount of one game object: a line of a price or of a reward.</summary>
public readonly record struct Goods(ObjectTypes Type, long Id, int Quantity)
{
    /// <summary>
    /// Suits types whose id follows from the type alone; scrolls and fragments need a spell or a
    /// kind as well.
    /// </summary>
    public static Goods Of(ObjectTypes simpleType, int quantity) => new(simpleType, ObjectIds.Of(simpleType), quantity);

    public static Goods Gold(int quantity) => Of(ObjectTypes.CurrencyGold, quantity);

    public static Goods Ingots(int quantity) => Of(ObjectTypes.CurrencyIngots, quantity);

    public static Goods Crystals(int quantity) => Of(ObjectTypes.CurrencyCrystalls, quantity);

    public static Goods SmallStones(int quantity) => Of(ObjectTypes.SmallSummoningStone, quantity);

    public static Goods Stones(int quantity) => Of(ObjectTypes.SummoningStone, quantity);

    public static Goods MagicStones(int quantity) => Of(ObjectTypes.MagicStone, quantity);

    public static Goods Tomes(int quantity) => Of(ObjectTypes.MysticalTome, quantity);

    public static Goods ArenaScrolls(int quantity) => Of(ObjectTypes.ArenaScroll, quantity);

    public static Goods Dust(int quantity) => Of(ObjectTypes.MagicDust, quantity);

    public static Goods BlackStones(int quantity) => Of(ObjectTypes.BlackStone, quantity);

    public static Goods Scrolls(AbilityTypeIds spell, int quantity) => new(ObjectTypes.Ability, ObjectIds.Of(spell), quantity);

    /// <summary>
    /// The id comes from the same ObjectIds.Of that keys FragmentKind's index, which lets
    /// FragmentKind.Find recover the kind.
    /// </summary>
    public static Goods Fragments(FragmentKind kind, int quantity) => new(ObjectTypes.Fragment, ObjectIds.Of(kind), quantity);

    public static Goods Fragments(Rarities rarity, int quantity) => Fragments(new FragmentKind(Rarity: rarity), quantity);

    public static Goods Fragments(int quantity) => Fragments(FragmentKind.Random, quantity);

    /// <summary>One line for each object, in order of first appearance.</summary>
    public static List<Goods> Merge(IEnumerable<Goods> lines) =>
        [.. lines.GroupBy(line => line.Id, (_, same) => same.First() with { Quantity = same.Sum(line => line.Quantity) })];

    /// <summary>
    /// Returns a changed copy. Math.Round takes halves to the even neighbour, so 15 times 1.5 is
    /// 22.5 and gives 22, and a small enough factor can bring the quantity down to 0.
    /// </summary>
    public Goods Times(double factor) => this with { Quantity = (int)Math.Round(Quantity * factor) };

    public ResourceIdAndQuantity ToMessage() => new(Type, Id, Quantity);
}
