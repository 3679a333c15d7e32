/*
 * Walks at half the usual speed, with the walking clip slowed to 0.6 of its own. The ranged attack
 * completes at its burst with its effect as the projectile's source, the melee one in a single
 * hook with none, and both abilities at their start marks.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Mefasim, the human mage.</summary>
public sealed class MefasimAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 0.6)
{
    public Node? AttackGO { get; set; }

    public Node? Ability2GO { get; set; }

    public Node? Ability3GO { get; set; }

    public override void AttackStart() => Show(AttackGO);

    /// <summary>
    /// Hides the effect last, so it is still on when handed over.
    /// </summary>
    public override void AttackBurst() => Sound("Fantasy_Game_Arcane_Missile_1").CompleteAttack(AttackGO).Hide(AttackGO);

    public void MeleeAttack() => Sound("MARTIAL_ARTS_Kick_Punch_RR5_mono").CompleteAttack();

    public override void Ability2Start() => Sound("Fantasy_Game_Organic_Magic_Poof_Buff_Hit_2").Show(Ability2GO).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    /// <summary>
    /// Completes at once; Ability3End only clears the effect.
    /// </summary>
    public override void Ability3Start() => Sound("Fantasy_Game_Material_Stone_Magic_Debris_Hit_4").Show(Ability3GO).CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO);

    public override void OnDamageTaken() => Sound("Mefasim/DamageTaken");

    public override void OnDeath() => Sound("Mefasim/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGO, Ability2GO, Ability3GO);
}
