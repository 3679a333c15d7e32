/*
 * Presents a creature row as both object and creature, with a lock command and a lookup of its
 * base attributes.
 */
namespace Kelvaro2.Client;

public sealed partial class ObjectCreatureCO : IObject, ICreature
{
    public ObjectTypes ObjectType => ObjectTypes.Creature;

    public Rarities Rarity => RarityId;

    /// <summary>Protects the creature from being disassembled, or lifts the protection.</summary>
    public Task ChangeDisassembleLock(bool isLocked) =>
        Client.CommandAsync("WorldInventoryChangeDisassembleLockState", writer =>
        {
            writer.Write(Id);
            writer.Write(isLocked);
        });

    /// <summary>
    /// Finds the template first, then asks it for this rarity and level; the template caches
    /// answers, so repeated calls need no new attribute query.
    /// </summary>
    public async Task<IReadOnlyUnitAttributeSet> GetBaseAttributesAsync()
    {
        var template = await Client.ObjectStorage.GetCreatureTemplateAsync(TemplateId)
            ?? throw new InvalidOperationException($"The server has no creature template {TemplateId}.");
        return await template.GetAttributesAsync(RarityId, Level);
    }
}
