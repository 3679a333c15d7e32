/*
 * Ties sounds, effect nodes and completion calls to the start and end steps of an attack and two
 * abilities; ability 2 completes in its start step, whereas the attack and ability 3 complete only
 * in their end steps.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Zicular, the monster assassin.</summary>
public sealed class ZicularAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.5)
{
    public Node? Ability2Go { get; set; }

    public Node? Ability3Go { get; set; }

    public override void AttackEnd() => Sound("Zicular/Attack").CompleteAttack();

    public override void Ability2Start() => Show(Ability2Go).CompleteAbility2(Ability2Go).Sound("Zicular/Ability2");

    public override void Ability2End() => Hide(Ability2Go);

    public override void Ability3Start() => Sound("Zicular/Ability3").Show(Ability3Go);

    public override void Ability3End() => Hide(Ability3Go).CompleteAbility3();

    public override void OnDamageTaken() => Sound("Zicular/DamageTaken");

    public override void OnDeath() => Sound("Dabris/Death");

    /// <summary>
    /// Clears both effects without relying on Ability2End or Ability3End, and completes neither
    /// ability.
    /// </summary>
    public override void OnAnimationInterrupted() => Hide(Ability2Go, Ability3Go);
}
