namespace Kelvaro2.Shared;

/// <summary>The way a team's units face along the grid's X axis.</summary>
public enum BattleObjectLookDirections : byte
{
    None = 0,
    Backward = 1,
    Forward = 2,
}
