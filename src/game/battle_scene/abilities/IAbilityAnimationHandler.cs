namespace Kelvaro2.Game;

/// <summary>Plays one ability. A handler serves all its activations, also overlapping ones, so it keeps nothing of them.</summary>
public interface IAbilityAnimationHandler
{
    /// <summary>Plays an activation, and releases its changes at the hit moment. Playback shows those it leaves, one by one.</summary>
    Task PlayAnimationAsync(IAnimationContext context, ActionGroupDto actionGroup);

    /// <summary>Told when a buff that the ability gave is put on a creature or taken off it.</summary>
    void PlayCreatureBuffAdderOrRemovedAnimation(IAnimationContext context, BattleCreatureU target, BattleBuff buff, bool added);
}
