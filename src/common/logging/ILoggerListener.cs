namespace Kelvaro2.Common;

/// <summary>Receives log entries one at a time, in posting order.</summary>
public interface ILoggerListener
{
    Task WriteAsync(ILogEntry logEntry);
}
