namespace Kelvaro2.GameData;

/// <summary>What an active ability is aimed at, and from how far. A hero stands off the grid, so hero abilities have no range.</summary>
public readonly record struct Aim(ActionTargetRequirements? First, int? Range = null, ActionTargetRequirements? Second = null);
