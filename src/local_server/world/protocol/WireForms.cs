/*
 * Adds to the message writer the value sequences that several replies share. Squad is built from
 * Numbers and Flagged, and Drops from Numbers, so changing the order or count of values in one of
 * these changes the forms that contain it too.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The value forms that recur in replies.</summary>
internal static class WireForms
{
    public static void Numbers(this IMessageWriter writer, params ReadOnlySpan<long?> numbers)
    {
        foreach (var number in numbers)
        {
            writer.Write(number);
        }
    }

    /// <summary>A flag, and the number if there is one.</summary>
    public static void Flagged(this IMessageWriter writer, long? number)
    {
        writer.Write(number is not null);
        if (number is not null)
        {
            writer.Write(number);
        }
    }

    /// <summary>
    /// Nothing in the output tells whether the chance follows, so the reader has to know it from
    /// the kind of reply.
    /// </summary>
    public static void Drops(this IMessageWriter writer, IEnumerable<Drop> all, bool withChance) => writer.WriteMany(all, (item, drop) =>
    {
        item.Numbers((long)drop.Category, drop.From, drop.To);
        if (withChance)
        {
            item.WriteFloat((float)drop.Chance);
        }
    });

    public static void Squad(this IMessageWriter writer, BattleSide side)
    {
        // Without a hero this single false is followed directly by the entrants.
        writer.Write(side.Hero is not null);
        if (side.Hero is { } hero)
        {
            writer.Numbers(hero.Level, (long?)hero.Affinity);
            writer.WriteMany(hero.Points, (item, spent) => item.Numbers((long)spent.Key, spent.Value));
        }

        writer.WriteMany(side.Entrants, (item, unit) =>
        {
            item.Numbers(unit.Member.Position, unit.Member.Level, (long)unit.Member.Rarity, (long)unit.Member.TemplateId);
            item.Flagged(unit.Health);
        });
    }
}
