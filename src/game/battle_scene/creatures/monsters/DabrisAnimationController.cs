/*
 * Keeps the default pace and stride, and completes the attack and the second ability at their end
 * marks with no projectile source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Dabris, the monster assassin.</summary>
public sealed class DabrisAnimationController : ScriptedAnimationController
{
    private Node? _ability2Go;

    public override void AttackEnd() => CompleteAttack().Sound("Dabris/Attack");

    /// <summary>
    /// The effect hangs from the head bone, so the lookup needs the full path through the skeleton.
    /// </summary>
    public override void Ability2Start() =>
        Find(ref _ability2Go, RigPaths.DabrisHead + "/Ability2").Show(_ability2Go).Sound("Dabris/Ability2");

    public override void Ability2End() => Hide(_ability2Go).CompleteAbility2();

    public override void OnDamageTaken() => Sound("Dabris/DamageTaken");

    public override void OnDeath() => Sound("Dabris/Death");

    public override void OnAnimationInterrupted() => Hide(_ability2Go);
}
