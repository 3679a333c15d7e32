/*
 * Opens the game's two SQLite databases on demand and hands out unique numbers from blocks
 * reserved in the writable one. The packaged database is copied into the data folder before it is
 * opened, while the user's is opened at its own path there. Both handles and that path stay in
 * static fields until Reset clears them. GetNextSequenceValue counts through a block in memory
 * under a lock, and calls ReserveBlock for another when the block is used up.
 */
namespace Kelvaro2.Game;

/// <summary>The two database files: the content that ships with the game, and the user's own.</summary>
public static class DBHelper
{
    private const string _contentDBName = "ContentDB.sqlite3";
    private const string _changeableDBName = "UserData.sqlite3";
    /// <summary>
    /// A SQLite file begins with a header of 100 bytes, so a file no longer than that holds no
    /// content worth opening.
    /// </summary>
    private const int SQLiteHeaderLength = 100;

    private static readonly Lock _sequenceLock = new();
    private static string _changeableDBPath = "";
    /// <summary>
    /// The next number to give out, and below it the first one not reserved; equal bounds mean that
    /// the block is used up.
    /// </summary>
    private static long _sequenceNextValue;
    private static long _sequenceTillValueExclusive;
    private static SQLiteDB? _changeableDB;
    private static SQLiteDB? _contentDB;
    /// <summary>
    /// Kept apart from _contentDB, so that an unpacking that ended in null is remembered too and
    /// not repeated at each read.
    /// </summary>
    private static bool _contentDBLoaded;

    /// <summary>A fresh copy of the packaged database; null if that cannot be read. Main thread only.</summary>
    public static SQLiteDB? ContentDB => _contentDBLoaded ? _contentDB : _contentDB = UnpackContent();

    public static SQLiteDB ChangeableDB => _changeableDB ??= SQLiteDB.Create(GetChangeableDBPath());

    /// <summary>
    /// The first call fetches the folder through ThreadHelper.Invoke and may wait there; later
    /// calls answer from the field.
    /// </summary>
    public static string GetChangeableDBPath() => _changeableDBPath is ""
        ? _changeableDBPath = ThreadHelper.Invoke(() => $"{PlatformInfo.Current.DataFolder}/{_changeableDBName}")
        : _changeableDBPath;

    public static void ReplaceChangeableDB(byte[] bytes)
    {
        File.WriteAllBytes(GetChangeableDBPath(), bytes);
        // Dropping the handle makes the next use of ChangeableDB create one for the file just
        // written.
        _changeableDB = null;
    }

    /// <summary>A number that this installation has not handed out before.</summary>
    public static long GetNextSequenceValue()
    {
        // Taken before the lock, because it may wait for the main thread, which may itself want a number.
        var db = ChangeableDB;
        lock (_sequenceLock)
        {
            // On a new database ReserveBlock gives (1, 101): the numbers 1 to 100 are handed out
            // from memory, and the call after that finds 101 >= 101 and reserves 101 to 200.
            if (_sequenceNextValue >= _sequenceTillValueExclusive)
            {
                (_sequenceNextValue, _sequenceTillValueExclusive) = ReserveBlock(db);
            }

            return _sequenceNextValue++;
        }
    }

    /// <summary>Runs a statement that returns no rows.</summary>
    internal static void Run(this SQLiteConnection connection, string sql, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        using var command = connection.CreateCommand(sql);
        foreach (var (name, value) in parameters)
        {
            command.AddParameter(name, value);
        }

        command.ExecuteNonQuery();
    }

    [OnEngineStart]
    private static void Reset()
    {
        _changeableDBPath = "";
        // An empty range forces a new reservation, so what was left of the old block is skipped
        // and leaves a gap, not a repeated number.
        _sequenceNextValue = _sequenceTillValueExclusive = 0;
        _changeableDB = _contentDB = null;
        _contentDBLoaded = false;
    }

    private static SQLiteDB? UnpackContent()
    {
        var source = Path.Combine(PlatformInfo.Current.PackagedFolder, _contentDBName);
        var target = Path.Combine(PlatformInfo.Current.DataFolder, _contentDBName);
        // The old copy goes first, so that none from an earlier run remains when the packaged file
        // is missing.
        File.Delete(target);
        var bytes = File.Exists(source) ? File.ReadAllBytes(source) : [];
        // Set before the length check, so that a missing or too short file is tried once and then
        // stays null until Reset.
        _contentDBLoaded = true;
        if (bytes.Length <= SQLiteHeaderLength)
        {
            return null;
        }

        File.WriteAllBytes(target, bytes);
        return SQLiteDB.Create(target);
    }

    private static (long First, long TillExclusive) ReserveBlock(SQLiteDB db)
    {
        using var connection = db.Open();
        // Raising the value and reading it belong together: a throw before Commit rolls the raise
        // back, and no block is returned that the file does not record.
        using var transaction = connection.BeginTransaction();
        connection.Run("CREATE TABLE IF NOT EXISTS SettingsBigInt(Name text NOT NULL PRIMARY KEY, Value bigint NOT NULL)");
        if (!HasRow(connection, "SELECT * FROM SettingsBigInt WHERE Name = 'NextSequenceNumber' LIMIT 1"))
        {
            connection.Run("INSERT INTO SettingsBigInt(Name, Value) VALUES('NextSequenceNumber', 1)");
        }

        connection.Run("UPDATE SettingsBigInt SET Value = Value + 100 WHERE Name = 'NextSequenceNumber'");
        var block = ReadBlock(connection);
        transaction.Commit();
        return block;
    }

    private static bool HasRow(SQLiteConnection connection, string sql)
    {
        using var command = connection.CreateCommand(sql);
        using var reader = command.ExecuteReader();
        return reader.Read();
    }

    private static (long First, long TillExclusive) ReadBlock(SQLiteConnection connection)
    {
        using var command = connection.CreateCommand(
            "SELECT Value - 100 AS CurrentValue, Value AS TillValueExclusive "
            + "FROM SettingsBigInt WHERE Name = 'NextSequenceNumber' LIMIT 1");
        using var reader = command.ExecuteReader();
        return reader.Read()
            ? (reader.GetValue<long>("CurrentValue"), reader.GetValue<long>("TillValueExclusive"))
            : throw new InvalidOperationException("Unable to rettrieve next sequence numbe from database.");
    }
}
