/*
 * Pairs an exclusively opened lock file with the SQLite database beside it, so that one server at
 * a time uses a folder. Open takes the lock before it touches the database, and Dispose lets go in
 * the reverse order. A folder that is in use or a database that SQLite cannot open ends in a
 * ServerStartException.
 */
using Microsoft.Data.Sqlite;

namespace Kelvaro2.LocalServer;

/// <summary>The server's data folder, held for this server alone, and the database in it.</summary>
internal sealed class DataFolder(FileStream lockFile, ServerDatabase database) : IDisposable
{
    public ServerDatabase Database { get; } = database;

    public static DataFolder Open(string directory)
    {
        var lockFile = Lock(directory);
        var path = Path.Combine(directory, "server.sqlite3");
        try
        {
            return new DataFolder(lockFile, new ServerDatabase(path));
        }
        catch (SqliteException error)
        {
            // Otherwise this process could go on holding the folder, and a second try would find
            // it in use.
            lockFile.Dispose();
            throw new ServerStartException($"Cannot open {path}: move it away, or choose another folder with --data-dir.", error);
        }
    }

    public void Dispose()
    {
        Database.Dispose();
        lockFile.Dispose();
    }

    // The system drops the lock with the process, so a crash leaves nothing to clean up.
    private static FileStream Lock(string directory)
    {
        var path = Path.Combine(directory, "server.lock");
        try
        {
            Directory.CreateDirectory(directory);
            // FileShare.None is the lock: a second open fails while this stream is open. The file
            // stays behind afterwards, so finding it does not mean that the folder is in use.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new ServerStartException(
                $"The data folder {directory} is in use: close the other Kelvaro2, or choose another folder with --data-dir.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"Cannot write to the data folder {directory}: choose another with --data-dir.", error);
        }
    }
}
