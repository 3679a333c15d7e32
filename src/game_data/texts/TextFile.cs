namespace Kelvaro2.GameData;

/// <summary>
/// Reads the texts of a file named "area.language.txt": the game's, which the build puts into its content database, and the local
/// server's. src/assets/texts/README.md describes the format.
/// </summary>
public static class TextFile
{
    /// <summary>The table that a file's texts go into until a "[Table]" line names another.</summary>
    public const string DefaultTable = "GuiTextLang";

    public static IEnumerable<TextEntry> Read(string path) => Read(path, File.ReadLines(path));

    /// <param name="file">The file's name, which ends in its language, or its path: error messages name it.</param>
    public static IReadOnlyList<TextEntry> Read(string file, IEnumerable<string> lines)
    {
        var language = Path.GetExtension(Path.GetFileNameWithoutExtension(file)).TrimStart('.');
        var table = DefaultTable;
        var entries = new List<TextEntry>();

        // Whether the line above is a text's, which an indented line goes on with.
        var isInText = false;
        foreach (var (index, line) in lines.Index())
        {
            var origin = $"{file}({index + 1})";
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                isInText = false;
                continue;
            }

            if (line is ['[', .. var name, ']'])
            {
                table = name;
                isInText = false;
            }
            else if (char.IsWhiteSpace(line[0]))
            {
                // Else a line left behind by a removed text would go on with whatever text stands above the gap.
                var last = isInText ? entries[^1]
                    : throw new TextException(origin, "An indented line goes on with the text on the line just above it, and there is none here.");
                entries[^1] = last with { Text = Continue(last.Text, Unescape(line)), Continuation = last.Continuation ?? origin };
            }
            else if (line.Split('=', 2) is [var key, var text])
            {
                entries.Add(new TextEntry(table, key.Trim(), language, Unescape(text), origin));
                isInText = true;
            }
            else
            {
                throw new TextException(origin, "Expected \"Key = text\", \"[Table]\" or an indented continuation.");
            }
        }

        return entries;
    }

    private static string Continue(string text, string more) => text is "" or [.., '\n'] ? text + more : $"{text} {more}";

    private static string Unescape(string text) => text.Trim().Replace(@"\n", "\n").Replace(@"\s", " ");
}
