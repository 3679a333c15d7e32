using System.Collections.Concurrent;

namespace Kelvaro2.Game;

/// <summary>The game's longer texts: the story, dialogs, and descriptions of abilities with the server's numbers in them.</summary>
public static partial class UITextHelper
{
    // Story texts by language and key, as they were first read; a missing one is kept as the empty text.
    private static readonly ConcurrentDictionary<Language, Dictionary<string, string>> _chapters = [];

    private static Language Current => CommonTypesSettings.Language;

    public static string GetLanguageName(Language? language) => GetText("LanguageName." + (language?.Code ?? "Unknown"));

    /// <summary>A story text; one that the language lacks is shown in English, or else as a marker.</summary>
    public static string GetChapterText(string id) => TranslationHelper.Translate(id, GetChapterText);

    /// <summary>The story text in exactly that language, or the empty text.</summary>
    public static string GetChapterText(string id, Language language) =>
        TranslationHelper.LookUp(_chapters, "SELECT * FROM Stories WHERE Id = @id AND LanguageId = @languageId", id, language);

    /// <summary>The lines spoken before a level's battle, in English if the language has none; null without a content database.</summary>
    public static List<AdditionalDialogObject>? GetAdditionalDialogs(int level) => TranslationDB is null ? null
        : GetAdditionalDialogObjects(level, Current) is [_, ..] lines ? lines
        : GetAdditionalDialogObjects(level, Language.English);

    public static string GetAbilityName(AbilityTypeIds ability) => GetAbilityName(Current, ability);

    public static string GetAbilityName(Language language, AbilityTypeIds ability) =>
        TextTables.AbilityNames.Find(ability, language) ?? "";

    [OnEngineStart]
    private static void Reset() => _chapters.Clear();

    private static List<AdditionalDialogObject> GetAdditionalDialogObjects(int level, Language language)
    {
        using var connection = TranslationDB!.Open();
        using var command = connection.CreateCommand(
            "SELECT * FROM AdditionalDialogs WHERE Level = @level AND LanguageId = @languageId", "@level", level, "@languageId", language.Id);
        using var reader = command.ExecuteReader();
        var lines = new List<AdditionalDialogObject>();
        while (reader.Read())
        {
            lines.Add(new(
                reader.GetValue<int>("Id"),
                reader.GetValue<int>("Order"),
                reader.GetValue<int>("Level"),
                reader.GetValue<int>("SpeakerTemplateId"),
                reader.GetValue<string>("Text") ?? ""));
        }

        return lines;
    }
}
