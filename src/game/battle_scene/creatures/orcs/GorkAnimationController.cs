/*
 * Ties sounds, effect nodes, crossbow motions and completion calls to animation steps: a shot runs
 * from start through burst, which swaps the first node for the second and loads the crossbow, to a
 * trigger that shoots and an end that completes with the second node.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Gork, the orc archer.</summary>
public sealed class GorkAnimationController() : ScriptedAnimationController(pace: 1.5, stride: 1.6)
{
    public Node? AttackGO_1 { get; set; }

    public Node? AttackGO_2 { get; set; }

    public Node? Ability2GO_1 { get; set; }

    public Node? Ability2GO_2 { get; set; }

    public MotionPlayer? CrossbowAnimator { get; set; }

    public override void AttackStart() => Sound("bow_crossbow_place_arrow_load_01").Show(AttackGO_1);

    public override void AttackBurst() =>
        Hide(AttackGO_1).Show(AttackGO_2).Load(CrossbowAnimator).Sound("bow_crossbow_arrow_draw_stretch2_08");

    public void AttackShootTrigger() => Shoot(CrossbowAnimator).Sound("bow_crossbow_arrow_shoot_type2_04");

    public override void AttackEnd() => CompleteAttack(AttackGO_2).Hide(AttackGO_2);

    /// <summary>
    /// Melee blows leave the crossbow and the nodes alone.
    /// </summary>
    public void MeleeAttackEnd() => Sound("Archer_BowMelee").CompleteAttack();

    public override void Ability2Start() => Sound("magic_mirror_spell_tones_01").Show(AttackGO_1, Ability2GO_1);

    /// <summary>
    /// Ability 2 reuses both attack nodes and adds its own two, so a change to AttackGO_1 or
    /// AttackGO_2 affects both kinds of shot.
    /// </summary>
    public override void Ability2Burst() =>
        Hide(AttackGO_1).Show(AttackGO_2, Ability2GO_2).Load(CrossbowAnimator).Sound("bow_crossbow_arrow_draw_stretch2_08");

    public void Ability2ShootTrigger() => Shoot(CrossbowAnimator).Sound("energy_blast_small_04");

    public override void Ability2End() => CompleteAbility2(AttackGO_2).Hide(AttackGO_2, Ability2GO_2, Ability2GO_1);

    public override void OnDamageTaken() => Sound("Gork/DamageTaken");

    public override void OnDeath() => Sound("Gork/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGO_1, AttackGO_2, Ability2GO_1, Ability2GO_2);
}
