using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Kelvaro2.Journeys;

public sealed partial class TranslationTests
{
    private const string Gui = "GuiTextLang";

    [Theory]
    [InlineData(Gui, "Id", "Text")]
    [InlineData("Stories", "Id", "Text")]
    [InlineData("ObjectTypeLang", "Id", "Name", "Description")]
    [InlineData("FragmentTypeLang", "Id", "Name", "Description")]
    [InlineData("CreatureTemplateLang", "Id", "Name", "Description")]
    [InlineData("MailTypeLang", "Id", "Text")]
    [InlineData("TavernQuestLang", "Id", "Description")]
    [InlineData("ChallengeTypeLang", "Id", "Name", "Text", "Description")]
    [InlineData("AdventureDialogEntryLang", "Id", "Text")]
    [InlineData("AdditionalDialogs", "Id", "Text")]
    [InlineData("WhatsNewLang", "AppVersion", "Text")]
    [InlineData("Ability2Lang", "AbilityId", "Name")]
    [InlineData("Ability2VersionLang", "AbilityId || '.' || AbilityVersion", "Description")]
    [InlineData("Ability2BuffLang", "BuffId", "Description")]
    public void Every_English_text_has_a_Russian_one_with_the_same_placeholders_and_tags(string table, string key, params string[] columns)
    {
        foreach (var column in columns)
        {
            var english = Read(table, key, column, Language.English);
            var russian = Read(table, key, column, Language.Russian);
            Assert.NotEmpty(english);

            // Outside the interface's table, the build fills a gap with the English text.
            var faulty = english.Keys.Union(russian.Keys).Where(id =>
                !english.TryGetValue(id, out var source) || !russian.TryGetValue(id, out var translation)
                || (table != Gui && translation == source)
                || !MarksOf(source).SequenceEqual(MarksOf(translation))).ToList();
            Assert.True(faulty.Count == 0, $"{table}.{column} differs for: {string.Join(", ", faulty)}");
        }
    }

    // A step or a help page that sends the player to a button or a tab names it with the words that the window shows on it, and a
    // help page is titled as the window that it helps with.
    [Theory]
    [InlineData("Tutorial.Battle.EndTurn", "Battle.Defend", "Battle.EndTurn")]
    [InlineData("Help_Tavern", "Start")]
    [InlineData("Help_Prophecy", "Prophecy.Prizes")]
    [InlineData("Help_Chat", "Chat.World", "Allies.Requests")]
    [InlineData("Help_Allies", "Allies.Requests")]
    [InlineData("Help_Market", "Market.MainShop", "Market.CrystalShop")]
    [InlineData("Help_Challenges.Title", "Challenges.Title")]
    public void A_text_calls_a_button_or_a_tab_what_the_window_calls_it(string text, params string[] labels)
    {
        foreach (var language in new[] { Language.English, Language.Russian })
        {
            var texts = Read(Gui, "Id", "Text", language);
            var unnamed = labels.Where(label => !texts[text].Contains(texts[label], StringComparison.Ordinal)).ToList();
            Assert.True(unnamed.Count == 0, $"{text} does not name {string.Join(", ", unnamed)} in {language.EnglishName}");
        }
    }

    // A daily quest that waits for a level of fame shows "VIP" and that level on its cell, in every language.
    [Fact]
    public void The_daily_quests_help_names_the_mark_of_a_quest_that_waits_for_fame()
    {
        foreach (var language in new[] { Language.English, Language.Russian })
        {
            Assert.Contains("VIP", Read(Gui, "Id", "Text", language)["Help_Challenges"], StringComparison.Ordinal);
        }
    }

    // The map presents a building once it has opened, whatever opened it: the hero's level, the dungeon's hour, or nothing at all for
    // the stronghold, which is open from the first level on. So the step names neither a level nor fame as the cause.
    [Fact]
    public void The_step_that_presents_an_opened_building_names_no_cause()
    {
        foreach (var language in new[] { Language.English, Language.Russian })
        {
            var texts = Read(Gui, "Id", "Text", language);
            foreach (var cause in new[] { "Level", "Help_VIP.Title" })
            {
                Assert.DoesNotContain(texts[cause], texts["Tutorial.NewMode"], StringComparison.OrdinalIgnoreCase);
            }
        }
    }

    [GeneratedRegex(@"\{.*?\}|<.*?>")]
    private static partial Regex PlaceholderOrTag();

    private static IEnumerable<string> MarksOf(string text) => PlaceholderOrTag().Matches(text).Select(mark => mark.Value).Order();

    private static Dictionary<string, string> Read(string table, string key, string column, Language language)
    {
        SQLitePCL.Batteries_V2.Init();
        var file = Path.Combine(AppContext.BaseDirectory, "ContentDB.sqlite3");
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand($"SELECT {key}, {column} FROM {table} WHERE LanguageId = {language.Id}", connection);
        using var reader = command.ExecuteReader();
        return reader.Cast<System.Data.IDataRecord>().ToDictionary(row => $"{row[0]}", row => row.GetString(1));
    }
}
