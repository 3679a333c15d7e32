/*
 * Gives each unit condition a consecutive number rather than a bit, and 0 is Stunned, so a default
 * value does not mean "no effect".
 */
namespace Kelvaro2.Shared;

/// <summary>Conditions that a unit can be in.</summary>
public enum StatusEffects
{
    Stunned = 0,
    Rooted = 1,
    Muted = 2,
    Disarmed = 3,
    Bleeding = 4,
    Poisoned = 5,
    Burning = 6,
    LostControl = 7,
    LightStep = 8,
    HelperSkipTurnNoMove = 9,
    PartiallyFrozen = 10,
    StunImmunity = 11,
    CantDie = 12,
    PhysicalDamageImmunity = 13,
}
