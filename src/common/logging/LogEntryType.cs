namespace Kelvaro2.Common;

/// <summary>The level of a log entry.</summary>
public enum LogEntryType
{
    Info = 0,
    Error = 1,
}
