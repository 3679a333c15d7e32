/*
 * Plays sounds and switches three effects held in settable properties, all for the second ability.
 * Both the attack and the ability complete at their end marks with no projectile source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Kocyte, the monster warrior.</summary>
public sealed class KocyteAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.5)
{
    public Node? Ability2BurstGo { get; set; }

    public Node? Ability2_1Go { get; set; }

    public Node? Ability2_2Go { get; set; }

    public override void AttackEnd() => Sound("Kocyte/Attack").CompleteAttack();

    public override void Ability2Start() => Show(Ability2_1Go, Ability2_2Go);

    /// <summary>
    /// Adds to the two opening effects without hiding them, so Ability2End has three to hide.
    /// </summary>
    public override void Ability2Burst() => Sound("Kocyte/Ability2").Show(Ability2BurstGo);

    public override void Ability2End() => Hide(Ability2_1Go, Ability2_2Go, Ability2BurstGo).CompleteAbility2();

    public override void OnDamageTaken() => Sound("Kocyte/DamageTaken");

    public override void OnDeath() => Sound("Kocyte/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2BurstGo, Ability2_1Go, Ability2_2Go);
}
