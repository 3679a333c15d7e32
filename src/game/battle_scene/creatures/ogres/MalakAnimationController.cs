/*
 * Ties sounds, one effect node and completion calls to animation steps: the attack completes at
 * its end without a node, and ability 2 completes at its burst, while the node shown at its start
 * is still visible.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Malak, the ogre assassin.</summary>
public sealed class MalakAnimationController() : ScriptedAnimationController(pace: 0.4, stride: 1.2)
{
    public Node? Ability2GO { get; set; }

    public override void AttackEnd() => Sound("Malak/Attack").CompleteAttack();

    public override void Ability2Start() => Show(Ability2GO);

    public override void Ability2Burst() => Sound("Malak/Ability2").CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void OnDamageTaken() => Sound("Malak/DamageTaken");

    public override void OnDeath() => Sound("Malak/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2GO);
}
