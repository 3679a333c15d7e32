/*
 * Ties sounds, effect nodes and completion calls to animation steps, completing the attack and
 * both abilities only at their ends.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Nakkhar, the orc assassin.</summary>
public sealed class NakkharAnimationController() : ScriptedAnimationController(pace: 0.4)
{
    public Node? ability2GO { get; set; }

    public Node? ability3GO { get; set; }

    public override void AttackStart() => Sound("NonSwordOrcAttack");

    public override void AttackEnd() => CompleteAttack();

    public override void Ability2Start() => Sound("Nakkhar/Ability2");

    public override void Ability2End() => CompleteAbility2();

    public override void Ability3Start() => Sound("Nakkhar/Ability3_Start");

    public override void Ability3Burst() => Show(ability3GO).Sound("Nakkhar/Ability3_End");

    /// <summary>
    /// The effect of ability 3 appears at the burst, not at the start, and is hidden here just
    /// before completion, so the ability completes without a visible node.
    /// </summary>
    public override void Ability3End() => Hide(ability3GO).CompleteAbility3();

    public override void OnDamageTaken() => Sound("Nakkhar/DamageTaken");

    public override void OnDeath() => Sound("Nakkhar/Death");

    public override void OnAnimationInterrupted() => Hide(ability2GO, ability3GO);
}
