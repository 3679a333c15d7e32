namespace Kelvaro2.Common;

/// <summary>What a delta did to a row. An update need not have changed any field.</summary>
public enum ChangeTypes
{
    Added = 0,
    Update = 1,
    Deleted = 2,
}
