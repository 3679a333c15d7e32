/*
 * Walks at half the usual speed with the walking clip run 2.4 times as fast as written, and
 * completes its actions at their end marks.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Rarde, the elf warrior.</summary>
public sealed class RardeAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 2.4)
{
    private Node? _ability2Go;

    public override void AttackStart() => Sound("Rarde/Attack");

    public override void AttackEnd() => CompleteAttack();

    /// <summary>
    /// Fills the field that Ability2End and OnAnimationInterrupted read; until then both skip it.
    /// </summary>
    public override void Ability2Start() => Find(ref _ability2Go, "Ability2").Sound("Rarde/Ability2").Show(_ability2Go);

    public override void Ability2End() => Hide(_ability2Go).CompleteAbility2();

    public override void OnDamageTaken() => Sound("Rarde/DamageTaken");

    public override void OnDeath() => Sound("Rarde/Death");

    public override void OnAnimationInterrupted() => Hide(_ability2Go);
}
