/*
 * Runs the client library's account operations against a local server: signing in anonymously, by
 * e-mail or through a social provider, registering, renaming, opening channels with tokens and
 * reporting errors. Server and Clock come from the base class, and tests restart the one or
 * advance the other to see what outlives it. Refusals are checked by the exception that reaches
 * the client, while the error report tests read the log file in the server's data directory.
 */
using System.Text;

namespace Kelvaro2.ClientServices.Tests;

public sealed class AccountTests : LocalServerTest
{
    [Fact]
    public async Task An_anonymous_account_is_named_and_comes_back_after_a_restart()
    {
        var client = await Server.SignInAsync();
        var user = await UserOf(client);
        Assert.Equal(PredefinedLandscapesIds.Production, client.Landscape.KnownId);
        Assert.Equal((client.Id, UserQMTypes.Anonymous), (user.Id, user.Type));
        Assert.False(await client.GetRequiredService<IUserProfileService>().CheckIfNameMissing());

        await Server.RestartAsync();

        var restored = await UserOf(await Server.RestoreAsync(client));
        Assert.Equal((user.Id, user.Name), (restored.Id, restored.Name));
    }

    [Fact]
    public async Task An_email_account_signs_in_with_its_password_only_and_leaves_no_secret_on_disk()
    {
        var client = await Server.RegisterAsync("Jörg");
        var anonymous = await Server.SignInAsync();
        await Assert.ThrowsAsync<NotAuthorizedException>(() => SignIn("jörg@example.com", "wrong"));
        await Server.RestartAsync();

        // Asked again after the restart, so the refusal is also checked for an account that the
        // server has had to load.
        await Assert.ThrowsAsync<NotAuthorizedException>(() => SignIn("jörg@example.com", "wrong"));
        await Assert.ThrowsAsync<NotAuthorizedException>(() => SignIn("nobody@example.com", TestServer.Password));
        // The spaces and the capital Ö must not matter, so the address is compared trimmed and
        // without regard to case beyond ASCII.
        Assert.Equal(client.Id, (await SignIn(" JÖRG@example.com ", TestServer.Password)).Id);

        await Server.Host.DisposeAsync();
        // Latin-1 turns each byte into one character, so binary files can be searched as text.
        // Only the ASCII part of the address is looked for, and finding it shows that the search
        // reaches stored accounts; otherwise the two absences below would prove nothing.
        var stored = string.Concat(Directory.GetFiles(Server.DataDirectory).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains("@example.com", stored);
        Assert.DoesNotContain(client.Credential.Password, stored);
        Assert.DoesNotContain(anonymous.Credential.Password, stored);
    }

    /// <summary>
    /// The first address differs from Ada's in case only. " x " has three characters but one after
    /// trimming, so it falls below the minimum of 2 only if the server trims first.
    /// </summary>
    [Theory]
    [InlineData("Other", "ADA@example.com", "already exists")]
    [InlineData("Other", "no address", "e-mail address")]
    [InlineData(" x ", "new@example.com", "2 to 24")]
    [InlineData("<b>Other", "new@example.com", "angle brackets")]
    public async Task A_refused_registration_says_why_and_stores_nothing(string name, string email, string reason)
    {
        var ada = await Server.RegisterAsync("Ada");

        var refusal = await Assert.ThrowsAsync<UserRegistrationIncorrectDataException>(() =>
            ClientQMFactory.RegisterAsync(Server.Landscape, new UserRegistrationData { Name = name, Email = email, Password = "other" }));

        Assert.Contains(reason, refusal.Message);
        // Relies on ids being handed out in sequence: a stored registration would have taken the
        // one after Ada's.
        Assert.Null(Server.Host.Context.Users.Find(ada.Id + 1));
        // For Ada's own address this also shows that the refused password did not replace hers.
        await Assert.ThrowsAsync<NotAuthorizedException>(() => SignIn(email, "other"));
    }

    [Fact]
    public async Task Renaming_refreshes_the_user_that_is_already_held_and_others_can_find_it()
    {
        var client = await Server.SignInAsync();
        var held = await UserOf(client);

        await client.GetRequiredService<IUserProfileService>().ChangeNameAsync("Élodie 100%");

        // The same instance must come back, changed in place, so that whoever already holds the
        // user sees the new name.
        Assert.Same(held, await UserOf(client));
        Assert.Equal("Élodie 100%", held.Name);
        var others = (await Server.SignInAsync()).GetRequiredService<IUserService>();
        Assert.Equal([client.Id], await others.GetByFilterAsync("éLOD", ApplicationsQM.Kelvaro2));
        // The searching client's own user exists as well, so a percent sign taken as a wildcard
        // would find more than this one.
        Assert.Equal([client.Id], await others.GetByFilterAsync("%"));
        Assert.Empty(await others.GetByFilterAsync("' OR 1=1 --"));
        // Three ids go in, one of them twice and one that belongs to nobody, and a single user
        // comes out.
        Assert.Equal([client.Id], (await others.GetByIdsAsync([client.Id, 7, client.Id])).Select(user => user.Id));
    }

    [Fact]
    public async Task A_social_token_works_once_for_its_own_provider_and_leads_to_the_same_account()
    {
        var token = await SocialToken();
        var first = await Facebook(token);
        Assert.True(await first.GetRequiredService<IUserProfileService>().CheckIfNameMissing());
        // A second token for the same profile leads to the first account, so the account hangs on
        // the profile and not on the token.
        Assert.Equal(first.Id, (await Facebook(await SocialToken())).Id);

        await Assert.ThrowsAsync<NotAuthorizedException>(() => Facebook(token));
        await Assert.ThrowsAsync<NotAuthorizedException>(() => Facebook("made up"));
        // The token is fresh, so it can be refused here only for its provider, not for having been
        // used.
        await Assert.ThrowsAsync<NotAuthorizedException>(async () =>
            await ClientQMFactory.SignInWithGooglePlayServicesAsync(Server.Landscape, ApplicationsQM.Kelvaro2, await SocialToken()));

        Clock.Advance(TimeSpan.FromDays(366));
        // The credential kept from the social sign-in is no longer accepted after 366 days.
        await Assert.ThrowsAsync<NotAuthorizedException>(() => ClientQMFactory.SignInAsync(Server.Landscape, first.Credential));

        Task<IClientQM> Facebook(string accessToken) =>
            ClientQMFactory.SignInWithFacebookAsync(Server.Landscape, ApplicationsQM.Kelvaro2, accessToken);

        async Task<string> SocialToken()
        {
            var resolver = await ServiceResolverService.CreateAsync(Server.Landscape);
            var request = new JsonClass { ["Provider"] = "Facebook", ["Profile"] = "me" };
            return (await resolver.PostAsync("LocalSignIn.GetToken", null, request)).Text("Token");
        }
    }

    [Fact]
    public async Task A_password_reminder_says_that_no_mail_can_be_sent()
    {
        var refusal = await Assert.ThrowsAsync<PostException>(() => ClientQMFactory.RemindPasswordAsync(Server.Landscape, "a@example.com"));
        Assert.Contains("cannot send mail", refusal.Message);
    }

    [Fact]
    public async Task Only_its_own_fresh_token_opens_a_channel_and_an_open_one_outlives_it()
    {
        var (ada, eve) = (await Server.SignInAsync(), await Server.SignInAsync());
        var storage = await OpenStorageAsync(ada);
        Assert.Same(await UserOf(ada), storage.User);
        // Taken before the clock moves, while Eve's token below is taken after it. Hers is
        // therefore still fresh when it is tried under Ada's id.
        var expired = await ada.GetRequiredService<ITokenService>().GetTokenAsync();
        Clock.Advance(TimeSpan.FromHours(1));
        var eves = await eve.GetRequiredService<ITokenService>().GetTokenAsync();

        // The server does not answer a bad token at all. Three good handshakes later, the bad ones have still got nowhere.
        using var giveUp = new CancellationTokenSource();
        Task[] refused = [Connect(ada.Id, expired), Connect(ada.Id, eves), Connect(eve.Id, eves with { PrivateBytes = [1] })];
        for (var i = 0; i < 3; i++)
        {
            using var own = await Connect(eve.Id, eves);
        }

        await giveUp.CancelAsync();
        // A bad handshake that had got through would have completed with a channel, and its
        // missing exception would fail the test here.
        await Task.WhenAll(refused.Select(connecting => Assert.ThrowsAnyAsync<Exception>(() => connecting)));
        // This channel was opened before the hour passed and still answers, so a token's age
        // counts at the handshake and not afterwards.
        Assert.Empty((await storage.GetDeltaChangesAsync(null)).Values);

        // Takes the user id apart from the token, so that one user's id can be sent with another's
        // token. The id's eight bytes come first, then the token's id; the private bytes are
        // passed separately.
        Task<IServiceChannel> Connect(long userId, UserToken token) => ServiceChannelFactory.ConnectAsync(
            Server.Host.Context.GameChannel.Address!,
            new ClientAuthorizationData([.. BitConverter.GetBytes(userId), .. BitConverter.GetBytes(token.Id)], token.PrivateBytes),
            null,
            null,
            giveUp.Token);
    }

    [Fact]
    public async Task Error_reports_reach_the_log_file_with_their_sender_even_when_a_getter_fails()
    {
        var client = await Server.SignInAsync();
        var signedIn = Task.FromResult<IClientQM?>(client);
        var reporter = new InnerReporter
        {
            Settings = new(Server.Landscape, LogReporterScopes.OnlyErrors, () => signedIn, () => throw new IOException()),
        };

        await reporter.WriteAsync(new Entry(LogEntryType.Info, "chatter"));
        await reporter.WriteAsync(new Entry(LogEntryType.Error, "disk\u001b\"full\"\nat line 2"));

        var log = await File.ReadAllLinesAsync(Path.Combine(Server.DataDirectory, "client-errors.log"));
        // Details are indented, so the lines that start without a space are the records' headers.
        // Two are expected: the getter's own failure, which goes without a sender, and the error
        // with its user. The Info entry gets none.
        Assert.Equal(
            ["2030-01-01 12:00:00Z Error, not signed in", $"2030-01-01 12:00:00Z Error, user {client.Id}"],
            log.Where(line => !line.StartsWith(' ')));
        Assert.StartsWith("    Exception occured whule getting listener context: System.IO.IOException", log[1]);
        // The escape character has become a space and the line break starts another indented line,
        // so a message cannot look like a header.
        Assert.Equal(["    SQLite", "    disk \"full\"", "    at line 2"], log[^3..]);
    }

    [Fact]
    public async Task A_report_whose_client_has_signed_out_goes_as_one_without_a_client_and_nothing_more()
    {
        var client = await Server.SignInAsync();
        client.Dispose();
        var reporter = new InnerReporter
        {
            Settings = new(Server.Landscape, LogReporterScopes.OnlyErrors, () => Task.FromResult<IClientQM?>(client), null),
        };

        await reporter.WriteAsync(new Entry(LogEntryType.Error, "late"));

        var log = await File.ReadAllLinesAsync(Path.Combine(Server.DataDirectory, "client-errors.log"));
        // The whole file is compared, so a further record about the disposed client would fail the
        // test.
        Assert.Equal(["2030-01-01 12:00:00Z Error, not signed in", "    SQLite", "    late"], log);
    }

    private Task<IClientQM> SignIn(string email, string password) =>
        ClientQMFactory.SignInAsync(Server.Landscape, CredentialQM.CreateEmailAndPassword(email, password));

    private sealed record Entry(LogEntryType Type, string Message) : ILogEntry
    {
        /// <summary>
        /// Far from the 2030 times expected in the log, which therefore cannot come from the entry.
        /// </summary>
        public DateTime CreatedAt => DateTime.UnixEpoch;

        public string Context => "SQLite";
    }
}
