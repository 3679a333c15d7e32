/*
 * Walks at half the usual speed and plays the attack's sound at the hit itself, not at the start
 * of the swing.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Aveeta, the human assassin.</summary>
public sealed class AveetaAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.5)
{
    public Node? Ability2Go { get; set; }

    public override void AttackEnd() => Sound("Aveeta/Attack").CompleteAttack();

    /// <summary>
    /// The ability completes here; Ability2End has only the effect left to hide.
    /// </summary>
    public override void Ability2Start() => Show(Ability2Go).Sound("MAGIC_SPELL_Power_mono").CompleteAbility2();

    public override void Ability2End() => Hide(Ability2Go);

    public override void OnDamageTaken() => Sound("Aveeta/DamageTaken");

    public override void OnDeath() => Sound("Aveeta/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2Go);
}
