namespace Kelvaro2.Game;

/// <summary>The caster vanishes to the target cell, with an effect on the ground at both ends.</summary>
internal abstract class Displacement(CasterClip clip, string effect) : Gesture(clip)
{
    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        using var there = await ConstructStaticAnimationAsync(context, TargetCell(actionGroup), effect);
        using var here = await ConstructStaticAnimationAsync(context, context.TileGridC.GetCell(caster), effect);
        await PauseAsync(400);
        await context.ProcessChangeAsync(actionGroup);
    }
}
