using System.Text.RegularExpressions;

namespace Kelvaro2.ContentDb;

/// <summary>
/// Finds the last lines of a removed text left indented under the key above it, which the format joins onto that key's text. Only
/// a text too long for one line goes on over several, so a key that is a label on one line in another language gives them away.
/// </summary>
internal static partial class LeftoverLines
{
    public static void Check(IEnumerable<TextEntry> entries)
    {
        foreach (var texts in entries.GroupBy(entry => (entry.Table, entry.Key)))
        {
            foreach (var continued in texts.Where(text => text.Continuation is not null))
            {
                if (texts.FirstOrDefault(text => text.LanguageCode != continued.LanguageCode && IsLabel(text)) is { } label)
                {
                    throw new TextException(continued.Continuation!, $"{continued.Key} goes on over several lines in \"{continued.LanguageCode}\" " +
                        $"(\"{continued.Text}\"), but is a label on one line in \"{label.LanguageCode}\" (\"{label.Text}\"): " +
                        "this line is left over from another text.");
                }
            }
        }
    }

    /// <summary>
    /// A title, a button's words or a state such as "Loading...": one line with no line break, which does not end as a sentence does.
    /// </summary>
    private static bool IsLabel(TextEntry text) => text.Continuation is null && !text.Text.Contains('\n')
        && Tag().Replace(text.Text, "").TrimEnd().TrimEnd('"', '»', '”', ')') is var words
        && (words.EndsWith("...", StringComparison.Ordinal) || words is not [.., '.' or '!' or '?']);

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();
}
