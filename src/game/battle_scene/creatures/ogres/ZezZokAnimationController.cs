/*
 * Ties sounds, one effect node and completion calls to animation steps: the attack is handled
 * solely by MeleeAttackEnd, and ability 2 completes at its start while its node stays visible
 * until its end.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of ZezZok, the ogre warrior.</summary>
public sealed class ZezZokAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.2)
{
    public Node? Ability2Go { get; set; }

    public void MeleeAttackEnd() => CompleteAttack().Sound("NonSwordOrcAttack");

    public override void Ability2Start() => Sound("HAMMER_Hit_Wood_Shield_stereo").Show(Ability2Go).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2Go);

    public override void OnDamageTaken() => Sound("ZalakDokh/DamageTaken");

    public override void OnDeath() => Sound("ZalakDokh/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2Go);
}
