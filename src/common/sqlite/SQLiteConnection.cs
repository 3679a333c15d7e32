namespace Kelvaro2.Common;

/// <summary>An open SQLite connection, for one thread at a time. A locked file is retried for five seconds.</summary>
public sealed class SQLiteConnection : ISqlConnection
{
    /// <summary>
    /// Create makes a missing file on opening, and OpenUri lets a path that starts with "file:" be
    /// read as a URI. FullMutex guards single SQLite calls only: a step and the column reads or
    /// error text after it are separate calls, so the rule of one thread at a time still holds.
    /// </summary>
    private const SQLiteOpenFlags OpenFlags =
        SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.OpenUri | SQLiteOpenFlags.FullMutex;

    private readonly ConnectionHandle _connectionHandle;

    private SQLiteConnection(ConnectionHandle connectionHandle, string path)
    {
        _connectionHandle = connectionHandle;
        Path = path;
    }

    public string Path { get; }

    internal ConnectionHandle Handle =>
        _connectionHandle.IsClosed ? throw new InvalidOperationException("Connection already disposed.") : _connectionHandle;

    /// <summary>
    /// SQLite keeps one message per connection and later calls can replace it, so read this
    /// straight after the failure.
    /// </summary>
    internal string LastError =>
        _connectionHandle.IsClosed ? "" : DataTypeConverter.GetString(SQLiteImports.ErrorMessage(_connectionHandle)) ?? "";

    public static SQLiteConnection CreateAndOpen(string dataBasePath)
    {
        if (string.IsNullOrEmpty(dataBasePath))
        {
            throw new ArgumentException("Must be specified", "connectionString");
        }

        var result = SQLiteImports.Open(dataBasePath, out var handle, OpenFlags, vfs: null);
        try
        {
            if (result != SQLiteResults.OK)
            {
                throw SQLiteException.New(result, $"Could not open database file,\"{result}\": {dataBasePath}");
            }

            // A pragma takes no parameters, so the directory is quoted by hand.
            var directory = System.IO.Path.GetDirectoryName(dataBasePath)?.Replace("'", "''");
            var connection = new SQLiteConnection(handle, dataBasePath);
            connection.Execute($"PRAGMA temp_store_directory = '{directory}'");
            connection.Execute("PRAGMA busy_timeout = 5000");
            return connection;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    public SQLiteCommand CreateCommand(string commandText) => SQLiteCommand.Create(this, Handle, commandText);

    public SQLiteCommand CreateCommand(string commandText, string parameter1, object? value1)
    {
        var command = CreateCommand(commandText);
        command.AddParameter(parameter1, value1);
        return command;
    }

    ISqlCommand ISqlConnection.CreateCommand(string commandText) => CreateCommand(commandText);

    public SQLiteTransaction BeginTransaction() => SQLiteTransaction.BeginTransaction(this);

    /// <exception cref="SQLiteException">A command is not disposed yet. The file is then let go with the last command.</exception>
    public void Close()
    {
        if (_connectionHandle.IsClosed)
        {
            return;
        }

        // If sqlite3_close refuses, leaving this scope still runs ReleaseHandle. The exception
        // text is built before that, while LastError can still ask the connection.
        using var handle = _connectionHandle;
        var result = SQLiteImports.Close(handle);
        if (result != SQLiteResults.OK)
        {
            throw SQLiteException.New(result, LastError);
        }

        // SQLite has already freed the connection; without this, disposing the handle would close
        // the same pointer a second time.
        handle.SetHandleAsInvalid();
    }

    public void Dispose() => Close();

    internal void Execute(string commandText)
    {
        using var command = CreateCommand(commandText);
        command.ExecuteNonQuery();
    }

    internal SQLiteException Failure(SQLiteResults result) => SQLiteException.New(
        result, result is SQLiteResults.Error or SQLiteResults.Constraint ? LastError : $"Result: {result}, Text: {LastError},DB: {Path}");
}
