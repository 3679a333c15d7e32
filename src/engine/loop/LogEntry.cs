/*
 * Carries one log line to the listeners; as text, the exception, if any, takes the message's
 * place.
 */
namespace Kelvaro2.Engine;

/// <summary>One line of the engine log.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "", Exception? Exception = null)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Assertion or LogKind.Exception;

    public override string ToString() => $"[{Kind}] {Exception?.ToString() ?? Message}";
}
