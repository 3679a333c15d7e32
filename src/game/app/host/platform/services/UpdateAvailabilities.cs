namespace Kelvaro2.Game;

/// <summary>What the store says of a newer version.</summary>
public enum UpdateAvailabilities
{
    Unknown,
    UpToDate,
    Available,
    InProgress,
}
