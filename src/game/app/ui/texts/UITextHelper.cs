namespace Kelvaro2.Game;

/// <summary>The game's longer texts: the story, dialogs, and descriptions of abilities with the server's numbers in them.</summary>
public static partial class UITextHelper
{
    private static Language Current => CommonTypesSettings.Language;

    public static string GetLanguageName(Language? language) => GetText("LanguageName." + (language?.Code ?? "Unknown"));

    /// <summary>A story text; one that the language lacks is shown in English, or else as a marker.</summary>
    public static string GetChapterText(string id) => TranslationHelper.Translate(id, GetChapterText);

    /// <summary>The story text in exactly that language, or the empty text.</summary>
    public static string GetChapterText(string id, Language language) => TextTables.Stories.Find(id, language) ?? "";

    /// <summary>The lines spoken before a level's battle, in English if the language has none; null without a content database.</summary>
    public static List<AdditionalDialogObject>? GetAdditionalDialogs(int level) => TranslationDB is null ? null
        : GetAdditionalDialogObjects(level, Current) is [_, ..] lines ? lines
        : GetAdditionalDialogObjects(level, Language.English);

    public static string GetAbilityName(AbilityTypeIds ability) => GetAbilityName(Current, ability);

    public static string GetAbilityName(Language language, AbilityTypeIds ability) =>
        TextTables.AbilityNames.Find((int)ability, language) ?? "";

    private static List<AdditionalDialogObject> GetAdditionalDialogObjects(int level, Language language) =>
        [.. TextTables.AdditionalDialogs.In(language)[level]];
}
