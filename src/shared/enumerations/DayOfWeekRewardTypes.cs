namespace Kelvaro2.Shared;

/// <summary>The theme of a weekday's reward.</summary>
public enum DayOfWeekRewardTypes
{
    None = 0,
    ProsperityDay = 1,
    LabourDay = 2,
    LuckyDay = 3,
    ChangeDay = 4,
    MagicDay = 5,
    WarriorDay = 6,
    TruthDay = 7,
}
