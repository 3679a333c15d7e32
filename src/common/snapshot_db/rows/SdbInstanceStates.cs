namespace Kelvaro2.Common;

/// <summary>The life of a row, in one direction only.</summary>
public enum SdbInstanceStates
{
    /// <summary>Being filled; not yet in its table.</summary>
    None = 0,
    Added = 1,
    Deleted = 2,
}
