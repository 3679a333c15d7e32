namespace Kelvaro2.Shared;

/// <summary>What the house of transformation can ask for.</summary>
public enum HouseOfTransformationRequirementTypes : byte
{
    Experience = 0,
    Creature = 1,
}
