namespace Kelvaro2.Game;

/// <summary>A trap shuts and hurts in one moment.</summary>
internal sealed class TrapAA : IAbilityAnimationHandler
{
    public Task PlayAnimationAsync(IAnimationContext context, ActionGroupDto actionGroup) => context.ProcessChangeAsync(actionGroup);

    public void PlayCreatureBuffAdderOrRemovedAnimation(IAnimationContext context, BattleCreatureU target, BattleBuff buff, bool added)
    {
    }
}
