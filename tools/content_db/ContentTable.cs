/*
 * Lists the tables of texts, and for each one knows how to create it and how to turn a text's key
 * into a row. ContentWriter runs CreateStatement, splits each key with SplitKey and hands the
 * row's part to ParseRow. The values that come back are inserted by position, so they must match
 * KeyColumns in number and order. A malformed key raises a FormatException, to which ContentWriter
 * adds the place where the text was written.
 */
using System.Globalization;

namespace Kelvaro2.ContentDb;

/// <summary>
/// A table of the content database. A text's key is the row's name, which <paramref name="ParseRow"/> turns into the key columns,
/// followed by ".Column" where the table has several text columns.
/// </summary>
internal sealed record ContentTable(string Name, string[] KeyColumns, string[] TextColumns, Func<string, object[]> ParseRow)
{
    public const string DefaultName = TextFile.DefaultTable;

    /// <summary>Whether the game itself falls back to English, so that the other languages need no copy of it.</summary>
    public bool FallsBack { get; private init; }

    public static IReadOnlyList<ContentTable> All { get; } =
    [
        new(DefaultName, ["Id TEXT"], ["Text"], row => [row]) { FallsBack = true },
        new("Stories", ["Id TEXT"], ["Text"], row => [row]) { FallsBack = true },
        new("ObjectTypeLang", ["Id INTEGER"], ["Name", "Description"], row => [Member<ObjectTypes>(row)]),
        new("FragmentTypeLang", ["Id INTEGER"], ["Name", "Description"], row => [Member<FragmentTypes>(row)]),
        new("CreatureTemplateLang", ["Id INTEGER"], ["Name", "Description"], row => [Member<CreatureTemplateIds>(row)]),
        new("MailTypeLang", ["Id INTEGER"], ["Text"], row => [Member<MailTypes>(row)]),
        new("TavernQuestLang", ["Id INTEGER"], ["Description"], row => [Number(row)]),
        new("ChallengeTypeLang", ["Id INTEGER"], ["Text", "Description", "Name"], row => [Member<ChallengeTypes>(row)]),
        new("AdventureDialogEntryLang", ["Id INTEGER", "[Order] INTEGER", "SpeakerTemplateId INTEGER"], ["Text"], DialogLine),
        new("AdditionalDialogs", ["Level INTEGER", "[Order] INTEGER", "SpeakerTemplateId INTEGER", "Id INTEGER"], ["Text"], NumberedLine),
        new("WhatsNewLang", ["Id INTEGER", "AppVersion TEXT"], ["Text"], Release),
        new("Ability2Lang", ["AbilityId INTEGER"], ["Name"], row => [Member<AbilityTypeIds>(row)]),
        new("Ability2VersionLang", ["AbilityId INTEGER", "AbilityVersion INTEGER"], ["Description"], AbilityVersion),
        new("Ability2BuffLang", ["BuffId INTEGER"], ["Description"], row => [Member<BuffTypeIds>(row)]),
    ];

    public string CreateStatement
    {
        get
        {
            var columns = string.Join(", ", [.. KeyColumns, "LanguageId INTEGER", .. TextColumns.Select(column => $"{column} TEXT")]);
            // Only the first word of a key column is its name: "[Order] INTEGER" gives "[Order]",
            // bracketed because ORDER is an SQL keyword.
            var key = string.Join(", ", KeyColumns.Select(column => column.Split(' ')[0]));
            return $"CREATE TABLE {Name} ({columns}, PRIMARY KEY ({key}, LanguageId)) WITHOUT ROWID";
        }
    }

    public (string Row, string Column) SplitKey(string key)
    {
        if (TextColumns is [var only])
        {
            return (key, only);
        }

        return key.Split('.') is [var row, var column] && TextColumns.Contains(column)
            ? (row, column)
            : throw new FormatException($"Expected a name followed by one of .{string.Join(", .", TextColumns)}.");
    }

    private static object[] DialogLine(string row) => row.Split('.') is [var level, var order, var speaker]
        ? [Number(level), Number(order), Member<CreatureTemplateIds>(speaker)]
        : throw new FormatException("Expected level.order.speaker.");

    /// <summary>
    /// Level 3 and order 7 make the id 307; orders from 0 to 99 keep the ids of different levels
    /// apart. The casts unbox, so the values must be long, as Number returns them.
    /// </summary>
    private static object[] NumberedLine(string row)
    {
        var line = DialogLine(row);
        return [.. line, (long)line[0] * 100 + (long)line[1]];
    }

    private static object[] Release(string row) => row.Split('.') is { Length: 4 } parts
        ? [parts.Aggregate(0L, (id, part) => id * 100 + Number(part)), row]
        : throw new FormatException("Expected a version of four numbers.");

    private static object[] AbilityVersion(string row) => row.Split('.') is [var ability, var version]
        ? [Member<AbilityTypeIds>(ability), Number(version)]
        : throw new FormatException("Expected ability.version.");

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// TryParse minds the case of a name but also takes a number written as text, and returns it
    /// even if no member has that value.
    /// </summary>
    private static long Member<T>(string name) where T : struct, Enum => Enum.TryParse<T>(name, out var member)
        ? Convert.ToInt64(member, CultureInfo.InvariantCulture)
        : throw new FormatException($"{typeof(T).Name} has no member {name}.");
}
