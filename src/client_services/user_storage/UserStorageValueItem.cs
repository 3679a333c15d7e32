namespace Kelvaro2.ClientServices;

/// <summary>One stored value as the server reports it.</summary>
public sealed class UserStorageValueItem
{
    /// <summary>The key. The server may send none, and then there is none.</summary>
    public string? Name { get; set; }

    public UserStorageValue Value { get; set; }

    public bool IsDeleted { get; set; }

    /// <summary>The store version at which the value last changed.</summary>
    public long Version { get; set; }

    public UserStorageValueItemChange CreateChange() => new(Name, Value, IsDeleted);
}
