namespace Kelvaro2.Client;

/// <summary>An amount of a game object: a price, a reward or a holding.</summary>
public struct ResourceAndQuantity
{
    public ResourceAndQuantity(IObject resource, int quantity)
    {
        Resource = resource ?? throw new ArgumentNullException("Resource is null");
        Quantity = quantity;
    }

    /// <summary>Looks the object up in the replica, which must hold it; the server is not asked.</summary>
    public ResourceAndQuantity(KelvaroClient client, ObjectTypes resourceType, long resourceId, int quantity)
    {
        Resource = client.ObjectStorage.GetObjectById(resourceType, resourceId)
            ?? throw new ArgumentNullException($"No  resource found for resource id {resourceId} and type {resourceType}.");
        Quantity = quantity;
    }

    public ResourceAndQuantity(KelvaroClient client, ResourceIdAndQuantity resourceIdAndQuantity)
        : this(client, resourceIdAndQuantity.ResourceTypeId, resourceIdAndQuantity.ResourceId, resourceIdAndQuantity.Quantity)
    {
    }

    public IObject Resource { get; set; }

    public int Quantity { get; set; }

    public static ResourceAndQuantity FromReader(KelvaroClient world, IMessageReader reader) =>
        new(world, ResourceIdAndQuantity.FromReader(reader));

    /// <summary>Looks each object up when the enumeration reaches it.</summary>
    public static IEnumerable<ResourceAndQuantity> FromResourceIdAndQuantity(
        KelvaroClient world, IEnumerable<ResourceIdAndQuantity> items) =>
        items.Select(item => new ResourceAndQuantity(world, item));
}
