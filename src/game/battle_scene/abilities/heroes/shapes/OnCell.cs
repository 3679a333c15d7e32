namespace Kelvaro2.Game;

/// <summary>An effect on the ground of the target cell, whoever stands there, so many milliseconds before the ability lands.</summary>
internal abstract class OnCell(string effect, int wait = 0) : HeroAbilityAnimationBaseHandler
{
    protected override Task PlayActiveAbilityAnimationAsync(BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup) =>
        ReleaseUnderAsync(ConstructStaticAnimation(context, TargetCell(actionGroup), effect), wait, actionGroup);
}
