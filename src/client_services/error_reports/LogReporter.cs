namespace Kelvaro2.ClientServices;

/// <summary>Posts what is written to the <see cref="Logger"/> to the platform's error report service.</summary>
public static class LogReporter
{
    private static readonly InnerReporter _reporter = new();
    private static int _initialized;

    /// <summary>Starts reporting; a later call only replaces the settings.</summary>
    public static void InitReportAll(
        LandscapeResoulutionInfo? landscapeRI,
        LogReporterScopes scope,
        Func<Task<IClientQM?>?>? clientGetter,
        Func<Task<string?>?>? listenerContextGetter)
    {
        _reporter.Settings = new LogReporterSettings(landscapeRI, scope, clientGetter, listenerContextGetter);
        if (Interlocked.Exchange(ref _initialized, 1) == 0)
        {
            LoggerSettings.AddListener(_reporter);
        }
    }

    /// <summary>Posts one report without a credential, stamped with the time of sending.</summary>
    public static async Task SendAsync(
        LandscapeResoulutionInfo landscapeRI, LogEntryType type, object? message, string? context, string? listenerContext)
    {
        var resolver = await ServiceResolverService.CreateAsync(landscapeRI).ConfigureAwait(false);
        var report = new LogReport(type, message?.ToString() ?? "", DateTime.UtcNow, context, listenerContext);
        await report.PostAsync(resolver, null).ConfigureAwait(false);
    }
}
