namespace Kelvaro2.ClientServices;

/// <summary>Which log entries are reported.</summary>
public enum LogReporterScopes
{
    All = 0,
    OnlyErrors = 1,
}
