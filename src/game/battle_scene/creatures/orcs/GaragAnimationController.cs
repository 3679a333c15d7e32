/*
 * Ties sounds, effect nodes and completion calls to animation steps, where the closing effect of
 * ability 3 outlives its own animation: the burst shows Ability3GO_End, and whichever step comes
 * next hides it.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Garag, the orc warrior.</summary>
public sealed class GaragAnimationController() : ScriptedAnimationController(pace: 0.6)
{
    public Node? Ability2GO { get; set; }

    public Node? Ability3GO_Start { get; set; }

    public Node? Ability3GO_End { get; set; }

    public override void AttackBurst() => Hide(Ability3GO_End).Sound("SwordAttack");

    public override void AttackEnd() => Hide(Ability3GO_End).CompleteAttack();

    public override void Ability2Start() => Hide(Ability3GO_End).Sound("Troll Scream 7").Show(Ability2GO);

    public override void Ability2End() => Hide(Ability3GO_End, Ability2GO).CompleteAbility2();

    public override void Ability3Start() => Hide(Ability3GO_End).Show(Ability3GO_Start).Sound("Troll Scream 2");

    /// <summary>
    /// Swaps the opening effect for the closing one and completes the ability at that moment. A new
    /// step added to this class must also hide Ability3GO_End, or the effect lingers through it.
    /// </summary>
    public override void Ability3Burst() => Hide(Ability3GO_Start).Show(Ability3GO_End).Sound("Earthquake 1").CompleteAbility3();

    public override void OnDamageTaken() => Hide(Ability3GO_End).Sound("Nakkhar/DamageTaken");

    public override void OnDeath() => Hide(Ability3GO_End).Sound("VarTakh/Death");

    public override void OnAnimationInterrupted() => Hide(Ability3GO_End, Ability2GO);
}
