/*
 * Holds the fixed table of languages and finds entries by id, by code or by walking through them.
 * The private constructor leaves the table as the only source of instances, so comparing
 * references is enough to compare languages. An id that arrives from elsewhere is turned back into
 * its instance by GetById, which relies on the position in the table. A new language therefore
 * goes at the end with the next id; inserting or reordering would break that lookup and the named
 * properties.
 */
namespace Kelvaro2.Common;

/// <summary>A language known to the game and its servers. There is one instance for each id, and the id is what travels.</summary>
public sealed class Language
{
    // In id order without gaps, so that the id gives the position.
    private static readonly Language[] _languages =
    [
        new(1, "en", "English"),
        new(2, "ru", "Russian", "Русский"),
        new(3, "de", "German", "Deutsche"),
        new(4, "af", "Afrikaans"),
        new(5, "ar", "Arabic"),
        new(6, "as", "Assamese"),
        new(7, "bn", "Bangla"),
        new(8, "bs", "Bosnian(Latin)"),
        new(9, "bg", "Bulgarian"),
        new(10, "yue", "Cantonese(Traditional)"),
        new(11, "ca", "Catalan"),
        new(12, "zh-Hans", "Chinese Simplified"),
        new(13, "zh-Hant", "Chinese Traditional"),
        new(14, "hr", "Croatian"),
        new(15, "cs", "Czech"),
        new(16, "prs", "Dari"),
        new(17, "da", "Danish"),
        new(18, "nl", "Dutch"),
        new(19, "et", "Estonian"),
        new(20, "fj", "Fijian"),
        new(21, "fil", "Filipino"),
        new(22, "fi", "Finnish"),
        new(23, "fr", "French", "Français"),
        new(24, "fr-ca", "French(Canada)"),
        new(25, "el", "Greek"),
        new(26, "gu", "Gujarati"),
        new(27, "ht", "Haitian Creole"),
        new(28, "he", "Hebrew"),
        new(29, "hi", "Hindi"),
        new(30, "mww", "Hmong Daw"),
        new(31, "hu", "Hungarian"),
        new(32, "is", "Icelandic"),
        new(33, "id", "Indonesian"),
        new(34, "ga", "Irish"),
        new(35, "it", "Italian", "Italiano"),
        new(36, "ja", "Japanese"),
        new(37, "kn", "Kannada"),
        new(38, "kk", "Kazakh"),
        new(39, "tlh-Latn", "Klingon"),
        new(40, "tlh-Piqd", "Klingon(plqaD)"),
        new(41, "ko", "Korean"),
        new(42, "ku", "Kurdish(Central)"),
        new(43, "kmr", "Kurdish(Northern)"),
        new(44, "lv", "Latvian"),
        new(45, "lt", "Lithuanian"),
        new(46, "mg", "Malagasy"),
        new(47, "ms", "Malay"),
        new(48, "ml", "Malayalam"),
        new(49, "mt", "Maltese"),
        new(50, "mi", "Maori"),
        new(51, "mr", "Marathi"),
        new(52, "nb", "Norwegian"),
        new(53, "or", "Odia"),
        new(54, "ps", "Pashto"),
        new(55, "fa", "Persian"),
        new(56, "pl", "Polish", "Polski"),
        new(57, "pt-br", "Portuguese(Brazil)"),
        new(58, "pt-pt", "Portuguese(Portugal)"),
        new(59, "pa", "Punjabi"),
        new(60, "otq", "Queretaro Otomi"),
        new(61, "ro", "Romanian"),
        new(62, "sm", "Samoan"),
        new(63, "sr-Cyrl", "Serbian(Cyrillic)"),
        new(64, "sr-Latn", "Serbian(Latin)"),
        new(65, "sk", "Slovak"),
        new(66, "sl", "Slovenian"),
        new(67, "es", "Spanish"),
        new(68, "sw", "Swahili"),
        new(69, "sv", "Swedish"),
        new(70, "ty", "Tahitian"),
        new(71, "ta", "Tamil"),
        new(72, "te", "Telugu"),
        new(73, "th", "Thai"),
        new(74, "to", "Tongan"),
        new(75, "tr", "Turkish"),
        new(76, "uk", "Ukrainian"),
        new(77, "ur", "Urdu"),
        new(78, "vi", "Vietnamese"),
        new(79, "cy", "Welsh"),
        new(80, "yua", "Yucatec Maya"),
    ];

    /// <summary>
    /// Must stay below _languages, because static fields are initialized in the order of the text
    /// and this one reads the table. Two codes that differ only in case would make ToDictionary
    /// throw, and the type could then not be used at all. Codes match as a whole: "ZH-HANS" finds
    /// id 12, while "zh" finds nothing.
    /// </summary>
    private static readonly Dictionary<string, Language> _byIsoCode =
        _languages.ToDictionary(language => language.Code, StringComparer.OrdinalIgnoreCase);

    private Language(int id, string code, string englishName, string? localName = null)
    {
        Id = id;
        Code = code;
        EnglishName = englishName;
        // Entries without a local name show the English one, so LocalName is not null: Japanese
        // gives "Japanese", French gives "Français".
        LocalName = localName ?? englishName;
    }

    /// <summary>
    /// Position 0 holds id 1. CommonTypesSettings falls back to this entry while no language is
    /// set.
    /// </summary>
    public static Language English => _languages[0];

    public static Language Russian => _languages[1];

    public static Language German => _languages[2];

    public int Id { get; }

    public string Code { get; }

    public string EnglishName { get; }

    public string LocalName { get; }

    /// <summary>
    /// Ids start at 1 and positions at 0: id 80 reads position 79. Ids outside the table, such as
    /// 0, 81 or a negative number, give null and do not throw, so callers must handle null for an
    /// unknown id.
    /// </summary>
    public static Language? GetById(int id) => id >= 1 && id <= _languages.Length ? _languages[id - 1] : null;

    /// <summary>The language with this whole code, in any letter case.</summary>
    public static Language? GetByCode(string isoCode) => _byIsoCode.GetValueOrDefault(isoCode);

    /// <summary>The languages in id order. A walk cannot be reset; ask for a new one.</summary>
    public static IEnumerable<Language> GetAll()
    {
        // Yielding the entries keeps the array itself private; a caller handed the array could
        // cast it back and replace languages for the whole process.
        foreach (var language in _languages)
        {
            yield return language;
        }
    }
}
