/*
 * Follows ServerPlayerPrefs through its three places: memory, the machine's UserData.sqlite3 and
 * the server's user_values table. A write can be read back at once and is sent in the background;
 * awaiting Sending marks the point at which the server's table may be compared. Most tests use the
 * server that comes with the Journey, while the last one scripts the answers itself to send a
 * malformed one. Preferences are opened by connecting, so files are changed between Restart and
 * Connect.
 */
using Kelvaro2.Client.Tests;

namespace Kelvaro2.Journeys;

public sealed class PreferenceTests
{
    [Fact]
    public async Task Confirmed_preferences_come_back_from_this_machine_or_from_the_server()
    {
        await using var game = await Journey.Start();
        Assert.Throws<InvalidOperationException>(() => ServerPlayerPrefs.GetInt("int"));
        // Unlike a read, a write before the preferences are open does not throw, but it leaves
        // nothing behind: the key is missing from the list below.
        ServerPlayerPrefs.Set("too early", 1);
        await game.Await(() => ClientQMHelper.RegisterAsync("Ada", "ada@example.com", TestServer.Password, allowEmails: false));
        ServerPlayerPrefs.Set("bool", true);
        // Zero is also what a missing key reads as, so HasKey must tell this stored zero from an
        // absent value.
        ServerPlayerPrefs.Set("int", 0);
        ServerPlayerPrefs.Set("long", long.MaxValue);
        ServerPlayerPrefs.Set("text", "Grüße");
        ServerPlayerPrefs.Set("removed", 1);
        ServerPlayerPrefs.Set("restored", 1);
        ServerPlayerPrefs.Remove("removed");
        ServerPlayerPrefs.Remove("restored");
        // Both removals are sent before "restored" is written again, so the new value has to
        // replace a deletion the server already knows.
        await ServerPlayerPrefs.Sending;
        ServerPlayerPrefs.Set("restored", 1);

        foreach (var isNewMachine in new[] { false, true })
        {
            await game.Restart();
            if (isNewMachine)
            {
                // Without the local file, the second pass can get the values only from the server.
                File.Delete(Path.Combine(game.DataFolder, "UserData.sqlite3"));
            }

            await game.Connect();
            Assert.True(ServerPlayerPrefs.GetBool("bool"));
            Assert.Equal((long.MaxValue, "Grüße"), (ServerPlayerPrefs.GetLong("long"), ServerPlayerPrefs.GetString("text")));
            Assert.Equal(["int", "restored"], new[] { "too early", "int", "removed", "restored" }.Where(ServerPlayerPrefs.HasKey));
            // A key that holds a long reads as 0 through GetInt, just as a removed one does.
            Assert.Equal((0, 0), (ServerPlayerPrefs.GetInt("long"), ServerPlayerPrefs.GetInt("removed")));
        }
    }

    [Fact]
    public async Task A_preference_whose_send_failed_goes_out_with_the_next_write()
    {
        await using var game = await Journey.Connected();
        game.ExpectError("Exception");
        var database = game.Server.Context.Database;
        // With the table renamed, the server's write fails while the connection stays up.
        database.Execute($"ALTER TABLE user_values RENAME TO out_of_order");
        ServerPlayerPrefs.Set("first", 1);
        // Completes even though the send failed; the failure is logged and the value stays
        // waiting.
        await ServerPlayerPrefs.Sending;
        database.Execute($"ALTER TABLE out_of_order RENAME TO user_values");
        Assert.Empty(OnServer(game));

        // Only this write starts another send, and it must carry "first" along.
        ServerPlayerPrefs.Set("second", 2);
        await ServerPlayerPrefs.Sending;

        Assert.Equal([("first", 1), ("second", 2)], OnServer(game));
    }

    [Fact]
    public async Task An_answer_never_undoes_a_newer_write()
    {
        await using var game = await Journey.Connected();
        var written = Enumerable.Range(0, 5).Select(i => $"key {i}").ToList();

        // The writes go on until many answers have crossed them, and each one is read back at once.
        var round = 0;
        // The pattern also holds for null, so an empty table keeps the loop going.
        while (game.Server.Context.Database.QueryLong($"SELECT MAX(version) FROM user_values") is not > 20)
        {
            // Checks the previous round before writing the next: 0 for keys not yet written, then
            // 1, 2 and so on. An answer to an older send that overwrote a newer value would show
            // here.
            Assert.All(written, key => Assert.Equal(round, ServerPlayerPrefs.GetInt(key)));
            round++;
            written.ForEach(key => ServerPlayerPrefs.Set(key, round));
        }

        await ServerPlayerPrefs.Sending;
        Assert.Equal(written.Select(key => (key, round)), OnServer(game));
    }

    [Fact]
    public async Task Another_user_of_the_machine_starts_without_them()
    {
        await using var game = await Journey.Connected();
        ServerPlayerPrefs.Set("Main", 1);
        await ServerPlayerPrefs.Sending;

        await game.Do(ClientQMHelper.LogOut);
        // After logging out, connecting makes a new player on the same machine, whose preferences
        // must not include the last one's.
        await game.Connect();

        Assert.False(ServerPlayerPrefs.HasKey("Main"));
    }

    [Fact]
    public async Task An_answer_with_a_preference_without_a_name_is_refused_whole_and_loses_nothing()
    {
        const string Refusal = "holds a preference without a name";
        await using var server = await ScriptedServer.WithClientAsync();
        await using var game = await Journey.Start();
        game.ExpectError(Refusal);
        var storage = server.Client.UserStorageService;
        object?[] Item(string? name, int value) => [name, UserStorageValueTypes.Int, value, false, 1];

        // Ok, version 1, all values provided, then the items.
        object?[] Full(params object?[][] items) => [true, 1, true, items.Length, .. items.SelectMany(item => item)];
        // The bad item comes first and a valid "kept" of 4 second. If the bad one were merely
        // skipped, "kept" would change from 1 to 4.
        var nameless = Full(Item(null, 3), Item("kept", 4));
        server.Answer("UserStorageServerService.GetDeltaChanges", Full(Item("kept", 1), Item("also kept", 2)));
        await game.Await(() => ServerPlayerPrefs.InitializeAsync(storage));
        int[] Held() => [.. new[] { "kept", "also kept", "written" }.Select(ServerPlayerPrefs.GetInt)];

        server.Answer("UserStorageServerService.UpdateValues", nameless);
        ServerPlayerPrefs.Set("written", 5);
        await game.Await(() => ServerPlayerPrefs.Sending);
        // The refused answer changes neither of the earlier values, and the local write of 5 stays
        // readable.
        Assert.Equal([1, 2, 5], Held());
        await game.Until(() => game.Log.Any(entry => entry.IsFailure && entry.ToString().Contains(Refusal, StringComparison.Ordinal)));

        // A sign-in that meets such an answer fails, and the next one still finds what this machine had stored.
        server.Answer("UserStorageServerService.GetDeltaChanges", nameless);
        await Assert.ThrowsAsync<InvalidDataException>(() => game.Await(() => ServerPlayerPrefs.InitializeAsync(storage)));
        // This answer says that not all values are provided and brings no items, so 1 and 2 must
        // come from the machine's own store. "written" reads 0, as its send never got a valid
        // answer.
        server.Answer("UserStorageServerService.GetDeltaChanges", true, 1, false, 0);
        await game.Await(() => ServerPlayerPrefs.InitializeAsync(storage));
        Assert.Equal([1, 2, 0], Held());
    }

    /// <summary>
    /// Reads the rows of all users, so it suits tests with a single player. Sorting by name gives
    /// the order that the expected lists are written in.
    /// </summary>
    private static List<(string, int)> OnServer(Journey game) => game.Server.Context.Database
        .Query($"SELECT name, number FROM user_values ORDER BY name", row => (row.GetString(0), row.GetInt32(1)));
}
