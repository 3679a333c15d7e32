/*
 * Ties sounds, effect nodes, bow motions and completion calls to animation steps: a shot runs from
 * start through burst, which swaps the first attack node for the second and loads the bow, to a
 * trigger that shoots and an end that completes with the second node.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Karakhi, the orc archer.</summary>
public sealed class KarakhiAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 0.5)
{
    public Node? AttackGO_1 { get; set; }

    public Node? AttackGO_2 { get; set; }

    public Node? Ability2GO_1 { get; set; }

    public Node? Ability2GO_2 { get; set; }

    public Node? Ability2GO_3 { get; set; }

    public MotionPlayer? BowAnimator { get; set; }

    public override void AttackStart() => Show(AttackGO_1);

    public override void AttackBurst() => Hide(AttackGO_1).Show(AttackGO_2).Load(BowAnimator).Sound("Archer_Draw");

    public void AttackShootTrigger() => Shoot(BowAnimator).Sound("Archer_StringPull");

    public override void AttackEnd() => Sound("Archer_Shoot").CompleteAttack(AttackGO_2).Hide(AttackGO_2);

    public void MeleeAttackEnd() => CompleteAttack().Sound("MARTIAL_ARTS_Kick_Punch_RR8_mono");

    public override void Ability2Start() => Show(AttackGO_1, Ability2GO_1, Ability2GO_2).Sound("Fantasy_Game_Poison_2");

    /// <summary>
    /// The three nodes of ability 2 have different spans: the first lasts from start to end, the
    /// second only until this burst, and the third from here to the end.
    /// </summary>
    public override void Ability2Burst() =>
        Hide(AttackGO_1, Ability2GO_2).Show(AttackGO_2, Ability2GO_3).Load(BowAnimator).Sound("Archer_Draw");

    public void Ability2ShootTrigger() => Shoot(BowAnimator).Sound("Archer_StringPull");

    public override void Ability2End() =>
        Sound("Fantasy_Game_Arcane_Missile_1_Dry").CompleteAbility2(AttackGO_2).Hide(AttackGO_2, Ability2GO_1, Ability2GO_3);

    public override void OnDamageTaken() => Sound("Karakhi/DamageTaken");

    public override void OnDeath() => Sound("Karakhi/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGO_1, AttackGO_2, Ability2GO_1, Ability2GO_2, Ability2GO_3);
}
