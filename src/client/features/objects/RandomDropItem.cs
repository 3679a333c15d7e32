namespace Kelvaro2.Client;

/// <summary>One thing that a random award may turn out to be.</summary>
public sealed class RandomDropItem
{
    public RandomDropItem(IMessageReader reader, bool readChance)
    {
        CategoryId = (RandomDropItemCategories)reader.ReadLong();
        QuantityFrom = (int)reader.ReadLong();
        QuantityTo = (int)reader.ReadLong();
        Chance = readChance ? reader.ReadFloat() : 1;
    }

    public RandomDropItemCategories CategoryId { get; set; }

    public int QuantityFrom { get; set; }

    public int QuantityTo { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Chance { get; set; }
}
