namespace Kelvaro2.Game;

/// <summary>
/// The caster vanishes to the target cell, or trades places with the living creature there, with an effect on the ground at
/// both ends. The group's own changes move the creatures.
/// </summary>
internal abstract class Displacement(CasterClip clip, string effect, bool swapsWithCreature = false) : Gesture(clip)
{
    protected override Task PlayActiveAbilityAnimationAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        if (swapsWithCreature)
        {
            // A swap is aimed at a creature: without a cell, not even the clip is played.
            _ = TargetCell(actionGroup);
        }

        return base.PlayActiveAbilityAnimationAsync(caster, context, actionGroup);
    }

    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        var there = swapsWithCreature ? context.TileGridC.GetCell(RequireTarget(context, actionGroup)) : TargetCell(actionGroup);
        using var first = await ConstructStaticAnimationAsync(context, there, effect);
        using var second = await ConstructStaticAnimationAsync(context, context.TileGridC.GetCell(caster), effect);
        await PauseAsync(400);
        await context.ProcessChangeAsync(actionGroup);
    }
}
