/*
 * Exercises a running local server through plain HTTP and, where a reply alone proves too little,
 * through its Host.Context. PostAsync sends a body to a named service and returns the reply as a
 * dictionary, in which an ErrorCode marks a refusal and an empty result marks success. Other tests
 * start further servers with unusable options, or work directly on the server's database to check
 * migrations and nested transactions. The running server comes from the base class.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Kelvaro2.ClientServices.Tests;

/// <summary>The local server as any HTTP client sees it, and the ways in which it cannot start.</summary>
public sealed class LocalServerHostTests : LocalServerTest
{
    /// <summary>
    /// The braces are left out so that tests can build whole, cut-off and wrapped bodies from the
    /// same members.
    /// </summary>
    private const string Registration = """ "NickName":"Ada", "Email":"a@b", "Password":"hash" """;

    /// <summary>
    /// Shared by the tests of the class. The proxy is off so that requests go straight to the local
    /// address whatever the machine's settings are.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The first item of a row is a label for the failure message; content type and body follow.
    /// The surrogate row is valid JSON syntax whose escape stands for no complete character. The
    /// last row has a good body and is refused for its content type, one that browsers let a page
    /// post to another site without asking first.
    /// </summary>
    public static TheoryData<string, string, string> BadBodies => new()
    {
        { "cut off", "application/json", "{" + Registration },
        { "empty", "application/json", "" },
        { "no object", "application/json", "[{" + Registration + "}]" },
        { "member missing", "application/json", """{"NickName":"Ada", "Email":"a@b"}""" },
        { "member no text", "application/json", """{"NickName":"Ada", "Email":"a@b", "Password":{}}""" },
        { "half a surrogate pair", "application/json", """{"NickName":"Ada\ud800", "Email":"a@b", "Password":"hash"}""" },
        { "a form from a web page", "text/plain", "{" + Registration + "}" },
    };

    [Theory]
    [MemberData(nameof(BadBodies))]
    public async Task A_malformed_body_is_refused_and_stores_nothing(string fault, string contentType, string body)
    {
        var reply = await PostAsync("Users.Register", body, contentType);

        Assert.True(reply["ErrorCode"] == "2" && reply["ErrorText"].Length > 0, fault);
        // Looks into the server's own data, because an error reply does not prove that nothing was
        // written before it.
        Assert.Empty(Server.Host.Context.Users.Search("Ada"));
    }

    [Fact]
    public async Task An_oversized_body_is_refused_although_it_is_well_formed()
    {
        // Trailing blanks are legal in JSON, so the size is the sole reason left for a refusal.
        var reply = await PostAsync("Users.Register", "{" + Registration + "}" + new string(' ', 2_000_000));

        Assert.Equal("The request is too large.", reply["ErrorText"]);
        Assert.Empty(Server.Host.Context.Users.Search("Ada"));
        // The same registration at normal size must go through with an empty reply, which ties the
        // refusal above to the padding.
        Assert.Empty(await PostAsync("Users.Register", "{" + Registration + "}"));
        Assert.Single(Server.Host.Context.Users.Search("Ada"));
    }

    /// <summary>
    /// These services need a known user. Code 1 is the one that the client turns into
    /// NotAuthorizedException.
    /// </summary>
    [Theory]
    [InlineData("Users.GetCurrent")]
    [InlineData("Users.GetByIds")]
    [InlineData("Users.GetByFilter")]
    [InlineData("Users.ChangeName")]
    [InlineData("UserTokens.GetToken")]
    public async Task A_call_without_a_credential_is_not_authorized(string service) =>
        Assert.Equal("1", (await PostAsync(service, "{ }"))["ErrorCode"]);

    [Fact]
    public async Task A_serialized_credential_proves_its_own_user_only()
    {
        var (ada, eve) = (await Server.SignInAsync(), await Server.SignInAsync());
        var credentials = Server.Host.Context.Credentials;

        Assert.Equal(ada.Id, credentials.Verify(ada.Credential.Serialize())?.Id);
        // Puts Ada's id into Eve's credential, so the id and the secret belong to different users.
        // The quotes are part of the replaced text so that the same digits elsewhere stay
        // untouched.
        Assert.Null(credentials.Verify(eve.Credential.Serialize().Replace($"\"{eve.Id}\"", $"\"{ada.Id}\"")));
        // An id without a password proves nothing, and a text that cannot be parsed gives null as
        // well, not an exception.
        Assert.Null(credentials.Verify($$"""{"Id":"{{ada.Id}}", "Type":"0"}"""));
        Assert.Null(credentials.Verify("{oops"));
    }

    [Fact]
    public async Task Pages_are_served_but_not_to_a_foreign_host_name()
    {
        foreach (var page in new[] { "terms", "privacy", "store", "social" })
        {
            Assert.Contains("<h1>", await Http.GetStringAsync(new Uri(Server.Host.Address, page)));
        }

        // The connection still goes to the real address and only the Host header differs, as
        // happens when a foreign name is made to resolve to this machine.
        using var rebound = new HttpRequestMessage(HttpMethod.Get, new Uri(Server.Host.Address, "terms"));
        rebound.Headers.Host = "evil.example";
        Assert.Equal(HttpStatusCode.MisdirectedRequest, (await Http.SendAsync(rebound)).StatusCode);
    }

    [Fact]
    public async Task What_keeps_a_server_from_starting_is_said_in_one_line_and_leaves_nothing_locked()
    {
        using var folder = new TempFolder();
        // A plain file used as a parent folder: no directory can be created below it, whatever
        // rights the test runs with.
        var file = Path.Combine(folder.Path, "file");
        await File.WriteAllTextAsync(file, "");
        var damaged = Directory.CreateDirectory(Path.Combine(folder.Path, "damaged")).FullName;
        // 4096 bytes without the header of an SQLite database, under the name that the server
        // opens.
        await File.WriteAllTextAsync(Path.Combine(damaged, "server.sqlite3"), new string('x', 4096));

        // A dot in these patterns matches no line break, so the text must stay on one line. The
        // other cases use port 0, which lets the system pick a free port, so that the folder is
        // the cause of the failure.
        Assert.Matches("^Port .* is busy.*--port.$", await FailureOf(folder.Path, Server.Host.Address.Port));
        Assert.Matches("^The data folder .* is in use.*--data-dir.$", await FailureOf(Server.DataDirectory, 0));
        Assert.Matches("^Cannot write to .*--data-dir.$", await FailureOf(Path.Combine(file, "below"), 0));
        Assert.Matches("^Cannot open .*--data-dir.$", await FailureOf(damaged, 0));
        // Uses the folder of the busy-port case again, so this start succeeds only if the failed
        // one released it. The server is declared after the folder and is therefore disposed
        // first, before its files are removed.
        await using var started = await LocalServerHost.StartAsync(new LocalServerOptions(folder.Path) { Port = 0 });

        static async Task<string> FailureOf(string directory, int port) =>
            (await Assert.ThrowsAsync<ServerStartException>(() => LocalServerHost.StartAsync(new(directory) { Port = port }))).Message;
    }

    [Fact]
    public void A_failed_transaction_undoes_its_own_work_and_no_more()
    {
        var db = Server.Host.Context.Database;
        db.Migrate("test", "CREATE TABLE notes (text TEXT)");
        // The first step has already been applied under this name and is skipped; run again, it
        // would fail because the table exists. Only the insert is executed.
        db.Migrate("test", "CREATE TABLE notes (text TEXT)", "INSERT INTO notes VALUES ('migrated')");

        db.Transact(() =>
        {
            // The text would end the statement if it were pasted into the SQL. It comes back
            // unchanged below because the interpolated value is passed as a parameter.
            Add("'); DROP TABLE notes; --");
            // The inner failure is caught inside the outer transaction, which goes on and commits
            // its earlier insert; "inner" alone is undone.
            Assert.Throws<IOException>(() => db.Transact(() => AddAndFail("inner")));
        });
        Assert.Throws<IOException>(() => db.Transact(() => AddAndFail("outer")));

        Assert.Equal(["migrated", "'); DROP TABLE notes; --"], db.Query($"SELECT text FROM notes", row => row.GetString(0)));

        void Add(string text) => db.Execute($"INSERT INTO notes VALUES ({text})");

        void AddAndFail(string text)
        {
            // This nested transaction has completed when the exception is thrown, so the enclosing
            // one must also undo work that an inner one had finished.
            db.Transact(() => Add(text));
            throw new IOException();
        }
    }

    // Reading the reply as texts also shows that every scalar in it is quoted.
    private async Task<Dictionary<string, string>> PostAsync(string service, string body, string contentType = "application/json")
    {
        using var content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue(contentType));
        using var response = await Http.PostAsync(new Uri(Server.Host.Address, "/api/services/" + service), content);
        // Refusals arrive with status 200 too; the outcome is in the body.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonSerializer.Deserialize<Dictionary<string, string>>(await response.Content.ReadAsStringAsync())!;
    }
}
