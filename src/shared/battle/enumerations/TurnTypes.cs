namespace Kelvaro2.Shared;

/// <summary>How a unit came by a turn, or why it loses it.</summary>
public enum TurnTypes
{
    Regular = 0,
    ExtraGrantedDueToMoral = 1,
    SkippedDueToMoral = 2,
    Awaited = 3,
    SkippedDueToCantAct = 4,
}
