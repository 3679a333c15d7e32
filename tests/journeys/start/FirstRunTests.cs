/*
 * Follows a new player from the splash through the story and the first battle to the map, and
 * tries two ways of cutting this short: leaving the battle by its menu and skipping the story with
 * Escape. The private helpers cover single stages and rely on the stage before: AcceptTerms ends
 * on the start screen, ReadStory needs Start to have been tapped, and WinBattle needs the tutorial
 * to have been walked. SeesPage tells which page of the story is open.
 */
namespace Kelvaro2.Journeys;

public sealed class FirstRunTests
{
    [Fact]
    public async Task A_new_player_is_led_through_the_story_and_a_battle_to_the_map_and_goes_straight_there_next_time()
    {
        await using var game = await Journey.Start();
        await game.Restart("Splash");
        await game.Pass(TimeSpan.FromSeconds(0.55));
        await game.Snap("first-run-splash");
        await AcceptTerms(game);
        await game.Tap("StartScreen/Start");
        await ReadStory(game);
        await game.WalkTutorial("first-run-battle-tutorial");
        await WinBattle(game);
        await game.Sees(MapNavigation.Hub);
        await game.SeesNo("LoadingWindow");
        await game.Snap("first-run-map");
        // Compared after the restart: the same id and a highest completed level of 1 show that
        // both the account and its victory were kept.
        var player = game.Client.Id;

        await game.Restart("StartScene");
        await game.Tap("StartScreen/Start");
        await game.Sees(MapNavigation.Hub);

        Assert.Equal((player, 1), (game.Client.Id, game.Client.User.AdventureMaxCompletedLevel));
    }

    [Fact]
    public async Task Leaving_the_first_battle_through_the_menu_leads_to_the_map()
    {
        await using var game = await Journey.OnStartScreen();
        await game.Tap("StartScreen/Start");
        await game.Tap("StoryPopup/Skip");
        await game.WalkTutorial();

        await game.Tap("DynamicCanvas/SettingsButton");
        await game.SeesEnglish("Leave battle", "Menu");
        await game.SeesNo("Menu/Language");
        await game.Tap("Menu/Exit");
        await game.Tap("SimplePopUp/Ok");

        await game.Sees(MapNavigation.Hub);
        Assert.Equal(KelvaroScenes.GlobalMap, SceneHelper2.CurrentScene);
    }

    [Fact]
    public async Task The_story_turns_its_pages_by_its_button_alone_and_Escape_skips_to_the_battle()
    {
        await using var game = await Journey.OnStartScreen();
        await game.Tap("StartScreen/Start");
        await SeesPage(game, 1);

        await game.Press(Key.Enter);
        await game.Press(Key.Right);
        // Gives a page turn by either key time to show, so that finding page 1 again means
        // something.
        await game.Frames(2);
        await SeesPage(game, 1);
        await game.Tap("StoryPopup/Next");
        await SeesPage(game, 2);

        await game.Press(Key.Escape);
        await game.SeesNo("StoryPopup");
        await game.WalkTutorial();
    }

    private static async Task AcceptTerms(Journey game)
    {
        await game.Sees("WhatsNewPopUp/Back");
        await game.SeesEnglish("hundred battles", "WhatsNewPopUp");
        await game.Snap("first-run-news");
        await game.Tap("WhatsNewPopUp/Back");
        await game.SeesNo("WhatsNewPopUp");
        await game.Snap("first-run-terms");
        await game.Tap("TermsAndPrivacy/Accept");
        // In another language the label is looked up in the translations, since the English words
        // would not be on the screen.
        var guest = Journey.SpeaksEnglish ? "Playing as Guest" : await game.Read(() => TranslationHelper.GetText("Anonymous"));
        await game.SeesText(guest, "StartScreen/LoggedInAsLabel");
        await game.SeesNo("btnDevOptions");
        await game.Snap("first-run-start");
    }

    /// <summary>
    /// Compares the label with the chapter's own text, so page 2 is matched against Chapter_1_2.
    /// While there is no StoryPopUp the left side is null instead of throwing, and the wait can go
    /// on.
    /// </summary>
    private static Task SeesPage(Journey game, int page) => game.Until(() =>
        Scenes.First<StoryPopUp>()?.Part<Label>("Container/Label/Text").Text == UITextHelper.GetChapterText($"Chapter_1_{page}"));

    private static async Task ReadStory(Journey game)
    {
        await game.Sees("StoryPopup/Next");
        await game.SeesEnglish("Long ago", "StoryPopup");
        // Gathers the labels that do not sit directly in a button. Only the node named Text may be
        // among them, so any further wording in the popup fails the test.
        var words = await game.Read(() => Scenes.First<StoryPopUp>()!.Node.SelfAndDescendants()
            .Where(node => node.Get<Label>() is not null && node.Parent?.Get<Button>() is null).Select(node => node.Name).ToList());
        Assert.Equal(["Text"], words);
        await game.Snap("first-run-story");
        // Each page is confirmed before Next is tapped, so a skipped page is noticed. The tap on
        // the last page has to close the popup.
        for (var page = 1; page <= StoryPopUp.PagesPerChapter; page++)
        {
            await SeesPage(game, page);
            await game.Tap("StoryPopup/Next");
        }

        await game.SeesNo("StoryPopup");
    }

    private static async Task WinBattle(Journey game)
    {
        await game.NextTurn();
        await game.Snap("first-run-battle");
        // Each turn is played by Automove until NextTurn returns false. The victory window is
        // expected right after, so a battle that ends in any other way fails there.
        while (await game.NextTurn())
        {
            await game.Await(() => Journey.Hud.EndTurnAsync(BattleCanvasEndTurnTypes.Automove));
        }

        await game.Sees("VictoryWindow");
        Assert.Equal((1, 1), (GlobalVariables.AdventureSelectedChapter, GlobalVariables.AdventureSelectedLevelInChapter));
        await game.Tap("VictoryWindow/Ok");
    }
}
