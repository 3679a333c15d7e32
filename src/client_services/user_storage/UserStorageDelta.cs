namespace Kelvaro2.ClientServices;

/// <summary>The user storage's answer: what changed, and the version that results.</summary>
/// <param name="AllValuesProvided">Whether <paramref name="Values"/> is the whole store rather than the changes to it.</param>
public sealed record UserStorageDelta(long Version, bool AllValuesProvided, IReadOnlyList<UserStorageValueItem> Values)
{
    /// <summary>Reads an answer. The server does not echo the changes it was sent, so they are listed after its items.</summary>
    public static UserStorageDelta FromReader(IMessageReader reader, IEnumerable<UserStorageValueItemChange>? updatedItems)
    {
        if (!reader.ReadBool())
        {
            throw new ArgumentException("Message processing failed.");
        }

        var version = reader.ReadLong();
        var allValuesProvided = reader.ReadBool();
        var values = reader.ReadMany(ReadItem).ToList();
        foreach (var (name, value, isDeleted) in updatedItems ?? [])
        {
            values.Add(new UserStorageValueItem { Name = name, Value = value, IsDeleted = isDeleted, Version = version });
        }

        return new UserStorageDelta(version, allValuesProvided, values);
    }

    private static UserStorageValueItem ReadItem(IMessageReader reader) => new()
    {
        Name = reader.ReadString(),
        Value = UserStorageValue.Read(reader),
        IsDeleted = reader.ReadBool(),
        Version = reader.ReadLong(),
    };
}
