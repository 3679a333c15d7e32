/*
 * Keeps what a player holds as one row with a count for each object id. Pay and Grant work out a
 * new total and SetHolding stores it. Pay takes a price line by line, and relies on the
 * transaction to give back earlier lines when a later one is refused.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Granting and paying: the one way in which stacks change. There is one stack for each object, kept when it runs empty.</summary>
internal static class Purse
{
    /// <summary>
    /// Lies below the largest int, 2,147,483,647, so that a full stack still fits its count.
    /// </summary>
    private const int MaxStack = 2_000_000_000;

    public static int Holding(this World world, ObjectTypes simpleType) => world.Holding(ObjectIds.Of(simpleType));

    /// <summary>
    /// An object that was never held has no stack and counts as zero.
    /// </summary>
    public static int Holding(this World world, long objectId) => world.FindStack(objectId)?.Count ?? 0;

    /// <summary>
    /// Lines for the same object are merged first: with 10 held, two lines of 6 ask for 12 and
    /// fail.
    /// </summary>
    public static bool CanPay(this World world, params IEnumerable<Goods> price) =>
        Goods.Merge(price).TrueForAll(line => world.Holding(line.Id) >= line.Quantity);

    /// <summary>Takes the price, or refuses the command.</summary>
    public static void Pay(this World world, params IEnumerable<Goods> price)
    {
        foreach (var line in price)
        {
            // Checked against what earlier lines have left: with 10 held and two lines of 6, the
            // first leaves 4 and the second is refused.
            Refuse.Unless(world.CanPay(line), Refusal.NotEnough);
            world.SetHolding(line with { Quantity = world.Holding(line.Id) - line.Quantity });
        }
    }

    /// <summary>Adds the goods and returns them, for the reply.</summary>
    public static List<Goods> Grant(this World world, params IEnumerable<Goods> goods)
    {
        // Made a list so that a lazy sequence is run once, though it is both stored and returned.
        var granted = goods.ToList();
        foreach (var line in granted)
        {
            // Added as long, because 2,000,000,000 and 1,000,000,000 would overflow an int before
            // the cap could apply.
            world.SetHolding(line with { Quantity = (int)Math.Min(MaxStack, (long)world.Holding(line.Id) + line.Quantity) });
            if (line.Type is ObjectTypes.CurrencyGold or ObjectTypes.CurrencyIngots)
            {
                world.Count(line.Type == ObjectTypes.CurrencyGold ? StatItemTypes.GoldEarned : StatItemTypes.IngotsEarned, line.Quantity);
            }
        }

        return granted;
    }

    /// <summary>
    /// The quantity is the new total, not an addition. A spell is discovered only while some are
    /// held, so an empty stack adds no glossary entry.
    /// </summary>
    public static void SetHolding(this World world, Goods goods)
    {
        var stack = world.FindStack(goods.Id)
            ?? world.Add(new UserInventoryItemRow { Id = world.NewId(), TypeId = goods.Type, ObjectId = goods.Id });
        stack.Count = goods.Quantity;
        if (goods is { Type: ObjectTypes.Ability, Quantity: > 0 })
        {
            GlossaryFeature.Discover(world, ObjectTypes.Ability, goods.Id);
        }
    }

    private static UserInventoryItemRow? FindStack(this World world, long objectId) =>
        world.Find<UserInventoryItemRow>(stack => stack.ObjectId == objectId);
}
