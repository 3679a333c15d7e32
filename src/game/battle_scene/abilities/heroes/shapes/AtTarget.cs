namespace Kelvaro2.Game;

/// <summary>An effect on the target creature, if any, so many milliseconds before the ability lands; its buff may leave another.</summary>
internal abstract class AtTarget(string? effect, CreatureAnimationLocation location = default, int wait = 0, BuffVisual? lasting = null)
    : HeroAbilityAnimationBaseHandler
{
    public override void PlayCreatureBuffAdderOrRemovedAnimation(
        IAnimationContext context, BattleCreatureU target, BattleBuff buff, bool added)
    {
        if (lasting?.Buff == buff.BuffTypeId)
        {
            SyncBuffEffectState(target, buff, lasting.Part, lasting.Effect, added);
        }
    }

    protected override Task PlayActiveAbilityAnimationAsync(BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup) =>
        effect is null
            ? context.ProcessChangeAsync(actionGroup)
            : ReleaseUnderAsync(ConstructStaticAnimation(context, Target(context, actionGroup), effect, location), wait, actionGroup);
}
