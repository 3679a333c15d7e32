namespace Kelvaro2.Shared;

/// <summary>What caused a group of battle changes.</summary>
public enum ActionGroupKinds
{
    None = 0,
    AbilityActivation = 2,
    BuffActivation = 4,
    LogicalGroup = 5,
}
