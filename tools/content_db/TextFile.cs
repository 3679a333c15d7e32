namespace Kelvaro2.ContentDb;

/// <summary>Reads a file named "area.language.txt"; src/assets/texts/README.md describes the format.</summary>
internal static class TextFile
{
    public static IEnumerable<TextEntry> Read(string path)
    {
        var language = Path.GetExtension(Path.GetFileNameWithoutExtension(path)).TrimStart('.');
        var table = ContentTable.DefaultName;
        var entries = new List<TextEntry>();

        // Whether the line above is a text's, which an indented line goes on with.
        var isInText = false;
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            var origin = $"{path}({index + 1})";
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
