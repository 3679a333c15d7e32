/*
 * Describes one creature of a line-up and writes it as template, rarity, level and cell, an order
 * that is part of the message format.
 */
namespace Kelvaro2.Client;

/// <summary>One creature to place in a sandbox battle.</summary>
public sealed class SandboxBattleStartCreatureInfo
{
    public CreatureTemplateIds TemplateId { get; set; }

    public Rarities Rarity { get; set; }

    public int Level { get; set; }

    public GridCell Cell { get; set; }

    public void Serialize(IMessageWriter writer)
    {
        writer.Write((long)TemplateId);
        writer.Write((long)Rarity);
        writer.Write(Level);
        Cell.Serialize(writer);
    }
}
