namespace Kelvaro2.ClientServices;

/// <summary>The kinds of value that the user storage holds.</summary>
public enum UserStorageValueTypes : byte
{
    String = 0,
    Bool = 1,
    Int = 2,
    Long = 3,
}
