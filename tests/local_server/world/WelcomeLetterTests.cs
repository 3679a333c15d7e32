/*
 * Checks which language the welcome letter is written in, and that it stays so. The letter is
 * written when a player's world is made, which LetterOf brings about by editing the world, so a
 * test must make its language calls before the first LetterOf. RawCall sends a call in a chosen
 * language, and the texts of ServerTexts serve as the expected letters.
 */
using Kelvaro2.Client;
using Kelvaro2.ClientServices;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.LocalServer.Tests;

public sealed class WelcomeLetterTests
{
    private static readonly string English = ServerTexts.Get("WelcomeLetter").English;
    private static readonly string Russian = ServerTexts.Get("WelcomeLetter").Russian!;

    // The language of the player's latest call, or none: the world is made by a tool before the player has called at all.
    public static TheoryData<string?, string> Languages => new()
    {
        { null, English },
        { "en", English },
        { "ru", Russian },
        { "de", English },
        { "zh-Hans", English },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task The_letter_is_written_in_the_language_that_the_players_game_spoke_when_the_world_was_made(
        string? code, string expected)
    {
        await using var server = await TestServer.StartAsync();
        // Without a code the user is created straight in the host's context, so no call with a
        // language has been made for them.
        var userId = code is null
            ? server.Host.Context.Users.Create("Ada").Id
            : (await SignInAsync(server, Language.GetByCode(code)!)).Id;

        Assert.Equal(expected, LetterOf(server, userId));
    }

    [Fact]
    public async Task Each_player_gets_the_language_of_their_own_calls_and_keeps_the_letter_when_it_changes()
    {
        await using var server = await TestServer.StartAsync();
        var (ada, bo) = (await server.SignInAsync(), await server.SignInAsync());
        await RawCall.PostAsync(server, "UserTokens.GetToken", Language.Russian, ada);
        await RawCall.PostAsync(server, "UserTokens.GetToken", Language.English, bo);

        // Both players call before either world is made, and the English call comes last. A
        // language shared by the whole server would give Ada the English letter.
        Assert.Equal(Russian, LetterOf(server, ada.Id));
        Assert.Equal(English, LetterOf(server, bo.Id));

        // The languages are swapped after the letters exist; the client, and later the restarted
        // server, must still show the old ones.
        await RawCall.PostAsync(server, "Users.GetCurrent", Language.English, ada);
        await RawCall.PostAsync(server, "Users.GetCurrent", Language.Russian, bo);
        using (var client = (await Player.ConnectAsync(ada, TimeProvider.System)).Client)
        {
            Assert.Equal([Russian], client.Mailbox.Items.Select(mail => mail.InnerItem).Where(IsLetter).Select(mail => mail.Text));
        }

        await server.RestartAsync();
        Assert.Equal((Russian, English), (LetterOf(server, ada.Id), LetterOf(server, bo.Id)));
    }

    /// <summary>
    /// The raw call after signing in makes the given language that of the player's latest call.
    /// </summary>
    private static async Task<IClientQM> SignInAsync(TestServer server, Language language)
    {
        var client = await server.SignInAsync();
        await RawCall.PostAsync(server, "UserTokens.GetToken", language, client);
        return client;
    }

    /// <summary>The world's letter, the world being made first if there is none.</summary>
    private static string LetterOf(TestServer server, long userId)
    {
        // The rows are copied out within the callback that Edit hands the world to. Single then
        // demands exactly one letter, so a second one written after a restart would fail too.
        var letters = new List<string>();
        server.Host.Get<WorldServer>().Edit(userId, world => letters.AddRange(
            world.Rows<UserMailItemRow>().Where(mail => mail.Type == MailTypes.FreeText).Select(mail => mail.Text ?? "")));
        return Assert.Single(letters);
    }

    private static bool IsLetter(UserMailItemCO mail) => mail.Type == MailTypes.FreeText;
}
