namespace Kelvaro2.Game;

/// <summary>The things that a creature can be good at in a battle.</summary>
public enum HeroRole
{
    DamageDealer,
    Tank,
    Support,
    Nuker,
    Durable,
    Disabler,
    Healer,
}
