using System.Collections.Concurrent;
using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>The interface's texts by key. A missing one is no error: it is shown in English, or else as a marker.</summary>
public static class TranslationHelper
{
    private static readonly ConcurrentDictionary<Language, Dictionary<string, string>> _translations = [];

    public static ISqlDB? TranslationDB => DBHelper.ContentDB;

    public static string GetText(string id) => Translate(id, GetText);

    /// <summary>The text with its numbered placeholders filled.</summary>
    public static string GetText(string id, params object?[] formatArgs) =>
        string.Format(CultureInfo.InvariantCulture, GetText(id), formatArgs);

    /// <summary>The text in exactly that language, or the empty text. Each key is asked for once per language and process.</summary>
    public static string GetText(string id, Language language) =>
        LookUp(_translations, "SELECT * FROM GuiTextLang WHERE Id = @id AND LanguageId = @languageId", id, language);

    /// <summary>
    /// A text of a table of texts by key, through a cache that keeps what each key gave, the empty text for one that is missing.
    /// </summary>
    internal static string LookUp(ConcurrentDictionary<Language, Dictionary<string, string>> cache, string query, string id, Language language)
    {
        var texts = cache.GetOrAdd(language, _ => []);
        lock (texts)
        {
            if (texts.TryGetValue(id, out var known))
            {
                return known;
            }
        }

        var text = ReadText(query, id, language) ?? "";
        lock (texts)
        {
            return texts.TryAdd(id, text) ? text : texts[id];
        }
    }

    /// <summary>What a table has for a key in the current language, or else in English, or else a marker.</summary>
    internal static string Translate(string id, Func<string, Language, string> lookUp) =>
        TranslationDB is null ? "Translation database is not initialized."
        : lookUp(id, CommonTypesSettings.Language) is { Length: > 0 } text ? text
        : CommonTypesSettings.Language != Language.English && lookUp(id, Language.English) is { Length: > 0 } english ? english
        : $"Translation missing for '{id}'.";

    [OnEngineStart]
    private static void Reset()
    {
        _translations.Clear();
        CommonTypesSettings.Language = Language.English;
    }

    private static string? ReadText(string query, string id, Language language)
    {
        using var connection = TranslationDB!.Open();
        using var command = connection.CreateCommand(query, "@id", id, "@languageId", language.Id);
        using var reader = command.ExecuteReader();
        return reader.Read() ? reader.GetValue<string>("Text") : null;
    }
}
