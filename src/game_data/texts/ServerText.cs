using System.Globalization;

namespace Kelvaro2.GameData;

/// <summary>
/// Words that the local server writes for a player to read. They are written in English and Russian; a player of any other language
/// reads the English, and so does a Russian player where the Russian is missing.
/// </summary>
public sealed record ServerText(string English, string? Russian)
{
    /// <summary>The languages that the server writes in, English first.</summary>
    public static IReadOnlyList<Language> Languages { get; } = [Language.English, Language.Russian];

    /// <summary>The language in which a player of this language, or of none that is known, is written to.</summary>
    public static Language For(Language? language) => language == Language.Russian ? Language.Russian : Language.English;

    public string In(Language? language) => For(language) == Language.Russian ? Russian ?? English : English;

    /// <summary>The text with its placeholders, {0} and on, filled.</summary>
    public string In(Language? language, params object[] values) => string.Format(CultureInfo.InvariantCulture, In(language), values);
}
