namespace Kelvaro2.Shared;

/// <summary>A creature that a developer asks the server to create.</summary>
public sealed class InventoryCreatureTemplateDto
{
    public byte Level { get; set; }

    /// <summary>A new creature has none; the field only keeps its place on the wire.</summary>
    public int Experience => 0;

    public Rarities Rarity { get; set; }

    public CreatureTemplateIds TemplateId { get; set; }

    public void Serialize(IMessageWriter writer)
    {
        writer.Write(Level);
        writer.Write(Experience);
        writer.Write((long)Rarity);
        writer.Write((long)TemplateId);
    }
}
