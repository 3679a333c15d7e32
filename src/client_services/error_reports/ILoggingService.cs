namespace Kelvaro2.ClientServices;

/// <summary>Reports log entries as the signed-in user.</summary>
public interface ILoggingService : IClientService
{
    Task SendAsync(ILogEntry logEntry, string? listenerContext);
}
