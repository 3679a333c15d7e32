/*
 * Separates a ranged attack, which shows an effect and completes with it at the end mark, from a
 * melee one, which completes as soon as it starts. The second ability completes at its end mark
 * with no projectile source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Morrygan, the elf priest.</summary>
public sealed class MorryganAnimationController() : ScriptedAnimationController(pace: 0.7)
{
    /// <summary>
    /// Serves both as the attack's visible effect and as the projectile's source.
    /// </summary>
    public Node? AttackEffectGO { get; set; }

    public Node? Ability2EffectGO { get; set; }

    public override void AttackStart() => Sound("Iliphar/Attack").Show(AttackEffectGO);

    public override void AttackEnd() => Hide(AttackEffectGO).Stop(AttackEffectGO).CompleteAttack(AttackEffectGO);

    public void MeleeAttackStart() => Sound("Morrygan/Attack").CompleteAttack();

    public override void Ability2Start() => Sound("Morrygan/Ability2").Show(Ability2EffectGO);

    public override void Ability2End() => Hide(Ability2EffectGO).CompleteAbility2();

    public override void OnDamageTaken() => Sound("Morrygan/DamageTaken");

    public override void OnDeath() => Sound("Morrygan/Death");

    public override void OnAnimationInterrupted() => Hide(AttackEffectGO, Ability2EffectGO);
}
