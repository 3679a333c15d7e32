namespace Kelvaro2.Game;

/// <summary>A clip that puts an effect on every creature that the ability touches.</summary>
internal abstract class MassCast(
    CasterClip clip, string effect, CreatureAnimationLocation location, Func<IBattleChangeDto, int?> receivers, bool turns = false)
    : ClipAnimation(clip, turns)
{
    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        foreach (var receiver in Receivers.In(context, actionGroup, receivers))
        {
            ConstructStaticAnimation(context, receiver, effect, location).Dispose();
        }

        await context.ProcessChangeAsync(actionGroup);
    }
}
