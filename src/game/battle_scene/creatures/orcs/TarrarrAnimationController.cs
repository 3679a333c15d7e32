/*
 * Ties sounds, effect nodes and completion calls to animation steps, completing the attack and
 * both abilities only in their end steps, after any node has been hidden.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Tarrarr, the orc warrior.</summary>
public sealed class TarrarrAnimationController() : ScriptedAnimationController(pace: 0.8)
{
    public Node? Ability2GO { get; set; }

    public Node? Ability3GO { get; set; }

    public override void AttackBurst() => Sound("SwordAttack");

    public override void AttackEnd() => CompleteAttack();

    public override void Ability2Start() => Show(Ability2GO);

    public override void Ability2End() => Hide(Ability2GO).CompleteAbility2();

    /// <summary>
    /// This node appears at the burst, whereas that of ability 2 is visible from its start.
    /// </summary>
    public override void Ability3Burst() => Show(Ability3GO);

    public override void Ability3End() => Hide(Ability3GO).CompleteAbility3();

    public override void OnDamageTaken() => Sound("VarTakh/DamageTaken");

    public override void OnDeath() => Sound("Marakh/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2GO, Ability3GO);
}
