namespace Kelvaro2.Game;

/// <summary>Picks the creatures that an activation touches: the battle-object id that one of its own changes names, or null.</summary>
internal static class Receivers
{
    public static int? OfImpacts(IBattleChangeDto change) => (change as ImpactDto)?.ImpactReceiverId;

    public static int? OfBuffs(IBattleChangeDto change) => (change as BattleObjectBuffChangedDto)?.TargetId;

    /// <summary>One entry for each change that is picked; null where its id has no view.</summary>
    public static IEnumerable<BattleCreatureU?> In(IAnimationContext context, ActionGroupDto group, Func<IBattleChangeDto, int?> pick) =>
        group.Changes.Select(pick).OfType<int>().Select(context.BattleC.GetBattleObjectU<BattleCreatureU>);
}
