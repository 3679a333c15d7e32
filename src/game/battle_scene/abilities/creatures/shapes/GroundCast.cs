namespace Kelvaro2.Game;

/// <summary>A clip that calls an effect down on the target cell, so many milliseconds before the ability lands.</summary>
internal abstract class GroundCast(CasterClip clip, string effect, int wait = 0, bool turns = true) : ClipAnimation(clip, turns)
{
    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        ConstructStaticAnimation(context, TargetCell(actionGroup), effect).Dispose();
        await PauseAsync(wait);
        await context.ProcessChangeAsync(actionGroup);
    }
}
