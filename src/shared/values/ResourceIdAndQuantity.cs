namespace Kelvaro2.Shared;

/// <summary>An amount of a game object, as rewards and prices travel.</summary>
public readonly record struct ResourceIdAndQuantity(ObjectTypes ResourceTypeId, long ResourceId, int Quantity)
{
    public static ResourceIdAndQuantity FromReader(IMessageReader reader) =>
        new((ObjectTypes)reader.ReadLong(), reader.ReadLong(), (int)reader.ReadLong());

    /// <summary>Writes the form that <see cref="FromReader"/> reads.</summary>
    public void Serialize(IMessageWriter writer) => Write(writer, withType: true);

    /// <summary>Writes for a peer of the given version; older ones expect no type.</summary>
    public void Serialize(IMessageWriter writer, VersionQM version) => Write(writer, withType: version.IsGE("2.0.40"));

    private void Write(IMessageWriter writer, bool withType)
    {
        if (withType)
        {
            writer.Write((long)ResourceTypeId);
        }

        writer.Write(ResourceId);
        writer.Write(Quantity);
    }
}
