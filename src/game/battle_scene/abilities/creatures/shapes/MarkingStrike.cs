namespace Kelvaro2.Game;

/// <summary>A strike that leaves an effect on its target.</summary>
internal abstract class MarkingStrike(CasterClip clip, string effect, CreatureAnimationLocation location) : Strike(clip)
{
    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        using var mark = await ConstructStaticAnimationAsync(context, Target(context, actionGroup), effect, location);
        await context.ProcessChangeAsync(actionGroup);
    }
}
