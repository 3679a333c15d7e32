namespace Kelvaro2.Shared;

/// <summary>The three families of challenges.</summary>
public enum ChallengeKinds : byte
{
    Achievement = 0,
    PeriodicQuest = 1,
    WorldEvent = 2,
    Unknown = 3,
}
