namespace Kelvaro2.ClientServices;

internal sealed record LogReporterSettings(
    LandscapeResoulutionInfo? LandscapeRI,
    LogReporterScopes Scope,
    Func<Task<IClientQM?>?>? ClientGetter,
    Func<Task<string?>?>? ListenerContextGetter);
