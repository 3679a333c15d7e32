/*
 * Keeps the default pace and stride of 1 and takes its effects from settable properties. The
 * attack hands its effect over as the projectile's source, while the second ability completes with
 * none.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Iliphar, the elf archer.</summary>
public sealed class IlipharAnimationController : ScriptedAnimationController
{
    public Node? attackGo { get; set; }

    public Node? ability2Go1 { get; set; }

    public Node? ability2Go2 { get; set; }

    public Node? ability2Go3 { get; set; }

    public override void AttackStart() => Sound("Iliphar/Attack").Show(attackGo);

    /// <summary>
    /// Stop works through the effect's SoundEffectController, so it ends the sound too, where Hide
    /// only switches the node.
    /// </summary>
    public override void AttackEnd() => Stop(attackGo).CompleteAttack(attackGo);

    public override void Ability2Start() => Show(ability2Go1, ability2Go2).Sound("Iliphar/Ability2_Start");

    /// <summary>
    /// Completes at the burst, so the third effect outlives the completion.
    /// </summary>
    public override void Ability2Burst() =>
        Hide(ability2Go1, ability2Go2).Show(ability2Go3).Sound("Iliphar/Ability2_Burst").CompleteAbility2();

    public override void Ability2End() => Hide(ability2Go3);

    public override void OnDamageTaken() => Sound("Iliphar/DamageTaken");

    public override void OnDeath() => Sound("Iliphar/Death");

    public override void OnAnimationInterrupted() => Hide(attackGo, ability2Go1, ability2Go2, ability2Go3);
}
