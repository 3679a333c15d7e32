namespace Kelvaro2.Desktop;

/// <summary>Writes events to the debug log, and sends them nowhere.</summary>
internal sealed class LoggedAnalytics : IAnalytics
{
    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public void LogEvent(string name) => EngineLog.Info($"Analytics: {name}");
}
