/*
 * Ties sounds, effect nodes and completion calls to animation steps: the attack shows its node at
 * the start and completes with it at the burst, while ability 2 shows its node and completes in
 * one go at its burst.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Marakh, the orc priest.</summary>
public sealed class MarakhAnimationController() : ScriptedAnimationController(pace: 0.5)
{
    public Node? AttackGO { get; set; }

    public Node? Ability2GO { get; set; }

    public override void AttackStart() => Sound("Light flash").Show(AttackGO);

    public override void AttackBurst() => CompleteAttack(AttackGO);

    public void MeleeAttackEnd() => CompleteAttack().Sound("Punch");

    public override void Ability2Burst() => Show(Ability2GO).Sound("Wings buff").CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void OnDamageTaken() => Sound("Marakh/DamageTaken");

    public override void OnDeath() => Sound("Marakh/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGO, Ability2GO);
}
