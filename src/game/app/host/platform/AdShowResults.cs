namespace Kelvaro2.Game;

/// <summary>How the showing of an ad ended.</summary>
public enum AdShowResults
{
    NotShown,
    Skipped,
    Completed,
}
