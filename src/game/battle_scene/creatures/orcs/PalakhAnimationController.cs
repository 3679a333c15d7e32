/*
 * Ties sounds, effect nodes and completion calls to animation steps: both abilities build up in
 * two stages, with one node shown at the start, a second added at the burst together with the
 * completion, and both hidden at the end.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of PalakhTok, the orc priest.</summary>
public sealed class PalakhAnimationController() : ScriptedAnimationController(pace: 0.5)
{
    public Node? Ability2GO_1 { get; set; }

    public Node? Ability2GO_2 { get; set; }

    public Node? Ability3GO_1 { get; set; }

    public Node? Ability3GO_2 { get; set; }

    /// <summary>
    /// The attack is handled only here, with no node involved.
    /// </summary>
    public void MeleeAttackEnd() => Sound("NonSwordOrcAttack").CompleteAttack();

    public override void Ability2Start() => Sound("Fantasy_Game_Magic_Holy_Spell_Cast_D").Show(Ability2GO_1);

    public override void Ability2Burst() => Show(Ability2GO_2).CompleteAbility2();

    public override void Ability2End() => Hide(Ability2GO_1, Ability2GO_2);

    public override void Ability3Start() => Sound("Fantasy_Game_Magic_Holy_Spell_Cast_D").Show(Ability3GO_1);

    public override void Ability3Burst() => Show(Ability3GO_2).CompleteAbility3();

    public override void Ability3End() => Hide(Ability3GO_1, Ability3GO_2);

    public override void OnDamageTaken() => Sound("PalakhTok/DamageTaken");

    public override void OnDeath() => Sound("Gork/Death");

    public override void OnAnimationInterrupted() => Hide(Ability2GO_1, Ability2GO_2, Ability3GO_1, Ability3GO_2);
}
