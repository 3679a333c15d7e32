namespace Kelvaro2.Common;

/// <summary>One logged event. Its text form is a dated line.</summary>
public interface ILogEntry
{
    LogEntryType Type { get; }

    /// <summary>In UTC.</summary>
    DateTime CreatedAt { get; }

    string? Context { get; }

    string Message { get; }
}
