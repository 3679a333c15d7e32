namespace Kelvaro2.GameData;

/// <summary>Something that must hold of the unit itself or of its target. Wounded means below half health.</summary>
public enum Condition
{
    Always,
    SelfWounded,
    SelfUnhurt,
    SelfUnmoved,
    SelfRooted,
    SelfStunned,
    TargetIsAlly,
    TargetIsFoe,
    TargetAdjacent,
    TargetDistant,
    TargetWounded,
    TargetUnhurt,
    TargetAfflicted,
    TargetBleeding,
    TargetPoisoned,
    TargetRooted,
    TargetLowOnMana,
}
