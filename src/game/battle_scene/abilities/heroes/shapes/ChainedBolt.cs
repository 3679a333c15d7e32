namespace Kelvaro2.Game;

/// <summary>One bolt hops from target to target. Each hop is a group of its own, shown while the bolt flies on.</summary>
internal abstract class ChainedBolt(string effect) : HeroAbilityAnimationBaseHandler
{
    private static readonly TimeSpan Afterglow = TimeSpan.FromSeconds(0.2);

    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        using var releases = LocalCollections<Task>.GetList();
        using (var bolt = ConstructProjectile(context, effect, Afterglow))
        {
            foreach (var hop in actionGroup.Changes.OfType<ActionGroupDto>())
            {
                await FlyToAsync(bolt, Target(context, hop));
                releases.Add(context.ProcessChangeAsync(hop));
            }
        }

        releases.Add(context.ProcessChangeAsync(actionGroup));
        await Task.WhenAll(releases.List);
    }
}
