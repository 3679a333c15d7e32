namespace Kelvaro2.Game;

/// <summary>A shot: what the clip hands over flies to the target, and the ability lands when it arrives.</summary>
internal abstract class Volley(CasterClip clip, string? explosion = null) : Strike(clip)
{
    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        var target = Target(context, actionGroup);
        using (var projectile = ConstructProjectile(context, handedOver))
        {
            await FlyToAsync(projectile, target);
        }

        if (explosion is not null)
        {
            ConstructStaticAnimation(context, target, explosion, CreatureAnimationLocation.Body).Dispose();
        }

        await context.ProcessChangeAsync(actionGroup);
    }
}
