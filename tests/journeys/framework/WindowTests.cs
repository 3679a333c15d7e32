/*
 * Covers the basics of windows and the helpers that turn game data into text. The window test
 * drives a Recorder, which notes each call of its hooks, and steps the engine to see when deferred
 * work runs. The cell test fills one grid three times and compares the nodes it gets back. The
 * remaining tests call helpers directly with values at their limits, mostly without running a
 * frame.
 */
using System.Globalization;
using Kelvaro2.Assets;

namespace Kelvaro2.Journeys;

public sealed class WindowTests : IDisposable
{
    private readonly TestEngine _engine = new(typeof(Kit).Assembly, typeof(GlobalVariables).Assembly);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_window_is_initialised_once_and_runs_one_deferred_action_a_frame()
    {
        var canvas = Scenes.Add(Ui.Canvas("Screen", 0, Kit.Window<Recorder>("Tavern", Place.Tavern, Kit.Top("Shop")).AsView("Test")));
        var window = canvas.Part<Recorder>("Tavern");
        // Time passes after each step so that a step's calls are complete before the next begins.
        // The second Show repeats every hook except "initialize".
        foreach (var step in new Action[] { window.Show, window.Hide, window.Show })
        {
            step();
            _engine.Seconds(0.5);
        }

        Assert.Equal("initialize,showing,shown,tutorial,hiding,showing,shown,tutorial", string.Join(',', window.Calls));
        Assert.Equal(new Vector2(2160, 1080), window.Part("Background").Size);

        var frames = new List<int>();
        window.Defer(() => frames.Add(Clock.Frame));
        window.Defer(() => throw new InvalidOperationException("Failed"));
        window.Defer(() => frames.Add(Clock.Frame));
        _engine.Frames(4);
        // The failing action takes the frame between the other two, hence the distance of 2. Its
        // error is reported once and does not stop the queue.
        Assert.Equal(2, frames[1] - frames[0]);
        Assert.Single(_engine.TakeErrors());
    }

    [Fact]
    public void Cells_are_used_again_only_for_their_own_template_and_in_the_order_asked_for()
    {
        var grid = Scenes.Add(Ui.Canvas("Screen", 0));
        // The list is complete before the pool is disposed at the end of the method. Disposal
        // closes the round: cells from earlier rounds that were not taken again are no longer
        // active.
        List<Node> Fill(params string[] templates)
        {
            using var cells = new CellPool(grid);
            return [.. templates.Select(template => cells.Take($"UI/Prefabs/Resources/{template}"))];
        }

        var first = Fill("FactionRarityFragment", "RandomFragment");
        var second = Fill("RarityFragment", "RandomFragment");
        Assert.Equal(["RarityFragment", "RandomFragment"], grid.Children.Where(cell => cell.Active).Select(cell => cell.Name));
        // All three nodes come from earlier rounds, including the one that was hidden in the
        // second, and the grid's order now follows this request.
        Assert.Equal([first[1], first[0], second[0]], Fill("RandomFragment", "FactionRarityFragment", "RarityFragment"));
        Assert.Equal(3, grid.Children.Count(cell => cell.Active));
    }

    [Theory]
    [InlineData(Rarities.Common, new[] { 0f })]
    [InlineData(Rarities.Unique, new[] { -35f, 0, 35 })]
    [InlineData(Rarities.Epic, new[] { -52.5f, -17.5f, 17.5f, 52.5f })]
    public void Stars_are_centred(Rarities rarity, float[] places)
    {
        var stars = Kit.Stars().Height(20);
        // Lights all four stars first, so a lower rarity has to hide the surplus. The places are
        // 35 apart around 0: four stars begin at -1.5 * 35 = -52.5, three at -35.
        UIHelper.SetRarityStarsState(stars, Rarities.Epic);
        UIHelper.SetRarityStarsState(stars, rarity);
        Assert.Equal(places, stars.Children.Where(star => star.Active).Select(star => star.LocalPosition.X));
    }

    /// <summary>
    /// Thousands keep one decimal and millions two, with halves rounded away from zero: 1.05
    /// becomes 1.1. The unit is chosen before rounding, so 999999 stays in thousands and reads
    /// 1000K. The amounts are strings because an attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData("0.5", "0.5")]
    [InlineData("999", "999")]
    [InlineData("1050", "1.1K")]
    [InlineData("999999", "1000K")]
    [InlineData("-1234567", "-1.23M")]
    [InlineData("1000000000", "1B")]
    public void Amounts_have_a_short_form(string amount, string expected) =>
        Assert.Equal(expected, UIHelper.ToKMB(decimal.Parse(amount, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Parts of a unit are dropped: 90 minutes are 1 hour and 53 hours are 2 days. A time in the
    /// future counts as 0 seconds.
    /// </summary>
    [Theory]
    [InlineData(-5, "0 s ago")]
    [InlineData(59, "59 s ago")]
    [InlineData(60, "1 min ago")]
    [InlineData(90 * 60, "1 h ago")]
    [InlineData(53 * 3600, "2 d ago")]
    public void An_age_is_told_in_its_largest_unit(int seconds, string expected) =>
        Assert.Equal(expected, UIHelper.GetAgoTimeText(Clock.UtcNow.AddSeconds(-seconds)));

    /// <summary>
    /// Each digit is one version, counted from 0. The range is cut at both ends: 5 points give 2 to
    /// 7, 9 points stop at 9 because there are 10 versions, and with only 2 versions just 0 and 1
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "0123")]
    [InlineData(0, 2, "01")]
    [InlineData(5, 10, "234567")]
    [InlineData(9, 10, "6789")]
    public void A_hero_ability_shows_the_versions_around_its_points(int points, int maxCount, string expected) =>
        Assert.Equal(expected, string.Concat(UITextHelper.VersionsAround(points, maxCount)));

    [Fact]
    public void Texts_of_game_data_are_found_and_a_missing_one_is_no_error()
    {
        Assert.Equal("Gold", UIHelper.GetObjectTypeName(ObjectTypes.CurrencyGold));
        Assert.All(Enum.GetValues<CreatureTemplateIds>(), creature =>
        {
            Assert.NotEmpty(UIHelper.GetCreatureTemplateName(creature));
            // The name of each template has to begin with the name of its race.
            Assert.StartsWith(UIHelper.GetRaceFromTemplate(creature).ToString(), creature.ToString());
        });

        Assert.NotEmpty(UITextHelper.GetAbilityName(AbilityTypeIds.FortifyPosition));
        Assert.Equal("Deutsch", UITextHelper.GetLanguageName(Language.German));

        var dialog = UIHelper.GetAdventureQuestDialog(1);
        var english = dialog.Single().Text;
        CommonTypesSettings.Language = Language.GetById(2)!;
        // The same dialog now gives another text, so the language is applied when the text is
        // read, not when the dialog is fetched.
        Assert.NotEqual(english, dialog.Single().Text);

        CommonTypesSettings.Language = Language.German;
        // A missing chapter yields a visible message, while unknown dialogs and types below yield
        // nothing at all; none of them throws.
        Assert.Equal("Translation missing for 'Nowhere'.", UITextHelper.GetChapterText("Nowhere"));
        Assert.Empty(UITextHelper.GetAdditionalDialogs(-1)!);
        Assert.Empty(UIHelper.GetAdventureQuestDialog(-1));
        // The two results are joined, so the comparison holds only if both are empty.
        Assert.Equal("", UIHelper.GetTavernQuestTypeText(255) + UIHelper.GetChallengeTypeText((ChallengeTypes)9999).Name);
    }

    /// <summary>
    /// Each hook adds one word to Calls, which makes the order of the hooks visible as a single
    /// string.
    /// </summary>
    private sealed class Recorder : UIWindow
    {
        public List<string> Calls { get; } = [];

        protected override void Initialize() => Calls.Add("initialize");

        protected override void OnShowing() => Calls.Add("showing");

        protected override Task OnSetWindowActive()
        {
            Calls.Add("shown");
            return Task.CompletedTask;
        }

        protected override void ShowTutorial() => Calls.Add("tutorial");

        protected override void OnSetWindowNonActive() => Calls.Add("hiding");
    }
}
