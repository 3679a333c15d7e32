namespace Kelvaro2.Game;

/// <summary>
/// How the battle drives a creature's model. An attack or ability completes at its hit moment, with the object in the model from which
/// to make the projectile, if there is one.
/// </summary>
public interface ICreatureAnimationController
{
    /// <summary>Units a second, at battle speed 1.</summary>
    double MoveSpeed { get; }

    BodyAnimations BodyAnimation { get; set; }

    Task<Node?> PlayBaseAttackAsync(bool melee);

    Task<Node?> PlayAbility2Async();

    Task<Node?> PlayAbility3Async();

    /// <summary>Completes when the model is at rest again. It never interrupts an attack or ability.</summary>
    Task PlayDamageTakenAsync();

    void AddStatus(StatusEffects effect);

    void RemoveStatus(StatusEffects effect);
}
