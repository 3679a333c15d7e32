/*
 * Checks how texts are looked up and shown, and how buttons and the device report input. The text
 * tests first change the content database through AddTexts or Run and only then ask the game for a
 * text, because the tables are loaded on demand and a bad row shows up as an exception from that
 * first request. The label, button and orientation tests put pieces in a scene or change the host,
 * run frames and read the result.
 */
using Kelvaro2.Assets;

namespace Kelvaro2.Journeys;

public sealed class TextAndButtonTests : GameTest
{
    [Fact]
    public void A_text_falls_back_to_English_and_then_to_a_marker()
    {
        // The empty German row of Blank counts as no translation, so English is used. Keys are
        // case-sensitive, which is why "both" finds nothing and yields the marker.
        AddTexts(("Both", "en", "Gold: {0:F1}"), ("Both", "de", "Münzen: {0:F1}"), ("Blank", "en", "English"), ("Blank", "de", ""));
        CommonTypesSettings.Language = Language.GetByCode("de")!;

        // The number keeps its decimal point although the language is German.
        Assert.Equal("Münzen: 1.5", TranslationHelper.GetText("Both", 1.5));
        Assert.Equal("English", TranslationHelper.GetText("Blank"));
        Assert.Equal("Translation missing for 'both'.", TranslationHelper.GetText("both"));
    }

    [Fact]
    public void A_label_follows_its_key_until_code_writes_to_it()
    {
        AddTexts(("Greeting", "en", "Hello"), ("Greeting", "de", "Hallo"));
        // Written starts inactive, so code sets its text before the label is first activated.
        // Neither the activation nor the later refresh may put the key's text over it.
        var group = Show(Ui.Group("Group", Kit.Body("Plain", "Greeting"), Kit.Body("Written", "Greeting").Inactive()));
        var (plain, written) = (group.Part<Label>("Plain"), group.Part<Label>("Written"));
        Assert.Equal("Hello", plain.Text);
        // The copy is made once the label already reads "Hello", so it follows the language only
        // if it takes over the key as well as the text.
        var copy = plain.Node.Copy(group).Require<Label>();

        written.Text = "By code";
        written.Node.Active = true;
        Engine.Frames();
        CommonTypesSettings.Language = Language.GetByCode("de")!;
        TranslationController.RefreshTexts();

        Assert.Equal(("Hallo", "Hallo", "By code"), (plain.Text, copy.Text, written.Text));
    }

    /// <summary>
    /// CREATE TABLE AS copies the rows but not the primary key, so the rebuilt table accepts a
    /// duplicate that the database would otherwise refuse. Id 0 is ArenaDailyReward and language 1
    /// is English.
    /// </summary>
    [Theory]
    [InlineData("a row of the unknown language 99", "INSERT INTO MailTypeLang (Id, LanguageId, Text) VALUES (0, 99, 'Lost')")]
    [InlineData(
        "a second row for ArenaDailyReward in en",
        "CREATE TABLE Loose AS SELECT * FROM MailTypeLang",
        "DROP TABLE MailTypeLang",
        "ALTER TABLE Loose RENAME TO MailTypeLang",
        "INSERT INTO MailTypeLang (Id, LanguageId, Text) VALUES (0, 1, 'Twice')")]
    public void A_game_text_table_with_a_row_that_fits_no_place_fails_to_load(string fault, params string[] statements)
    {
        Run(statements);

        var error = Assert.Throws<InvalidDataException>(() => UIHelper.GetMailTypeText(MailTypes.ArenaDailyReward));
        Assert.Equal($"MailTypeLang has {fault}.", error.Message);
    }

    /// <summary>
    /// A single row of language 99 is ignored and the name stays "Defend". Languages 99 and 98 are
    /// both unknown and share the one place for no language, so the second of them fails the load
    /// just as a second English row does.
    /// </summary>
    [Theory]
    [InlineData(null, 99)]
    [InlineData("Ability2Lang has a second row for FortifyPosition in en.", 1)]
    [InlineData("Ability2Lang has a second row for FortifyPosition in no language.", 99, 98)]
    public void An_ability_name_of_an_unknown_language_is_never_found_and_a_second_row_fails_the_load(
        string? error, params int[] languageIds)
    {
        Run([
            "CREATE TABLE Loose AS SELECT * FROM Ability2Lang",
            "DROP TABLE Ability2Lang",
            "ALTER TABLE Loose RENAME TO Ability2Lang",
            .. languageIds.Select(id => $"INSERT INTO Ability2Lang (AbilityId, LanguageId, Name) VALUES (9, {id}, 'Stray')")]);

        if (error is null)
        {
            Assert.Equal("Defend", UITextHelper.GetAbilityName(AbilityTypeIds.FortifyPosition));
        }
        else
        {
            Assert.Equal(error, Assert.Throws<InvalidDataException>(() => UITextHelper.GetAbilityName(AbilityTypeIds.FortifyPosition)).Message);
        }
    }

    [Fact]
    public void A_text_tables_id_counts_only_in_the_bits_of_its_key()
    {
        // 257 is 256 + 1, so its low eight bits read 1, and 0x10000 + 9 reads 9 in its low
        // sixteen. The proper rows are deleted first because the wide ones would otherwise be
        // second rows for the same places.
        Run(
            "DELETE FROM TavernQuestLang WHERE Id = 1 AND LanguageId = 1",
            "INSERT INTO TavernQuestLang (Id, LanguageId, Description) VALUES (257, 1, 'Wide quest')",
            "DELETE FROM Ability2Lang WHERE AbilityId = 9 AND LanguageId = 1",
            $"INSERT INTO Ability2Lang (AbilityId, LanguageId, Name) VALUES ({0x10000 + 9}, 1, 'Wide ability')");

        Assert.Equal(
            ("Wide quest", "Wide ability"),
            (UIHelper.GetTavernQuestTypeText(1), UITextHelper.GetAbilityName(AbilityTypeIds.FortifyPosition)));
    }

    /// <summary>
    /// A press becomes long somewhere between 0.6 and 0.8 seconds. With no listener for it the long
    /// tap still sounds, but the click follows on release. A pointer that has left the button
    /// causes neither event nor sound.
    /// </summary>
    [Theory]
    [InlineData(0.6, true, false, "click", "UIButtonTap")]
    [InlineData(0.8, true, false, "long", "UIButtonLongTap")]
    [InlineData(0.8, false, false, "click", "UIButtonLongTap UIButtonTap")]
    [InlineData(0.8, true, true, "", "")]
    public void A_long_press_replaces_the_click_only_where_it_is_listened_for(
        double seconds, bool listens, bool leaves, string events, string sounds)
    {
        var heard = new List<string>();
        var button = Show(Kit.Button("Button")).Require<QuenButton>();
        button.Clicked.Add(() => heard.Add("click"));
        if (listens)
        {
            button.OnLongPress.Add(() => heard.Add("long"));
        }

        var inside = button.Node.ScreenRect.Center;
        // The corner of the screen lies outside the button. The pointer moves there before any
        // time passes, so the press has left before it could become long.
        var end = leaves ? Vector2.Zero : inside;
        Engine.Send(InputEvent.Move(inside), InputEvent.Down(inside), InputEvent.Move(end));
        Engine.Seconds(seconds);
        Engine.Send(InputEvent.Up(end));

        Assert.Equal((events, sounds), (string.Join(' ', heard), string.Join(' ', Sounding().Select(source => source.Clip!.Name))));
    }

    [Fact]
    public void Only_a_change_of_orientation_is_announced()
    {
        var changes = 0;
        UIDeviceHelper.Instance.OnOrientationChanged += (_, _) => changes++;
        // These frames must announce nothing, so the orientation that is found at the start does
        // not count as a change. The frames after the switch show that it is announced once and
        // not on each frame.
        Engine.Frames(2);
        Engine.Host.Platform = Engine.Host.Platform with { Orientation = Orientation.WideFlipped };
        Engine.Frames(2);

        Assert.Equal(1, changes);
    }

    private static void AddTexts(params (string Id, string Language, string Text)[] texts) =>
        Run([.. texts.Select(text => $"INSERT INTO GuiTextLang VALUES ('{text.Id}', {Language.GetByCode(text.Language)!.Id}, '{text.Text}')")]);

    /// <summary>
    /// Runs the statements in order on one connection to the content database, as the rebuilding of
    /// a table needs. Call it before the game first reads the table concerned.
    /// </summary>
    private static void Run(params string[] statements)
    {
        using var connection = DBHelper.ContentDB!.Open();
        foreach (var statement in statements)
        {
            using var command = connection.CreateCommand(statement);
            command.ExecuteNonQuery();
        }
    }
}
