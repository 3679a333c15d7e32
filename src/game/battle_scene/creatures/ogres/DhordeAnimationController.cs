/*
 * Ties sounds, effect nodes and completion calls to animation steps: the attack completes at its
 * end, with AttackGo or, for a melee blow, without it, while ability 2 completes at its start and
 * ability 3 at its burst.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Dhorde, the ogre archer.</summary>
public sealed class DhordeAnimationController() : ScriptedAnimationController(stride: 2)
{
    public Node? AttackGo { get; set; }

    public Node? Ability2Go { get; set; }

    public override void AttackStart() => Show(AttackGo);

    public override void AttackEnd() => Sound("magic_cast_generic03").CompleteAttack(AttackGo).Hide(AttackGo);

    public void MeleeAttackEnd() => CompleteAttack().Sound("PunchHeavy");

    public override void Ability2Start() => Show(Ability2Go).Sound("Fantasy_Game_Item_Pick_Up_Magic_Metal_Armor").CompleteAbility2();

    public override void Ability2End() => Hide(Ability2Go);

    /// <summary>
    /// Ability 3 shows no node, so it needs neither an end step nor a place in
    /// OnAnimationInterrupted.
    /// </summary>
    public override void Ability3Burst() => Sound("MAGIC_SPELL_Teleport_mono").CompleteAbility3();

    public override void OnDamageTaken() => Sound("MONSTER_Growl_Short_09_mono");

    public override void OnDeath() => Sound("MONSTER_Groan_Hurt_mono");

    public override void OnAnimationInterrupted() => Hide(AttackGo, Ability2Go);
}
