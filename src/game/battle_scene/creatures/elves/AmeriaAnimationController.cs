/*
 * Runs an archer's draw, pull and release as chains of steps, one for each mark in the clips. The
 * start hooks look the arrow and effects up and keep them in fields, the burst hooks show the
 * arrow, and the end hooks hide it and complete the action with it as the projectile's source.
 * Later hooks depend on the fields that the start hooks fill.
 */
namespace Kelvaro2.Game;

/// <summary>The effects and sounds of Ameria, the elf archer.</summary>
public sealed class AmeriaAnimationController() : ScriptedAnimationController(pace: 0.5, stride: 1.3)
{
    private readonly string _csBowPath = RigPaths.AmeriaBow;
    private readonly string _csArrowPath = RigPaths.AmeriaArrow;
    /// <summary>
    /// Shared by the attack and both abilities: whichever starts first fills it for the others.
    /// </summary>
    private Node? _arrowGO;
    private Node? _ability2ArrowEffectGo;
    private Node? _ability3ArrowEffectGo;
    private Node? _ability2BowEffectGo;
    private Node? _ability3BowEffectGo;

    public override void AttackStart() => Find(ref _arrowGO, _csArrowPath).Sound("Archer_Draw");

    public override void AttackBurst() => Show(_arrowGO).Sound("Archer_StringPull");

    public override void AttackEnd() => Hide(_arrowGO).Sound("Archer_Shoot").CompleteAttack(_arrowGO);

    /// <summary>
    /// Only the bow's effect is shown yet; the arrow's is found now but waits for the burst.
    /// </summary>
    public override void Ability2Start() =>
        Find(ref _arrowGO, _csArrowPath).Find(ref _ability2ArrowEffectGo, _csArrowPath + "/Ability_1")
            .Find(ref _ability2BowEffectGo, _csBowPath + "/Ability_1").Show(_ability2BowEffectGo).Sound("Archer_Draw");

    public override void Ability2Burst() => Show(_arrowGO, _ability2ArrowEffectGo).Sound("Archer_StringPull");

    /// <summary>
    /// The arrow's own effect is hidden after the completion, so it is still switched on when the
    /// arrow is handed over.
    /// </summary>
    public override void Ability2End() =>
        Hide(_arrowGO).Sound("Ameria/Ability3").CompleteAbility2(_arrowGO).Hide(_ability2BowEffectGo, _ability2ArrowEffectGo);

    public override void Ability3Start() =>
        Find(ref _arrowGO, _csArrowPath).Find(ref _ability3ArrowEffectGo, _csArrowPath + "/Ability_2")
            .Find(ref _ability3BowEffectGo, _csBowPath + "/Ability_2").Show(_ability3BowEffectGo).Sound("Archer_Draw");

    public override void Ability3Burst() => Show(_arrowGO, _ability3ArrowEffectGo).Sound("Archer_StringPull");

    public override void Ability3End() =>
        Hide(_arrowGO).Sound("Ameria/Ability3").CompleteAbility3(_arrowGO).Hide(_ability3BowEffectGo, _ability3ArrowEffectGo);

    public override void OnDamageTaken() => Sound("Ameria/DamageTaken");

    public override void OnDeath() => Sound("Ameria/Death");

    public override void OnAnimationInterrupted() => Hide(_arrowGO, _ability3ArrowEffectGo);
}
