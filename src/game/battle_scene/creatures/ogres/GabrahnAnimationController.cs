/*
 * Ties sounds, effect nodes and completion calls to animation steps, with a different moment of
 * completion per action: the attack at its end, ability 2 at its start and ability 3 at its burst.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Gabrahn, the ogre priest.</summary>
public sealed class GabrahnAnimationController() : ScriptedAnimationController(pace: 2, stride: 2.3)
{
    public Node? Ability3GO { get; set; }

    public Node? AttackGO { get; set; }

    public Node? Ability2GO { get; set; }

    public override void AttackStart() => Show(AttackGO);

    public override void AttackEnd() => Sound("Light hit").CompleteAttack(AttackGO).Hide(AttackGO);

    /// <summary>
    /// A melee blow completes without a node; AttackEnd instead hands over AttackGO and then hides
    /// it.
    /// </summary>
    public void MeleeAttackEnd() => CompleteAttack().Sound("MARTIAL_ARTS_Kick_Punch_RR12_mono");

    public override void Ability2Start() => Show(Ability2GO).Sound("lightimpact").CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void Ability3Start() => Sound("Fantasy_Game_Magic_Holy_Spell_Cast_C").Show(Ability3GO);

    /// <summary>
    /// Completion falls between Show in the start step and Hide in the end step, so Ability3GO is
    /// still shown.
    /// </summary>
    public override void Ability3Burst() => CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO);

    public override void OnDamageTaken() => Sound("MONSTER_Groan_Hurt_mono");

    public override void OnDeath() => Sound("MONSTER_Growl_Short_05_mono");

    public override void OnAnimationInterrupted() => Hide(AttackGO, Ability3GO, Ability2GO);
}
