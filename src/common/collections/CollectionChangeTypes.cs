namespace Kelvaro2.Common;

/// <summary>What happened to an observable collection.</summary>
public enum CollectionChangeTypes
{
    Add = 0,
    Remove = 1,

    /// <summary>A whole change has finished: the moment to refresh once.</summary>
    CumulativeChange = 2,
}
