namespace Kelvaro2.Game;

/// <summary>The caster plays a clip, facing its target or not, and the ability lands at the clip's hit moment.</summary>
internal abstract class ClipAnimation(CasterClip clip, bool turns) : CreatureAbilityAnimationBaseHandler
{
    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        if (turns)
        {
            await RotateToAsync(caster, TargetCell(actionGroup));
        }

        await HitAsync(caster, context, actionGroup, await PlayClipAsync(caster, context, actionGroup));
        if (turns)
        {
            await ResetRotationAsync(caster);
        }
    }

    /// <summary>Starts within the clip's hook, while the object that it hands over is still in place. It must release the group.</summary>
    protected virtual Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver) =>
        context.ProcessChangeAsync(actionGroup);

    private Task<Node?> PlayClipAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup) => clip switch
    {
        CasterClip.Second => caster.AnimationController.PlayAbility2Async(),
        CasterClip.Third => caster.AnimationController.PlayAbility3Async(),
        CasterClip.Melee => caster.AnimationController.PlayBaseAttackAsync(melee: true),
        _ => caster.AnimationController.PlayBaseAttackAsync(
            melee: context.TileGridC.GetDistance(context.TileGridC.GetCell(caster), TargetCell(actionGroup)) < 2),
    };
}
