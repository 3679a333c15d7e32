namespace Kelvaro2.Client;

/// <summary>One creature of a <see cref="ReadonlySquad"/>; without a health value it is unhurt.</summary>
public sealed class ReadonlySquadUnit
{
    public ReadonlySquadUnit(CreatureTemplateIds templateId, int level, Rarities rarity, int position, int? health) =>
        (TemplateId, Level, Rarity, Position, Health) = (templateId, level, rarity, position, health);

    /// <summary>A unit to be read from a message.</summary>
    public ReadonlySquadUnit()
    {
    }

    public CreatureTemplateIds TemplateId { get; private set; }

    public int Level { get; private set; }

    public Rarities Rarity { get; private set; }

    public int? Health { get; private set; }

    /// <summary>The unit's slot in the line-up.</summary>
    public int Position { get; private set; }

    public void UpdateFromMessage(IMessageReader reader)
    {
        Position = (byte)reader.ReadLong();
        Level = (byte)reader.ReadLong();
        Rarity = (Rarities)reader.ReadLong();
        TemplateId = (CreatureTemplateIds)reader.ReadLong();
        Health = (int?)reader.ReadFlagged();
    }
}
