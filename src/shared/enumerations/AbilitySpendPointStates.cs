namespace Kelvaro2.Shared;

/// <summary>Whether a cell of the hero's tree can take a point.</summary>
public enum AbilitySpendPointStates
{
    None = 0,
    Reachable = 1,
    MaxSpent = 2,
    CanSpendPoint = 4,
}
