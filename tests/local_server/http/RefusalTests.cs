/*
 * Posts bodies that the server must refuse, each to a fresh server, and checks that ErrorText
 * comes back in the language the call names, or in English when that is German or none is named.
 */
using Kelvaro2.Tests.Support;

namespace Kelvaro2.LocalServer.Tests;

public sealed class RefusalTests
{
    private const string NoAddress = """{"NickName":"Ada", "Email":"no address", "Password":"hash"}""";
    /// <summary>
    /// Three characters as sent, yet refused for a minimum of 2, so the spaces around a name don't
    /// count.
    /// </summary>
    private const string ShortName = """{"NickName":" x ", "Email":"ada@example.com", "Password":"hash"}""";

    /// <summary>
    /// The last row takes its text from ServerTexts, so it checks the choice of language and not
    /// the wording.
    /// </summary>
    public static TheoryData<string, string, string?, string> Refusals => new()
    {
        { "Users.Register", NoAddress, "ru", "Это не похоже на адрес электронной почты." },
        { "Users.Register", NoAddress, "en", "That does not look like an e-mail address." },
        { "Users.Register", NoAddress, "de", "That does not look like an e-mail address." },
        { "Users.Register", NoAddress, null, "That does not look like an e-mail address." },
        { "Users.Register", ShortName, "ru", "В имени должно быть от 2 до 24 символов." },
        { "Users.Register", ShortName, "en", "A name has 2 to 24 characters." },
        { "Users.RemindPassword", """{"Email":"ada@example.com"}""", "ru", ServerTexts.Get("NoMailSent").Russian! },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refusal_that_the_player_reads_is_in_the_language_of_the_call(
        string service, string body, string? code, string expected)
    {
        await using var server = await TestServer.StartAsync();
        var reply = await RawCall.PostAsync(server, service, code is null ? null : Language.GetByCode(code), body: body);
        Assert.Equal(expected, reply["ErrorText"]);
    }
}
