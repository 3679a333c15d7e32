/*
 * Plays sounds and switches one effect as the clips reach their marks, completing the attack and
 * the second ability at their end marks with no projectile source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Elorshin, the elf assassin.</summary>
public sealed class ElorshinAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.1)
{
    private Node? _ability2Go;

    public override void AttackStart() => Sound("Elorshin/Attack");

    public override void AttackEnd() => CompleteAttack();

    /// <summary>
    /// Once found, the effect is kept; while it is missing, each use looks again and plays the
    /// sound alone.
    /// </summary>
    public override void Ability2Start() => Find(ref _ability2Go, "Ability2").Sound("Elorshin/Ability2").Show(_ability2Go);

    public override void Ability2End() => Hide(_ability2Go).CompleteAbility2();

    public override void OnDamageTaken() => Sound("Iliphar/DamageTaken");

    public override void OnDeath() => Sound("Iliphar/Death");

    public override void OnAnimationInterrupted() => Hide(_ability2Go);
}
