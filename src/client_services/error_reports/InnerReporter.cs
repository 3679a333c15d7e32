/*
 * Passes a log entry on by one of two routes: the logging service of the current client or,
 * without one, LogReporter with the landscape from the settings. WriteAsync filters by scope, then
 * gets service and context through GetOrReportAsync, which turns a getter's failure into a report
 * of its own and a null, so the entry itself still goes on.
 */
namespace Kelvaro2.ClientServices;

/// <summary>The logger's listener. It never logs its own failures, so reporting cannot feed on itself.</summary>
internal sealed class InnerReporter : ILoggerListener
{
    public LogReporterSettings Settings { get; set; } = new(null, LogReporterScopes.All, null, null);

    public async Task WriteAsync(ILogEntry logEntry)
    {
        // Read once, so that settings replaced during the awaits below cannot mix old and new
        // values in one entry.
        var (landscapeRI, scope, clientGetter, contextGetter) = Settings;
        if (scope == LogReporterScopes.OnlyErrors && logEntry.Type != LogEntryType.Error)
        {
            return;
        }

        var service = await GetOrReportAsync(
            () => GetLoggingServiceAsync(clientGetter), landscapeRI, "Exception occured whule getting client: ").ConfigureAwait(false);
        var context = await GetOrReportAsync(
            contextGetter, landscapeRI, "Exception occured whule getting listener context: ").ConfigureAwait(false);

        // With neither a service nor a landscape the entry is dropped. An exception from the
        // service's SendAsync goes to the caller; it does not lead to the second route.
        if (service is not null)
        {
            await service.SendAsync(logEntry, context).ConfigureAwait(false);
        }
        else if (landscapeRI is not null)
        {
            await LogReporter.SendAsync(landscapeRI, logEntry.Type, logEntry.Message, logEntry.Context, context).ConfigureAwait(false);
        }
    }

    // A client that has signed out since the getter gave it sends no report: the report goes as one without a client.
    private static async Task<ILoggingService?> GetLoggingServiceAsync(Func<Task<IClientQM?>?>? clientGetter)
    {
        var client = clientGetter?.Invoke() is { } getting ? await getting.ConfigureAwait(false) : null;
        try
        {
            return client?.GetService<ILoggingService>();
        }
        catch (ObjectDisposedException) when (client!.IsDisposed)
        {
            return null;
        }
    }

    private static async Task<T?> GetOrReportAsync<T>(Func<Task<T?>?>? getter, LandscapeResoulutionInfo? landscapeRI, string failureText)
        where T : class
    {
        try
        {
            // A missing getter and a getter that returns no task both give null here; awaiting a
            // null task would throw.
            return getter?.Invoke() is { } getting ? await getting.ConfigureAwait(false) : null;
        }
        catch (Exception error)
        {
            if (landscapeRI is not null)
            {
                await LogReporter.SendAsync(landscapeRI, LogEntryType.Error, failureText + error, null, null).ConfigureAwait(false);
            }

            return null;
        }
    }
}
