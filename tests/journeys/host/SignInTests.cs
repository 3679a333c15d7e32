/*
 * Covers how ClientQMHelper makes, stores, restores and forgets the signed-in account, and how the
 * game's world follows it. Restart drops what is held only in memory, so what is found after it
 * must come from storage. The account, ClientQMHelper.Current, and the world's player,
 * game.Client, have separate ids, and the tests compare each with its own earlier value. Register
 * and ReadShared serve several steps with the same account data and with files that are still in
 * use.
 */
using System.Text;

namespace Kelvaro2.Journeys;

public sealed class SignInTests
{
    /// <summary>
    /// The same key is used in the plain preferences and in protected storage, which lets a test
    /// follow the entry from one to the other.
    /// </summary>
    private const string SavedClientKey = "ClientQM.Current.-2";

    [Fact]
    public async Task A_player_keeps_their_world_through_registering_and_restarting_and_no_file_shows_the_credential()
    {
        await using var game = await Journey.Connected();
        var world = game.Client.Id;
        // The credential is collected again after registering, so that both the anonymous and the
        // registered one are searched for.
        List<string> secrets = [TestServer.Password, ClientQMHelper.Current.Credential.Password!];
        await game.Restart();
        await game.Connect();
        Assert.Equal(world, game.Client.Id);

        // Kept because registering replaces game.Client, and the replaced connection must be
        // closed.
        var anonymous = game.Client;
        await Register(game);
        Assert.False(anonymous.IsConnected);
        // Taken after registering: the account may change at that step, while the world must not.
        var account = ClientQMHelper.Current.Id;
        secrets.Add(ClientQMHelper.Current.Credential.Password!);
        await game.Restart();
        await game.Connect();

        Assert.Equal((account, world), (ClientQMHelper.Current.Id, game.Client.Id));
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".lock"));
        var written = files.Select(ReadShared).Concat(game.Log.Select(entry => entry.Message));
        // Searches each file and each log message for each of the secrets.
        Assert.All(written, text => Assert.DoesNotContain(secrets, text.Contains));
    }

    [Fact]
    public async Task A_world_that_cannot_be_captured_is_left_alone()
    {
        await using var game = await Journey.Start();
        await Register(game);
        var world = game.Client.Id;

        // Ada's world already belongs to a registered account, so Bo gets a new one, and signing
        // in as Ada leads back to the old.
        await Register(game, "Bo");
        Assert.NotEqual(world, game.Client.Id);
        await game.Await(() => ClientQMHelper.SignInAsync(TestServer.EmailOf("Ada"), TestServer.Password));

        Assert.Equal(world, game.Client.Id);
    }

    [Fact]
    public async Task A_failure_to_open_the_preferences_leaves_no_half_connected_client()
    {
        await using var game = await Journey.Start();
        await Register(game);
        await game.Restart();
        // These 4096 letters have no SQLite header, so opening them fails with "not a database".
        // This is done after the restart and before connecting, which opens the file.
        await game.Do(() => DBHelper.ReplaceChangeableDB(Encoding.ASCII.GetBytes(new string('x', 4096))));

        Assert.Contains("not a database", (await Assert.ThrowsAnyAsync<Exception>(game.Connect)).Message);
        Assert.Null(game.Client);

        // SQLite takes an empty file for a new database, so the same account can connect again.
        await game.Do(() => DBHelper.ReplaceChangeableDB([]));
        await game.Connect();
        Assert.True(ServerPlayerPrefs.IsInitialized);
    }

    [Fact]
    public async Task A_lost_connection_is_replaced_by_the_next_start()
    {
        await using var game = await Journey.Connected();
        var client = game.Client;
        await game.Connect();
        // While the connection holds, connecting again keeps the very same client.
        Assert.Same(client, game.Client);

        await game.LoseConnection();
        await game.Connect();

        Assert.Equal((client.Id, true), (game.Client.Id, game.Client.IsConnected));
    }

    [Fact]
    public async Task A_sign_in_left_in_the_plain_settings_moves_to_protected_storage_and_stays_forgotten_after_logging_out()
    {
        await using var game = await Journey.Start();
        // Registered through the factory, past ClientQMHelper, so nothing is stored until the next
        // line plants it in the plain preferences.
        using var earlier = await ClientQMFactory.RegisterAnonymousAsync(GlobalVariables.LanscapeRI);
        await game.Do(() => Preferences.Set(SavedClientKey, earlier.Serialize()));

        // Asking for the current client is what moves the entry: it is then gone from the
        // preferences and present, unchanged, in protected storage.
        Assert.Equal(earlier.Id, (await game.Await(ClientQMHelper.GetCurrentAsync))?.Id);
        Assert.False(Preferences.Has(SavedClientKey));
        Assert.Equal(earlier.Serialize(), PlatformServices.Current.ProtectedStorage.Read(SavedClientKey));

        await game.Do(ClientQMHelper.LogOut);
        // The old entry is planted again after logging out. The null below shows that logging out
        // outlasts the restart and that the entry is not picked up a second time.
        await game.Do(() => Preferences.Set(SavedClientKey, earlier.Serialize()));
        await game.Restart();
        Assert.Null(await game.Await(ClientQMHelper.GetCurrentAsync));
    }

    /// <summary>
    /// A refused account is not held even if it should be saved. An accepted one that is not to be
    /// saved is held in memory only, so protected storage stays empty in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public async Task A_refused_or_unsaved_account_is_not_stored(bool isAccepted, bool saveLocally, bool isHeld)
    {
        await using var game = await Journey.Start();
        ClientQMHelper.Initialize(ApplicationsQM.Kelvaro2, GlobalVariables.LanscapeRI, _ => Task.FromResult(isAccepted));

        await game.Await(() => ClientQMHelper.RegisterAnonymousAsync(saveLocally));

        Assert.Equal(isHeld, await game.Await(ClientQMHelper.GetCurrentAsync) is not null);
        Assert.Null(PlatformServices.Current.ProtectedStorage.Read(SavedClientKey));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_social_profile_leads_to_the_same_account_each_time_and_can_be_cancelled(bool isFacebook)
    {
        await using var game = await Journey.Start();
        ClientQMHelper.Initialize(ApplicationsQM.Kelvaro2, GlobalVariables.LanscapeRI, _ => Task.FromResult(true));
        async Task<long?> SignIn(string profile, string button)
        {
            // Both providers lead to the same dialog. The attempt is kept as a task, since it ends
            // only with the button tapped below.
            var attempt = await game.Read(() => isFacebook ? FBHelper.SingInAsync(default) : GoogleServicesHelper.SignInAsync(default));
            await game.Type("StandInSignIn/Profile", profile);
            await game.Snap("stand-in-sign-in");
            await game.Tap($"StandInSignIn/{button}");
            return (await game.Await(() => attempt))?.Id;
        }

        // Cancelling gives null and must not spoil the next attempt with the same profile.
        Assert.Null(await SignIn("Ada", "Back"));
        var ada = Assert.NotNull(await SignIn("Ada", "Ok"));
        Assert.NotEqual(ada, await SignIn("Bo", "Ok"));
        Assert.Equal(ada, await SignIn("Ada", "Ok"));
    }

    private static Task Register(Journey game, string name = "Ada") =>
        game.Await(() => ClientQMHelper.RegisterAsync(name, TestServer.EmailOf(name), TestServer.Password, allowEmails: false));

    private static string ReadShared(string file)
    {
        // The running game may still have the file open for writing, so sharing must allow that.
        // Latin-1 turns each byte into one character, which makes plain text findable inside
        // binary files.
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}
