/*
 * Ties sounds, effect nodes and completion calls to animation steps: an attack ends either in
 * AttackEnd, which completes it with AttackGo, or in MeleeAttackEnd, which passes no node, while
 * both abilities complete as soon as they start.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Bolgrod, the ogre mage.</summary>
public sealed class BolgrodAnimationController() : ScriptedAnimationController(pace: 0.7, stride: 2)
{
    public Node? AttackGo { get; set; }

    public Node? Ability3Go { get; set; }

    public override void AttackStart() => Show(AttackGo);

    /// <summary>
    /// AttackGo goes to CompleteAttack before Hide, so the completion is requested while the effect
    /// is still shown.
    /// </summary>
    public override void AttackEnd() => Sound("magic_cast_generic").CompleteAttack(AttackGo).Hide(AttackGo);

    public void MeleeAttackEnd() => CompleteAttack().Sound("PunchHeavy");

    public override void Ability2Start() => CompleteAbility2();

    public override void Ability2Burst() => Sound("MAGIC_SPELL_Teleport_mono");

    public override void Ability2End() => Hide(Ability3Go);

    public override void Ability3Start() => Sound("fireimpact04").Show(Ability3Go).CompleteAbility3();

    public override void Ability3End() => Hide(Ability3Go);

    public override void OnDamageTaken() => Sound("Ghostly Monster_8");

    public override void OnDeath() => Sound("Ghostly Monster_10");

    public override void OnAnimationInterrupted() => Hide(AttackGo, Ability3Go);
}
