namespace Kelvaro2.Shared;

/// <summary>Where a step lies within a walk; <see cref="None"/> places without walking.</summary>
public enum GridLocationChangeKinds
{
    None = 0,
    MoveStart = 1,
    Move = 2,
    MoveEnd = 3,
    MoveStartAndEnd = 4,
}
