namespace Kelvaro2.Game;

/// <summary>A projectile that flies to the target. It bursts there if it has a "Collision" part, and may linger for that.</summary>
internal abstract class Missile(string effect, TimeSpan? linger = null) : HeroAbilityAnimationBaseHandler
{
    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        using (var projectile = ConstructProjectile(context, effect, linger))
        {
            await FlyToAsync(projectile, Target(context, actionGroup));
            SafeActivate(projectile, "Collision");
        }

        await context.ProcessChangeAsync(actionGroup);
    }
}
