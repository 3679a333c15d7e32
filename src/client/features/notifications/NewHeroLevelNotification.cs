namespace Kelvaro2.Client;

/// <summary>The hero has gained a level.</summary>
public sealed class NewHeroLevelNotification(NotificationCO inner) : NotificationBase(inner)
{
    public static NewHeroLevelNotification Wrap(NotificationCO inner) => new(inner);
}
