/*
 * Drives an archer whose bow has motions of its own, loaded at the attack's burst and shot at its
 * end. The second ability shoots arrows through one hook, called with each arrow's number, and
 * completes on the third. The third ability completes as soon as it starts.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Milissa, the human archer.</summary>
public sealed class MilissaAnimationController() : ScriptedAnimationController(pace: 0.6f)
{
    public Node? Ability2Go { get; set; }

    public Node? Ability2Go_1 { get; set; }

    public Node? Ability2Go_2 { get; set; }

    public Node? Ability2Go_3 { get; set; }

    public Node? Ability3Go { get; set; }

    public Node? AttackGo { get; set; }

    public MotionPlayer? BowAnimator { get; set; }

    public override void AttackStart() => Show(AttackGo);

    public override void AttackBurst() => Load(BowAnimator).Sound("Archer_Draw");

    public override void AttackEnd() => Shoot(BowAnimator).Sound("Archer_Shoot").CompleteAttack(AttackGo).Hide(AttackGo);

    public void MeleeAttackEnd() => Sound("Archer_BowMelee").CompleteAttack();

    public override void Ability2Start() => Show(Ability2Go);

    /// <summary>
    /// Arrow 1 shows Ability2Go_1, arrow 2 shows Ability2Go_2, and arrow 3 shows Ability2Go_3 and
    /// completes the ability. Any other number shows no arrow effect but still shoots the bow and
    /// sounds.
    /// </summary>
    public void Ability2BurstArrow(int arrowIndex)
    {
        Show(arrowIndex switch { 1 => Ability2Go_1, 2 => Ability2Go_2, 3 => Ability2Go_3, _ => null });
        Hide(Ability2Go).Shoot(BowAnimator).Sound("Archer_Shoot");
        // Completion belongs to the last arrow, as Ability2End only hides effects.
        if (arrowIndex == 3)
        {
            CompleteAbility2();
        }
    }

    /// <summary>
    /// The arrows' effects build up from shot to shot, so they are all cleared here.
    /// </summary>
    public override void Ability2End() => Hide(Ability2Go, Ability2Go_1, Ability2Go_2, Ability2Go_3);

    public override void Ability3Start() => Sound("Heal 7").Show(Ability3Go).CompleteAbility3();

    public override void Ability3End() => Hide(Ability3Go);

    public override void OnDamageTaken() => Sound("Milissa/DamageTaken");

    public override void OnDeath() => Sound("Milissa/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGo, Ability3Go, Ability2Go, Ability2Go_1, Ability2Go_2, Ability2Go_3);
}
