/*
 * Carries either a creature or a resource to the server. The factory methods fill one of the two
 * fields, and Serialize writes a tag that tells which, followed by that entry's own data.
 */
namespace Kelvaro2.Client;

/// <summary>Something that a developer scene puts into the inventory: a new creature or an amount of a resource.</summary>
public sealed class InventoryObjectTemplate
{
    /// <summary>
    /// These tags go into the message, so changing a value changes the format that the server
    /// reads.
    /// </summary>
    private const long CreatureEntry = 0;
    private const long ResourceEntry = 1;

    /// <summary>
    /// Null marks a resource entry; Serialize decides by this field alone.
    /// </summary>
    private InventoryCreatureTemplateDto? _creature;
    private ResourceIdAndQuantity _resource;

    /// <summary>
    /// Private, so that instances come from the factory methods: one with neither field set would
    /// be written as a resource with default values.
    /// </summary>
    private InventoryObjectTemplate()
    {
    }

    public static InventoryObjectTemplate CreateCreature(CreatureTemplateIds template, Rarities rarity, byte level) =>
        new() { _creature = new InventoryCreatureTemplateDto { TemplateId = template, Rarity = rarity, Level = level } };

    public static InventoryObjectTemplate CreateResource(IObject resource, int quantity) =>
        CreateResource(resource.ObjectType, resource.Id, quantity);

    public static InventoryObjectTemplate CreateResource(ObjectTypes resourceTypeId, long resourceId, int quantity) =>
        new() { _resource = new ResourceIdAndQuantity(resourceTypeId, resourceId, quantity) };

    public void Serialize(IMessageWriter writer)
    {
        if (_creature is { } creature)
        {
            writer.Write(CreatureEntry);
            creature.Serialize(writer);
        }
        else
        {
            writer.Write(ResourceEntry);
            _resource.Serialize(writer, UserSdbHelper.Version);
        }
    }
}
