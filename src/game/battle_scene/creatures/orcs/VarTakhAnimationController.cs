/*
 * Ties sounds, effect nodes and completion calls to animation steps: the attack and ability 2
 * complete at their ends, ability 3 at its start, and a melee blow splits its sound and its
 * completion between two steps.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of VarTakh, the orc mage.</summary>
public sealed class VarTakhAnimationController : ScriptedAnimationController
{
    public Node? AttackGO { get; set; }

    public Node? Ability2GO { get; set; }

    public Node? Ability3GO { get; set; }

    public override void AttackStart() => Sound("Iliphar/Attack").Show(AttackGO);

    /// <summary>
    /// The node is handed over first and then ended with Stop; only an interruption hides it.
    /// </summary>
    public override void AttackEnd() => CompleteAttack(AttackGO).Stop(AttackGO);

    public void MeleeAttackBurst() => Sound("SwordAttack");

    public void MeleeAttackEnd() => CompleteAttack();

    public override void Ability2Start() => Show(Ability2GO);

    public override void Ability2End() => Hide(Ability2GO).CompleteAbility2();

    public override void Ability3Start() => Show(Ability3GO).CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO);

    public override void OnDamageTaken() => Sound("VarTakh/DamageTaken");

    public override void OnDeath() => Sound("VarTakh/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGO, Ability2GO, Ability3GO);
}
