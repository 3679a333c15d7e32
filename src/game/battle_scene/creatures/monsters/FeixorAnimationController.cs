/*
 * Walks at 0.8 of the usual speed with its clip as written, and completes its actions at their end
 * marks.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Feixor, the monster assassin.</summary>
public sealed class FeixorAnimationController() : ScriptedAnimationController(pace: 0.8)
{
    private Node? _ability2Go;

    public override void AttackEnd() => CompleteAttack().Sound("Feixor/Attack");

    /// <summary>
    /// The lookup must come before Show, which would skip a field still null.
    /// </summary>
    public override void Ability2Start() => Find(ref _ability2Go, "Ability2").Sound("Feixor/Ability2").Show(_ability2Go);

    public override void Ability2End() => Hide(_ability2Go).CompleteAbility2();

    public override void OnDamageTaken() => Sound("Feixor/DamageTaken");

    public override void OnDeath() => Sound("Feixor/Death");

    public override void OnAnimationInterrupted() => Hide(_ability2Go);
}
