namespace Kelvaro2.ClientServices;

/// <summary>One change that the client sends to the user storage.</summary>
public readonly record struct UserStorageValueItemChange(string? Name, UserStorageValue Value, bool IsDeleted);
