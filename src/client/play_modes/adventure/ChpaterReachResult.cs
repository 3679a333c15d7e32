namespace Kelvaro2.Client;

/// <summary>Whether the player may enter a chapter, and if not, why.</summary>
public enum ChpaterReachResult
{
    Reached = 0,
    NotEnoughStars = 1,
    PreviousChaptersNotCompleted = 2,
}
