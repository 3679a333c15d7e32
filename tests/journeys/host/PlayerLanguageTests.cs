/*
 * Checks that texts from the server and the sign-in dialog follow the language set in the game,
 * not that of the browser or of a later session. The tests set the language through Speak before
 * the step that uses it, since connecting, opening a link and signing in each pick it up at that
 * moment. The expected wording comes from ServerTexts or from the test's own data. SeesLetter,
 * Opens and SignIn walk through the screens and leave the comparison of languages to the tests.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

/// <summary>What the local server and the stand-ins write, in the language that the game speaks.</summary>
public sealed class PlayerLanguageTests
{
    private const string TermsSetting = "KELVARO2_TERMS_URL";

    /// <summary>
    /// Bypasses any proxy set on the machine, so the request for the page goes straight to the
    /// address that the game gave.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    // The language that the game speaks, then the one that it speaks later.
    public static TheoryData<string, string> Languages => new() { { "en", "ru" }, { "ru", "en" } };

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task The_welcome_letter_speaks_the_language_of_the_game_that_made_the_world_and_keeps_it(string code, string later)
    {
        // Looked up once, in the first language, and used for both checks. A letter translated
        // anew after the restart would fail the second one.
        var letter = ServerTexts.Get("WelcomeLetter").In(Language.GetByCode(code));
        await using var game = await Journey.Start();
        // The language must be set before connecting, because connecting makes the world and with
        // it the letter.
        await Speak(game, code);
        await game.Connect();
        await SeesLetter(game, letter);
        await game.Snap($"welcome-letter-{code}");

        await game.Restart();
        await Speak(game, later);
        await game.Connect();
        await SeesLetter(game, letter);
    }

    [Fact]
    public async Task A_link_opens_the_servers_page_in_the_language_that_the_game_speaks_and_an_address_from_a_setting_as_given()
    {
        // Written as no parser of addresses would give it back, so that only the setting's own text passes.
        const string given = "HTTPS://Example.com/Terms?of=use";
        // The variable belongs to the whole process, so it is set only while the game starts and
        // is cleared even if the start fails.
        Environment.SetEnvironmentVariable(TermsSetting, given);
        Journey game;
        try
        {
            game = await Journey.Start();
        }
        finally
        {
            Environment.SetEnvironmentVariable(TermsSetting, null);
        }

        // The game is assigned inside the try block but needed after it, so its disposal is
        // arranged here.
        await using var _ = game;
        await game.Do(() => Preferences.Set(GameStart.WhatsNewKey, GlobalVariables.Version));
        await game.Open("StartScene");
        // The browser asks for the opposite language each time. For "ru" it prefers English, so a
        // Russian page can only be due to the address that the game opened.
        foreach (var (code, browser) in new[] { ("ru", "en-US,en;q=0.9"), ("en", "ru-RU,ru;q=0.9") })
        {
            await Speak(game, code);
            var privacy = await Opens(game, "TermsAndPrivacy/PrivacyPolicy", () => PlatformServices.Current.Addresses.Privacy);
            Assert.Equal(given, await Opens(game, "TermsAndPrivacy/TermAndConditions", () => PlatformServices.Current.Addresses.Terms));

            // The page is really fetched, as the right address alone would not show that the
            // server honours the language in it.
            using var request = new HttpRequestMessage(HttpMethod.Get, privacy);
            request.Headers.Add("Accept-Language", browser);
            using var page = await Http.SendAsync(request);
            var html = await page.Content.ReadAsStringAsync();
            Assert.Contains($"<html lang=\"{code}\">", html);
            Assert.Contains(ServerTexts.Get("Privacy.Title").In(Language.GetByCode(code)), html);
        }
    }

    [Theory]
    [InlineData("en", "Player", "ru")]
    [InlineData("ru", "Игрок", "en")]
    public async Task The_stand_in_sign_in_offers_the_games_word_for_a_player_and_later_the_name_typed_before(
        string code, string offered, string later)
    {
        await using var game = await Journey.Start();
        // The callback accepts every account; when it answers false, the account is not kept.
        ClientQMHelper.Initialize(ApplicationsQM.Kelvaro2, GlobalVariables.LanscapeRI, _ => Task.FromResult(true));
        await Speak(game, code);
        // SignIn returns the offered name but always types "Ada", which is why the second dialog
        // offers "Ada" whatever the language is by then.
        Assert.Equal(offered, await SignIn(game, $"stand-in-sign-in-offered-{code}"));

        await Speak(game, later);
        Assert.Equal("Ada", await SignIn(game));
    }

    private static Task Speak(Journey game, string code) => game.Do(() => CommonTypesSettings.Language = Language.GetByCode(code)!);

    private static async Task SeesLetter(Journey game, string letter)
    {
        // Tutorials, the review question and offers are dealt with before the map opens, so that
        // the taps below reach the chat.
        await game.SkipTutorials();
        await game.Do(() => Preferences.Set(UIHelper.ReviewStateKey, (int)UIHelper.ReviewState.DoNoAskAgain));
        await game.Edit(world => world.DismissOffers());
        await game.Open("MainMap");
        await game.Sees(MapNavigation.Hub);
        await game.OpenWindow("Chat");
        await game.Tap("Tabs/Reward");
        await game.SeesText(letter, "RewardChatCell");
    }

    /// <summary>Taps a link and gives the address that it opened; in a window, where nothing is opened, the one it would have.</summary>
    private static async Task<string> Opens(Journey game, string link, Func<string> address)
    {
        // Read before the tap and after Speak, so it is the address for the language in force.
        var expected = await game.Read(address);
        await game.Tap(link);
        if (await game.Read(() => Runtime.Current.Host) is HeadlessHost host)
        {
            // The host keeps a list of the addresses opened so far, and the newest belongs to this
            // tap.
            Assert.Equal(expected, host.OpenedAddresses.Last());
        }

        return expected;
    }

    /// <summary>Signs in through the stand-in as "Ada", and gives the name that the dialog offered first.</summary>
    private static async Task<string> SignIn(Journey game, string? picture = null)
    {
        // The attempt stays pending until the dialog is answered, so it is kept as a task and
        // awaited only after the tap on Ok.
        var attempt = await game.Read(() => FBHelper.SingInAsync(default));
        var field = await game.Sees("StandInSignIn/Profile");
        // Has to be read before typing replaces it.
        var offered = await game.Read(() => field.Require<TextField>().Text);
        if (picture is not null)
        {
            await game.Snap(picture);
        }

        await game.Type("StandInSignIn/Profile", "Ada");
        await game.Tap("StandInSignIn/Ok");
        Assert.NotNull(await game.Await(() => attempt));
        return offered;
    }
}
