/*
 * Stores one user's confirmed preferences in two tables: one row for the version reached, and one
 * row for each preference name. PrepareDB must have run before the others, which expect the tables
 * to exist. LoadItems returns the stored state in the form of a server answer, and PushDeltaToDB
 * writes a later answer over it in one transaction. Each of these calls opens its own connection
 * and holds a lock shared by all instances.
 */
namespace Kelvaro2.Game;

/// <summary>One user's rows of the user database: their preferences as the server last confirmed them.</summary>
internal sealed class ServerPrefsTables(SQLiteDB db, long userId)
{
    /// <summary>
    /// Static, because each sign-in makes its own instance, and the sender of a former one may
    /// still be writing when the next begins.
    /// </summary>
    private static readonly Lock _dbLock = new();

    private (string, object?) User => ("@userId", userId);

    public void PrepareDB()
    {
        // Declared before the connection and therefore disposed after it: the connection is closed
        // before another call gets its turn.
        using var turn = _dbLock.EnterScope();
        using var connection = db.Open();
        connection.Run("CREATE TABLE IF NOT EXISTS ServerPlayerPref(UserQMId bigint NOT NULL PRIMARY KEY, VersionTo int NOT NULL)");
        connection.Run("""
            CREATE TABLE IF NOT EXISTS ServerPlayerPrefValue(
                UserQMId bigint NOT NULL, KeyName text NOT NULL, ValueTypeId int NOT NULL, ValueString text, ValueBigInt bigint,
                IsDeleted int NOT NULL, Version int NOT NULL, PRIMARY KEY(UserQMId, KeyName))
            """);
    }

    /// <summary>Everything that is stored; null if the user has no stored version.</summary>
    public UserStorageDelta? LoadItems()
    {
        using var turn = _dbLock.EnterScope();
        using var connection = db.Open();
        const string Versions = "SELECT * FROM ServerPlayerPref WHERE UserQMId = @userId";
        const string Values = "SELECT * FROM ServerPlayerPrefValue WHERE UserQMId = @userId";
        // The pattern matches exactly one row, and the primary key allows no more. Without that
        // row the values are not even read. The list is complete for this user, hence
        // AllValuesProvided.
        return Query(connection, Versions, row => row.GetValue<long>("VersionTo")) is [var version]
            ? new UserStorageDelta(version, AllValuesProvided: true, Query(connection, Values, ReadItem))
            : null;
    }

    public void PushDeltaToDB(UserStorageDelta delta)
    {
        using var turn = _dbLock.EnterScope();
        using var connection = db.Open();
        // Version and values must change together. The stored version goes to the server when
        // changes are next asked for, so a version saved without its values would claim changes
        // that are not here.
        using var transaction = connection.BeginTransaction();
        // Deleting and inserting serves both the first version and each later one; for a new user
        // the delete finds nothing.
        connection.Run("DELETE FROM ServerPlayerPref WHERE UserQMId = @userId", User);
        connection.Run("INSERT INTO ServerPlayerPref(UserQMId, VersionTo) VALUES(@userId,@versionTo)", User, ("@versionTo", delta.Version));
        // A full answer replaces all of the user's rows, so names missing from it disappear. A
        // partial one touches only the names it holds.
        if (delta.AllValuesProvided)
        {
            connection.Run("DELETE FROM ServerPlayerPrefValue WHERE UserQMId = @userId", User);
        }

        // A deleted preference is written as a row with IsDeleted set to 1, not left out, so the
        // deletion and its version are loaded again too.
        foreach (var item in delta.Values)
        {
            WriteItem(connection, item);
        }

        transaction.Commit();
    }

    /// <summary>
    /// The inverse of WriteItem: ValueTypeId decides which of the two value columns is read and as
    /// what type. A type id not listed here makes the whole load throw.
    /// </summary>
    private static UserStorageValueItem ReadItem(SQLiteDataReader row) => new()
    {
        Name = row.GetValue<string>("KeyName")!,
        IsDeleted = row.GetValue<bool>("IsDeleted"),
        Version = row.GetValue<long>("Version"),
        Value = (UserStorageValueTypes)row.GetValue<int>("ValueTypeId") switch
        {
            UserStorageValueTypes.String => new UserStorageValue(row.GetValue<string>("ValueString")),
            UserStorageValueTypes.Bool => new UserStorageValue(row.GetValue<bool>("ValueBigInt")),
            UserStorageValueTypes.Int => new UserStorageValue(row.GetValue<int>("ValueBigInt")),
            UserStorageValueTypes.Long => new UserStorageValue(row.GetValue<long>("ValueBigInt")),
            var type => throw Unsupported(type),
        },
    };

    /// <summary>
    /// Gives the content of ValueBigInt: true becomes 1, the int 7 becomes 7, and a string gives
    /// null because its text goes to ValueString. A new value type needs a case both here and in
    /// ReadItem.
    /// </summary>
    private static long? NumberOf(UserStorageValue value) => value.TypeId switch
    {
        UserStorageValueTypes.String => null,
        UserStorageValueTypes.Bool => value.GetBool() ? 1 : 0,
        UserStorageValueTypes.Int => value.GetInt(),
        UserStorageValueTypes.Long => value.GetLong(),
        var type => throw Unsupported(type),
    };

    private static NotSupportedException Unsupported(UserStorageValueTypes type) => new($"Value type {type} is not supported.");

    private void WriteItem(SQLiteConnection connection, UserStorageValueItem item)
    {
        // The key of user and name admits one row, so the old one has to go before the insert.
        connection.Run("DELETE FROM ServerPlayerPrefValue WHERE UserQMId = @userId AND KeyName = @keyName", User, ("@keyName", item.Name));
        connection.Run(
            """
            INSERT INTO ServerPlayerPrefValue(UserQMId, KeyName, ValueTypeId, ValueString, ValueBigInt, IsDeleted, Version)
            VALUES(@userQMId, @keyName, @valueTypeId, @valueString, @valueBigInt, @isDeleted, @version)
            """,
            ("@userQMId", userId),
            ("@keyName", item.Name),
            ("@valueTypeId", (int)item.Value.TypeId),
            ("@valueString", item.Value.GetValueOrDefault(null)),
            ("@valueBigInt", NumberOf(item.Value)),
            ("@isDeleted", item.IsDeleted ? 1 : 0),
            ("@version", item.Version));
    }

    private List<T> Query<T>(SQLiteConnection connection, string sql, Func<SQLiteDataReader, T> read)
    {
        using var command = connection.CreateCommand(sql, "@userId", userId);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }
}
