/*
 * Words a status as the predicate that Wording.Predicate puts after the bearer's name, so a phrase
 * starts with a verb and has no full stop. An effect without an arm becomes "is" plus its
 * lower-cased enum name, which suits only names that read as adjectives.
 */
namespace Kelvaro2.GameData;

/// <summary>A status that does no damage of its own.</summary>
public sealed record Status(StatusEffects Effect) : Trait
{
    internal override string Describe(Wording wording) => Effect switch
    {
        StatusEffects.Stunned => "is stunned",
        StatusEffects.Rooted => "cannot walk",
        StatusEffects.Muted => "is silenced",
        StatusEffects.Disarmed => "cannot use its basic attack",
        StatusEffects.LostControl => "attacks whoever is nearest",
        StatusEffects.LightStep => "springs no traps",
        StatusEffects.HelperSkipTurnNoMove => "cannot act",
        StatusEffects.PartiallyFrozen => "is chilled",
        StatusEffects.StunImmunity => "cannot be stunned",
        StatusEffects.CantDie => "cannot die",
        StatusEffects.PhysicalDamageImmunity => "takes no physical damage",
        _ => $"is {Effect.ToString().ToLowerInvariant()}",
    };
}
