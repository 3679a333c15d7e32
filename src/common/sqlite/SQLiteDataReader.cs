/*
 * Steps through the results of a prepared statement and turns column values into .NET types. Read
 * moves to the next row; GetValue fetches the stored value through GetValueAsObject and looks up a
 * converter when T differs from the stored type. The position is held in _readingPerformed,
 * _allRead and _rowsAffected, the last being set only for a statement without columns. Values are
 * copied out of SQLite's memory, so they outlive the row, but reading needs the command's
 * statement alive.
 */
using System.Runtime.InteropServices;

namespace Kelvaro2.Common;

/// <summary>The rows of one run of a command. A statement without columns gives one row: the number of rows it changed.</summary>
public sealed class SQLiteDataReader : ISqlDataReader
{
    /// <summary>
    /// Keyed by the exact pair of stored and requested type, so int and int? need an entry each. A
    /// long read as bool is true only for 1, and as DateTime it counts ticks in UTC. A double read
    /// as DateTime counts seconds: 86400.0 is one day after the Unix epoch.
    /// </summary>
    private static readonly Dictionary<(Type From, Type To), Func<object, object?>> _dicConverters = new(
    [
        Converter((long value) => value == 1),
        Converter((long value) => (byte)value),
        Converter((long value) => (int)value),
        Converter((long value) => (int?)(int)value),
        Converter((long value) => new DateTime(value, DateTimeKind.Utc)),
        Converter((long value) => new TimeSpan(value)),
        Converter((double value) => (float)value),
        Converter((double value) => (decimal)value),
        Converter((double value) => DateTime.UnixEpoch.AddSeconds(value)),
    ]);

    private readonly SQLiteConnection _connection;
    private readonly StatementHandle _statementHandle;
    private readonly Dictionary<string, int> _columnToIndex = [];
    private readonly bool _nonQuery;
    private bool _readingPerformed;
    private bool _allRead;
    private int? _rowsAffected;

    internal SQLiteDataReader(SQLiteConnection connection, StatementHandle statementHandle)
    {
        _connection = connection;
        _statementHandle = statementHandle;
        var columns = SQLiteImports.ColumnCount(statementHandle);
        _nonQuery = columns == 0;
        // The row count is served as a single column at index 0. It has no name, so GetColumnIndex
        // throws for it.
        ColumnCount = _nonQuery ? 1 : columns;
        for (var i = 0; i < columns; i++)
        {
            // Of columns that share a name the last wins: SELECT 1 AS a, 2 AS a maps "a" to index
            // 1. The lookup is case-sensitive.
            _columnToIndex[DataTypeConverter.GetString(SQLiteImports.ColumnName(statementHandle, i)) ?? ""] = i;
        }
    }

    public int ColumnCount { get; }

    /// <exception cref="SQLiteException">A step failed. A failure never passes for the end of the rows.</exception>
    public bool Read()
    {
        _readingPerformed = true;
        // A further sqlite3_step after Done would run the statement again, so the end is
        // remembered. For a statement without columns the first Read returns the count and the
        // second ends here.
        if (_allRead || _rowsAffected is not null)
        {
            _allRead = true;
            return false;
        }

        var result = SQLiteImports.Step(_statementHandle);
        if (result == SQLiteResults.Row)
        {
            return true;
        }

        if (result == SQLiteResults.Done && _nonQuery)
        {
            // SQLite keeps this count per connection, so it is fetched right after the step,
            // before another statement can replace it.
            _rowsAffected = SQLiteImports.Changes(_connection.Handle);
            return true;
        }

        // Set before the throw as well, so that a later Read does not step the failed statement
        // again.
        _allRead = true;
        return result == SQLiteResults.Done ? false : throw _connection.Failure(result);
    }

    public int GetColumnIndex(string columnName) => _columnToIndex.TryGetValue(columnName, out var index)
        ? index
        : throw new ArgumentOutOfRangeException(nameof(columnName), $"No column with name( {columnName} ) exists.");

    public T? GetValue<T>(string columnName) => GetValue<T>(GetColumnIndex(columnName));

    public T? GetValue<T>(int columnIndex)
    {
        // NULL becomes the default of T, so NULL read as int is 0; ask for int? to tell the two
        // apart.
        if (GetValueAsObject(columnIndex) is not { } raw)
        {
            return default;
        }

        // The row count is a boxed int and skips the converters: it can be read as int, int? or
        // object, while long throws InvalidCastException.
        if (_rowsAffected is not null || typeof(T) == typeof(object) || typeof(T) == raw.GetType())
        {
            return (T)raw;
        }

        return _dicConverters.TryGetValue((raw.GetType(), typeof(T)), out var convert)
            ? (T?)convert(raw)
            : throw new InvalidOperationException($"Convertion from {raw.GetType()} to {typeof(T)} not supported.");
    }

    /// <summary>A column of the current row as it is stored: a long, a double, a string, a byte array or null.</summary>
    public object? GetValueAsObject(int columnIndex)
    {
        RequireColumnOfCurrentRow(columnIndex);
        if (_rowsAffected is { } count)
        {
            return count;
        }

        return SQLiteImports.ColumnType(_statementHandle, columnIndex) switch
        {
            ColumnTypes.Integer => SQLiteImports.ColumnInt64(_statementHandle, columnIndex),
            ColumnTypes.Float => SQLiteImports.ColumnDouble(_statementHandle, columnIndex),
            ColumnTypes.Text => ReadText(columnIndex),
            ColumnTypes.Blob => ReadBlob(columnIndex),
            ColumnTypes.Null => null,
            _ => throw new NotSupportedException("Column type not supported."),
        };
    }

    /// <summary>Releases nothing: the statement belongs to the command.</summary>
    public void Dispose()
    {
    }

    /// <summary>
    /// Unboxing to TFrom needs exactly that type; the lookup by raw.GetType() ensures it.
    /// </summary>
    private static KeyValuePair<(Type, Type), Func<object, object?>> Converter<TFrom, TTo>(Func<TFrom, TTo> convert) =>
        new((typeof(TFrom), typeof(TTo)), raw => convert((TFrom)raw));

    /// <summary>
    /// SQLite leaves a column read undefined when there is no current row or the index is out of
    /// range, so these checks must come before the native call.
    /// </summary>
    private void RequireColumnOfCurrentRow(int columnIndex)
    {
        if (!_readingPerformed)
        {
            throw new InvalidOperationException("You need to call Read method before trying to read row data.");
        }

        if (_allRead)
        {
            throw new InvalidOperationException("No more data available. Read operation already enumerated through all rows.");
        }

        if (columnIndex < 0 || columnIndex >= ColumnCount)
        {
            throw new ArgumentOutOfRangeException(nameof(columnIndex), "No column at given index exists.");
        }
    }

    private string ReadText(int columnIndex)
    {
        // The text is fetched before its length, because this call may first convert the value to
        // UTF-16. The length counts bytes: "abc" gives 6, hence 3 chars. Passing it also keeps
        // text behind an embedded NUL.
        var text = SQLiteImports.ColumnText(_statementHandle, columnIndex);
        return Marshal.PtrToStringUni(text, SQLiteImports.ColumnTextBytes(_statementHandle, columnIndex) / sizeof(char));
    }

    private unsafe byte[] ReadBlob(int columnIndex)
    {
        // For an empty blob SQLite gives a null pointer and length 0, which becomes an empty array
        // and not null.
        var bytes = (byte*)SQLiteImports.ColumnBlob(_statementHandle, columnIndex);
        return new ReadOnlySpan<byte>(bytes, SQLiteImports.ColumnBytes(_statementHandle, columnIndex)).ToArray();
    }
}
