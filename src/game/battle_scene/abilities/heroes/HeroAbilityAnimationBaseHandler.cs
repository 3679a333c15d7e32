namespace Kelvaro2.Game;

/// <summary>The base of heroes' animations. A hero has no model, so they are effects alone; a buff's firing plays nothing.</summary>
internal abstract class HeroAbilityAnimationBaseHandler : AbilityAnimationBaseHandler
{
    public sealed override async Task PlayAnimationAsync(IAnimationContext context, ActionGroupDto actionGroup)
    {
        if (actionGroup.Kind == ActionGroupKinds.AbilityActivation)
        {
            var ability = context.BattleC.GetBattleObject<BattleAbility>(actionGroup.AbilityOrBuffId)!;
            var caster = context.BattleC.GetBattleObjectU<BattleHeroU>(ability.OwnerId);
            await (actionGroup.Tag == ActionGroupDto.UseTag
                ? PlayActiveAbilityAnimationAsync(caster, context, actionGroup)
                : PlayNonActiveAbilityAnimationAsync(caster, context, actionGroup));
        }
    }

    /// <summary>A projectile at the heroes' launch point. Unless told otherwise, it plays out when disposed, like any effect.</summary>
    protected static ProjectilCAAB ConstructProjectile(IAnimationContext context, string resource, TimeSpan? maxDuration = null)
    {
        var effect = BattleResourcesLoader2.InstantiateAbilityAnimation(resource);
        var root = Mount(context, effect, "Projectile", context.TileGridC.HeroProjectileStartPosition);
        return new(context, root, maxDuration ?? EffectEnding.LongestWait);
    }

    /// <summary>Puts a lasting effect on a creature or takes it off. Each buff has its own, even two of one type.</summary>
    protected static void SyncBuffEffectState(BattleCreatureU creature, BattleBuff buff, BodyParts location, string name, bool added)
    {
        var anchor = creature.GetBodyPartGO(location);
        var shown = anchor.Children.FirstOrDefault(child => child.Get<BuffEffectLinkController>()?.Buff == buff);
        if (!added)
        {
            shown?.Destroy();
        }
        else if (shown is null && BattleResourcesLoader2.InstantiateAbilityAnimation(name) is { } effect)
        {
            Attach(effect, anchor);
            effect.Add<BuffEffectLinkController>().Buff = buff;
        }
    }

    /// <summary>Holds an effect through a wait of so many milliseconds and the showing of the group's changes.</summary>
    protected static async Task ReleaseUnderAsync(StaticAnimationAAB effect, int wait, ActionGroupDto actionGroup)
    {
        using (effect)
        {
            await PauseAsync(wait);
            await effect.Context.ProcessChangeAsync(actionGroup);
        }
    }

    protected virtual Task PlayNonActiveAbilityAnimationAsync(BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup) =>
        Task.CompletedTask;

    protected virtual Task PlayActiveAbilityAnimationAsync(BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup) =>
        Task.CompletedTask;
}
