namespace Kelvaro2.Game;

/// <summary>Picks the creatures that an activation touches: the battle-object id that one of its own changes names, or null.</summary>
internal static class Receivers
{
    public static int? OfImpacts(IBattleChangeDto change) => (change as ImpactDto)?.ImpactReceiverId;

    public static int? OfBuffs(IBattleChangeDto change) => (change as BattleObjectBuffChangedDto)?.TargetId;

    /// <summary>One entry for each change that is picked; null where its id has no view.</summary>
    public static IEnumerable<BattleCreatureU?> In(IAnimationContext context, ActionGroupDto group, Func<IBattleChangeDto, int?> pick) =>
        group.Changes.Select(pick).OfType<int>().Select(context.BattleC.GetBattleObjectU<BattleCreatureU>);

    /// <summary>As <see cref="In"/>, for an ability that must find a creature behind every id it picks.</summary>
    public static IEnumerable<BattleCreatureU> Each(IAnimationContext context, ActionGroupDto group, Func<IBattleChangeDto, int?> pick) =>
        group.Changes.Select(pick).OfType<int>().Select(id => context.BattleC.GetBattleObjectU<BattleCreatureU>(id)
            ?? throw new InvalidOperationException($"No creature has the id {id}."));
}
