namespace Kelvaro2.Game;

/// <summary>The caster teleports its target to a second cell, and turns back while the flashes last.</summary>
internal abstract class Sending(CasterClip clip) : Strike(clip)
{
    protected override Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver) =>
        TeleportAsync(context, RequireTarget(context, actionGroup), SecondCell(actionGroup), async () =>
        {
            await context.ProcessChangeAsync(actionGroup);
            await ResetRotationAsync(caster);
        });
}
