/*
 * Completes the attack and both abilities at their burst marks. The attack passes its effect on as
 * the projectile's source; the abilities pass none and keep their effects on until their end
 * marks.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Galahit, the human priest.</summary>
public sealed class GalahitAnimationController() : ScriptedAnimationController(pace: 0.7)
{
    public Node? AttackGo { get; set; }

    public Node? Ability2GO { get; set; }

    public Node? Ability3GO { get; set; }

    public override void AttackStart() => Sound("Iliphar/Attack").Show(AttackGo);

    /// <summary>
    /// Stop acts only through a SoundEffectController on the effect; the node is then still passed
    /// on, to make the projectile from.
    /// </summary>
    public override void AttackBurst() => Stop(AttackGo).CompleteAttack(AttackGo);

    public override void Ability2Start() => Show(Ability2GO).Sound("magic_shine_light_spell_05");

    public override void Ability2Burst() => CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void Ability3Start() => Show(Ability3GO).Sound("shadowimpact");

    public override void Ability3Burst() => CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO);

    public override void OnDamageTaken() => Sound("Galahit/DamageTaken");

    public override void OnDeath() => Sound("Galahit/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGo, Ability2GO, Ability3GO);
}
