namespace Kelvaro2.Game;

/// <summary>Marks the object inside a creature's model that is shown while the creature has a status effect.</summary>
public sealed class BattleStatusEffectController : Component
{
    public StatusEffects Effect { get; set; }
}
