/*
 * Gives both abilities one shape: effect on at the start, completion at the burst, effect off at
 * the end. The ranged attack passes its effect as the projectile's source, while the melee attack
 * has a hook of its own and passes none.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Averti, the human mage.</summary>
public sealed class AvertiAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.3)
{
    public Node? Ability2GO { get; set; }

    public Node? Ability3GO { get; set; }

    public Node? AttackGO { get; set; }

    public override void AttackStart() => Sound("Iliphar/Attack").Show(AttackGO);

    /// <summary>
    /// Hands the effect over while it is still shown, then hides it.
    /// </summary>
    public override void AttackEnd() => CompleteAttack(AttackGO).Hide(AttackGO);

    public void MeleeAttackEnd() => Sound("Averti/MeleeAttack").CompleteAttack();

    public override void Ability2Start() => Sound("arcaneloop").Show(Ability2GO);

    public override void Ability2Burst() => CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void Ability3Start() => Sound("Fantasy_Game_Felflame_4").Show(Ability3GO);

    public override void Ability3Burst() => CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO);

    public override void OnDamageTaken() => Sound("Averti/DamageTaken");

    public override void OnDeath() => Sound("Averti/Death");

    /// <summary>
    /// Hides the effects of all three actions, since it is not told which was cut short.
    /// </summary>
    public override void OnAnimationInterrupted() => Hide(Ability2GO, Ability3GO, AttackGO);
}
