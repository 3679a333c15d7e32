/*
 * Runs both abilities alike: sound and effect at the start, completion at the burst, effect off at
 * the end. The attack completes at its end mark, and no completion names a projectile source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Kivern, the human warrior.</summary>
public sealed class KivernAnimationController() : ScriptedAnimationController(pace: 0.5)
{
    public Node? Ability2GO { get; set; }

    public Node? Ability3GO { get; set; }

    public override void AttackStart() => Sound("SwordAttack");

    public override void AttackEnd() => CompleteAttack();

    public override void Ability2Start() => Sound("voice_male_c_battle_shout_04").Show(Ability2GO);

    /// <summary>
    /// Leaves the effect on, as the hit comes before the clip's end.
    /// </summary>
    public override void Ability2Burst() => CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void Ability3Start() => Sound("Sword_Whoosh_Attack4_Shout1").Show(Ability3GO);

    public override void Ability3Burst() => CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO);

    public override void OnDamageTaken() => Sound("Kivern/DamageTaken");

    public override void OnDeath() => Sound("Kivern/Death");

    /// <summary>
    /// An ability cut short may not reach its end mark, so its effect is hidden here.
    /// </summary>
    public override void OnAnimationInterrupted() => Hide(Ability2GO, Ability3GO);
}
