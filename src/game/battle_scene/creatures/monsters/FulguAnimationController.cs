/*
 * Walks at half the usual speed with a walking clip sped up 1.5 times, and completes its actions
 * at their end marks.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Fulgu, the monster warrior.</summary>
public sealed class FulguAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.5)
{
    private Node? _ability2Go;

    public override void AttackEnd() => CompleteAttack().Sound("Fulgu/Attack");

    public override void Ability2Start() => Find(ref _ability2Go, "Ability2").Sound("Fulgu/Ability2").Show(_ability2Go);

    /// <summary>
    /// Hides the effect first, then completes with no projectile source.
    /// </summary>
    public override void Ability2End() => Hide(_ability2Go).CompleteAbility2();

    public override void OnDamageTaken() => Sound("Fulgu/DamageTaken");

    public override void OnDeath() => Sound("Fulgu/Death");

    public override void OnAnimationInterrupted() => Hide(_ability2Go);
}
