namespace Kelvaro2.Shared;

/// <summary>Whether a walk around a cell includes the cell itself, and whether it stays on the map.</summary>
public enum CellsAroundModes
{
    InMapAround = 0,
    InMapAroundAndSelf = 1,
    AroundAny = 2,
    AroundAndSelfAny = 3,
}
