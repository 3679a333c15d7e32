namespace Kelvaro2.Game;

/// <summary>A strike that leaves an effect on its target, held until the ability has landed or left to play out at once.</summary>
internal abstract class MarkingStrike(CasterClip clip, string effect, CreatureAnimationLocation location, bool holds = true)
    : Strike(clip)
{
    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        using (var mark = await ConstructStaticAnimationAsync(context, Target(context, actionGroup), effect, location))
        {
            if (holds)
            {
                await context.ProcessChangeAsync(actionGroup);
                return;
            }
        }

        await context.ProcessChangeAsync(actionGroup);
    }
}
