/*
 * Carries the result code of a failed SQLite call beside its message, so that callers can branch
 * on Result without parsing text.
 */
namespace Kelvaro2.Common;

/// <summary>A call into SQLite failed.</summary>
public sealed class SQLiteException : Exception
{
    private SQLiteException(SQLiteResults result, string message)
        : base(message) => Result = result;

    public SQLiteResults Result { get; }

    public static SQLiteException New(SQLiteResults result, string message) => new(result, message);
}
