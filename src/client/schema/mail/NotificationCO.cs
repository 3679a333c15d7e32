namespace Kelvaro2.Client;

public sealed partial class NotificationCO
{
    private INotification? _wrapper;

    /// <summary>The notification with its subject looked up, made once; null for a type that this client does not know.</summary>
    public INotification? ToWrapper() => _wrapper ??= TypeId switch
    {
        NotificationTypes.NewMail => NewMailNotification.Wrap(this),
        NotificationTypes.RovivIvadQuestCompleted => RovivIvadQuestCompletedNotification.Wrap(this),
        NotificationTypes.NewHeroLevel => NewHeroLevelNotification.Wrap(this),
        _ => null,
    };

    public Task RemoveAsync() => Client.CommandAsync("NotificationRemove", writer => writer.Write(Id));
}
