/*
 * Drives two kinds of attack and two abilities. The ranged attack completes with its effect as the
 * projectile's source, the melee one with none. Both abilities open with the same effect, swap it
 * at the burst for one of their own and complete at the end mark.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Maelyrra, the elf priest.</summary>
public sealed class MaellyrraAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.75)
{
    public Node? attackGo { get; set; }

    public Node? ability2Go1 { get; set; }

    public Node? ability2Go2 { get; set; }

    public Node? ability3Go { get; set; }

    public override void AttackStart() => Sound("Iliphar/Attack").Show(attackGo);

    /// <summary>
    /// Completes before hiding, so the effect is still on when it is handed over.
    /// </summary>
    public override void AttackEnd() => CompleteAttack(attackGo).Hide(attackGo);

    /// <summary>
    /// An addition to the shared hooks, so the base has no empty version of it.
    /// </summary>
    public void MeleeAttackStart() => Sound("Morrygan/Attack");

    public void MeleeAttackEnd() => CompleteAttack().Hide(attackGo);

    public override void Ability2Start() => Show(ability2Go1);

    public override void Ability2Burst() => Hide(ability2Go1).Show(ability2Go2).Sound("Maelyrra/Ability2");

    public override void Ability2End() => Hide(ability2Go2).CompleteAbility2();

    /// <summary>
    /// Borrows the second ability's opening effect, which Ability3Burst must therefore hide.
    /// </summary>
    public override void Ability3Start() => Show(ability2Go1);

    public override void Ability3Burst() => Hide(ability2Go1).Show(ability3Go).Sound("Maelyrra/Ability2");

    public override void Ability3End() => Hide(ability3Go).CompleteAbility3();

    public override void OnDamageTaken() => Sound("Maelyrra/DamageTaken");

    public override void OnDeath() => Sound("Maelyrra/Death");

    public override void OnAnimationInterrupted() => Hide(attackGo, ability2Go1, ability2Go2, ability3Go);
}
