using System.Globalization;

namespace Kelvaro2.Common;

internal sealed record LogEntry(LogEntryType Type, DateTime CreatedAt, string? Context, string Message) : ILogEntry
{
    public override string ToString()
    {
        var time = CreatedAt.ToLocalTime().ToString("dd.MM.yyyy HH:mm:ss.ffffff", CultureInfo.InvariantCulture);
        var context = string.IsNullOrEmpty(Context) ? "" : ", Context:" + Context;
        return $"{time}-{Type}{context} {Message}";
    }
}
