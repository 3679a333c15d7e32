/*
 * Plays sounds and swaps two effects for the second ability, whose burst completes it and leaves
 * the second effect on until the end mark. The attack completes at its own end.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Saelihn, the elf warrior.</summary>
public sealed class SaelihnAnimationController() : ScriptedAnimationController(pace: 0.5)
{
    public Node? Ability2Go { get; set; }

    public Node? Ability2BurstGo { get; set; }

    public override void AttackStart() => Sound("Saelihn/Attack");

    public override void AttackEnd() => CompleteAttack();

    public override void Ability2Start() => Sound("Saelihn/Ability2").Show(Ability2Go);

    public override void Ability2Burst() => Show(Ability2BurstGo).Hide(Ability2Go).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2BurstGo);

    public override void OnDamageTaken() => Sound("Iliphar/DamageTaken");

    public override void OnDeath() => Sound("Iliphar/Death");

    /// <summary>
    /// Hides both effects, as the interruption may come on either side of the burst.
    /// </summary>
    public override void OnAnimationInterrupted() => Hide(Ability2Go, Ability2BurstGo);
}
