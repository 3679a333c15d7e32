/*
 * Carries one creature's values from a reply, and lets a held instance take over the values of a
 * newer one so that its listeners keep the same object.
 */
namespace Kelvaro2.Client;

/// <summary>One of another player's best creatures, as last loaded.</summary>
public sealed class WorldInfoCreature : ObservableModel, ICreature
{
    public long Id { get; private init; }

    public int Level { get; private set => Set(ref field, value); }

    public Rarities Rarity { get; private set => Set(ref field, value); }

    public CreatureTemplateIds TemplateId { get; private set => Set(ref field, value); }

    public Races RaceId { get; private set => Set(ref field, value); }

    /// <summary>
    /// The initialisers run as written and each reads the next number, so their order must match
    /// the reply.
    /// </summary>
    public static WorldInfoCreature FromReader(IMessageReader reader) => new()
    {
        Id = reader.ReadLong(),
        Level = (byte)reader.ReadLong(),
        Rarity = (Rarities)reader.ReadLong(),
        TemplateId = (CreatureTemplateIds)reader.ReadLong(),
        RaceId = (Races)reader.ReadLong(),
    };

    /// <summary>
    /// Id is not copied: the caller pairs the two by id.
    /// </summary>
    public void TakeDataFrom(WorldInfoCreature other)
    {
        Level = other.Level;
        Rarity = other.Rarity;
        TemplateId = other.TemplateId;
        RaceId = other.RaceId;
    }
}
