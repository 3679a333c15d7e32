namespace Kelvaro2.Game;

/// <summary>
/// An effect at the feet of every creature that the ability touches, so many milliseconds before it lands. Unless the ability
/// insists on a creature behind every id, one without a view goes without.
/// </summary>
internal abstract class AtEvery(string effect, Func<IBattleChangeDto, int?> receivers, int wait = 0, bool insists = false)
    : HeroAbilityAnimationBaseHandler
{
    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        var touched = insists ? Receivers.Each(context, actionGroup, receivers) : Receivers.In(context, actionGroup, receivers);
        foreach (var receiver in touched)
        {
            ConstructStaticAnimation(context, receiver, effect, CreatureAnimationLocation.Legs).Dispose();
        }

        await PauseAsync(wait);
        await context.ProcessChangeAsync(actionGroup);
    }
}
