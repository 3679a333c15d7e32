namespace Kelvaro2.Common;

/// <summary>A SQLite file, which comes into being with its first connection. Disposing it leaves open connections alone.</summary>
public sealed class SQLiteDB : ISqlDB
{
    private readonly string _path;
    private bool _disposed;

    private SQLiteDB(string path) => _path = path;

    public static SQLiteDB Create(string path) => new(path);

    public SQLiteConnection Open() => _disposed ? throw new ObjectDisposedException("SQLiteDB") : SQLiteConnection.CreateAndOpen(_path);

    ISqlConnection ISqlDB.Open() => Open();

    public void Dispose() => _disposed = true;
}
