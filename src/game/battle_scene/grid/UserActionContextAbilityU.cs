namespace Kelvaro2.Game;

/// <summary>One ability on offer in the player's turn.</summary>
public sealed class UserActionContextAbilityU(TurnLineUserActionActiveAbilityDto change)
{
    public BattleAbility Ability { get; } = (BattleAbility)GlobalVariables.Battle2!.GetObjectById(change.Id)!;

    /// <summary>Why it cannot be used; no flag means that it can.</summary>
    public AbilityAvailabilityStates AvailabilityState { get; } = change.AvailabilityState;

    /// <summary>The uses left of an ability that is counted.</summary>
    public int? Count { get; } = change.Count;
}
