namespace Kelvaro2.Client;

/// <summary>What all kinds of notification share: their row.</summary>
public abstract class NotificationBase(NotificationCO inner) : INotification
{
    public NotificationCO Inner => inner;
}
