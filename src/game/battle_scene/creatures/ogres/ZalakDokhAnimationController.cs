/*
 * Ties sounds, effect nodes and completion calls to animation steps, completing both the attack
 * and ability 2 as they start, so that their end steps only hide nodes.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of ZalakDokh, the ogre priest.</summary>
public sealed class ZalakDokhAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.3)
{
    public Node? AttackGO { get; set; }

    public Node? Ability2GO { get; set; }

    public override void AttackStart() => Show(AttackGO).Sound("lightimpact2").CompleteAttack(AttackGO);

    public override void AttackEnd() => Hide(AttackGO);

    /// <summary>
    /// Melee blows differ: they complete at their end and involve no node.
    /// </summary>
    public void MeleeAttackEnd() => CompleteAttack().Sound("Punch");

    public override void Ability2Start() => Sound("Fantasy_Game_Item_Collect_Magic_A").Show(Ability2GO).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO);

    public override void OnDamageTaken() => Sound("ZalakDokh/DamageTaken");

    public override void OnDeath() => Sound("ZalakDokh/Death");

    public override void OnAnimationInterrupted() => Hide(AttackGO, Ability2GO);
}
