/*
 * Checks the story and help popups by driving the engine by hand: a test shows a popup, lets
 * frames or seconds pass, taps its parts and reads what they then hold. Nothing here waits for a
 * condition, so the number of frames passed decides what an assertion gets to see. The tests share
 * no fields, but the first one sets the language globally.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

public sealed class StoryTests : GameTest
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_page_has_a_picture_and_words_that_fit_at_full_size_and_every_level_has_a_line(string language)
    {
        CommonTypesSettings.Language = Language.GetByCode(language)!;
        var story = Popup.Fetch("StoryPopup")!;
        story.Show();
        Engine.Frames();
        var label = story.Part<Label>("Label/Text");
        for (var chapter = 1; chapter <= GameConstants.Chapters; chapter++)
        {
            for (var page = 1; page <= StoryPopUp.PagesPerChapter; page++)
            {
                label.Text = UITextHelper.GetChapterText($"Chapter_{chapter}_{page}");
                Assert.DoesNotContain("Translation missing", label.Text);
                // The text doubles as the failure message, so a failing run tells which page
                // overflows.
                Assert.True(label.PreferredHeight <= label.Node.Height, label.Text);
                Assert.NotEmpty(Assets.Story.Storyboard.Picture(chapter, page).Marks);
            }
        }

        // Equal compares in order, so a missing, doubled or misplaced level between 1 and 100
        // fails.
        Assert.Equal(Enumerable.Range(1, 100), UIHelper.GetAdventureQuestDialog(100).Select(entry => entry.Level));
    }

    [Fact]
    public void A_tap_during_a_fade_starts_a_whole_fade_of_its_own_beside_it()
    {
        UIHelper.StoryPopUp.OnSetWindowActive(StoryPopUp.PagesPerChapter, 1, null, false);
        Engine.Seconds(1);
        var story = Scenes.First<StoryPopUp>()!;
        var picture = story.Part<OpacityGroup>("Container/Image");

        Engine.Click(story.Part("Container/Next"));
        Engine.Frames(10);
        Engine.Click(story.Part("Container/Next"));
        // The first fade is now 45 frames old but the second only 35, so an alpha below 1 shows
        // that the second still runs. Ten frames later it too has had 45 and must be done. Two
        // taps from page 1 lead to page 3.
        Engine.Frames(35);
        Assert.True(picture.Alpha < 1, $"{picture.Alpha}");

        Engine.Frames(10);
        Assert.Equal(1, picture.Alpha);
        Assert.Equal(UITextHelper.GetChapterText("Chapter_1_3"), story.Part<Label>("Container/Label/Text").Text);
    }

    [Fact]
    public void A_help_entry_grows_with_its_text_and_runs_its_action()
    {
        var chosen = 0;
        var help = UIHelper.HelpSecondary;
        help.OnSetWindowActive([new(default, "Short", () => chosen++), new(default, string.Concat(Enumerable.Repeat("Long words. ", 30)))]);
        Engine.Seconds(1);
        var cells = help.Part("Content").Children;

        Engine.Click(cells[0]);
        Engine.Click(cells[1]);

        Assert.Equal(1, chosen);
        Assert.True(cells[1].Height > cells[0].Height + 100);
    }
}
