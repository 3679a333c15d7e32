/*
 * Looks effects up in the start hooks, keeps them in fields and switches them in later ones. The
 * attack and idle effects hang from the hands, the ability effects directly under the model's
 * root. The attack completes at its end with its effect as the projectile's source, the second
 * ability at its burst and the third at its end.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Sharaera, the elf mage.</summary>
public sealed class SharaeraAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.5)
{
    private Node? _attackGo;
    private Node? _ability2Go;
    private Node? _ability3Go_1;
    private Node? _idleGo_1;
    private Node? _idleGo_2;
    private Node? _ability3Go_2;

    public override void AttackStart() => Find(ref _attackGo, RigPaths.ElfLeftHand + "/Attack").Sound("Iliphar/Attack").Show(_attackGo);

    public override void AttackEnd() => Stop(_attackGo).CompleteAttack(_attackGo);

    /// <summary>
    /// Only finds the effect, so that the burst can show it at once.
    /// </summary>
    public override void Ability2Start() => Find(ref _ability2Go, "Ability_2");

    public override void Ability2Burst() => Sound("Sharaera/Ability2").Show(_ability2Go).CompleteAbility2();

    public override void Ability2End() => Hide(_ability2Go);

    public override void Ability3Start() => Find(ref _ability3Go_1, "Ability_3_1").Find(ref _ability3Go_2, "Ability_3_2");

    public override void Ability3Burst() => Sound("Sharaera/Ability3");

    /// <summary>
    /// An addition to the shared hooks: a second burst with the same sound as the first.
    /// </summary>
    public void Ability3Burst2() => Sound("Sharaera/Ability3");

    public override void Ability3End() => Hide(_ability3Go_1, _ability3Go_2).CompleteAbility3();

    public override void IdleStart() =>
        Find(ref _idleGo_1, RigPaths.ElfLeftHand + "/Idle").Find(ref _idleGo_2, RigPaths.ElfRightHand + "/Idle").Show(_idleGo_1, _idleGo_2);

    public override void OnDamageTaken() => Sound("Sharaera/DamageTaken");

    /// <summary>
    /// Death also clears the effects, the idle ones included; the call reaches the override below
    /// although Sound returns the base type.
    /// </summary>
    public override void OnDeath() => Sound("Sharaera/Death").OnAnimationInterrupted();

    public override void OnAnimationInterrupted() => Hide(_attackGo, _ability2Go, _ability3Go_1, _idleGo_1, _idleGo_2, _ability3Go_2);
}
