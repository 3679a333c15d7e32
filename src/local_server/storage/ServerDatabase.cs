using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kelvaro2.LocalServer;

/// <summary>
/// The server's SQLite file, for one thread at a time. Statements are interpolated strings whose holes become parameters, never SQL:
/// <c>db.Execute($"UPDATE users SET name = {name} WHERE id = {id}")</c>.
/// </summary>
public sealed class ServerDatabase : IDisposable
{
    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    internal ServerDatabase(string path)
    {
        SQLitePCL.Batteries_V2.Init();
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();

            // A commit then survives a killed process without waiting for the disk; a power cut can lose the last ones, but only whole.
            RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
            RunScript("CREATE TABLE IF NOT EXISTS migrations (area TEXT PRIMARY KEY, applied INTEGER NOT NULL)");
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs those of an area's scripts that this file has not seen. To change a table, append a script; never edit one.</summary>
    public void Migrate(string area, params string[] scripts) => Transact(() =>
    {
        var applied = Query($"SELECT applied FROM migrations WHERE area = {area}", row => row.GetInt32(0)).SingleOrDefault();
        if (applied > scripts.Length)
        {
            throw new ServerStartException("The data folder was written by a newer Kelvaro2: update, or choose another with --data-dir.");
        }

        foreach (var script in scripts.Skip(applied))
        {
            RunScript(script);
        }

        Execute($"INSERT OR REPLACE INTO migrations VALUES ({area}, {scripts.Length})");
    });

    /// <summary>Runs <paramref name="work"/> alone and commits all of it, or nothing when it throws. Transactions nest.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_lock)
        {
            Execute($"SAVEPOINT work");
            try
            {
                var result = work();
                Execute($"RELEASE work");
                return result;
            }
            catch
            {
                RollBack();
                throw;
            }
        }
    }

    public void Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    });

    /// <summary>Runs a statement and returns how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        lock (_lock)
        {
            return Prepare(sql).ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (_lock)
        {
            using var reader = Prepare(sql).ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(read(reader));
            }

            return rows;
        }
    }

    /// <summary>The first column of the first row; null when that is NULL or there is no row.</summary>
    public long? QueryLong(FormattableString sql) => Query(sql, row => row.IsDBNull(0) ? (long?)null : row.GetInt64(0)).FirstOrDefault();

    public void Dispose()
    {
        lock (_lock)
        {
            foreach (var command in _prepared.Values)
            {
                command.Dispose();
            }

            _prepared.Clear();
            _connection.Dispose();
        }
    }

    private void RollBack()
    {
        // After some failures, such as a full disk, SQLite has rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
        {
            RunScript("ROLLBACK TO work; RELEASE work");
        }
    }

    private void RunScript(string script)
    {
        using var command = new SqliteCommand(script, _connection);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        if (!_prepared.TryGetValue(sql.Format, out var command))
        {
            var parameters = Enumerable.Range(0, sql.ArgumentCount).Select(i => new SqliteParameter($"$p{i}", null)).ToArray();
            var names = parameters.Select(parameter => parameter.ParameterName).ToArray<object>();
            command = new SqliteCommand(string.Format(CultureInfo.InvariantCulture, sql.Format, names), _connection);
            command.Parameters.AddRange(parameters);
            _prepared[sql.Format] = command;
        }

        for (var i = 0; i < sql.ArgumentCount; i++)
        {
            command.Parameters[i].Value = sql.GetArgument(i) ?? DBNull.Value;
        }

        return command;
    }
}
