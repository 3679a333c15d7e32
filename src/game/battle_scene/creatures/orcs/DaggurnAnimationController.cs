/*
 * Ties sounds, effect nodes and completion calls to animation steps, looking the nodes up by name
 * in the step that first shows them and keeping them in fields for the steps that hide them.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Daggurn, the orc warrior.</summary>
public sealed class DaggurnAnimationController : ScriptedAnimationController
{
    private Node? _ability2Go;
    private Node? _ability3Go1;
    private Node? _ability3Go2;

    public override void AttackBurst() => Sound("SwordAttack").CompleteAttack();

    /// <summary>
    /// Find must come before Show in the chain: C# reads the argument _ability2Go only after the
    /// calls to its left have run.
    /// </summary>
    public override void Ability2Start() =>
        Find(ref _ability2Go, "Ability2").Sound("Nakkhar/Ability2").CompleteAbility2().Show(_ability2Go);

    public override void Ability2End() => Hide(_ability2Go);

    public override void Ability3Start() => Find(ref _ability3Go1, "Ability3_1").Sound("SwordAttack").Show(_ability3Go1);

    public override void Ability3Burst() => Find(ref _ability3Go2, "Ability3_2").Sound("SwordAttack").Show(_ability3Go2).CompleteAbility3();

    public override void Ability3End() => Hide(_ability3Go1, _ability3Go2);

    public override void OnDamageTaken() => Sound("Gork/DamageTaken");

    public override void OnDeath() => Sound("Nakkhar/Death");

    public override void OnAnimationInterrupted() => Hide(_ability2Go);
}
