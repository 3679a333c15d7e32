namespace Kelvaro2.Engine;

/// <summary>What a line of the engine log reports.</summary>
public enum LogKind
{
    Error,
    Assertion,
    Warning,
    Info,
    Exception,
}
