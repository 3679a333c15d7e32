namespace Kelvaro2.ClientServices;

internal sealed class LoggingService(ClientQM client) : ILoggingService
{
    public Task SendAsync(ILogEntry logEntry, string? listenerContext) =>
        new LogReport(logEntry.Type, logEntry.Message, logEntry.CreatedAt, logEntry.Context, listenerContext)
            .PostAsync(client.GetRequiredService<IServiceResolverService>(), client.Credential);
}
