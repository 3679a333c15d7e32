namespace Kelvaro2.Game;

/// <summary>A flash on both cells of a move, just before it happens.</summary>
internal abstract class TwoCellFlash : HeroAbilityAnimationBaseHandler
{
    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        using var first = ConstructStaticAnimation(context, TargetCell(actionGroup), "Teleport2");
        await ReleaseUnderAsync(ConstructStaticAnimation(context, SecondCell(actionGroup), "Teleport2"), wait: 150, actionGroup);
    }
}
