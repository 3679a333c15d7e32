namespace Kelvaro2.Client;

/// <summary>A tavern quest is over.</summary>
public sealed class RovivIvadQuestCompletedNotification(NotificationCO inner) : NotificationBase(inner)
{
    /// <summary>Null when the replica did not hold the quest at the time of wrapping.</summary>
    public UserRovivIvadQuestCO? Quest { get; private init; }

    public static RovivIvadQuestCompletedNotification Wrap(NotificationCO inner) =>
        new(inner) { Quest = inner.Client.DB.FindById<UserRovivIvadQuestCO>(inner.Value1) };
}
