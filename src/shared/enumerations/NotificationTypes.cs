namespace Kelvaro2.Shared;

/// <summary>What a notification announces.</summary>
public enum NotificationTypes
{
    NewMail = 0,
    RovivIvadQuestCompleted = 1,
    NewHeroLevel = 2,
}
