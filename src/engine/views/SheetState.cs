namespace Kelvaro2.Engine;

/// <summary>Where a view or popup stands between hidden and shown.</summary>
public enum SheetState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}
