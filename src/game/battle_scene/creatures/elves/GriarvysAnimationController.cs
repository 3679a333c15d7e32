/*
 * Switches effects held in settable properties, with no lookup of its own. The second ability
 * completes at its burst, while the third shows two effects in turn and completes only at its end.
 * No completion here names a projectile source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Griarvys, the elf assassin.</summary>
public sealed class GriarvysAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.5)
{
    public Node? Ability2Go { get; set; }

    public Node? Ability3Go1 { get; set; }

    public Node? Ability3Go2 { get; set; }

    public override void AttackStart() => Sound("Griarvys/Attack");

    public override void AttackEnd() => CompleteAttack();

    public override void Ability2Start() => Sound("Griarvys/Ability2").Show(Ability2Go);

    /// <summary>
    /// The effect stays on past the completion, until Ability2End.
    /// </summary>
    public override void Ability2Burst() => CompleteAbility2();

    public override void Ability2End() => Hide(Ability2Go);

    public override void Ability3Start() => Sound("Griarvys/Ability3").Show(Ability3Go1);

    public override void Ability3Burst() => Show(Ability3Go2);

    /// <summary>
    /// Both go together, since the burst adds the second effect without hiding the first.
    /// </summary>
    public override void Ability3End() => Hide(Ability3Go1, Ability3Go2).CompleteAbility3();

    public override void OnDamageTaken() => Sound("Griarvys/DamageTaken");

    public override void OnDeath() => Sound("Griarvys/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2Go, Ability3Go1, Ability3Go2);
}
