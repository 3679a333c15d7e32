/*
 * Ties sounds, effect nodes and completion calls to animation steps: the attack completes at its
 * end, with AttackGO or, for a melee blow, without it, while ability 2 completes at its burst,
 * between the steps that show and hide its two nodes.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Drehn, the ogre archer.</summary>
public sealed class DrehnAnimationController() : ScriptedAnimationController(pace: 1.2, stride: 2)
{
    public Node? Ability2GO_1 { get; set; }

    public Node? Ability2GO_2 { get; set; }

    public Node? AttackGO { get; set; }

    public override void AttackStart() => Show(AttackGO);

    public override void AttackEnd() => Sound("Fantasy_Game_Organic_Magic_Poof_Buff_Hit_6").CompleteAttack(AttackGO).Hide(AttackGO);

    public void MeleeAttackEnd() => CompleteAttack().Sound("PunchHeavy");

    public override void Ability2Start() => Show(Ability2GO_1, Ability2GO_2);

    public override void Ability2Burst() => Sound("Fantasy_Game_Magic_Shadow_Instant_Cast_Spell_E").CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO_1, Ability2GO_2);

    public override void OnDamageTaken() => Sound("Large beast_11 - Snort");

    public override void OnDeath() => Sound("Savage Beast Growl 8");

    /// <summary>
    /// Covers the nodes of both actions, since an interruption may come before AttackEnd or
    /// Ability2End has hidden them.
    /// </summary>
    public override void OnAnimationInterrupted() => Hide(Ability2GO_2, Ability2GO_1, AttackGO);
}
