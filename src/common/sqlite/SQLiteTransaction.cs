namespace Kelvaro2.Common;

/// <summary>
/// A savepoint that is rolled back unless it is committed. After a rollback the connection stays inside the transaction, so close it.
/// </summary>
public sealed class SQLiteTransaction : IDisposable
{
    private SQLiteConnection? _connection;

    private SQLiteTransaction(SQLiteConnection connection) => _connection = connection;

    public static SQLiteTransaction BeginTransaction(SQLiteConnection connection)
    {
        connection.Execute("SAVEPOINT save");
        return new SQLiteTransaction(connection);
    }

    public void Commit() => Finish("RELEASE SAVEPOINT save");

    public void Dispose() => Finish("ROLLBACK TO SAVEPOINT save");

    private void Finish(string statement)
    {
        _connection?.Execute(statement);
        _connection = null;
    }
}
