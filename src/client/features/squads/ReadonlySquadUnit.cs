namespace Kelvaro2.Client;

/// <summary>One creature of a <see cref="ReadonlySquad"/>; without a health value it is unhurt.</summary>
public sealed record ReadonlySquadUnit(CreatureTemplateIds TemplateId, int Level, Rarities Rarity, int Position, int? Health)
{
    internal static ReadonlySquadUnit FromMessage(IMessageReader reader) => new(
        Position: (byte)reader.ReadLong(),
        Level: (byte)reader.ReadLong(),
        Rarity: (Rarities)reader.ReadLong(),
        TemplateId: (CreatureTemplateIds)reader.ReadLong(),
        Health: (int?)reader.ReadFlagged());
}
