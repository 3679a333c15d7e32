/*
 * Plays sounds and one effect at the default pace and stride, with the attack completing at its
 * end mark.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Alan, the human warrior.</summary>
public sealed class AlanAnimationController : ScriptedAnimationController
{
    public Node? Ability2Go { get; set; }

    public override void AttackStart() => Sound("SwordAttack");

    public override void AttackEnd() => CompleteAttack();

    /// <summary>
    /// Completes at the first mark, so the ability's result does not wait for the effect, which
    /// Ability2End hides.
    /// </summary>
    public override void Ability2Start() => Sound("Alan/Ability2").Show(Ability2Go).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2Go);

    public override void OnDamageTaken() => Sound("Alan/DamageTaken");

    public override void OnDeath() => Sound("Alan/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2Go);
}
