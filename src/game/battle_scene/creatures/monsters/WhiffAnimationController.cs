/*
 * Shoots from the head: the attack and the second ability each find an effect there, and at the
 * burst stop it and complete with it as the projectile's source. The third ability uses an effect
 * directly under the model's root and completes at its end with no source.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Whiff, the monster archer.</summary>
public sealed class WhiffAnimationController : ScriptedAnimationController
{
    private Node? _attackGo;
    private Node? _ability2Go;
    private Node? _ability3Go;

    public override void AttackStart() => Find(ref _attackGo, RigPaths.WhiffHead + "/Attack").Sound("Iliphar/Attack").Show(_attackGo);

    public override void AttackBurst() => Stop(_attackGo).CompleteAttack(_attackGo);

    public override void Ability2Start() =>
        Find(ref _ability2Go, RigPaths.WhiffHead + "/Ability2").Sound("Iliphar/Attack").Show(_ability2Go);

    /// <summary>
    /// Depends on Ability2Start having filled the field; with null, the completion carries no
    /// projectile source.
    /// </summary>
    public override void Ability2Burst() => Stop(_ability2Go).CompleteAbility2(_ability2Go);

    public override void Ability3Start() => Find(ref _ability3Go, "Ability3").Sound("Whiff/Ability3").Show(_ability3Go);

    public override void Ability3End() => Hide(_ability3Go).CompleteAbility3();

    public override void OnDamageTaken() => Sound("Whiff/DamageTaken");

    public override void OnDeath() => Sound("Whiff/Death");

    public override void OnAnimationInterrupted() => Hide(_attackGo, _ability2Go, _ability3Go);
}
