using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

/// <summary>What the local server and the stand-ins write, in the language that the game speaks.</summary>
public sealed class PlayerLanguageTests
{
    // The language that the game speaks, then the one that it speaks later.
    public static TheoryData<string, string> Languages => new() { { "en", "ru" }, { "ru", "en" } };

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task The_welcome_letter_speaks_the_language_of_the_game_that_made_the_world_and_keeps_it(string code, string later)
    {
        var letter = ServerTexts.WelcomeLetter.In(Language.GetByCode(code));
        await using var game = await Journey.Start();
        await Speak(game, code);
        await game.Connect();
        await SeesLetter(game, letter);
        await game.Snap($"welcome-letter-{code}");

        await game.Restart();
        await Speak(game, later);
        await game.Connect();
        await SeesLetter(game, letter);
    }

    private static Task Speak(Journey game, string code) => game.Do(() => CommonTypesSettings.Language = Language.GetByCode(code)!);

    private static async Task SeesLetter(Journey game, string letter)
    {
        await game.SkipTutorials();
        await game.Do(() => Preferences.Set(UIHelper.ReviewStateKey, (int)UIHelper.ReviewState.DoNoAskAgain));
        await game.Edit(world => world.DismissOffers());
        await game.Open("MainMap");
        await game.Sees(MapNavigation.Hub);
        await game.OpenWindow("Chat");
        await game.Tap("Tabs/Reward");
        await game.SeesText(letter, "RewardChatCell");
    }
}
