/*
 * Ties sounds, effect nodes and completion calls to animation steps: the attack completes at its
 * end, while both abilities complete in their start steps and leave only the hiding of their nodes
 * to their end steps.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Relun, the ogre mage.</summary>
public sealed class RelunAnimationController() : ScriptedAnimationController(stride: 2.4)
{
    public Node? AttackGO { get; set; }

    public Node? Ability2GO { get; set; }

    public Node? Ability3GO { get; set; }

    public override void AttackStart() => Show(AttackGO);

    /// <summary>
    /// The node is handed to CompleteAttack first and hidden afterwards; MeleeAttackEnd completes
    /// without one.
    /// </summary>
    public override void AttackEnd() => Sound("lifeimpact03").CompleteAttack(AttackGO).Hide(AttackGO);

    public void MeleeAttackEnd() => CompleteAttack().Sound("PunchHeavy");

    public override void Ability2Start() => Sound("Fantasy_Game_Organic_Magic_Poof_Buff_Hit_3").Show(Ability2GO).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void Ability3Start() => Sound("earthimpact").Show(Ability3GO).CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO);

    public override void OnDamageTaken() => Sound("MONSTER_Growl_Breath_01_mono");

    public override void OnDeath() => Sound("MONSTER_Growl_Medium_03_mono");

    public override void OnAnimationInterrupted() => Hide(AttackGO, Ability3GO, Ability2GO);
}
