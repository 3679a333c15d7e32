/*
 * Completes the ranged attack and the second ability at their burst marks, the attack with its
 * effect as the projectile's source. The melee attack sounds and completes in one hook, with no
 * source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Palckare, the human priest.</summary>
public sealed class PalckareAnimationController() : ScriptedAnimationController(pace: 0.5)
{
    public Node? AttackGO { get; set; }

    public Node? Ability2GO { get; set; }

    public override void AttackStart() => Show(AttackGO);

    /// <summary>
    /// The order keeps the effect on until it has been handed over.
    /// </summary>
    public override void AttackBurst() => Sound("magic_cast_generic02").CompleteAttack(AttackGO).Hide(AttackGO);

    public void MeleeAttack() => Sound("MARTIAL_ARTS_Kick_Punch_RR5_mono").CompleteAttack();

    public override void Ability2Start() => Show(Ability2GO);

    /// <summary>
    /// The effect shown at the start plays on until Ability2End.
    /// </summary>
    public override void Ability2Burst() => Sound("magic_shine_light_spell_03").CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void OnDamageTaken() => Sound("Palckare/DamageTaken");

    public override void OnDeath() => Sound("Palckare/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGO, Ability2GO);
}
