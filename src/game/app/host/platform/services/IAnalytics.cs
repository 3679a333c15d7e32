namespace Kelvaro2.Game;

/// <summary>Counts what players do, by event name.</summary>
public interface IAnalytics
{
    /// <summary>Whether everything that the service depends on is there.</summary>
    Task<bool> CheckDependenciesAsync();

    void LogEvent(string name);
}
