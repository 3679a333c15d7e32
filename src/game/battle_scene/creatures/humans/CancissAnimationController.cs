/*
 * Sounds the attack as it completes, and completes the second ability at its start, neither with a
 * projectile source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Canciss, the human assassin.</summary>
public sealed class CancissAnimationController() : ScriptedAnimationController(pace: 0.5)
{
    public Node? Ability2Go { get; set; }

    public override void AttackEnd() => Sound("Canciss/Attack").CompleteAttack();

    /// <summary>
    /// The effect is on before the completion and stays on until Ability2End.
    /// </summary>
    public override void Ability2Start() => Sound("Magic Spell_Simple Swoosh_6").Show(Ability2Go).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2Go);

    public override void OnDamageTaken() => Sound("Canciss/DamageTaken");

    public override void OnDeath() => Sound("Canciss/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2Go);
}
