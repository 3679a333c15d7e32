/*
 * Checks what the start screen keeps, shows and survives: stored settings, performance figures, a
 * missing server, a missing content database, failed entries and a change of language during an
 * entry. The tests bring about each trouble through the Journey, by restarting without a part or
 * by holding or failing a named command, and then look at the screen as a player would. Where the
 * screen is loaded again, Readied counts the ready notes in the log to tell the new screen from
 * the old.
 */
namespace Kelvaro2.Journeys;

public sealed class StartScreenTests
{
    [Fact]
    public async Task Volumes_and_language_survive_a_restart()
    {
        await using var game = await Journey.OnStartScreen(ServerLandscape.Test);
        await game.SeesText("Test", "Landscape");
        await game.Tap("SettingsButton");
        await game.Tap("Menu/MusicSliderBox/Slider");
        await game.SeesText("Music 50%");

        // Each opening reads the volumes as they are stored now.
        await game.Tap("Menu/Back");
        await game.SeesNo("Menu");
        await game.Do(() => SoundHelper.SoundVolume = 0.3f);
        await game.Tap("SettingsButton");
        // The stored fraction 0.3 appears as 30, in the text as well as in the slider's Value.
        await game.SeesText("Sounds 30%", "Menu/SoundValue");
        Assert.Equal(30, await game.Read(() => Scenes.Search("SoundSliderBox/Slider")!.Require<Slider>().Value));
        // Full volume is what the restarted game has to show as 100%, next to the 50% that the tap
        // on the music slider left.
        await game.Do(() => SoundHelper.SoundVolume = 1);
        await game.Tap("Menu/Language");
        await game.Snap("settings");
        await game.Tap("Option 1");
        await game.SeesText("Начать", "StartScreen/Start");

        await game.Restart("StartScene");
        await game.Tap("SettingsButton");

        await game.SeesText("Музыка 50%");
        await game.SeesText("Звуки 100%");
        await game.SeesText("Русский", "Menu/Language");
    }

    /// <summary>
    /// With null the landscape decides, which gives true for Test and false for Production. A
    /// forced false wins over Test.
    /// </summary>
    [Theory]
    [InlineData(ServerLandscape.Test, null, true)]
    [InlineData(ServerLandscape.Test, false, false)]
    [InlineData(ServerLandscape.Production, null, false)]
    public async Task Performance_figures_show_outside_production_unless_a_developer_says_otherwise(
        ServerLandscape landscape, bool? forced, bool isShown)
    {
        await using var game = await Journey.Connected(landscape);
        await game.SkipGreetings();
        await game.Do(() => GlobalVariables.IsShowStatsCanvasForced = forced);
        await game.Open("StartScene");
        await game.Open("StartScene");
        await game.Frames(5);

        // Inactive nodes are included, or Single would find nothing while the figures are hidden.
        // As the scene was opened twice, it also fails if a second StatsInfo has been left behind.
        Assert.Equal(isShown, await game.Read(() => Scenes.All<StatsInfo>(includeInactive: true).Single().Node.Active));
    }

    [Fact]
    public async Task Without_a_server_the_screen_keeps_trying_and_gets_in_once_there_is_one()
    {
        await using var game = await Journey.Connected();
        await game.SkipGreetings();
        // Without this, Start would lead a new player into the first battle and not to the map
        // awaited at the end.
        await game.SkipTutorials();
        var startServer = await game.RestartWithoutServer();
        game.ExpectError("refused");

        await game.Open("StartScene");
        // The wait ends at the fifth entry that mentions a refusal, so a single logged failure is
        // not enough.
        await game.Until(() => game.Log.Count(entry => entry.Message.Contains("refused")) > 4, "it has tried several times");
        await game.SeesText("Connecting...");
        await game.Snap("start-no-server");
        // The screen is not opened again after this, so its own next attempt has to find the
        // server.
        await startServer();

        await game.Tap("StartScreen/Start");
        await game.Sees(MapNavigation.Hub);
    }

    [Fact]
    public async Task A_failed_entry_says_why_and_can_be_tried_again()
    {
        await using var game = await Journey.OnStartScreen();
        game.FailCommand("WorldModeAdventureBattleStart");

        await game.Tap("StartScreen/Start");
        await game.Dismiss("Something went wrong");

        // A tutorial that this device has finished counts for the server too, so this time there is no first battle.
        await game.Do(() => Preferences.Set("Battle", 1f));
        await game.Tap("StartScreen/Start");
        await game.Sees(MapNavigation.Hub);
    }

    // The splash's own words follow the device, whatever the player chose; the start screen then chooses the game's language.
    [Theory]
    [InlineData("ru", "en")]
    [InlineData("en", "ru")]
    public async Task The_poster_names_its_story_in_the_device_s_language_on_the_splash_and_in_the_game_s_from_the_start_screen_on(
        string device, string chosen)
    {
        // The two languages differ in both rows, so the banner's text tells which of them was
        // used.
        await using var game = await Journey.Start();
        game.DeviceLanguage = device;
        await game.Restart();
        // The chosen language is already set when the splash opens, and the splash must show the
        // device's language all the same. The stored preference is there for the start screen to
        // find.
        await game.Do(() =>
        {
            CommonTypesSettings.Language = Language.GetByCode(chosen)!;
            Preferences.Set(GameStart.LanguageKey, CommonTypesSettings.Language.Id);
        });

        await game.Open("Splash");
        await game.SeesText(Story(device), "Splash/Title/Banner");
        await game.Pass(TimeSpan.FromSeconds(0.55));
        await game.Snap($"splash-on-a-device-in-{device}");
        await game.Sees("StartScreen/Start");
        await game.SeesText(Story(chosen), "StartScreen/Title/Banner");

        static string Story(string language) => language == "ru" ? "II  ·  Последний фонарь" : "II  ·  The Last Lantern";
    }

    [Fact]
    public async Task Without_the_content_database_both_ways_in_say_so()
    {
        await using var game = await Journey.Start();
        await game.RestartWithoutContent();
        // Preflight and StartScene are opened one after the other, because each has to report the
        // missing database by itself.
        await game.Open("Preflight");
        await game.SeesText("cannot load its database");

        await game.Open("StartScene");
        // The title has to appear even though there is no database to read from.
        await game.SeesText("II  ·  The Last Lantern", "StartScreen/Title/Banner");
        await game.SeesText("ContentDB.sqlite3, is missing", "WhatsNewPopUp");
        await game.Tap("WhatsNewPopUp/Back");
        await game.Tap("StartScreen/Start");
        await game.SeesText("ContentDB.sqlite3, is missing", "SimplePopUp");
        await game.Sees("SimplePopUp/Ok");
        await game.Snap("start-no-content");

        // The settings still open, to leave the game by; the languages are what cannot be read.
        await game.Tap("SimplePopUp/Ok");
        // Opening the settings logs this error, so it is announced before the tap; the menu has to
        // open nevertheless.
        game.ExpectError("The content database is missing.");
        await game.Tap("StartScreen/SettingsButton");
        await game.Sees("Menu");
        Assert.Empty(await game.Read(() => Scenes.Search("Menu")!.Part<Dropdown>("Window/Language").Options));
    }

    [Fact]
    public async Task While_the_world_is_entered_only_its_buttons_are_away_also_after_a_new_language_and_the_settings_still_open()
    {
        await using var game = await Journey.OnStartScreen();
        // Keeps the entry under way, across the loading of the new screen, until answer is called.
        var answer = game.HoldCommand("WorldConnect");
        await game.Tap("StartScreen/Start");
        await game.Sees("StartScreen/Progress");
        // The order is Progress, Start, AccountButton, Social, so only the progress is active.
        Assert.Equal((true, false, false, false), await game.Read(EntryButtonsShown));
        Assert.Null(await game.Read(() => Locator.ObstacleTo(Scenes.Search("StartScreen/SettingsButton")!)));

        // The new language loads the screen again, which shows the entry under way instead of a Start that would begin a second one.
        await game.Tap("StartScreen/SettingsButton");
        await game.Tap("Menu/Language");
        // Taken before the language is chosen, because the log already holds the notes of earlier
        // screens. Only a higher count proves that a new screen is ready; without that wait the
        // old one could be read by mistake.
        var screens = Readied(game);
        await game.Tap("Option 1");
        await game.Until(() => Readied(game) > screens, "the screen has been loaded again");
        Assert.Equal((true, false, false, false), await game.Read(EntryButtonsShown));
        answer();

        // A new player's entry ends in the first battle, as it would have without the new language.
        await game.Until(() => Scenes.Current == "BattleMap_1", "the first battle is entered");

        // Searches for the screen on every call, since the one found before the change of language
        // is replaced by another.
        static (bool Progress, bool Start, bool Account, bool Social) EntryButtonsShown()
        {
            var screen = Scenes.Search("StartScreen")!;
            return (screen.Part("Progress").Active, screen.Part("Start").Active, screen.Part("AccountButton").Active,
                screen.Part("Social").Active);
        }
    }

    /// <summary>
    /// Two different commands shape this entry. WorldConnect is held until the new screen is ready,
    /// and the failure comes only later, with WorldModeAdventureBattleStart, so the message has to
    /// find its way to a screen that did not begin the entry.
    /// </summary>
    [Fact]
    public async Task An_entry_that_fails_after_a_new_language_says_why_on_the_new_screen_and_can_be_tried_again()
    {
        await using var game = await Journey.OnStartScreen();
        var answer = game.HoldCommand("WorldConnect");
        game.FailCommand("WorldModeAdventureBattleStart");
        await game.Tap("StartScreen/Start");
        await game.Tap("StartScreen/SettingsButton");
        await game.Tap("Menu/Language");
        var screens = Readied(game);
        await game.Tap("Option 1");
        await game.Until(() => Readied(game) > screens, "the screen has been loaded again");
        answer();
        // The tap needs the popup to be there, so it also shows that the failure was reported.
        await game.Tap("SimplePopUp/Ok");
        // With the progress gone and the account button back, the new screen has left the entry
        // behind and can start another.
        await game.SeesNo("StartScreen/Progress");
        await game.Sees("StartScreen/AccountButton");
        // Counts the first battle as done, so the second try is expected to end on the map.
        await game.Do(() => Preferences.Set("Battle", 1f));
        await game.Tap("StartScreen/Start");
        await game.Sees(MapNavigation.Hub);
    }

    /// <summary>How many start screens have been ready so far.</summary>
    private static int Readied(Journey game) =>
        game.Log.Count(entry => entry.Message.Contains(GameStart.ReadyNote, StringComparison.Ordinal));
}
