namespace Kelvaro2.ContentDb;

/// <summary>Reads a file named "area.language.txt"; src/assets/texts/README.md describes the format.</summary>
internal static class TextFile
{
    public static IEnumerable<TextEntry> Read(string path)
    {
        var language = Path.GetExtension(Path.GetFileNameWithoutExtension(path)).TrimStart('.');
        var table = ContentTable.DefaultName;
        var entries = new List<TextEntry>();

        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            var origin = $"{path}({index + 1})";
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
            {
                continue;
            }

            if (line is ['[', .. var name, ']'])
            {
                table = name;
            }
            else if (char.IsWhiteSpace(line[0]) && entries.Count > 0)
            {
                entries[^1] = entries[^1] with { Text = Continue(entries[^1].Text, Unescape(line)) };
            }
            else if (line.Split('=', 2) is [var key, var text])
            {
                entries.Add(new TextEntry(table, key.Trim(), language, Unescape(text), origin));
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
