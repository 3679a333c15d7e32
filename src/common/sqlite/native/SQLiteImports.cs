/*
 * Binds the native SQLite functions that connections, commands and readers call. A statement goes
 * through Prepare, the Bind functions, Step and the Column functions, and then either Reset for
 * another run or FinalizeStatement. Nothing here throws on an SQLite error: callers must check the
 * returned SQLiteResults. Parameter indexes start at 1, column indexes at 0. Functions that return
 * nint give pointers into memory that SQLite owns, to be copied before the next call that may
 * replace it.
 */
using System.Runtime.InteropServices;

namespace Kelvaro2.Common;

/// <summary>The functions of the SQLite build that ships in the SQLitePCLRaw package.</summary>
internal static partial class SQLiteImports
{
    /// <summary>The destructor that makes SQLite copy a bound value at once.</summary>
    public const nint Transient = -1;

    private const string Library = "e_sqlite3";

    [LibraryImport(Library, EntryPoint = "sqlite3_open_v2", StringMarshalling = StringMarshalling.Utf8)]
    public static partial SQLiteResults Open(string path, out ConnectionHandle connection, SQLiteOpenFlags flags, string? vfs);

    /// <summary>
    /// Refuses, and leaves the connection open, while statements are not finalized;
    /// SQLiteConnection.Close reports that to its caller.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_close")]
    public static partial SQLiteResults Close(ConnectionHandle connection);

    /// <summary>
    /// Takes the raw pointer because it is called from ReleaseHandle, when the SafeHandle is
    /// already closed and can no longer be marshalled.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_close_v2")]
    public static partial SQLiteResults CloseWhenIdle(nint connection);

    [LibraryImport(Library, EntryPoint = "sqlite3_errmsg16")]
    public static partial nint ErrorMessage(ConnectionHandle connection);

    [LibraryImport(Library, EntryPoint = "sqlite3_changes")]
    public static partial int Changes(ConnectionHandle connection);

    /// <summary>
    /// The text is UTF-8 and size counts its bytes. Only the first statement in the text is
    /// compiled; tail would receive the position of the rest, and zero leaves that out.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_prepare_v2")]
    public static partial SQLiteResults Prepare(ConnectionHandle connection, byte[] text, int size, out StatementHandle result, nint tail);

    [LibraryImport(Library, EntryPoint = "sqlite3_step")]
    public static partial SQLiteResults Step(StatementHandle statement);

    /// <summary>
    /// Makes the statement ready to run again and keeps its bindings. It repeats the error if the
    /// last step failed, so an error here need not mean that the reset itself went wrong.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_reset")]
    public static partial SQLiteResults Reset(StatementHandle statement);

    /// <summary>
    /// Takes the raw pointer for the same reason as CloseWhenIdle.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_finalize")]
    public static partial SQLiteResults FinalizeStatement(nint statement);

    [LibraryImport(Library, EntryPoint = "sqlite3_clear_bindings")]
    public static partial SQLiteResults ClearBindings(StatementHandle statement);

    [LibraryImport(Library, EntryPoint = "sqlite3_bind_parameter_index", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int BindParameterIndex(StatementHandle statement, string name);

    [LibraryImport(Library, EntryPoint = "sqlite3_bind_null")]
    public static partial SQLiteResults BindNull(StatementHandle statement, int index);

    [LibraryImport(Library, EntryPoint = "sqlite3_bind_int")]
    public static partial SQLiteResults BindInt(StatementHandle statement, int index, int value);

    [LibraryImport(Library, EntryPoint = "sqlite3_bind_int64")]
    public static partial SQLiteResults BindInt64(StatementHandle statement, int index, long value);

    [LibraryImport(Library, EntryPoint = "sqlite3_bind_double")]
    public static partial SQLiteResults BindDouble(StatementHandle statement, int index, double value);

    /// <summary>
    /// Size counts bytes, not chars: "abc" takes 6. With Transient as destructor SQLite makes its
    /// own copy, which is needed because the marshalled string is only valid during the call.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_bind_text16", StringMarshalling = StringMarshalling.Utf16)]
    public static partial SQLiteResults BindText(StatementHandle statement, int index, string value, int size, nint destructor);

    [LibraryImport(Library, EntryPoint = "sqlite3_bind_blob")]
    public static partial SQLiteResults BindBlob(StatementHandle statement, int index, byte[] value, int size, nint destructor);

    [LibraryImport(Library, EntryPoint = "sqlite3_column_count")]
    public static partial int ColumnCount(StatementHandle statement);

    [LibraryImport(Library, EntryPoint = "sqlite3_column_name16")]
    public static partial nint ColumnName(StatementHandle statement, int index);

    /// <summary>
    /// Ask for the type before reading the value, since a read that converts the value leaves the
    /// type undefined.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_column_type")]
    public static partial ColumnTypes ColumnType(StatementHandle statement, int index);

    [LibraryImport(Library, EntryPoint = "sqlite3_column_int64")]
    public static partial long ColumnInt64(StatementHandle statement, int index);

    [LibraryImport(Library, EntryPoint = "sqlite3_column_double")]
    public static partial double ColumnDouble(StatementHandle statement, int index);

    [LibraryImport(Library, EntryPoint = "sqlite3_column_text16")]
    public static partial nint ColumnText(StatementHandle statement, int index);

    /// <summary>
    /// Counts the bytes of the UTF-16 form without the terminator; ColumnBytes is the counterpart
    /// for blobs.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "sqlite3_column_bytes16")]
    public static partial int ColumnTextBytes(StatementHandle statement, int index);

    [LibraryImport(Library, EntryPoint = "sqlite3_column_blob")]
    public static partial nint ColumnBlob(StatementHandle statement, int index);

    [LibraryImport(Library, EntryPoint = "sqlite3_column_bytes")]
    public static partial int ColumnBytes(StatementHandle statement, int index);
}
