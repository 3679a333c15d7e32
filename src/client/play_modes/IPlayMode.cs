namespace Kelvaro2.Client;

/// <summary>What the main map needs to know of a play mode: whether its building is open, and which hero level opens it.</summary>
public interface IPlayMode
{
    int MinHeroLevel { get; }

    bool IsAvailable { get; }
}
