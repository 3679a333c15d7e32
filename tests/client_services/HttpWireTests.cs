/*
 * Pins the HTTP side of the client: request bodies and headers, the mapping of error replies to
 * exceptions, endpoint and landscape lookup, and the saved forms of clients and credentials. A
 * test puts canned answers into Replies by path, runs client code against them, then compares the
 * recorded Requests with literal texts. The platform is started before a test and disposed after
 * it. Replies must be set before the call that needs them, and a few tests change them midway to
 * tell a remembered answer from a fresh one.
 */
namespace Kelvaro2.ClientServices.Tests;

/// <summary>What the client sends and accepts over HTTP, against texts that owe nothing to the local server.</summary>
public sealed class HttpWireTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the recorded requests counted by
    /// a test are its own. InitializeAsync fills the field before the test body runs, which is why
    /// null! is enough here.
    /// </summary>
    private CannedPlatform _platform = null!;

    public async ValueTask InitializeAsync() => _platform = await CannedPlatform.StartAsync();

    public ValueTask DisposeAsync() => _platform.DisposeAsync();

    [Fact]
    public async Task Registering_sends_the_hash_and_then_signs_in_with_it_as_headers()
    {
        // The pepper goes into the hash that registration computes, so it must be set before
        // RegisterAsync; the literal Hash below holds for this pepper alone.
        PasswordHelper.PasswordPepper = TestServer.Pepper;
        // One answer serves both calls. For the registration it counts as success because it has
        // no ErrorCode, and for the sign-in its Id 42 becomes the id in the serialized client.
        _platform.Replies["/service"] = _ => """{"Id":"42"}""";

        var client = await ClientQMFactory.RegisterAsync(
            _platform.Landscape, new UserRegistrationData { Name = "Ada", Email = "a@b", Password = "pw", AllowEmails = true });

        // The MD5 of "pw" and the pepper: the address is no part of it.
        const string Hash = "Jilbh2yvv6G0BPI5yzvBiA==";
        // Each service name is looked up just before its first use, so two calls give two lookups
        // in this order.
        Assert.Equal(
            ["""{"Services":[ "Users.Register" ]}""", """{"Services":[ "Users.GetCurrent" ]}"""], _platform.BodiesOf("/getservices"));
        // The sign-in body is an empty object because the credential travels in the headers.
        Assert.Equal(
            [$$"""{"Email":"a@b", "NickName":"Ada", "Password":"{{Hash}}", "AllowEmails":"true"}""", "{ }"],
            _platform.BodiesOf("/service"));
        var headers = _platform.Requests.Last().Headers;
        string[] names = ["Email", "Password", "Type", "LanguageId", "Content-Type"];
        Assert.Equal(["a@b", Hash, "2", "1", "application/json"], names.Select(name => headers[name]));
        // The credential is saved as a JSON text inside a JSON text, hence the escaped quotes. It
        // holds the hash, not the password "pw".
        Assert.Equal(
            $$"""{"Id":"42", "LandscapeId":"-1", "Credential":"{\"Email\":\"a@b\", \"Password\":\"{{Hash}}\", \"Type\":\"2\"}"}""",
            client.Serialize());
    }

    /// <summary>
    /// Code 0 means success even with an ErrorText, and "seven" passes too because a code that is
    /// not a number reads as 0. Code 1 gives a fixed message and drops the server's "x". Other
    /// codes carry the server's text, or an empty message if there is none.
    /// </summary>
    [Theory]
    [InlineData("""{"ErrorCode":"0","ErrorText":"x"}""", null, null)]
    [InlineData("""{"ErrorCode":"seven"}""", null, null)]
    [InlineData("""{"ErrorCode":"1","ErrorText":"x"}""", typeof(NotAuthorizedException), "Not authorized.")]
    [InlineData("""{"ErrorCode":"7","ErrorText":"Too late."}""", typeof(PostException), "Too late.")]
    [InlineData("""{"ErrorCode":7}""", typeof(PostException), "")]
    [InlineData("", typeof(FormatException), "The server's reply is not a JSON document.")]
    public async Task Error_replies_become_exceptions(string reply, Type? exception, string? message)
    {
        _platform.Replies["/service"] = _ => reply;

        // Record returns null when nothing is thrown, so one comparison covers the successful and
        // the failing rows.
        var error = await Record.ExceptionAsync(() => HttpJsonHelper.PostAsync(_platform.Url + "/service", null, null));

        Assert.Equal((exception, message), (error?.GetType(), error?.Message));
    }

    [Fact]
    public async Task A_credential_follows_no_redirect_and_leaves_the_machine_only_encrypted()
    {
        // With an answer ready here, a redirect followed to this path would succeed and be
        // recorded, and the last assertion would find it.
        _platform.Replies["/service"] = _ => "{}";
        (string, string)[] secret = [("AuthToken", "t")];

        await Assert.ThrowsAsync<HttpRequestException>(() => HttpJsonHelper.PostAsync(_platform.Url + "/moved", secret, null));
        // Names under .invalid do not resolve, so an attempt to send would end in
        // HttpRequestException. ArgumentException therefore means that the plain http address was
        // refused before the network was used.
        await Assert.ThrowsAsync<ArgumentException>(() => HttpJsonHelper.PostAsync("http://kelvaro2.invalid/service", secret, null));

        Assert.Empty(_platform.BodiesOf("/service"));
    }

    /// <summary>
    /// An answer counts if it is the exact name or the number of a defined landscape. Enum parsing
    /// by itself would let the last three rows through: it accepts comma lists, trims blanks and
    /// takes undefined numbers.
    /// </summary>
    [Theory]
    [InlineData("Local", PredefinedLandscapesIds.Local)]
    [InlineData("-2", PredefinedLandscapesIds.Production)]
    [InlineData("production", null)]
    [InlineData("Test, Production", null)]
    [InlineData(" Test", null)]
    [InlineData("5", null)]
    public async Task Production_is_asked_for_the_landscape_until_it_names_a_known_one(string answer, PredefinedLandscapesIds? expected)
    {
        _platform.Replies["/production/getlandscape"] = _ => $$"""{"Landscape":"{{answer}}"}""";
        var table = new LandscapeTable(_platform.Url + "/local", _platform.Url + "/test", _platform.Url + "/production");
        var info = LandscapeResoulutionInfo.CreateClient(ApplicationsQM.Kelvaro2, "1.2", table);

        var error = await Record.ExceptionAsync(info.ResolveAsync);
        // The second call tells whether the first answer was kept: a known landscape leaves one
        // request in total, a refused answer leads to a second. Its exception is dropped because
        // the first call's is the one checked.
        await Record.ExceptionAsync(info.ResolveAsync);

        Assert.Equal((expected, expected is null), (info.DefinedLandscape?.KnownId, error is ArgumentException));
        Assert.Equal(
            Enumerable.Repeat("""{"ApplicationId":"3", "Version":"1.2"}""", expected is null ? 2 : 1),
            _platform.Requests.Select(request => request.Body));
    }

    [Fact]
    public async Task Only_endpoints_that_were_found_are_remembered()
    {
        var resolver = await ServiceResolverService.CreateAsync(_platform.Landscape);
        var found = await resolver.GetEndpointAsync("Known", true);
        // From here on the platform knows no service, so the next lookup of "Known" can succeed
        // only from memory.
        _platform.Replies["/getservices"] = _ => "{}";

        Assert.Equal(found, await resolver.GetEndpointAsync("Known", true));
        Assert.Null(await resolver.GetEndpointAsync("Gone", false));
        var error = await Assert.ThrowsAsync<ArgumentException>(() => resolver.GetEndpointAsync("Gone", true));
        Assert.Equal("No info found for service 'Gone', Landscape '-1'.", error.Message);
        // One request for "Known" and one for each lookup of "Gone": a miss is asked again. The
        // flag merely chooses between null and an exception.
        Assert.Equal(3, _platform.Requests.Count);
    }

    [Fact]
    public async Task Users_are_fetched_fifty_at_a_time_and_not_again_while_they_are_held()
    {
        // Answers with one user per requested id, so the result depends on nothing but the ids in
        // the body.
        _platform.Replies["/service"] = body =>
            $$"""{"Users":[{{string.Join(',', JsonNode.Parse(body)!.Elements("Ids").Select(id => $$"""{"Id":{{id}}}"""))}}]}""";
        var users = (await _platform.RestoreAsync()).GetRequiredService<IUserService>();

        var held = await users.GetByIdsAsync(Enumerable.Range(1, 120).Select(id => (long)id));
        var again = await users.GetByIdsAsync([120, 121, 121]);

        // 120 ids are split into 50, 50 and 20. The second call leaves out 120, which is held, and
        // sends 121 twice as given, which makes 2.
        Assert.Equal([50, 50, 20, 2], _platform.BodiesOf("/service").Select(body => JsonNode.Parse(body)!.Elements("Ids").Count()));
        // Held users come back as equal objects: 120 from the first call plus 121, whose two
        // entries count once.
        Assert.Equal(121, held.Union(again).Count());
    }

    /// <summary>
    /// In order: another landscape, no id, a text cut off inside the credential, a credential that
    /// is not valid JSON, and no text. Whatever stage fails, the caller gets null and no exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":"1", "LandscapeId":"-2", "Credential":"{\"AuthToken\":\"t\", \"Type\":\"3\"}"}""")]
    [InlineData("""{"LandscapeId":"-1", "Credential":"{\"AuthToken\":\"t\", \"Type\":\"3\"}"}""")]
    [InlineData("""{"Id":"1", "LandscapeId":"-1", "Credential":"{\"AuthToken\":\"t\", \"Type\":\"3\"}""")]
    [InlineData("""{"Id":"1", "LandscapeId":"-1", "Credential":"{oops}"}""")]
    [InlineData("")]
    public async Task A_saved_client_that_is_damaged_or_from_elsewhere_is_not_restored(string saved) =>
        Assert.Null(await ClientQMFactory.DeserializeAsync(_platform.Landscape, saved));

    /// <summary>
    /// A missing, surplus or null attribute, an unknown type or no type gives null. On success the
    /// attributes keep the order of the text, but Type is written last, as the first row shows.
    /// </summary>
    [Theory]
    [InlineData("""{"Type":"1", "Password":"p", "Name":"n"}""", """{"Password":"p", "Name":"n", "Type":"1"}""")]
    [InlineData("""{"Type":"3", "AuthToken":"t", "Id":"1"}""", null)]
    [InlineData("""{"Type":"2", "Name":"n", "Password":"p"}""", null)]
    [InlineData("""{"Type":"3", "AuthToken":null}""", null)]
    [InlineData("""{"Type":"4", "AuthToken":"t"}""", null)]
    [InlineData("""{"Id":"1", "Password":"p"}""", null)]
    // A type that is not a number reads as 0, the id-and-password kind, like every number of a saved text.
    [InlineData("""{"Type":"x", "Id":"1", "Password":"p"}""", """{"Id":"1", "Password":"p", "Type":"0"}""")]
    [InlineData("""{"Type":"x", "AuthToken":"t"}""", null)]
    public void A_credential_has_exactly_the_attributes_of_its_type(string text, string? restored) =>
        Assert.Equal(restored, CredentialQM.Deserialize(text)?.Serialize());
}
