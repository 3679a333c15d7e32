namespace Kelvaro2.Common;

/// <summary>A statement that is prepared once and can be run many times. Parameters are bound again only after they change.</summary>
public sealed class SQLiteCommand : ISqlCommand
{
    private readonly OrderedDictionary<string, object?> _parameters = [];
    private readonly StatementHandle _statementHandle;
    private bool _needReset;
    private bool _needBindParameters;

    private SQLiteCommand(SQLiteConnection connection, StatementHandle statementHandle)
    {
        Connection = connection;
        _statementHandle = statementHandle;
    }

    public SQLiteConnection Connection { get; }

    public void AddParameter(string name, object? value)
    {
        _parameters[name] = value;
        _needBindParameters = true;
    }

    public SQLiteDataReader ExecuteReader()
    {
        if (_statementHandle.IsClosed || _statementHandle.IsInvalid)
        {
            throw new InvalidOperationException("Statement is already finalized.");
        }

        if (_needReset)
        {
            // The result only repeats the failure of the last run, which has been raised already.
            _ = SQLiteImports.Reset(_statementHandle);
        }

        _needReset = true;
        if (_needBindParameters)
        {
            BindAll();
            _needBindParameters = false;
        }

        return new SQLiteDataReader(Connection, _statementHandle);
    }

    ISqlDataReader ISqlCommand.ExecuteReader() => ExecuteReader();

    public void ExecuteNonQuery() => ExecuteScalar<object>();

    /// <summary>Runs the statement to its end, and gives its first value or, if it has no columns, the number of changed rows.</summary>
    public T? ExecuteScalar<T>()
    {
        using var reader = ExecuteReader();
        var first = reader.Read() ? reader.GetValue<T>(0) : default;
        while (reader.Read())
        {
        }

        return first;
    }

    public void Dispose()
    {
        if (_statementHandle.IsClosed)
        {
            return;
        }

        _statementHandle.Dispose();
        if (_statementHandle.FinalizeResult is not SQLiteResults.OK and var result)
        {
            Logger.Error("SQLITE_ERROR: " + SQLiteException.New(result, Connection.LastError), "Quenmoral.SQLite");
        }
    }

    internal static SQLiteCommand Create(SQLiteConnection connection, ConnectionHandle connectionHandle, string commandText)
    {
        if (connectionHandle.IsInvalid)
        {
            throw new ArgumentException("Invalid connection handle.");
        }

        if (string.IsNullOrEmpty(commandText))
        {
            throw new ArgumentNullException("Command text is null or empty.");
        }

        var text = DataTypeConverter.GetNullTerminatingString(commandText);
        if (SQLiteImports.Prepare(connectionHandle, text, text.Length, out var statement, tail: 0) == SQLiteResults.OK)
        {
            return new SQLiteCommand(connection, statement);
        }

        using (statement)
        {
            throw new ArgumentException($"Failed to prepare statement \"{commandText}\". Error - {connection.LastError}.");
        }
    }

    private void BindAll()
    {
        Check(SQLiteImports.ClearBindings(_statementHandle));
        foreach (var (name, value) in _parameters)
        {
            if (SQLiteImports.BindParameterIndex(_statementHandle, name) is > 0 and var index)
            {
                Check(Bind(index, value));
            }
        }
    }

    private SQLiteResults Bind(int index, object? value) => value switch
    {
        null => SQLiteImports.BindNull(_statementHandle, index),
        bool or byte or sbyte or short or ushort or int => SQLiteImports.BindInt(_statementHandle, index, Convert.ToInt32(value)),
        uint or long => SQLiteImports.BindInt64(_statementHandle, index, Convert.ToInt64(value)),
        float or double or decimal => SQLiteImports.BindDouble(_statementHandle, index, Convert.ToDouble(value)),
        string text => SQLiteImports.BindText(_statementHandle, index, text, text.Length * sizeof(char), SQLiteImports.Transient),
        byte[] bytes => SQLiteImports.BindBlob(_statementHandle, index, bytes, bytes.Length, SQLiteImports.Transient),
        TimeSpan span => Bind(index, span.Ticks),
        DateTime time => Bind(index, time.Ticks),
        DateTimeOffset time => Bind(index, time.UtcTicks),
        Guid id => Bind(index, id.ToString()),
        _ => throw new NotSupportedException("Cannot store type: " + value.GetType()),
    };

    private void Check(SQLiteResults result)
    {
        if (result != SQLiteResults.OK)
        {
            throw Connection.Failure(result);
        }
    }
}
