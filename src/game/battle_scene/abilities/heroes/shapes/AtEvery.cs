namespace Kelvaro2.Game;

/// <summary>An effect at the feet of every creature that the ability touches, so many milliseconds before it lands.</summary>
internal abstract class AtEvery(string effect, Func<IBattleChangeDto, int?> receivers, int wait = 0) : HeroAbilityAnimationBaseHandler
{
    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        foreach (var receiver in Receivers.In(context, actionGroup, receivers))
        {
            ConstructStaticAnimation(context, receiver, effect, CreatureAnimationLocation.Legs).Dispose();
        }

        await PauseAsync(wait);
        await context.ProcessChangeAsync(actionGroup);
    }
}
