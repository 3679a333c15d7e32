namespace Kelvaro2.Client;

/// <summary>The events that wait to be shown. Listen to the view for new ones, and remove each once it has been shown.</summary>
public sealed class Notifications(KelvaroClient client)
{
    public SdbView<NotificationCO> ItemsRaw => client.DB.GetTypeView<NotificationCO>();
}
