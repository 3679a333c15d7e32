namespace Kelvaro2.Common.Tests;

public sealed class SQLiteTests : IDisposable
{
    // The quote would end the text of the pragma that names the directory.
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("o'neil");
    private readonly SQLiteDB _db;
    private readonly SQLiteConnection _connection;

    public SQLiteTests()
    {
        _db = SQLiteDB.Create(Path.Combine(_folder.FullName, "тест.sqlite3"));
        _connection = _db.Open();
        Scalar<int>("CREATE TABLE Item (Id INTEGER PRIMARY KEY, Name TEXT)");
        Scalar<int>("INSERT INTO Item VALUES (1, 'axe'), (2, 'bow'), (3, NULL)");
    }

    public void Dispose()
    {
        // The connection goes first, because Windows refuses to delete a file that is still open.
        _connection.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void Values_are_stored_and_converted_by_their_type()
    {
        var time = new DateTime(2026, 12, 18, 4, 5, 6, DateTimeKind.Utc);
        Assert.Equal(time.Ticks, Echo<long>(time));
        // The moment survives, not the offset: 07:05:06 at +03:00 comes back as 04:05:06.
        Assert.Equal(time, Echo<DateTime>(new DateTimeOffset(time).ToOffset(TimeSpan.FromHours(3))));
        // A real number is read as seconds since 1970: 86400.5 is one day and half a second.
        Assert.Equal(DateTime.UnixEpoch.AddDays(1).AddMilliseconds(500), Echo<DateTime>(86400.5));
        // The zero character inside the text would cut it short if the text were taken to end
        // there.
        Assert.Equal("Меч\0⚔", Echo<string>("Меч\0⚔"));
        Assert.Equal("", Echo<string>(""));
        Assert.Equal(Guid.AllBitsSet.ToString(), Echo<string>(Guid.AllBitsSet));
        Assert.Equal([1, 0, 2], Echo<byte[]>(new byte[] { 1, 0, 2 }));
        Assert.Equal([], Echo<byte[]>(Array.Empty<byte>())!);
        // 2 reads as false, so a stored number does not count as true merely for being nonzero.
        Assert.Equal((true, false), (Echo<bool>(true), Echo<bool>(2)));
        // The number 2^32 + 7 keeps its low 32 bits, which gives 7; a NULL gives the default of
        // the requested type.
        Assert.Equal((7, 0, null), (Echo<int?>((1L << 32) + 7), Echo<int>(null), Echo<string>(null)));
        Assert.StartsWith("Convertion from", Assert.Throws<InvalidOperationException>(() => Echo<string>(1)).Message);
        Assert.StartsWith("Cannot store type: ", Assert.Throws<NotSupportedException>(() => Echo<int>(DayOfWeek.Friday)).Message);
    }

    [Fact]
    public void A_command_runs_again_with_its_current_parameters()
    {
        using var command = _connection.CreateCommand("SELECT Name FROM Item WHERE Id = @id", "@id", 1);
        command.AddParameter("@unused", 5);
        Assert.Equal("axe", command.ExecuteScalar<string>());
        Assert.Equal("axe", command.ExecuteScalar<string>());

        command.AddParameter("@id", 2);
        using var reader = command.ExecuteReader();
        Assert.Throws<InvalidOperationException>(() => reader.GetValue<string>(0));
        Assert.True(reader.Read());
        Assert.Equal("bow", reader.GetValue<string>("Name"));
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.GetValue<string>("name"));
        Assert.False(reader.Read());
        // The second Read past the end must not start the statement over, as a further step in
        // SQLite would.
        Assert.False(reader.Read());
        Assert.Throws<InvalidOperationException>(() => reader.GetValue<string>(0));
    }

    [Fact]
    public void A_statement_without_columns_runs_once_and_gives_the_changed_rows()
    {
        // A second run would have moved the ids by 20, so the maximum of 13 on the next line
        // proves a single run.
        Assert.Equal(3, Scalar<int>("UPDATE Item SET Id = Id + 10"));
        Assert.Equal(13, Scalar<int>("SELECT max(Id) FROM Item"));
        Assert.Equal(0, Scalar<int>("SELECT Id FROM Item WHERE Id = 1"));
    }

    [Fact]
    public void A_failure_after_the_first_row_is_not_taken_for_the_end()
    {
        // Id 1 gives abs(-9223372036854775807), which fits; Id 2 gives the smallest 64-bit
        // integer, whose absolute value does not.
        using var command = _connection.CreateCommand("SELECT abs(-9223372036854775806 - Id) FROM Item ORDER BY Id");
        using var reader = command.ExecuteReader();

        Assert.True(reader.Read());
        Assert.Equal("integer overflow", Assert.Throws<SQLiteException>(() => reader.Read()).Message);
    }

    [Fact]
    public void A_failed_bind_is_raised()
    {
        const int OverTheLengthLimit = 1_000_000_001;

        // SQLite refuses by the size alone, so these pages are never touched.
        var error = Assert.Throws<SQLiteException>(() => Echo<byte[]>(GC.AllocateUninitializedArray<byte>(OverTheLengthLimit)));
        Assert.Equal(SQLiteResults.TooBig, error.Result);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void A_transaction_holds_only_when_committed(bool commit, int rowsLeft)
    {
        // Leaving the block disposes the command, then the transaction, then the connection;
        // without Commit the deletion is undone, as the other connection sees.
        using (var connection = _db.Open())
        using (var transaction = connection.BeginTransaction())
        {
            using var delete = connection.CreateCommand("DELETE FROM Item");
            delete.ExecuteNonQuery();
            if (commit)
            {
                transaction.Commit();
            }
        }

        Assert.Equal(rowsLeft, Scalar<int>("SELECT count(*) FROM Item"));
    }

    [Fact]
    public void Misuse_and_bad_statements_are_named()
    {
        Assert.Equal(SQLiteResults.Constraint, Assert.Throws<SQLiteException>(() => Scalar<int>("UPDATE Item SET Id = 1")).Result);
        Assert.Equal(
            "Failed to prepare statement \"SELECT * FROM Missing\". Error - no such table: Missing.",
            Assert.Throws<ArgumentException>(() => Scalar<int>("SELECT * FROM Missing")).Message);
        Assert.StartsWith(
            "Could not open database file,\"CannotOpen\": ",
            Assert.Throws<SQLiteException>(() => SQLiteConnection.CreateAndOpen(Path.Combine(_folder.FullName, "no", "db"))).Message);

        using var undisposed = _connection.CreateCommand("SELECT 1");
        Assert.Equal(SQLiteResults.Busy, Assert.Throws<SQLiteException>(_connection.Close).Result);
        // Close failed over the open statement, yet the connection already refuses new commands.
        Assert.Throws<InvalidOperationException>(() => Scalar<int>("SELECT 1"));
        _db.Dispose();
        Assert.Throws<ObjectDisposedException>(_db.Open);
    }

    private T? Echo<T>(object? value) => Scalar<T>("SELECT @value", value);

    private T? Scalar<T>(string sql, object? value = null)
    {
        using var command = _connection.CreateCommand(sql, "@value", value);
        return command.ExecuteScalar<T>();
    }
}
