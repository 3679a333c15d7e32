/*
 * Turns the schema text into rows with their fields, indexes, relations and object links. Parse
 * takes the text line by line, splits each line into words and hands them to TryAdd, which opens a
 * new row or passes the words to TryAddMember for the row opened last. The order of lines
 * therefore decides which row owns a member. Rows and fields stay in the order of the text,
 * unsorted, so the text must list them by ascending id.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvaro2.Shared;

// The files of this folder are also compiled into the source generator, so they keep to .NET Standard 2.0.

/// <summary>The parsed form of <c>user_schema.txt</c>, whose header explains the syntax.</summary>
public sealed class SchemaTable
{
    /// <summary>
    /// A quote has to open a word to hold spaces together, and "" gives an empty word.
    /// </summary>
    private static readonly Regex WordOrQuote = new("\"(?<text>[^\"]*)\"|(?<text>\\S+)");

    private readonly List<SchemaRow> _rows = [];

    private SchemaTable()
    {
    }

    /// <summary>The version that a client names when it connects, as major.minor.patch.</summary>
    public string Version { get; private set; } = "";

    /// <summary>The row types in ascending id.</summary>
    public IReadOnlyList<SchemaRow> Rows => _rows;

    public SchemaRow this[string rowName] =>
        _rows.Find(row => row.Name == rowName) ?? throw new KeyNotFoundException($"The schema has no row {rowName}.");

    /// <exception cref="FormatException">A line cannot be understood; the message gives its number.</exception>
    public static SchemaTable Parse(string text)
    {
        var table = new SchemaTable();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            // The trim also drops the '\r' of Windows line ends. A line that is not blank has at
            // least one word, so words[0] exists further on.
            if (line.Length > 0 && line[0] != '#' && !table.TryAdd(Words(line)))
            {
                throw new FormatException($"Line {i + 1} of the schema cannot be understood: {line}");
            }
        }

        return table;
    }

    private static string[] Words(string line) => [.. WordOrQuote.Matches(line).Cast<Match>().Select(match => match.Groups["text"].Value)];

    /// <summary>
    /// NumberStyles.None refuses signs and spaces, so an id cannot be negative.
    /// </summary>
    private static bool IsId(string word, out int id) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out id);

    private static bool TryAddMember(SchemaRow row, string[] words)
    {
        switch (words[0])
        {
            case "index" when words.Length > 1:
                row.AddIndex([.. words.Skip(1)]);
                return true;
            // The where clause is the optional fourth word; parameters start at the fifth, so a
            // relation with parameters but no clause needs "" in between.
            case "view" or "reference" when words.Length >= 3 && words.Skip(4).All(word => word.Contains("=")):
                var parameters = words.Skip(4).Select(word => word.Split('=')).Select(pair => (pair[0], pair[1]));
                row.Add(new SchemaRelation(
                    words[1], words[2], words[0] == "reference", words.ElementAtOrDefault(3) ?? "", [.. parameters]));
                return true;
            case "object" when words.Length == 4:
                row.Add(new SchemaObjectLink(words[1], words[2], words[3]));
                return true;
            // For example, "7 Name long?" gives field 7 of type long, nullable.
            case var first when words.Length == 3 && IsId(first, out var id):
                row.Add(new SchemaField(id, words[1], words[2].TrimEnd('?'), words[2].Contains("?")));
                return true;
            default:
                return false;
        }
    }

    private bool TryAdd(string[] words)
    {
        switch (words[0])
        {
            case "version" when words.Length == 2:
                Version = words[1];
                return true;
            case "row" when words.Length == 4 && IsId(words[1], out var id):
                _rows.Add(new SchemaRow(id, words[2], words[3]));
                return true;
            default:
                // A member line before the first row fails here and ends in Parse's
                // FormatException.
                return _rows.Count > 0 && TryAddMember(_rows[_rows.Count - 1], words);
        }
    }
}
