namespace Kelvaro2.GameData;

/// <summary>A version of an ability, and the level from which a creature has it.</summary>
public readonly record struct AbilityVersion(AbilityTypeIds Ability, int Version, int FromLevel);
