namespace Kelvaro2.Client;

/// <summary>A mail has come.</summary>
public sealed class NewMailNotification(NotificationCO inner) : NotificationBase(inner)
{
    /// <summary>Null when the replica did not hold the mail at the time of wrapping.</summary>
    public IMailItem? MailItem { get; private init; }

    public static NewMailNotification Wrap(NotificationCO inner) =>
        new(inner) { MailItem = inner.Client.DB.FindById<UserMailItemCO>(inner.Value1)?.ToWrapper() };
}
