namespace Kelvaro2.Shared;

/// <summary>The stages a tavern quest goes through.</summary>
public enum RovivIvadQuestStates : byte
{
    Created = 0,
    Locked = 1,
    InProgress = 2,
    CompletedNotClaimed = 3,
    Claimed = 4,
}
