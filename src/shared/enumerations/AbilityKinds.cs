namespace Kelvaro2.Shared;

/// <summary>Who uses an ability, and how it is obtained.</summary>
public enum AbilityKinds : byte
{
    CreatureAbility = 0,
    HeroAbility = 1,
    HeroSpell = 2,
}
