namespace Kelvaro2.Client;

/// <summary>What it takes to show a creature, the player's own or someone else's.</summary>
public interface ICreature
{
    int Level { get; }

    Rarities Rarity { get; }

    CreatureTemplateIds TemplateId { get; }

    Races RaceId { get; }
}
